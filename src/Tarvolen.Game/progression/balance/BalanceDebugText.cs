/*
 * Draws the level, power, gap and preset note in a label on a canvas of its own. Create builds the
 * entities and draws once; after that BalanceUpdated triggers each redraw while the component is
 * enabled.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>A development overlay with the figures behind the choice of difficulty.</summary>
public sealed class BalanceDebugText : Component
{
    private const int SORT_ORDER = 99;
    private const int FONT_SIZE = 28;

    private static readonly Vector2 SIZE = new(300, 145);
    private static readonly Vector2 POSITION = new(35, -325);

    private Label text = null!;
    private LevelSave levelSave = null!;

    public static BalanceDebugText Create()
    {
        UIRect canvas = UIRect.Create("[Balance Canvas]", UIController.MainCanvas.Transform);
        canvas.Stretch();
        canvas.Entity.Add(new Canvas { SortOrder = SORT_ORDER });

        UIRect rect = UIRect.Create("[Dev Text]", canvas, SIZE);
        // Anchors and pivot at (0, 1) pin the box by its top left corner, so POSITION means 35
        // right and 325 down.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        rect.AnchoredPosition = POSITION;
        // The label must be there before the next component, whose OnCreate requires it.
        rect.Entity.Add(new Label { FontSize = FONT_SIZE });

        BalanceDebugText debugText = rect.Entity.Add<BalanceDebugText>();
        debugText.Redraw(highlight: false);
        return debugText;
    }

    protected override void OnCreate()
    {
        text = Entity.Require<Label>();
        levelSave = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY)!;
    }

    protected override void OnEnable() => BalanceController.BalanceUpdated += Redraw;

    protected override void OnDisable() => BalanceController.BalanceUpdated -= Redraw;

    /// <summary>
    /// Indices count from 0 and are shown from 1, so world 0, level 0 reads "1-1".
    /// </summary>
    private void Redraw(bool highlight) => text.Text =
        $"lvl: {levelSave.WorldIndex + 1}-{levelSave.LevelIndex + 1}" +
        $"\npwr: {BalanceController.CurrentGeneralPower}/{BalanceController.PowerRequirement}" +
        $"\nupg: {BalanceController.UpgradesDifference}" +
        $"\ndif: {BalanceController.CurrentDifficulty.Note}";
}
