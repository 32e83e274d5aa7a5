namespace Tarvolen.Content;

/// <summary>Makes the built-in ad screens look like the rest of the game.</summary>
public static class AdScreens
{
    public static AdDummyLook Look => new(UiSprites.Button(UiColors.Blue), Icons.Video, (text, size) => Ui.Text(text, size));
}
