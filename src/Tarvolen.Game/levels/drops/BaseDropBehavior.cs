/*
 * Carries a pickup from its throw to its payment. Drop creates it, calls Init and throws it; when
 * the fall ends, Land opens it to contact and may start a timer that calls Pick. Pick flies it to
 * the player, or goes straight to Arrive, which pays through Collect and destroys it. Drop can
 * also call Collect itself to settle a room, whatever stage the pickup is in. Subclasses supply
 * the payment in ApplyReward.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>A pickup: it is thrown, lands, flies to the player when picked, and pays its reward exactly once.</summary>
public abstract class BaseDropBehavior : Component
{
    private const float FLIGHT_DURATION = 0.3f;
    private const float FLIGHT_END_HEIGHT = 0.625f;

    internal Animator animator = null!;
    internal Collider itemCollider = null!;
    internal bool useAutoPickup = true;

    private DropData dropData = null!;
    /// <summary>
    /// Holds the moves and timers of the current stage, so that one Kill cancels them together.
    /// </summary>
    private TweenCaseCollection? throwTweenCase;
    private float availableToPickDelay;
    private float autoPickDelay;
    private bool isPicked;
    /// <summary>
    /// Kept apart from isPicked because a pickup in flight is picked but not yet paid. If
    /// Drop.AutoCollect pays it in the air, Arrive later pays nothing and only destroys it.
    /// </summary>
    private bool isPaid;

    /// <summary>Whether leaving the room collects it.</summary>
    public bool IsAutoPickable => useAutoPickup;

    /// <summary>Whether it came out of a rewarded chest.</summary>
    public bool IsRewarded { get; set; }

    public bool IsPicked => isPicked;

    public DropData DropData => dropData;

    public int DropAmount => dropData.Amount;

    public DropableItemType DropType => dropData.DropType;

    /// <summary>The player's character, when there is one.</summary>
    protected static CharacterBehaviour? Player => CharacterBehaviour.GetBehaviour() is var player && player.Exists() ? player : null;

    /// <summary>Both delays count from the landing; see <see cref="Drop.NO_DELAY"/>.</summary>
    public virtual void Init(DropData dropData, float availableToPickDelay = Drop.NO_DELAY, float autoPickDelay = Drop.NO_DELAY)
    {
        this.dropData = dropData;
        this.availableToPickDelay = availableToPickDelay;
        this.autoPickDelay = autoPickDelay;
        isPicked = false;
        isPaid = false;
        animator.Enabled = true;
        itemCollider.Enabled = true;
    }

    public virtual void Throw(Vector3 position, DropAnimation dropAnimation, float time)
    {
        TweenCaseCollection tweens = TakeOff();
        tweens.AddTween(Transform.DOMoveXZ(position.X, position.Z, time).SetCurveEasing(dropAnimation.FallAnimationCurve));
        // The height has its own tween so that it can follow its own curve. Both tweens last the
        // same time, and this one triggers the landing.
        tweens.AddTween(Transform.DOMoveY(position.Y, time).SetCurveEasing(dropAnimation.FallYAnimationCurve).OnComplete(Land));
    }

    public virtual void Pick(bool moveToPlayer = true)
    {
        if (isPicked)
            return;

        isPicked = true;
        TweenCaseCollection tweens = TakeOff();
        if (moveToPlayer && Player is { } player)
        {
            // The target is fixed when the flight starts, so the pickup does not follow a player
            // who moves on.
            Vector3 target = player.Transform.Position.SetY(FLIGHT_END_HEIGHT);
            tweens.AddTween(Transform.DOMove(target, FLIGHT_DURATION).SetEasing(Ease.Type.SineIn).OnComplete(Arrive));
        }
        else
        {
            Arrive();
        }
    }

    public virtual void Unload()
    {
        // Killing the tweens first keeps a pending landing or timer from acting on a destroyed
        // entity.
        throwTweenCase?.Kill();
        Entity.Destroy();
    }

    public virtual bool IsPickable(CharacterBehaviour characterBehaviour) => true;

    public virtual void OnItemLanded() { }

    /// <param name="autoReward">True when the room's end collects the pickup, which happens silently.</param>
    public abstract void ApplyReward(bool autoReward = false);

    public void DestoryObject()
    {
        Unload();
        // Unload leaves Drop's list alone because Drop also calls it while walking that list; a
        // pickup that ends by itself must be removed here.
        Drop.RemoveObject(this);
    }

    /// <summary>Pays the reward, unless it has been paid.</summary>
    internal void Collect(bool autoReward)
    {
        if (isPaid)
            return;

        // Both flags are set before the payment, so a repeated call pays nothing and a timer still
        // running cannot start a flight.
        isPicked = true;
        isPaid = true;
        ApplyReward(autoReward);
    }

    private TweenCaseCollection TakeOff()
    {
        animator.Enabled = false;
        itemCollider.Enabled = false;
        // Cancels the previous stage. Without this, a contact timer from the landing could switch
        // the collider back on in mid-flight.
        throwTweenCase?.Kill();
        return throwTweenCase = new TweenCaseCollection();
    }

    private void Land()
    {
        animator.Enabled = true;
        // Drop gives coins a contact delay of 1 second and an automatic pick after 0.5, so a coin
        // normally flies off before its collider is enabled, and Pick cancels the contact timer.
        After(availableToPickDelay, () => itemCollider.Enabled = true);
        if (autoPickDelay != Drop.NO_DELAY)
            After(autoPickDelay, () => Pick());
        OnItemLanded();
    }

    private void After(float delay, SimpleCallback callback)
    {
        if (Tween.DelayedCall(delay, callback) is { } timer)
            throwTweenCase?.AddTween(timer);
    }

    private void Arrive()
    {
        Collect(autoReward: false);
        DestoryObject();
    }
}
