/*
 * Runs the character page: one panel per character in the database, plus a queue of reveal
 * animations that plays after the page opens. Showing the page first flushes what is left of an
 * earlier queue, then lets the base page open its panels, then starts whatever has been queued.
 * The queue is one routine that scrolls to the next panel, starts its animation and waits out its
 * delay. While it runs, a static flag blocks clicks and the row cannot be dragged; the routine's
 * end, a reset or the disabling of the page lifts both.
 */
namespace Tarvolen.Varnholt;

/// <summary>The page on which characters are chosen and upgraded. It opens by revealing the newly unlocked ones in turn.</summary>
public sealed class UICharactersPanel : UIUpgradesAbstractPage<CharacterPanelUI, CharacterData>
{
    private const float QUEUE_DELAY = 0.4f;
    /// <summary>
    /// Distance per second, so a row that must travel 1000 scrolls for about 0.4 seconds.
    /// </summary>
    private const float SCROLL_SPEED = 2500;
    private const float SHORTEST_SCROLL = 80;

    internal Template stageStarPrefab = null!;

    private readonly List<CharacterDynamicAnimation> characterDynamicAnimations = [];
    private Pool? stageStarPool;
    private Routine? queueRoutine;

    /// <summary>True while the reveal queue runs; the panels ignore clicks then.</summary>
    public static bool IsControlBlocked { get; private set; }

    /// <summary>
    /// A selected character that is not found (an index below zero) counts as the first, so the
    /// base page can index its panels with the result.
    /// </summary>
    protected override int SelectedIndex => Math.Max(CharactersController.GetCharacterIndex(CharactersController.SelectedCharacter), 0);

    public override void Init()
    {
        // Must come before the loop: the base empties itemPanels, which AddNewPanel then fills.
        base.Init();
        stageStarPool = new Pool(stageStarPrefab);
        foreach (CharacterData character in CharactersController.GetDatabase().Characters)
            AddNewPanel().Init(character, this);
    }

    public override void PlayShowAnimation()
    {
        // Has to precede the base call, or it would also flush animations queued while the panels
        // are being opened.
        ResetAnimations();
        base.PlayShowAnimation();
        StartAnimations();
    }

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        // The page is reported closed when the slide ends, not when it starts.
        backgroundPanelRectTransform.DOAnchoredPosition(new Vector2(0, HIDDEN_Y), SLIDE_DURATION).SetEasing(Ease.Type.CubicIn)
            .OnComplete(() => UIController.OnPageClosed(this));
    }

    public override CharacterPanelUI? GetPanel(CharacterData character) => itemPanels.Find(panel => panel.Character == character);

    public Entity GetStageStarObject() => stageStarPool!.GetPooledObject()!;

    public bool IsAnyActionAvailable() => itemPanels.Exists(panel => panel.IsNewCharacterOpened() || panel.IsNextUpgradeCanBePurchased());

    /// <summary>Stops the queue and empties it. Panels still waiting their turn are revealed at once, or they would stay "???".</summary>
    public void ResetAnimations()
    {
        // The routine is stopped before the list is drained because both take from it, and a
        // stopped routine no longer reaches its own unblocking, hence the next line.
        queueRoutine?.Stop();
        BlockControl(false);
        while (characterDynamicAnimations.Count > 0)
            StartNextAnimation();
    }

    /// <summary>
    /// The batch keeps its own order at either end of the queue. A running queue picks it up, since
    /// its loop checks the count again after each reveal; otherwise StartAnimations must be called.
    /// </summary>
    public void AddAnimations(List<CharacterDynamicAnimation> animations, bool isPrioritize) =>
        characterDynamicAnimations.InsertRange(isPrioritize ? 0 : characterDynamicAnimations.Count, animations);

    public void StartAnimations()
    {
        if (queueRoutine is { IsRunning: true } || characterDynamicAnimations.Count == 0)
            return;

        BlockControl(true);
        queueRoutine = StartRoutine(PlayQueue());
    }

    protected override void EnableGamepadButtonTag() => UIGamepadButton.EnableTag(UIGamepadButtonTag.Characters);

    protected override void HidePage(SimpleCallback onFinish) => UIController.HidePage<UICharactersPanel>(onFinish);

    // The queue ends with the entity, and the block is process-wide.
    protected override void OnDisable() => BlockControl(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        stageStarPool.Destroy();
    }

    private void BlockControl(bool isBlocked)
    {
        IsControlBlocked = isBlocked;
        scrollView.CanDrag = !isBlocked;
    }

    private CharacterDynamicAnimation StartNextAnimation()
    {
        // Needs a queue that is not empty. The animation leaves the list before its callback runs,
        // so the callback may change the queue.
        CharacterDynamicAnimation animation = characterDynamicAnimations[0];
        characterDynamicAnimations.RemoveAt(0);
        animation.OnAnimationStarted();
        return animation;
    }

    private IEnumerator<Wait> PlayQueue()
    {
        yield return Wait.Seconds(QUEUE_DELAY);
        while (characterDynamicAnimations.Count > 0)
        {
            // The scroll's waits are handed on one by one, so the routine does not go further
            // until the row has arrived.
            foreach (Wait wait in ScrollTowards(characterDynamicAnimations[0].CharacterPanel))
                yield return wait;
            yield return Wait.Seconds(StartNextAnimation().Delay);
        }

        yield return Wait.NextFrame;
        BlockControl(false);
    }

    private IEnumerable<Wait> ScrollTowards(CharacterPanelUI panel)
    {
        Vector2 start = scrollView.Content.AnchoredPosition;
        var end = new Vector2(-ScrollOffsetOf(panel), 0);
        float distance = MathF.Abs(end.X - start.X);
        // A short way is not worth a scroll, and the limit also keeps the division by distance
        // below away from zero.
        if (distance <= SHORTEST_SCROLL || !IsRowScrollable)
            yield break;

        for (float progress = 0; progress < 1; progress += Clock.DeltaTime * SCROLL_SPEED / distance)
        {
            scrollView.Content.AnchoredPosition = Vector2.Lerp(start, end, Ease.Interpolate(progress, Ease.Type.CubicOut));
            yield return Wait.NextFrame;
        }
    }
}
