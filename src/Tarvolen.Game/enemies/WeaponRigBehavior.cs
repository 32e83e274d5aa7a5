/*
 * Places the weapon each frame so that its grip anchors meet the enemy's hand bones. Init must run
 * first, as it picks the bones by handedness; without a primary bone or anchor the weapon stays
 * put. A one-handed weapon follows one hand, and a two-handed one lies along the line between
 * both.
 */
namespace Tarvolen.Varnholt;

/// <summary>Keeps a weapon model in an enemy's hands.</summary>
public sealed class WeaponRigBehavior : Component
{
    internal WeaponRigType rigType;
    internal PrimaryHandType primaryHandType;
    internal Transform? primaryHandAnchor;
    internal Transform? offHandAnchor;
    internal bool stickToPrimaryHand;

    private Transform? primaryHandBone;
    private Transform? offHandBone;

    public enum WeaponRigType { OneHanded, TwoHanded }

    public enum PrimaryHandType { Left, Right }

    public void Init(BaseEnemyBehavior enemy) => (primaryHandBone, offHandBone) =
        primaryHandType == PrimaryHandType.Right ? (enemy.RightHandBone, enemy.LeftHandBone) : (enemy.LeftHandBone, enemy.RightHandBone);

    public bool NeedsOffHand() => rigType == WeaponRigType.TwoHanded;

    // After the animators have moved the hands, so that the weapon does not trail them by a frame.
    protected override void OnAfterFrame()
    {
        if (!primaryHandBone.Exists() || !primaryHandAnchor.Exists())
            return;

        if (!NeedsOffHand())
        {
            Transform.Rotation = primaryHandBone.Rotation * Quaternion.Inverse(primaryHandAnchor.LocalRotation);
            // Runs after the rotation, which has just moved the anchor; the remaining gap between
            // hand and anchor is then closed exactly.
            Transform.Position += primaryHandBone.Position - primaryHandAnchor.Position;
        }
        else if (offHandBone.Exists() && offHandAnchor.Exists())
        {
            // 0 holds the weapon at the primary hand, 0.5 midway: hands at X 0 and 2 give X 1.
            float towardsOffHand = stickToPrimaryHand ? 0 : 0.5f;
            Vector3 hands = Vector3.Lerp(primaryHandBone.Position, offHandBone.Position, towardsOffHand);
            Vector3 grip = Vector3.Lerp(primaryHandAnchor.LocalPosition, offHandAnchor.LocalPosition, towardsOffHand);
            Transform.Position = hands - Transform.Rotation.Rotate(grip * Transform.WorldScale);
            Transform.Forward = primaryHandBone.Position - offHandBone.Position;
        }
    }
}
