namespace Tarvolen.Engine;

/// <summary>One layer of one animator at run time: its current state, and the states that are still fading out under it.</summary>
internal sealed class LayerPlayer
{
    private const int MOST_PLAYBACKS = 4;

    private readonly Animator animator;
    private readonly Playback[] playbacks = new Playback[MOST_PLAYBACKS];
    private int count;

    /// <summary>How far into the current state its events have been raised; those at exactly this point are still due.</summary>
    private float raisedUpTo;
    private int statesStarted;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        this.animator = animator;
        Layer = layer;
        Weight = layer.Weight;
        Start(layer.States[0], fadeDuration: 0, progress: 0);
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public AnimatorState State => Current.State;

    public bool IsPlaying => State.Motion is { } motion && (Current.Progress < 1 || motion.GetLeadingClip(animator).IsLooping);

    private ref Playback Current => ref playbacks[count - 1];

    public void Start(AnimatorState state, float fadeDuration, float progress)
    {
        if (fadeDuration <= 0)
            count = 0;
        else if (count == MOST_PLAYBACKS)
            DropOldest(1);

        playbacks[count++] = new Playback { State = state, Progress = progress, FadeDuration = fadeDuration };
        raisedUpTo = progress;
        statesStarted++;
    }

    public void Advance(float seconds)
    {
        FollowTransitions();
        for (int i = count - 1; i >= 0; i--)
        {
            ref Playback playback = ref playbacks[i];
            playback.Age += seconds;
            if (playback.State.Motion is { } motion)
            {
                float speed = playback.State.SpeedHash is { } hash ? animator.GetFloat(hash) : 1;

                // A speed worked out as a ratio may be anything, and one NaN would stop the state for good.
                if (speed > 0 && float.IsFinite(speed))
                    playback.Progress += seconds * speed / motion.GetLeadingClip(animator).Length;
            }

            if (playback.Age >= playback.FadeDuration)
            {
                DropOldest(i);
                break;
            }
        }
    }

    /// <summary>Lays this layer over the pose of the layers before it.</summary>
    public void Apply(Span<BonePose> pose)
    {
        if (Weight <= 0 || (count == 1 && State.Motion is null))
            return;

        Span<BonePose> own = stackalloc BonePose[pose.Length];
        Span<BonePose> fadingIn = stackalloc BonePose[count > 1 ? pose.Length : 0];
        Sample(playbacks[0], pose, own);
        for (int i = 1; i < count; i++)
        {
            Sample(playbacks[i], pose, fadingIn);
            for (int bone = 0; bone < pose.Length; bone++)
                own[bone] = BonePose.Lerp(own[bone], fadingIn[bone], playbacks[i].Age / playbacks[i].FadeDuration);
        }

        for (int bone = 0; bone < pose.Length; bone++)
        {
            if (Layer.Mask is { } mask && Array.IndexOf(mask, bone) < 0)
                continue;

            BonePose wanted = Layer.IsAdditive ? pose[bone].Plus(own[bone]) : own[bone];
            pose[bone] = Weight >= 1 ? wanted : BonePose.Lerp(pose[bone], wanted, Weight);
        }
    }

    /// <summary>Raises the events that the current state has passed, in order, until one of them ends the state or stops the animator.</summary>
    public void RaiseEvents()
    {
        if (State.Motion?.GetLeadingClip(animator) is not { } clip)
            return;

        (float from, float to, int started) = (raisedUpTo, Current.Progress, statesStarted);
        raisedUpTo = to;
        int lastLoop = clip.IsLooping ? (int)to : 0;

        // An event at the very end of one loop shares its moment with the start of the next.
        for (int loop = Math.Max((int)from - 1, 0); loop <= lastLoop; loop++)
        {
            for (int i = 0; i < clip.Events.Count; i++)
            {
                float moment = loop + clip.Events[i].Progress;
                if (moment < from || moment >= to)
                    continue;
                if (started != statesStarted || !animator.IsActiveAndEnabled)
                    return;

                Log.Guard(clip.Events[i].Raise, animator.Entity);
            }
        }
    }

    private void FollowTransitions()
    {
        foreach (Transition transition in Layer.Transitions)
        {
            bool canLeave = (transition.From is null || transition.From == State) && (!transition.WaitsForEnd || Current.Progress > 1);
            if (canLeave && animator.TryUse(transition.Conditions))
            {
                Start(transition.To, transition.Duration, progress: 0);
                return;
            }
        }
    }

    private void Sample(in Playback playback, ReadOnlySpan<BonePose> below, Span<BonePose> result)
    {
        if (Layer.IsAdditive)
            result.Fill(BonePose.Rest);
        else
            below.CopyTo(result);
        playback.State.Motion?.Sample(animator, playback.Progress, result);
    }

    private void DropOldest(int dropped)
    {
        count -= dropped;
        if (dropped > 0)
            Array.Copy(playbacks, dropped, playbacks, 0, count);
    }

    private struct Playback
    {
        public AnimatorState State;
        public float Progress;
        public float Age;
        public float FadeDuration;
    }
}
