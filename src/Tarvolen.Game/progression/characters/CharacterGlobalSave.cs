namespace Tarvolen.Varnholt;

/// <summary>The saved choice of character.</summary>
public sealed class CharacterGlobalSave : ISaveObject
{
    public string SelectedCharacterID = "";

    public void Flush() { }
}
