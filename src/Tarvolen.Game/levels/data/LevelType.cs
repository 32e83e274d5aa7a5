namespace Tarvolen.LevelSystem;

/// <summary>The kind of a level, which picks its preview in the menu.</summary>
public enum LevelType { Default = 0, Boss = 1 }
