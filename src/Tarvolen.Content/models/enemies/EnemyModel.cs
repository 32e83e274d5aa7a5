namespace Tarvolen.Content;

/// <summary>An enemy's animated body and weapons, without any behaviour.</summary>
public sealed class EnemyModel
{
    /// <summary>Stands on the floor and carries the animator, so it is where animation events arrive.</summary>
    public required Entity Root { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Draws the whole figure; it starts with the regular mesh.</summary>
    public required BodyRenderer Body { get; init; }

    public required Mesh RegularMesh { get; init; }

    public required Mesh EliteMesh { get; init; }

    /// <summary>Like <see cref="RightHand"/>, it is the weapon's holder, which twirls and swells with it.</summary>
    public required Transform LeftHand { get; init; }

    public required Transform RightHand { get; init; }

    public required Transform LeftFoot { get; init; }

    public required Transform RightFoot { get; init; }

    public required Transform Back { get; init; }

    /// <summary>The right hand's, then the left hand's if it has one.</summary>
    public required IReadOnlyList<HeldWeapon> Weapons { get; init; }
}
