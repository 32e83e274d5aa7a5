namespace Tarvolen;

/// <summary>A record kept in the save file as JSON. <see cref="StoredMembers"/> says which of its members are stored.</summary>
public interface ISaveObject
{
    /// <summary>Called just before the file is written, to copy run-time state into the stored fields.</summary>
    void Flush();
}
