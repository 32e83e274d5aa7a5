namespace Tarvolen;

/// <summary>The saved state of one skin.</summary>
public sealed class SkinSave : ISaveObject
{
    public bool IsUnlocked;

    public void Flush() { }
}

/// <summary>A record for a game that has a single kind of skin and keeps its choice by id.</summary>
public sealed class SkinGlobalSave : ISaveObject
{
    public string SelectedSkinID = "";

    public void Flush() { }
}

/// <summary>The hashes of the selected skins, one for each database.</summary>
public sealed class SkinControllerSave : ISaveObject
{
    internal int[] selectedSkins = [];

    public int SelectedSkinsCount => selectedSkins.Length;

    public int GetSelectedSkin(int index) => selectedSkins[index];

    public void Update(int[] newSelectedSkins) => selectedSkins = newSelectedSkins;

    public void Flush() { }
}
