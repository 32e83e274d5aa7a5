namespace Tarvolen;

/// <summary>Whether the player wants vibration.</summary>
public sealed class HapticSave : ISaveObject
{
    public bool IsActive = true;

    public void Flush() { }
}
