namespace Tarvolen.LevelSystem;

/// <summary>Whether a world item stands in the way or only dresses the room.</summary>
public enum LevelItemType { Obstacle = 0, Environment = 1 }
