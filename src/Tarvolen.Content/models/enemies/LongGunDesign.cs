using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>An enemy that carries a gun in both hands across its chest, and turns side-on to aim it.</summary>
internal abstract class LongGunDesign : EnemyDesign
{
    private const float TWIST = 28;

    protected virtual float RunSeconds => 0.5f;

    public override AnimatorController Animate()
    {
        AnimationClip aim = Brace(FigureClips.Standing("Aim", 1, isLooping: true));
        return EnemyAnimations.Shooter(EnemyAnimations.Gaits(Carry, RunSeconds), aim, Shoot());
    }

    protected abstract AnimationClip Shoot();

    /// <summary>Adds the stance that it aims and shoots from.</summary>
    protected virtual AnimationClip Brace(AnimationClip clip) => clip.Twist(TWIST).Hold(LEFT_THIGH, -10, 0, -5).Hold(RIGHT_THIGH, 10, 30, 6);

    protected AnimationClip Braced(float length) => Brace(FigureClips.Standing("Shoot", length));

    protected static Physique Holding(float girth, Vector3 head, float armLength = 0.66f)
    {
        var grip = new Vector3(0.16f, GUN_HAND, girth + 0.08f);
        return new Physique(girth, head, armLength) { RightGrip = grip, LeftGrip = grip + new Vector3(-0.1f, 0.03f, 0.28f), IsTwoHanded = true };
    }

    private static AnimationClip Carry(AnimationClip clip, float vigour) => clip
        .Shift(RIGHT_GRIP, 0.1f, -0.04f, -0.04f)
        .Turn(RIGHT_GRIP, time => new(-12, -48 + 7 * vigour * clip.Wave(time), 0));
}
