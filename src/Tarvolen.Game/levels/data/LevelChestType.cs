namespace Tarvolen.LevelSystem;

/// <summary>How a chest is opened: by standing next to it, or by watching a video.</summary>
public enum LevelChestType { Standart = 0, Rewarded = 1 }
