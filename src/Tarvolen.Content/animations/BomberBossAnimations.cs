/*
 * Builds the bomber boss's animator controller from clips written in code. Controller makes a
 * state for each of six clips and wires them with transitions, and EnemyAnimations.Controller adds
 * the shared parameters and the hit and blink layers. Apart from Idle, the clips call methods of
 * EnemyAnimationCallback at set times. Poses and calls are timed separately, so moving a pose's
 * keys means moving its call as well.
 */
using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>The bomber boss's controller: his drop into the arena, stamping run, kick, bomb bursts and death.</summary>
internal static class BomberBossAnimations
{
    private const float FADE = EnemyAnimations.FADE;

    public static AnimatorController Controller()
    {
        AnimatorState idle = new("Idle", FigureClips.Idle("Idle", lookAbout: 12)), run = new("Run", Run());
        AnimatorState enter = new("Enter", Enter()), kick = new("Kick", Kick()), shoot = new("Shoot", Shoot());

        // Nothing leads out of the entry before its end, or out of death at all.
        IEnumerable<Transition> attacks = ((AnimatorState[])[idle, run, shoot]).SelectMany(from => (Transition[])
            [new(from, kick, EnemyAnimations.ATTACK_FADE, Condition.On("Kick")), new(from, shoot, FADE, Condition.On("Attack"))]);
        // Enter and Death have no transition into them, so no parameter leads there and they start
        // only when played directly. Shoot leads to itself on "Attack", while Kick takes no new
        // attack and plays to its end.
        return EnemyAnimations.Controller(new AnimatorLayer("Base", [idle, run, enter, kick, shoot, new AnimatorState("Death", Death())],
        [
            .. attacks,
            Transition.AtEnd(enter, idle, FADE),
            Transition.AtEnd(kick, idle, FADE),
            new(shoot, idle, 2 * FADE, Condition.Off("Shooting")),
            new(idle, run, FADE, Condition.On("Running")),
            new(run, idle, FADE, Condition.Off("Running")),
        ]));
    }

    private static AnimationClip Run()
    {
        const float LENGTH = 0.8f;
        AnimationClip clip = FigureClips.Stride("Run", LENGTH, vigour: 0.8f);
        // The right hand swings less than half as far as the left. The step calls come half a clip
        // apart, at 0.304 s and 0.704 s, one for each stride.
        return clip.Swing(1, 0.12f).Swing(-1, 0.28f)
            .Turn(ROOT, time => new(0, 0, 4 * clip.Wave(time, 1, -0.2f)))
            .Raise(LENGTH * 0.38f, boss => boss.OnBossLeftStepCallback())
            .Raise(LENGTH * 0.88f, boss => boss.OnBossRightStepCallback());
    }

    private static AnimationClip Enter()
    {
        const float LANDING = 0.7f, DROP = 11;
        AnimationClip clip = FigureClips.Standing("Enter", 1.95f);
        foreach (int side in (int[])[1, -1])
        {
            // Multiplying x by side mirrors the right hand's path for the left. Turn and Move
            // change the clip itself, so the loop needs no result from them.
            clip.Move(OnSide(RIGHT_GRIP, side), (LANDING - 0.05f, 0.15f * side, 0.9f, -0.2f),
                (0.8f, 0.1f * side, -0.1f, 0.1f), (1, 0.1f * side, -0.1f, 0.1f),
                (1.2f, 0.25f * side, 0.75f, -0.2f), (1.65f, 0.25f * side, 0.8f, -0.2f), (1.95f, 0, 0, 0));
        }

        // The fall speeds up like a real one: the root is at 11 at the start, 8.25 at 0.35 s and 0
        // at 0.7 s, when the landing call is made. The head's shake is multiplied by half a sine
        // wave, 0 at 1.05 s and 1.85 s and 1 at 1.45 s, so it swells and dies without a jump. The
        // finishing call comes 0.05 s before the end, ahead of the transition to Idle.
        return clip
            .Move(ROOT, time => new(0, DROP * (1 - MathF.Pow(Maths.Clamp01(time / LANDING), 2)), 0))
            .Crouch((LANDING, 0), (0.78f, 0.22f), (1, 0.18f), (1.2f, 0))
            .Scale(ROOT, (LANDING - 0.02f, 0.92f, 1.12f, 0.92f), (0.77f, 1.18f, 0.78f, 1.18f), (1.1f, 1, 1, 1))
            .Turn(CHEST, (LANDING, 0, 0, 0), (0.85f, 20, 0, 0), (1.2f, -16, 0, 0), (1.65f, -16, 0, 0), (1.95f, 0, 0, 0))
            .Turn(HEAD, time => new Vector3(-14, 14 * clip.Wave(time, 12), 0) * float.SinPi(Maths.InverseLerp(1.05f, 1.85f, time)))
            .Turn(RIGHT_GRIP, (1, 0, 0, 0), (1.2f, -70, 25, 0), (1.65f, -70, 25, 0), (1.95f, 0, 0, 0))
            .Raise(LANDING, boss => boss.OnBossEnterFallCallback())
            .Raise(1.9f, boss => boss.OnBossEnterFallFinishedCallback());
    }

