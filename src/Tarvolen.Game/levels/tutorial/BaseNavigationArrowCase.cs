/*
 * Holds what arrows share: the transform they start at, the point they aim at and their place in
 * the distance checks. The controller calls UpdateFixedPosition on a fixed arrow and then
 * LateUpdate, so the arrow is drawn with the target's position of that frame. Once IsTargetReached
 * is true, the controller drops the arrow from its list.
 */
namespace Tarvolen;

/// <summary>An arrow in use: it starts at something, usually the player, and points at a target.</summary>
public abstract class BaseNavigationArrowCase : IDistanceToggle
{
    protected readonly Transform parentTransform;
    protected readonly Transform arrowTransform;
    protected Vector3 targetPosition;

    private readonly float showingDistance = 12;
    private Transform? fixedTargetTransform;
    private bool isArrowFixed;

    protected BaseNavigationArrowCase(Transform parent, Entity arrowObject, Vector3 target)
    {
        parentTransform = parent;
        targetPosition = target;
        arrowTransform = arrowObject.Transform;
        // Detached from any parent, so only the arrow's own code moves it.
        arrowTransform.SetParent(null);
        arrowObject.SetActive(true);
        // Added after targetPosition is set, since DistancePointPosition reads it.
        DistanceToggle.AddObject(this);
    }

    /// <summary>True once the arrow is done with.</summary>
    public bool IsTargetReached { get; protected set; }

    public bool IsShowing { get; protected set; } = true;

    public bool IsVisible { get; protected set; } = true;

    public bool IsArrowFixed => isArrowFixed;

    public float ShowingDistance => showingDistance;

    public Vector3 DistancePointPosition => targetPosition;

    public virtual void UpdateTargetPosition(Vector3 position) => targetPosition = position;

    public abstract void LateUpdate();

    public abstract void DisableArrow();

    public abstract void PlayerEnteredZone();

    public abstract void PlayerLeavedZone();

    /// <summary>Makes the arrow follow a moving target.</summary>
    public void FixArrowToTarget(Transform target)
    {
        fixedTargetTransform = target;
        isArrowFixed = true;
    }

    /// <summary>
    /// The last targetPosition remains, so the arrow goes on pointing at that spot.
    /// </summary>
    public void UnfixArrow() => isArrowFixed = false;

    public void UpdateFixedPosition()
    {
        // If the target is gone, its last known position is kept.
        if (fixedTargetTransform.Exists())
            targetPosition = fixedTargetTransform.Position;
    }
}
