namespace Tarvolen.Varnholt;

/// <summary>
/// The statistics of an enemy kind. Health, damage and healing are rescaled for each level, so that the enemy takes as many
/// shots and deals the same share of the player's health whatever the player brings; the difficulty then multiplies them.
/// </summary>
public sealed class EnemyStats
{
    private const int BASE_WEAPON_UPGRADE = 1;

    internal float hp;
    internal float visionRange;
    internal float attackDistance;
    internal float fleeDistance;
    internal DuoInt damage = null!;
    internal float aimDuration;
    internal float moveSpeed;
    internal float patrollingSpeed;
    internal float patrollingMutliplier;
    internal float patrollingIdleDuration;
    internal float angularSpeed;
    internal float preferedDistanceToPlayer;
    internal int level;
    internal float eliteHealthMult;
    internal float eliteDamageMult;
    internal DuoInt healForPlayer = null!;
    internal float targetRingSize = 1;
    internal float hitTextOffsetY = 17;
    internal float hitTextOffsetForward;

    private float enemyDmgToPlayerHp;
    private List<HpToWeaponRelation> enemyHpToCreatureDmgRelations = [];
    private float restoredHpToDamage;
    private float creatureDamage;
    private DifficultySettings difficulty = null!;
    private int calculatedHp;
    private DuoInt calculatedDamage = null!;
    private DuoInt calculatedHpForPlayer = null!;

    public float Hp => difficulty.HealthMult * calculatedHp;

    public DuoInt Damage => calculatedDamage * difficulty.DamageMult;

    public DuoInt HpForPlayer => calculatedHpForPlayer * difficulty.RestoredHpMult;

    public float Level => level;

    public float VisionRange => visionRange;

    public float AttackDistance => attackDistance;

    public float FleeDistance => fleeDistance;

    public float AimDuration => aimDuration;

    public float MoveSpeed => moveSpeed;

    public float PatrollingSpeed => patrollingSpeed;

    public float PatrollingMutliplier => patrollingMutliplier;

    public float PatrollingIdleDuration => patrollingIdleDuration;

    public float AngularSpeed => angularSpeed;

    public float PreferedDistanceToPlayer => preferedDistanceToPlayer;

    public float EliteHealthMult => eliteHealthMult;

    public float EliteDamageMult => eliteDamageMult;

    public float TargetRingSize => targetRingSize;

    public float HitTextOffsetY => hitTextOffsetY;

    public float HitTextOffsetForward => hitTextOffsetForward;

    /// <summary>Relates the authored figures to the default character and to each weapon's base upgrade.</summary>
    public void InitStatsRelation(int baseCreatureHealth)
    {
        enemyDmgToPlayerHp = baseCreatureHealth / Midpoint(damage);
        enemyHpToCreatureDmgRelations = [];
        foreach (WeaponData weapon in WeaponsController.Weapons)
            enemyHpToCreatureDmgRelations.Add(new HpToWeaponRelation(weapon, hp / Midpoint(weapon.Upgrades[BASE_WEAPON_UPGRADE].Damage)));
        restoredHpToDamage = Midpoint(healForPlayer) / Midpoint(damage);
    }

    public void SetCurrentCreatureStats(int characterHealth, int weaponDmg, DifficultySettings difficulty)
    {
        creatureDamage = weaponDmg;
        this.difficulty = difficulty;

        WeaponData weapon = WeaponsController.GetCurrentWeapon();
        calculatedHp = (int)(creatureDamage * enemyHpToCreatureDmgRelations.Find(relation => relation.Weapon == weapon)!.EnemyHpToCreatureDmg);

        float middleDamage = characterHealth / enemyDmgToPlayerHp;
        calculatedDamage = Rescale(damage, middleDamage);
        calculatedHpForPlayer = Rescale(healForPlayer, middleDamage * restoredHpToDamage);
    }

    private static float Midpoint(DuoInt range) => range.Lerp(0.5f);

    /// <summary>A range of the same shape around a new midpoint.</summary>
    private static DuoInt Rescale(DuoInt range, float midpoint) =>
        new((int)(midpoint * (range.firstValue / Midpoint(range))), (int)(midpoint * (range.secondValue / Midpoint(range))));

    /// <summary>How many hits of a weapon's base upgrade the enemy takes.</summary>
    private sealed record HpToWeaponRelation(WeaponData Weapon, float EnemyHpToCreatureDmg);
}
