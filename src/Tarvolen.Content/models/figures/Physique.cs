using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>The build of a figure that stands upright with its arms hanging, and so where its joints are.</summary>
/// <param name="Girth">Half the width of the torso.</param>
/// <param name="Head">The radii of the head.</param>
/// <param name="ArmLength">From the shoulder to the middle of the hand.</param>
internal sealed record Physique(float Girth, Vector3 Head, float ArmLength = 0.64f)
{
    public const float HIP_HEIGHT = 0.6f;
    public const float KNEE_HEIGHT = 0.32f;
    public const float SHOULDER_HEIGHT = 1.1f;
    public const float NECK_HEIGHT = 1.26f;

    /// <summary>How deep the torso is for its width.</summary>
    public const float FLATNESS = 0.84f;

    public Vector3 HeadCenter => new(0, NECK_HEIGHT + Head.Y * 0.94f, 0.02f);

    public float LimbRadius => 0.04f + Girth * 0.2f;

    public Vector3 RightGrip { get; init; }

    public Vector3 LeftGrip { get; init; }

    /// <summary>Whether the left hand goes wherever the right one takes the weapon.</summary>
    public bool IsTwoHanded { get; init; }

    /// <summary>From a hand to the point that what it holds turns about.</summary>
    public Vector3 HeldOffset { get; init; }

    public int ParentOf(int bone) => bone switch
    {
        CHEST or RIGHT_THIGH or LEFT_THIGH => HIPS,
        HEAD or CAPE or RIGHT_ARM or LEFT_ARM => CHEST,
        EYES => HEAD,
        RIGHT_FOREARM or LEFT_FOREARM or RIGHT_HAND or LEFT_HAND or RIGHT_SHIN or LEFT_SHIN => bone - 2,
        RIGHT_HELD => RIGHT_HAND,
        LEFT_HELD => LEFT_HAND,
        LEFT_GRIP when IsTwoHanded => RIGHT_GRIP,
        _ => ROOT,
    };

    /// <summary>Where a bone starts, measured from the floor between the feet.</summary>
    public Vector3 JointOf(int bone) => bone switch
    {
        ROOT => Vector3.Zero,
        HIPS => new(0, HIP_HEIGHT, 0),
        CHEST => new(0, HIP_HEIGHT + 0.08f, 0),
        HEAD => new(0, NECK_HEIGHT, 0),
        EYES => HeadCenter,
        CAPE => new(0, SHOULDER_HEIGHT + 0.08f, -Girth * 0.7f),
        RIGHT_ARM => new(Girth + 0.02f, SHOULDER_HEIGHT, 0),
        RIGHT_FOREARM => JointOf(RIGHT_ARM) - Vector3.UnitY * ArmLength * 0.45f,
        RIGHT_HAND => JointOf(RIGHT_ARM) - Vector3.UnitY * ArmLength,
        RIGHT_THIGH => new(Girth * 0.54f, HIP_HEIGHT - 0.02f, 0),
        RIGHT_SHIN => JointOf(RIGHT_THIGH) with { Y = KNEE_HEIGHT },
        RIGHT_HELD => JointOf(RIGHT_HAND) + HeldOffset,
        RIGHT_GRIP => RightGrip,
        LEFT_GRIP => LeftGrip,
        _ => JointOf(bone - 1) * new Vector3(-1, 1, 1),
    };
}
