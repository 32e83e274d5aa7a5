namespace Tarvolen.Content;

/// <summary>The looks that an enemy can have.</summary>
public enum EnemyKind { Pistol, Rifle, Sniper, Shotgunner, Cowboy, Bat, Demo, Grenader, BomberBoss, SniperBoss }
