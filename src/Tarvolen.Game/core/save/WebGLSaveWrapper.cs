namespace Tarvolen;

/// <summary>For a platform with no storage: every run starts empty.</summary>
public sealed class WebGLSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => new();

    public override void Save(GlobalSave globalSave, string fileName) { }

    public override void Delete(string fileName) { }
}
