namespace Tarvolen.Content;

/// <summary>A hero's gun, without any behaviour. It points along +z from its origin.</summary>
/// <param name="Root">Goes on the hero's gun holder.</param>
/// <param name="Graphics">Everything that is seen, with the hand holders; it may be moved for recoil.</param>
/// <param name="Barrel">The part that may spin about z; only the minigun shows anything on it.</param>
/// <param name="Muzzle">The tip of the barrel.</param>
/// <param name="LeftHandHolder">Where the left hand goes.</param>
/// <param name="RightHandHolder">Where the right hand goes.</param>
/// <param name="ShotClip">How the hero takes the gun's kick.</param>
public sealed record GunModel(
    Entity Root, Transform Graphics, Transform Barrel, Transform Muzzle, Transform LeftHandHolder, Transform RightHandHolder, AnimationClip ShotClip);
