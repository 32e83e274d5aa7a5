using Tarvolen.Varnholt;
using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>The pieces that the enemies' controllers are put together from.</summary>
internal static class EnemyAnimations
{
    public const string SPEED = "Movement Speed";
    public const float FADE = 0.15f;

    /// <summary>Short enough for the weapon to be level at an attack's first shot.</summary>
    public const float ATTACK_FADE = 0.06f;

    private const float WALKING_FROM = 0.06f, RUNNING_FROM = 0.65f;

    /// <summary>Keeps a speed that hovers at a threshold from flickering between two gaits.</summary>
    private const float SLACK = 0.03f;

    private static readonly AnimatorParameter[] PARAMETERS =
    [
        new(SPEED, ParameterKind.Float), new("Running", ParameterKind.Bool), new("Aim", ParameterKind.Bool),
        new("Hit", ParameterKind.Trigger), new("Hit Index", ParameterKind.Int),
        new("Shoot", ParameterKind.Trigger), new("Attack", ParameterKind.Trigger), new("Kick", ParameterKind.Trigger),
        new("Is Shooting", ParameterKind.Bool), new("Shooting", ParameterKind.Bool),
    ];

    private static readonly AnimatorLayer HIT_LAYER = HitLayer();

    /// <summary>Hit reactions go on a layer above the given ones, so they never cut an attack short.</summary>
    public static AnimatorController Controller(params AnimatorLayer[] layers) => new(PARAMETERS, [.. layers, HIT_LAYER, FigureClips.BlinkLayer]);

    public static AnimationClip Raise(this AnimationClip clip, float time, Action<EnemyAnimationCallback> call) => clip.Call(time, call);

    public static AnimationClip Hit(this AnimationClip clip, float time) => clip.Raise(time, enemy => enemy.OnHitCallback());

    public static AnimationClip Finish(this AnimationClip clip, float time) => clip.Raise(time, enemy => enemy.OnHitFinishCallback());

    /// <summary>Swings a free hand against the stride of a gait.</summary>
    public static AnimationClip Swing(this AnimationClip clip, float side, float reach) =>
        clip.Move(OnSide(RIGHT_GRIP, side), time => new Vector3(0, 0.25f, 1) * side * reach * clip.Wave(time));

    /// <summary>Standing, walking and running by speed. The first state is the idle one.</summary>
    /// <param name="carry">Adds how the hands are held to a clip, given how vigorous the gait is.</param>
    /// <param name="runSeconds">The time that two running strides take.</param>
    public static AnimatorLayer Gaits(Func<AnimationClip, float, AnimationClip> carry, float runSeconds = 0.5f)
    {
        const float WALK_VIGOUR = 0.55f;
        var idle = new AnimatorState("Idle", carry(FigureClips.Idle("Idle", lookAbout: 20), 0));
        var walk = new AnimatorState("Walk", carry(FigureClips.Stride("Walk", runSeconds * 1.35f, WALK_VIGOUR), WALK_VIGOUR));
        var run = new AnimatorState("Run", carry(FigureClips.Stride("Run", runSeconds, vigour: 1), 1));
        return new AnimatorLayer("Base", [idle, walk, run],
            new Transition(idle, walk, FADE, Condition.AtLeast(SPEED, WALKING_FROM)),
            new Transition(walk, idle, FADE, Condition.AtMost(SPEED, WALKING_FROM - SLACK)),
            new Transition(walk, run, FADE, Condition.AtLeast(SPEED, RUNNING_FROM)),
            new Transition(run, walk, FADE, Condition.AtMost(SPEED, RUNNING_FROM - SLACK)));
    }

    /// <summary>The layer with one more state, whose transitions come before the others.</summary>
    public static AnimatorLayer With(this AnimatorLayer layer, AnimatorState state, params Transition[] transitions) =>
        layer with { States = [.. layer.States, state], Transitions = [.. transitions, .. layer.Transitions] };

    /// <summary>The controller of an enemy that stands still to aim and then shoots.</summary>
    public static AnimatorController Shooter(AnimatorLayer gaits, AnimationClip aimClip, AnimationClip shootClip)
    {
        var aim = new AnimatorState("Aim", aimClip);
        var shoot = new AnimatorState("Shoot", shootClip);
        Transition[] takingAim = Array.ConvertAll(gaits.States, gait => new Transition(gait, aim, FADE, Condition.On("Aim")));
        return Controller(gaits
            .With(aim, [.. takingAim, new Transition(aim, gaits.States[0], FADE, Condition.Off("Aim"))])
            .With(shoot, new Transition(null, shoot, ATTACK_FADE, Condition.On("Shoot")), Transition.AtEnd(shoot, aim, FADE)));
    }

    private static AnimatorLayer HitLayer()
    {
        AnimatorState rest = new("Rest"), right = new("Hit Right", FigureClips.Flinch(1)), left = new("Hit Left", FigureClips.Flinch(-1));
        return new AnimatorLayer("Hit", [rest, right, left],
            new Transition(null, right, 0.03f, Condition.On("Hit"), Condition.Is("Hit Index", 0)),
            new Transition(null, left, 0.03f, Condition.On("Hit"), Condition.Is("Hit Index", 1)),
            Transition.AtEnd(right, rest, 0),
            Transition.AtEnd(left, rest, 0))
        {
            IsAdditive = true,
        };
    }
}
