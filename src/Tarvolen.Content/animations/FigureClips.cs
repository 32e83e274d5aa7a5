using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>The movements that heroes and enemies share.</summary>
internal static class FigureClips
{
    /// <summary>Figures are seen from above, so they keep their chins up.</summary>
    private const float CHIN_UP = 9;

    private const float BLINK_STAGGER = 0.382f;

    private static readonly AnimationClip BLINK = new AnimationClip("Blink", 3.7f, isLooping: true)
        .Scale(EYES, (3.4f, 1, 1, 1), (3.48f, 1, 0.1f, 1), (3.6f, 1, 1, 1));

    public static AnimatorLayer BlinkLayer { get; } = new("Blink", [new AnimatorState("Blink", BLINK)]) { IsAdditive = true };

    /// <summary>Starts the blinking of one of a series of figures at a point of its own, so that a crowd does not blink in step.</summary>
    public static void StaggerBlink(Animator animator, int number) =>
        animator.Play(Animator.Hash(BLINK.Name), animator.GetLayerIndex(BlinkLayer.Name), number * BLINK_STAGGER % 1);

    /// <summary>A clip that starts from the plain standing pose.</summary>
    public static AnimationClip Standing(string name, float length, bool isLooping = false) =>
        new AnimationClip(name, length, isLooping).Hold(HEAD, -CHIN_UP, 0, 0);

    /// <summary>Keeps a bone turned for the whole clip.</summary>
    public static AnimationClip Hold(this AnimationClip clip, int bone, float x, float y, float z) => clip.Turn(bone, (0, x, y, z));

    /// <summary>Keeps a bone moved for the whole clip.</summary>
    public static AnimationClip Shift(this AnimationClip clip, int bone, float x, float y, float z) => clip.Move(bone, (0, x, y, z));

    /// <summary>Turns one shoulder forward, the left for a positive angle, with the eyes still ahead.</summary>
    public static AnimationClip Twist(this AnimationClip clip, float angle) =>
        clip.Hold(CHEST, 0, angle, 0).Hold(HEAD, 0, -angle, 0).Hold(CAPE, 0, -angle * 0.6f, 0);

    /// <summary>A sine wave that goes round some times in the clip, and starts a fraction of a turn in.</summary>
    public static float Wave(this AnimationClip clip, float time, int cycles = 1, float phase = 0) =>
        float.SinPi(2 * (time / clip.Length * cycles + phase));

    /// <summary>Bends the knees by as much as lowers the hips to a fraction of their height, leaving the feet where they are.</summary>
    public static AnimationClip Crouch(this AnimationClip clip, params (float Time, float Depth)[] keys)
    {
        const float LEG_LENGTH = Physique.HIP_HEIGHT - 0.08f;
        var depth = new Curve([.. keys.Select(key => new CurveKey(key.Time, key.Depth))]);
        float Bend(float time) => MathF.Acos(1 - depth.Evaluate(time) / LEG_LENGTH) * Maths.RAD_TO_DEG;

        foreach (int side in (int[])[1, -1])
        {
            clip.Turn(OnSide(RIGHT_THIGH, side), time => new(-Bend(time) * 1.3f, side * Bend(time) * 0.5f, 0))
                .Turn(OnSide(RIGHT_SHIN, side), time => new(Bend(time) * 1.45f, 0, 0));
        }

        return clip.Move(ROOT, time => new(0, -depth.Evaluate(time) * 0.8f, 0));
    }

    /// <summary>Breathing and looking about.</summary>
    public static AnimationClip Idle(string name, float lookAbout)
    {
        AnimationClip clip = Standing(name, 3.2f, isLooping: true);
        return clip
            .Move(CHEST, time => new(0, 0.018f * clip.Wave(time, 2), 0))
            .Move(RIGHT_GRIP, time => new(0, 0.022f * clip.Wave(time, 2, -0.1f), 0))
            .Turn(HEAD, time => new(2 * clip.Wave(time, 2, -0.2f), lookAbout * clip.Wave(time), 2 * clip.Wave(time, 1, 0.25f)))
            .Turn(CAPE, time => new(3 * clip.Wave(time, 2, -0.3f), 0, 0))
            .Hold(RIGHT_THIGH, 0, 12, 3)
            .Hold(LEFT_THIGH, 0, -12, -3);
    }

