/*
 * Carries a chest from its idle state to its payout. Init stores the drops, a subclass decides
 * through ChestApproached and ChestLeft when to call Open, and Open schedules DropResources after
 * a short delay. Unload cancels a payout that is still pending.
 */
namespace Tarvolen.LevelSystem;

/// <summary>What all chests share: their contents, their animation and the payout.</summary>
public abstract class AbstractChestBehavior : Component
{
    private const float PAYOUT_DELAY = 0.3f;
    private const int FEWEST_ITEMS = 9;
    private const int MOST_ITEMS = 11;

    protected static readonly int IDLE_HASH = Animator.Hash("Idle");
    protected static readonly int SHAKE_HASH = Animator.Hash("Shake");
    protected static readonly int OPEN_HASH = Animator.Hash("Open");

    internal Animator animatorRef = null!;
    internal Entity particle = null!;

    protected DuoInt? itemsAmountRange;
    protected bool opened;
    protected bool isRewarded;

    private List<DropData> dropData = [];
    private TweenCase? payoutTween;

    public delegate void OnChestOpenedCallback(AbstractChestBehavior chest);

    /// <summary>Raised after a chest has paid out.</summary>
    public static event OnChestOpenedCallback? OnChestOpenedEvent;

    public bool IsOpened => opened;

    /// <summary>
    /// Overrides call this first and then set isRewarded, which is not reset here.
    /// </summary>
    public virtual void Init(List<DropData> drop)
    {
        opened = false;
        dropData = drop;
        particle.SetActive(true);
        animatorRef.SetTrigger(IDLE_HASH);
        itemsAmountRange = new DuoInt(FEWEST_ITEMS, MOST_ITEMS);
    }

    public abstract void ChestApproached();

    public abstract void ChestLeft();

    public void DropResources()
    {
        // Play can end during the payout delay, for instance when the player dies; then nothing is
        // thrown and the event is not raised.
        if (!LevelController.IsGameplayActive)
            return;

        foreach (DropData drop in dropData)
            Drop.SpawnAndThrow(drop, Transform.Position - Vector3.UnitZ, isRewarded);
        // An empty chest makes no sound, but still raises the event below.
        if (dropData.Count > 0)
            AudioController.PlaySound(AudioController.AudioClips.chestOpen);

        OnChestOpenedEvent?.Invoke(this);
    }

    /// <summary>Goes with its room, so that nothing of it falls into the next one.</summary>
    internal void Unload()
    {
        payoutTween.KillActive();
        Entity.SetActive(false);
        Entity.Destroy();
    }

    /// <summary>Lifts the lid, and pays out once it is up.</summary>
    protected void Open()
    {
        // Set before the delay rather than at the payout, so that subclasses already ignore the
        // player coming and going while the lid lifts.
        opened = true;
        animatorRef.SetTrigger(OPEN_HASH);
        payoutTween = Tween.DelayedCall(PAYOUT_DELAY, () =>
        {
            DropResources();
            particle.SetActive(false);
            Haptic.Play(Haptic.HAPTIC_LIGHT);
        });
    }
}
