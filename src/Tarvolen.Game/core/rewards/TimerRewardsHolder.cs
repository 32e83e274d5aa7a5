/*
 * Compares the time of the last claim with the clock to decide whether the offer is open. OnCreate
 * restores that time from the save, and OnFrame then either enables the button or shows the
 * countdown. A click restarts the wait, stores the new time and grants the rewards through the
 * base class.
 */
namespace Tarvolen.IAPStore;

/// <summary>A free offer that can be claimed again after a wait, which it counts down on its button.</summary>
public sealed class TimerRewardsHolder : RewardsHolder
{
    /// <summary>Followed by the offer's save id.</summary>
    public const string SAVE_KEY_PREFIX = "TimerProduct_";

    private const string DEFAULT_BUTTON_TEXT = "FREE";
    private const float NARROWEST_TIMER = 270;
    private const float TEXT_MARGIN = 5;
    private const float BUTTON_MARGIN = 10;

    internal string saveID = "uniqueTimerSaveID";
    internal Button button = null!;
    internal Label timerText = null!;
    internal int timerDurationInMinutes;

    private SimpleLongSave save = null!;
    private DateTime timerStartTime;
    /// <summary>
    /// Whole seconds now on the label, or null while it shows the default text, which forces the
    /// next countdown to be drawn.
    /// </summary>
    private long? shownSeconds;

    /// <summary>
    /// A 30 minute wait claimed 10 minutes ago leaves 20 minutes; once the wait is over the value
    /// turns negative.
    /// </summary>
    private TimeSpan Remaining => TimeSpan.FromMinutes(timerDurationInMinutes) - (Platform.Host.Now - timerStartTime);

    public bool IsAvailable() => Remaining < TimeSpan.Zero;

    protected override void OnCreate()
    {
        InitializeComponents();
        save = SaveController.GetSaveObject<SimpleLongSave>(SAVE_KEY_PREFIX + saveID);
        timerStartTime = ReadClaimTime(save.Value);
        if (HasPointlessReward)
            Entity.SetActive(false);
        else
            button.Clicked += OnButtonClicked;
    }

    protected override void OnFrame()
    {
        button.Enabled = button.Interactable = IsAvailable();
        if (button.Enabled)
        {
            timerText.Text = DEFAULT_BUTTON_TEXT;
            shownSeconds = null;
        }
        else
        {
            ShowCountdown(Remaining);
        }
    }

    /// <summary>
    /// A stored 0 decodes to DateTime.MinValue, so the wait counts as long over.
    /// </summary>
    private static DateTime ReadClaimTime(long stored)
    {
        try
        {
            return DateTime.FromBinary(stored);
        }
        catch (ArgumentException)
        {
            // Not a date, so the offer counts as never claimed.
            return DateTime.MinValue;
        }
    }

    private void ShowCountdown(TimeSpan remaining)
    {
        // The cast drops fractions, so text and sizes are recomputed once a second instead of in
        // every frame.
        if (shownSeconds == (long)remaining.TotalSeconds)
            return;

        shownSeconds = (long)remaining.TotalSeconds;
        // 3725 seconds give "1:02:05" and 125 give "02:05". Total hours are used, so a day and an
        // hour reads 25, not 1.
        string hours = remaining.TotalHours >= 1 ? $"{(long)remaining.TotalHours}:" : "";
        timerText.Text = $"{hours}{remaining.Minutes:00}:{remaining.Seconds:00}";

        // A text 300 wide gives a label of 305 and a button of 310; anything under 270 gives 275
        // and 280.
        float width = MathF.Max(timerText.PreferredWidth, NARROWEST_TIMER);
        timerText.Rect.SizeDelta = timerText.Rect.SizeDelta.SetX(width + TEXT_MARGIN);
        if (button.Image is { } face)
            face.Rect.SizeDelta = face.Rect.SizeDelta.SetX(width + BUTTON_MARGIN);
    }

    private void OnButtonClicked()
    {
        // The button is only disabled in the next frame, and a gamepad's click can still be on its way.
        if (!IsAvailable())
            return;

        Haptic.Play(Haptic.HAPTIC_LIGHT);
        AudioController.PlayButtonSound();
        // The wait restarts before the rewards are granted, so with a positive duration another
        // click in the same frame fails the check above.
        timerStartTime = Platform.Host.Now;
        save.Value = timerStartTime.ToBinary();
        ApplyRewards();
        SaveController.MarkAsSaveIsRequired();
    }
}