    /// <summary>Two strides towards a heading (0 ahead, 90 to the right) while facing ahead. The left foot lands at a quarter of the clip.</summary>
    public static AnimationClip Stride(string name, float length, float vigour, float heading = 0)
    {
        const float SWING = 55, KNEE_LIFT = 70, BOUNCE = 0.07f, LEAN = 9;
        (float right, float ahead) = float.SinCosPi(heading / 180);
        float hipTurn = 35 * right;
        (float legsRight, float legsAhead) = float.SinCosPi((heading - hipTurn) / 180);

        AnimationClip clip = Standing(name, length, isLooping: true);
        foreach (int side in (int[])[1, -1])
        {
            float Swing(float time) => -side * clip.Wave(time) * SWING * vigour;
            float Lift(float time) => MathF.Max(0, -side * clip.Wave(time, 1, 0.3f)) * KNEE_LIFT * vigour;

            clip.Turn(OnSide(RIGHT_THIGH, side), time => new(-Swing(time) * legsAhead - Lift(time) * 0.45f, 0, Swing(time) * legsRight * 0.6f))
                .Turn(OnSide(RIGHT_SHIN, side), time => new(Lift(time), 0, 0));
        }

        return clip
            .Move(ROOT, time => new(0, BOUNCE * vigour * (MathF.Abs(clip.Wave(time)) - 0.3f), 0))
            .Turn(HIPS, time => new(0, hipTurn + 8 * vigour * clip.Wave(time), 0))
            .Turn(CHEST, time => new(0, -hipTurn - 12 * vigour * clip.Wave(time), 0))
            .Turn(CHEST, time => new(LEAN * vigour * ahead, 0, vigour * (3 * clip.Wave(time) - LEAN * right)))
            .Turn(HEAD, time => new(vigour * (3 * clip.Wave(time, 2, -0.1f) - LEAN * ahead), 0, -2 * vigour * clip.Wave(time)))
            .Turn(CAPE, time => new(vigour * (14 + 16 * ahead + 8 * clip.Wave(time, 2, -0.3f)), 0, -20 * vigour * right));
    }

    /// <summary>An additive recoil from a blow on one side. It leaves the grips alone, so the aim holds.</summary>
    public static AnimationClip Flinch(float side) => new AnimationClip("Flinch", 0.32f)
        .Turn(CHEST, (0, 0, 0, 0), (0.05f, -11, 0, 7 * side), (0.2f, 3, 0, 0), (0.32f, 0, 0, 0))
        .Turn(HEAD, (0, 0, 0, 0), (0.07f, -14, 18 * side, 6 * side), (0.22f, 5, 0, 0), (0.32f, 0, 0, 0))
        .Scale(HEAD, (0, 1, 1, 1), (0.05f, 1.1f, 0.88f, 1.1f), (0.17f, 0.97f, 1.04f, 0.97f), (0.32f, 1, 1, 1))
        .Scale(EYES, (0, 1, 1, 1), (0.04f, 1, 0.2f, 1), (0.2f, 1, 0.2f, 1), (0.3f, 1, 1, 1));

    /// <summary>The kick of a shot through the chest and head, starting at a moment and over after some seconds.</summary>
    public static AnimationClip Jolt(this AnimationClip clip, float time, float strength, float duration)
    {
        (float peak, float end) = (time + MathF.Min(0.05f, duration * 0.3f), time + duration);
        return clip
            .Turn(CHEST, (time, 0, 0, 0), (peak, -7 * strength, 5 * strength, 0), (end, 0, 0, 0))
            .Turn(HEAD, (time, 0, 0, 0), (peak, 4 * strength, -3 * strength, 0), (end, 0, 0, 0));
    }

    /// <summary>Like <see cref="Jolt"/>, and the weapon in a grip jumps too.</summary>
    public static AnimationClip Recoil(this AnimationClip clip, int grip, float time, float strength, float duration)
    {
        // The weapon holds still a little past the shot, so that the bullet leaves it level whatever the frame rate.
        (float start, float peak, float end) = (time + 0.03f, time + 0.08f, time + duration);
        return clip.Jolt(time, strength, duration)
            .Move(grip, (start, 0, 0, 0), (peak, 0, 0.03f * strength, -0.13f * strength), (end, 0, 0, 0))
            .Turn(grip, (start, 0, 0, 0), (peak, -11 * strength, 0, 0), (end, 0, 0, 0));
    }
}
