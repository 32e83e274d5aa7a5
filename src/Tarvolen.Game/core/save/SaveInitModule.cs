namespace Tarvolen;

/// <summary>Loads the save. It must come before every module that reads a save object.</summary>
public sealed class SaveInitModule : InitModule
{
    internal float autoSaveDelay;
    internal bool cleanSaveStart;

    public override string ModuleName => "Save Controller";

    public override void CreateComponent() => SaveController.Init(autoSaveDelay, cleanSaveStart);
}
