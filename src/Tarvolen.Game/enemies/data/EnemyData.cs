/*
 * Ties an enemy type to its prefab, stats and icon; the internal fields hold the values, and the
 * public properties only read them.
 */
namespace Tarvolen.Varnholt;

/// <summary>One kind in the enemies table.</summary>
public sealed class EnemyData
{
    internal EnemyType enemyType;
    internal Template prefab = null!;
    internal EnemyStats stats = null!;
    internal Texture? icon;
    internal Color iconTint = Color.White;

    public EnemyType EnemyType => enemyType;

    public Template Prefab => prefab;

    public EnemyStats Stats => stats;

    public Texture? Icon => icon;

    public Color IconTint => iconTint;
}
