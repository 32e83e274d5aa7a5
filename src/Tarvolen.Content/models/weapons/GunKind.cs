namespace Tarvolen.Content;

/// <summary>The looks that a hero's gun can have.</summary>
public enum GunKind { Shotgun, Minigun, Lava, Tesla }
