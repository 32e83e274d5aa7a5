/*
 * Lets other code show or hide the level caption through static methods that act on the instance
 * stored by OnCreate, so they need that to have run. IsDisplayed guards both against repeated
 * calls.
 */
namespace Tarvolen;

/// <summary>A level caption that pops in and out. A scene holds one at most.</summary>
public sealed class UILevelNumberText : Component
{
    private const string LEVEL_LABEL = "LEVEL {0}";
    private const float OVERSHOOT = 1.05f;
    private const float POP_TIME = 0.5f;

    private static UILevelNumberText instance = null!;

    internal UIScaleAnimation uIScalableObject = null!;

    private Label levelNumberText = null!;

    public static UIScaleAnimation UIScalableObject => instance.uIScalableObject;

    public static bool IsDisplayed { get; private set; }

    public static void Show(bool immediately = false)
    {
        if (IsDisplayed)
            return;

        SetDisplayed(true);
        UIScalableObject.Show(OVERSHOOT, POP_TIME, 0, immediately);
    }

    public static void Hide(bool immediately = false)
    {
        // The label stays enabled and IsDisplayed stays true until the hiding animation calls
        // back, so that the caption is still seen while it goes.
        if (IsDisplayed)
            UIScalableObject.Hide(OVERSHOOT, POP_TIME, 0, immediately, () => SetDisplayed(false));
    }

    public void UpdateLevelNumber() => levelNumberText.Text = string.Format(LEVEL_LABEL, "X");

    protected override void OnCreate()
    {
        instance = this;
        levelNumberText = Entity.Require<Label>();
    }

    protected override void OnStart() => UpdateLevelNumber();

    /// <summary>
    /// Keeps the flag and the label's visibility in step.
    /// </summary>
    private static void SetDisplayed(bool displayed) => IsDisplayed = instance.levelNumberText.Enabled = displayed;
}
