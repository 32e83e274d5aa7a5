/*
 * Builds the heroes' controller as four layers: base movement, shooting, reactions and blinking.
 * BaseLayer holds idle, run and jump, and the other three are additive, so a hero can recoil,
 * flinch and blink while running. The controller is made once, when the class is first
 * initialised. Game code steers it by its parameters, and Jump calls back to
 * CharacterAnimationHandler near its end.
 */
using Tarvolen.Varnholt;
using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>The controller that all heroes share.</summary>
internal static class HeroAnimations
{
    private const float STRIDE_SECONDS = 0.5f;
    private const float GUN_TWIST = 26;
    private const float FADE = 0.12f;

    /// <summary>
    /// "Speed" starts at 1 because it scales the Run state's playback, which therefore runs at its
    /// normal pace until something sets it.
    /// </summary>
    public static AnimatorController Controller { get; } = new(
        [
            new("Speed", ParameterKind.Float, 1), new("IsRunning", ParameterKind.Bool),
            new("MovementX", ParameterKind.Float), new("MovementY", ParameterKind.Float),
            new("Hit", ParameterKind.Trigger), new("Jump", ParameterKind.Trigger), new("Grunt", ParameterKind.Trigger),
        ],
        BaseLayer(), ShootingLayer(), ReactionLayer(), FigureClips.BlinkLayer);

    /// <summary>A gun's own kick, which takes the place of the controller's "Shot".</summary>
    public static AnimationClip Shot(string name, float strength, float duration) => new AnimationClip(name, duration).Jolt(0, strength, duration);

    private static AnimatorLayer BaseLayer()
    {
        static AnimationClip Run(float heading) => FigureClips.Stride("Run", STRIDE_SECONDS, vigour: 1, heading).Twist(GUN_TWIST);

        var idle = new AnimatorState("Idle", FigureClips.Idle("Idle", lookAbout: 7).Twist(GUN_TWIST));
        // The points are unit directions, x to the right and y ahead, each matched to the stride
        // with that heading: (1, 0) goes with 90 degrees. All four clips have the same length and
        // foot timing, so blended strides stay in step.
        var strafe = new BlendSpace("MovementX", "MovementY", (0, 1, Run(0)), (1, 0, Run(90)), (0, -1, Run(180)), (-1, 0, Run(-90)));
        var run = new AnimatorState("Run", strafe, speedParameter: "Speed");
        var jump = new AnimatorState("Jump", Jump());
        // Jump has no source state, so it can start from idle or run. It ends in Idle, from where
        // "IsRunning" leads on to Run if it is still set.
        return new AnimatorLayer("Base", [idle, run, jump],
            new Transition(null, jump, 0.06f, Condition.On("Jump")),
            Transition.AtEnd(jump, idle, FADE),
            new Transition(idle, run, FADE, Condition.On("IsRunning")),
            new Transition(run, idle, FADE, Condition.Off("IsRunning")));
    }

    private static AnimatorLayer ShootingLayer()
    {
        var rest = new AnimatorState("Rest");
        // No transition leads here, so the state has to be played directly. The jolt peaks at 0.05
        // s; in a gun's clip shorter than about 0.167 s it peaks at 30% of the length instead.
        var shot = new AnimatorState("Shot", Shot("Shot", strength: 1, duration: 0.25f));
        return new AnimatorLayer("Shooting", [rest, shot], Transition.AtEnd(shot, rest, 0)) { IsAdditive = true, Mask = [CHEST, HEAD] };
    }

    private static AnimatorLayer ReactionLayer()
    {
        var rest = new AnimatorState("Rest");
        var hit = new AnimatorState("Hit", FigureClips.Flinch(1));
        var grunt = new AnimatorState("Grunt", new AnimationClip("Grunt", 0.45f)
            .Crouch((0, 0), (0.1f, 0.09f), (0.4f, 0))
            .Turn(HEAD, (0, 0, 0, 0), (0.14f, 16, 0, 0), (0.45f, 0, 0, 0))
            .Scale(EYES, (0, 1, 1, 1), (0.08f, 1, 0.25f, 1), (0.25f, 1, 0.25f, 1), (0.35f, 1, 1, 1)));
        // This layer has no mask, unlike Shooting, because Grunt's crouch bends the legs and
        // lowers the root, which a mask of chest and head would leave out.
        return new AnimatorLayer("Reactions", [rest, hit, grunt],
            new Transition(null, hit, 0.03f, Condition.On("Hit")),
            new Transition(null, grunt, 0.03f, Condition.On("Grunt")),
            Transition.AtEnd(hit, rest, 0),
            Transition.AtEnd(grunt, rest, 0))
        {
            IsAdditive = true,
        };
    }

    /// <summary>A cheering leap with a full turn.</summary>
    private static AnimationClip Jump()
    {
        const float TAKE_OFF = 0.16f, LANDING = 0.68f, LENGTH = 0.9f, HEIGHT = 0.85f;
        // Progress through the air, which drives a parabola in the root's height: 0 at take-off,
        // 0.85 at 0.42 s where this is 0.5, and 0 again at landing. The full turn uses the same
        // two times, so he spins only while off the ground.
        static float Flight(float time) => Maths.InverseLerp(TAKE_OFF, LANDING, time);

        AnimationClip clip = FigureClips.Standing("Jump", LENGTH)
            .Crouch((0, 0), (0.11f, 0.16f), (0.2f, 0), (0.42f, 0.1f), (LANDING - 0.04f, 0), (0.76f, 0.16f), (LENGTH, 0))
            .Move(ROOT, time => new(0, 4 * HEIGHT * Flight(time) * (1 - Flight(time)), 0))
            .Turn(ROOT, (TAKE_OFF, 0, 0, 0), (LANDING, 0, 360, 0))
            .Scale(ROOT, (0, 1, 1, 1), (0.11f, 1.07f, 0.9f, 1.07f), (0.24f, 0.94f, 1.1f, 0.94f), (0.6f, 1, 1, 1),
                (0.75f, 1.08f, 0.9f, 1.08f), (LENGTH, 1, 1, 1))
            .Turn(CAPE, (0.2f, 0, 0, 0), (0.55f, 50, 0, 0), (LENGTH, 0, 0, 0));
        foreach (int side in (int[])[1, -1])
        {
            clip.Turn(OnSide(RIGHT_ARM, side),
                    (0.1f, 30, 0, 25 * side), (0.3f, 0, 0, 118 * side), (0.6f, 0, 0, 110 * side), (0.8f, -30, 0, 30 * side))
                .Hold(OnSide(RIGHT_FOREARM, side), -25, 0, 0);
        }

        // The call follows the deepest landing crouch at 0.76 s and precedes the clip's end at 0.9
        // s, so it is made before the state fades to Idle.
        return clip.Call<CharacterAnimationHandler>(0.82f, handler => handler.JumpEnding());
    }
}
