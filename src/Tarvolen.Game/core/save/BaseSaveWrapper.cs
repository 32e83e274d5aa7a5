namespace Tarvolen;

/// <summary>Where saves are kept.</summary>
public abstract class BaseSaveWrapper
{
    public static BaseSaveWrapper ActiveWrapper { get; set; } = new DefaultSaveWrapper();

    public abstract GlobalSave Load(string fileName);

    public abstract void Save(GlobalSave globalSave, string fileName);

    public abstract void Delete(string fileName);

    /// <summary>Whether <see cref="Save"/> may be called on a worker thread.</summary>
    public virtual bool UseThreads() => false;
}
