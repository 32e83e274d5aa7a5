namespace Tarvolen.Content;

/// <summary>What an enemy has in a hand. It hangs from the hand's bone, so it falls with the body.</summary>
/// <param name="Entity">The weapon.</param>
/// <param name="Holder">Its parent, on which it sits without any offset.</param>
/// <param name="Renderer">Draws it; it starts with the regular mesh.</param>
/// <param name="RegularMesh">Its look in a regular enemy's hand.</param>
/// <param name="EliteMesh">Its look in an elite's.</param>
/// <param name="Anchor">The place on it that sits on the holder.</param>
/// <param name="Muzzle">Its business end: a gun's muzzle, a bat's tip, a bomb's fuse.</param>
public sealed record HeldWeapon(
    Entity Entity, Transform Holder, MeshRenderer Renderer, Mesh RegularMesh, Mesh EliteMesh, Transform Anchor, Transform Muzzle);
