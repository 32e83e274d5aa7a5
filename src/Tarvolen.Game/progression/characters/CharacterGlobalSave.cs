namespace Tarvolen.Varnholt;

/// <summary>The saved choice of character.</summary>
public sealed class CharacterGlobalSave : ISaveObject
{
    public const string KEY = "characters";

    public string SelectedCharacterID = "";

    public void Flush() { }
}
