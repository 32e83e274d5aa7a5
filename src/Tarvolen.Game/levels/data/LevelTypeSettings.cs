namespace Tarvolen.LevelSystem;

/// <summary>The template that shows a level type in the menu's level strip.</summary>
public sealed class LevelTypeSettings
{
    internal LevelType levelType;
    internal Template previewObject = null!;

    public LevelType LevelType => levelType;

    public Template PreviewObject => previewObject;

    public void Init() { }

    public void Unload() { }
}
