namespace Tarvolen.LevelSystem;

/// <summary>The identity of a world.</summary>
public enum WorldType { World_01 = 1, World_02 = 2 }
