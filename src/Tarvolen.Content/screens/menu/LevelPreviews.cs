/*
 * Holds the templates for an ordinary level's mark and a boss level's mark. The ordinary one
 * builds its locked, open and selected discs together and hands all three to its behaviour, while
 * the boss mark has a single look. Both get their discs from AddDisc.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>The marks of the main menu's level strip.</summary>
public static class LevelPreviews
{
    private const float SIZE = 56;
    private const float BOSS_SIZE = 84;

    public static Template Default { get; } = new("Level Preview", () =>
    {
        UIRect root = Ui.Box("Level Preview", SIZE, SIZE);
        // The discs measure 46, 56 and, below, 68, so the selected one reaches past the 56-unit
        // root without widening it.
        Image locked = AddDisc(root, UiColors.PanelLight, SIZE - 10), open = AddDisc(root, UiColors.Green, SIZE);
        open.AddIcon(Icons.Tick, SIZE * 0.68f);
        Image selected = AddDisc(root, UiColors.Yellow, SIZE + 12).Pulsing(1.12f);
        selected.AddIcon(Icons.Play, SIZE * 0.7f).At(Anchor.Center, 2);
        return root.Entity.Add(new LevelPreviewDefaultBehaviour { circleLockedImage = locked, circleDefaultImage = open, selectedImage = selected }).Entity;
    });

    public static Template Boss { get; } = new("Boss Level Preview", () =>
    {
        UIRect root = Ui.Box("Boss Level Preview", BOSS_SIZE, BOSS_SIZE);
        AddDisc(root, UiColors.Red, BOSS_SIZE).AddIcon(Icons.Skull, BOSS_SIZE * 0.74f);
        return root.Entity.Add<LevelPreviewBossBehaviour>().Entity;
    });

    /// <summary>
    /// Returns the rim, not the coloured face, so an icon added to the result comes after the face
    /// and isn't hidden by it.
    /// </summary>
    private static Image AddDisc(UIRect parent, Color color, float size)
    {
        Image rim = parent.AddImage(UiSprites.Disc, UiColors.Ink).Sized(size, size);
        rim.AddImage(UiSprites.Disc, color).Fill(5);
        return rim;
    }
}
