namespace Tarvolen.Content;

/// <summary>A hero's animated body, without any behaviour.</summary>
/// <param name="Root">Stands on the floor and carries the animator.</param>
/// <param name="Animator">Plays the heroes' controller.</param>
/// <param name="Body">Draws the whole figure.</param>
/// <param name="Rig">Blends the two hand constraints in and out.</param>
/// <param name="LeftHand">Holds the left hand to its target.</param>
/// <param name="RightHand">Holds the right hand to its target.</param>
/// <param name="Weapons">Carries the gun holder; the animator leaves it and the hand targets to be moved by others.</param>
/// <param name="GunHolder">Where any gun goes, with its bore at height 1.</param>
public sealed record HeroModel(
    Entity Root, Animator Animator, BodyRenderer Body, Rig Rig,
    TwoBoneConstraint LeftHand, TwoBoneConstraint RightHand, Transform Weapons, Transform GunHolder)
{
    /// <summary>Puts a gun into the hands of a hero that has no behaviour to do so.</summary>
    public void Hold(GunModel gun)
    {
        gun.Root.Transform.SetParent(GunHolder, keepWorldPlacement: false);
        LeftHand.Target.Position = gun.LeftHandHolder.Position;
        RightHand.Target.Position = gun.RightHandHolder.Position;
        Animator.ApplyPose();
    }
}
