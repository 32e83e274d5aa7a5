namespace Tarvolen;

/// <summary>The names inside the save file, an MS-NRBF object graph. They belong to the format and do not follow the code.</summary>
internal static class SaveFileNames
{
    public const string LIBRARY = "Assembly-Pellmar, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ROOT_CLASS = "Tarvolen.GlobalSave";
    public const string ENTRY_CLASS = "Tarvolen.SavedDataContainer";
    public const string ENTRY_ARRAY_CLASS = ENTRY_CLASS + "[]";
    public const string ENTRY_LIST_CLASS = $"System.Collections.Generic.List`1[[{ENTRY_CLASS}, {LIBRARY}]]";

    public const string ENTRIES = "saveObjects";
    public const string ENTRY_LIST = "saveObjectsList";
    public const string GAME_TIME = "gameTime";
    public const string LAST_EXIT_TIME = "lastExitTime";
    public const string LAST_FLUSH_TIME = "lastFlushTime";
    public const string TIME = "<Time>k__BackingField";

    public const string HASH = "hash";
    public const string JSON = "json";
    public const string RESTORED = "<Restored>k__BackingField";
}