    /// <summary>
    /// The thigh winds up to 75 degrees by 0.6 s and whips to -88 by 0.72 s. The call at 0.7 s
    /// falls just before full reach, where the shin is also at its largest.
    /// </summary>
    private static AnimationClip Kick() => FigureClips.Standing("Kick", 1.2f)
        .Turn(LEFT_THIGH, (0, 0, 0, 0), (0.5f, 70, 0, -10), (0.6f, 75, 0, -10), (0.72f, -88, 0, 0), (0.88f, -80, 0, 0), (1.2f, 0, 0, 0))
        .Turn(LEFT_SHIN, (0, 0, 0, 0), (0.5f, 60, 0, 0), (0.63f, 60, 0, 0), (0.72f, 0, 0, 0))
        .Scale(LEFT_SHIN, (0.6f, 1, 1, 1), (0.72f, 1.6f, 1.6f, 1.6f), (1.05f, 1, 1, 1))
        .Turn(ROOT, (0, 0, 0, 0), (0.58f, 14, -22, -6), (0.72f, -18, 20, -4), (0.88f, -16, 20, -4), (1.2f, 0, 0, 0))
        .Move(ROOT, (0, 0, 0, 0), (0.58f, 0, 0, -0.12f), (0.72f, 0, 0.08f, 0.4f), (0.88f, 0, 0.02f, 0.4f), (1.2f, 0, 0, 0))
        .Move(LEFT_GRIP, (0, 0, 0, 0), (0.58f, 0.1f, 0.35f, 0.35f), (0.74f, -0.2f, 0.4f, -0.55f), (1.2f, 0, 0, 0))
        .Raise(0.7f, boss => boss.OnBossKickCallback());

    /// <summary>
    /// The crouch, grip and scale keys have the same values at 0.45 s as at the start, so the loop
    /// closes without a jerk. Each pass raises OnHitCallback once, at 0.35 s, as the hand ends its
    /// forward hold.
    /// </summary>
    private static AnimationClip Shoot() => FigureClips.Standing("Shoot", 0.45f, isLooping: true)
        .Twist(-18).Shift(RIGHT_GRIP, -0.06f, 0.3f, 0.18f).Hold(RIGHT_GRIP, -48, -8, 0)
        .Crouch((0, 0.09f), (0.25f, 0.02f), (0.35f, 0.02f), (0.45f, 0.09f))
        .Move(RIGHT_GRIP, (0, 0, -0.12f, -0.14f), (0.25f, 0, 0, 0), (0.35f, 0, 0, 0), (0.45f, 0, -0.12f, -0.14f))
        .Scale(RIGHT_HELD, (0.1f, 1, 1, 1), (0.32f, 1.22f, 1.22f, 0.85f), (0.38f, 0.9f, 0.9f, 1.15f), (0.45f, 1, 1, 1))
        .Hit(0.35f);

    private static AnimationClip Death()
    {
        const float TOPPLE = 0.4f, IMPACT = 0.9f;
        AnimationClip clip = FigureClips.Standing("Death", 1.6f);
        // Squaring makes him topple slowly and then faster: halfway, at 0.65 s, this gives 0.25, a
        // tilt of 21 of the 84 degrees.
        static float Fallen(float time) => MathF.Pow(Maths.InverseLerp(TOPPLE, IMPACT, time), 2);

        foreach (int side in (int[])[1, -1])
        {
            clip.Move(OnSide(RIGHT_GRIP, side), (0, 0, 0, 0), (0.25f, 0.2f * side, 0.75f, 0),
                    (IMPACT, 0.2f * side, 0.7f, 0.3f), (1.15f, 0.4f * side, 0.5f, -0.55f))
                .Turn(OnSide(RIGHT_THIGH, side), (0.7f, 0, 0, 0), (1.05f, -50, 0, 18 * side), (1.45f, 18, 0, 22 * side));
        }

        return clip
            .Turn(ROOT, time => new(-84 * Fallen(time), 0, 0))
            .Move(ROOT, time => new(0, 0.5f * Fallen(time), 0))
            .Move(ROOT, (IMPACT, 0, 0, 0), (1.03f, 0, 0.12f, 0), (1.18f, 0, 0, 0))
            .Turn(RIGHT_GRIP, (IMPACT, 0, 0, 0), (1.15f, 0, 90, 0))
            .Turn(HEAD, (0, 0, 0, 0), (0.2f, -22, 0, 0), (IMPACT, 12, 0, 0), (1.3f, -8, 30, 0))
            .Scale(EYES, (IMPACT, 1, 1, 1), (1.2f, 1, 0.12f, 1))
            .Raise(IMPACT, boss => boss.OnBossDeathFallCallback());
    }
}
