/*
 * Forwards loading, saving and deleting to Serializer under the given file name.
 */
namespace Tarvolen;

/// <summary>Keeps saves as files in the data folder.</summary>
public sealed class DefaultSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => Serializer.Deserialize<GlobalSave>(fileName);

    public override void Save(GlobalSave globalSave, string fileName) => Serializer.Serialize(globalSave, fileName);

    public override void Delete(string fileName) => Serializer.DeleteFileAtPDP(fileName);

    /// <summary>
    /// Lets SaveController write its snapshots on a background task, one after another.
    /// </summary>
    public override bool UseThreads() => true;
}
