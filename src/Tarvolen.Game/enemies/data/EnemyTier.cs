namespace Tarvolen.Varnholt;

/// <summary>How special an enemy is; the most special one in a room carries its rare rewards.</summary>
public enum EnemyTier { Regular, Elite, Boss }
