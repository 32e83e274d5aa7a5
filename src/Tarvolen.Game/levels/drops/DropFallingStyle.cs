namespace Tarvolen.LevelSystem;

/// <summary>Picks the <see cref="DropAnimation"/> that a pickup is thrown with.</summary>
public enum DropFallingStyle { Default = 0, Coin = 1 }
