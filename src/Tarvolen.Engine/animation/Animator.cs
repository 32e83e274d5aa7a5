namespace Tarvolen.Engine;

/// <summary>
/// Plays a controller on a list of bones. Where the bones are when it is constructed is their place at rest. While it is
/// enabled it owns their local placement; disabled, it leaves them alone and keeps its state.
/// </summary>
public sealed class Animator : Component
{
    private static readonly ActiveList<Animator> active = new();

    private readonly AnimatorParameter[] parameters;
    private readonly float[] values;
    private readonly LayerPlayer[] layers;
    private readonly Transform[] bones;
    private readonly BonePose[] restPlacements;
    private Dictionary<string, AnimationClip>? overrides;

    /// <param name="controller">What to play.</param>
    /// <param name="bones">The transforms that the clips name by index.</param>
    public Animator(AnimatorController controller, params Transform[] bones)
    {
        this.bones = bones;
        parameters = controller.Parameters;
        values = Array.ConvertAll(parameters, parameter => parameter.StartValue);
        layers = Array.ConvertAll(controller.Layers, layer => new LayerPlayer(this, layer));
        restPlacements = Array.ConvertAll(bones, bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
    }

    public float Speed { get; set; } = 1;

    /// <summary>Constraints that are solved on top of the animated pose.</summary>
    public Rig? Rig { get; init; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public int LayerCount => layers.Length;

    /// <summary>False once the first layer has played a clip that does not loop to its end.</summary>
    public bool IsPlaying => IsActiveAndEnabled && layers[0].IsPlaying;

    /// <summary>The number that stands for the name of a parameter or a state.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int hash) => values[IndexOf(hash)];

    public void SetFloat(int hash, float value) => values[IndexOf(hash)] = value;

    public int GetInt(int hash) => (int)GetFloat(hash);

    public void SetInt(int hash, int value) => SetFloat(hash, value);

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public bool IsTriggerSet(int hash) => GetBool(hash);

    public void SetTrigger(int hash) => SetBool(hash, true);

    /// <summary>The index of a layer, or -1.</summary>
    public int GetLayerIndex(string name) => Array.FindIndex(layers, player => player.Layer.Name == name);

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    /// <summary>Whether a layer is in a state, or fading into it.</summary>
    public bool IsInState(int stateHash, int layer = 0) => layers[layer].State.Hash == stateHash;

    /// <summary>Jumps to a state without a fade; <paramref name="progress"/> is the fraction of it to skip.</summary>
    public void Play(int stateHash, int layer = 0, float progress = 0)
    {
        foreach (AnimatorState state in layers[layer].Layer.States)
        {
            if (state.Hash == stateHash)
            {
                layers[layer].Start(state, fadeDuration: 0, progress);
                return;
            }
        }

        throw new ArgumentException($"Layer \"{layers[layer].Layer.Name}\" of \"{Entity}\" has no such state.", nameof(stateHash));
    }

    /// <summary>From now on this animator plays <paramref name="clip"/> wherever its controller has a clip of that name.</summary>
    public void OverrideClip(string name, AnimationClip clip) => (overrides ??= [])[name] = clip;

    /// <summary>Puts the bones into the current pose without advancing it, as a still picture needs.</summary>
    public void ApplyPose()
    {
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        pose.Fill(BonePose.Rest);
        foreach (LayerPlayer layer in layers)
            layer.Apply(pose);

        for (int i = 0; i < bones.Length; i++)
        {
            BonePose placement = restPlacements[i].Plus(pose[i]);
            bones[i].LocalPosition = placement.Offset;
            bones[i].LocalRotation = placement.Turn;
            bones[i].LocalScale = placement.Scale;
        }

        Rig?.Solve();
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);

    internal static void StepAll()
    {
        foreach (Animator animator in active)
            Log.Guard(static animator => animator.Step(), animator);
    }

    internal AnimationClip Resolve(AnimationClip clip) => overrides?.GetValueOrDefault(clip.Name) ?? clip;

    /// <summary>Whether all the conditions hold. If they do, their triggers are used up.</summary>
    internal bool TryUse(Condition[] conditions)
    {
        foreach (Condition condition in conditions)
        {
            if (!condition.HoldsFor(GetFloat(condition.Hash)))
                return false;
        }

        foreach (Condition condition in conditions)
        {
            int index = IndexOf(condition.Hash);
            if (parameters[index].Kind == ParameterKind.Trigger)
                values[index] = 0;
        }

        return true;
    }

    private void Step()
    {
        foreach (LayerPlayer layer in layers)
            layer.Advance(Clock.DeltaTime * Speed);

        // Events come last, so that a shot leaves the muzzle where it is drawn.
        ApplyPose();
        foreach (LayerPlayer layer in layers)
            layer.RaiseEvents();
    }

    private int IndexOf(int hash)
    {
        for (int i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].Hash == hash)
                return i;
        }

        throw new ArgumentException($"The animator of \"{Entity}\" has no such parameter.", nameof(hash));
    }
}
