namespace Tarvolen.Engine;

/// <summary>
/// Movements of bones over time, and events. Bones are named by their index in the animator, and values are relative to
/// the bone's place at rest, so figures of different builds can share a clip. Each movement adds to the earlier ones.
/// </summary>
public sealed class AnimationClip(string name, float length, bool isLooping = false) : Motion
{
    private const int SAMPLES_PER_SECOND = 60;

    private readonly int lastSample = Math.Max(1, (int)MathF.Ceiling(length * SAMPLES_PER_SECOND));
    private readonly List<(int Bone, BonePose[] Samples)> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsLooping => isLooping;

    /// <summary>In time order.</summary>
    internal IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Moves a bone by a function of the time in seconds.</summary>
    public AnimationClip Move(int bone, Func<float, Vector3> offset) => Add(bone, time => BonePose.Rest with { Offset = offset(time) });

    /// <summary>Turns a bone by Euler angles that are a function of the time in seconds.</summary>
    public AnimationClip Turn(int bone, Func<float, Vector3> angles) => Add(bone, time => BonePose.Rest with { Turn = Rotations.Euler(angles(time)) });

    /// <summary>Scales a bone by a function of the time in seconds.</summary>
    public AnimationClip Scale(int bone, Func<float, Vector3> scale) => Add(bone, time => BonePose.Rest with { Scale = scale(time) });

    /// <summary>Moves a bone through keys in time order, easing out of each and into the next.</summary>
    public AnimationClip Move(int bone, params (float Time, float X, float Y, float Z)[] keys) => Move(bone, time => Evaluate(keys, time));

    /// <summary>Turns a bone through keys of Euler angles.</summary>
    public AnimationClip Turn(int bone, params (float Time, float X, float Y, float Z)[] keys) => Turn(bone, time => Evaluate(keys, time));

    /// <summary>Scales a bone through keys.</summary>
    public AnimationClip Scale(int bone, params (float Time, float X, float Y, float Z)[] keys) => Scale(bone, time => Evaluate(keys, time));

    /// <summary>Adds an event: a call to the component of that class on the animator's entity, when there is one.</summary>
    public AnimationClip Call<T>(float time, Action<T> call) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, length);

        float progress = time / length;
        events.Insert(events.FindLastIndex(other => other.Progress <= progress) + 1, new AnimationEvent(progress, entity =>
        {
            if (entity.Get<T>() is { } receiver)
                call(receiver);
        }));
        return this;
    }

    internal override AnimationClip GetLeadingClip(Animator animator) => animator.Resolve(this);

    internal override void Sample(Animator animator, float progress, Span<BonePose> pose)
    {
        AnimationClip clip = animator.Resolve(this);
        float position = (clip.IsLooping ? Maths.Repeat(progress, 1) : Maths.Clamp01(progress)) * clip.lastSample;
        int index = Math.Min((int)position, clip.lastSample - 1);
        foreach ((int bone, BonePose[] samples) in clip.tracks)
            pose[bone] = BonePose.Lerp(samples[index], samples[index + 1], position - index);
    }

    private static Vector3 Evaluate((float Time, float X, float Y, float Z)[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        float t = Maths.InverseLerp(from.Time, to.Time, time);
        return Vector3.Lerp(new Vector3(from.X, from.Y, from.Z), new Vector3(to.X, to.Y, to.Z), t * t * (3 - 2 * t));
    }

    private AnimationClip Add(int bone, Func<float, BonePose> movement)
    {
        BonePose[]? samples = tracks.Find(track => track.Bone == bone).Samples;
        if (samples is null)
        {
            samples = new BonePose[lastSample + 1];
            Array.Fill(samples, BonePose.Rest);
            tracks.Add((bone, samples));
        }

        for (int i = 0; i <= lastSample; i++)
            samples[i] = samples[i].Plus(movement(length * i / lastSample));
        return this;
    }
}
