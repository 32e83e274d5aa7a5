using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Decides where the hero would like to go in a room: into the fight, to a heal, to a chest or to the exit.</summary>
internal sealed class Tactics(BotStyle style)
{
    private const float FARTHEST_SHARE_OF_RANGE = 0.85f;
    private const float NEAREST_SHARE_OF_RANGE = 0.55f;
    private const float HURT_SHARE_OF_HEALTH = 0.55f;
    private const float SHOT_HALF_WIDTH = 0.45f;
    private const float STALEMATE_SECONDS = 4;
    private const float STRIDE = 1.5f;
    private const float ARM_LENGTH = 0.6f;
    private const float ARRIVED = 0.4f;

    private readonly List<Vector3> corners = [];
    private NavMesh mesh = null!;
    private Vector3 position;
    private float strafeSide = 1;
    private float lastEnemyHealth;
    private float lastHitTime;

    /// <summary>The bomber boss counts as dead until it has landed, but it is still to be beaten.</summary>
    public static IEnumerable<BaseEnemyBehavior> EnemiesLeft =>
        ActiveRoom.Enemies.Where(enemy => !enemy.IsDead || enemy is BossBomberBehaviour { CurrentHealth: > 0 });

    /// <summary>The chest that the hero is making for, once the room is clear.</summary>
    public AbstractChestBehavior? WantedChest =>
        ActiveRoom.Chests.Find(chest => !chest.IsOpened && (style.WatchesAds || chest is not RewardedChestBehavior));

    public Vector3 Wish(CharacterBehaviour hero, NavMesh mesh)
    {
        this.mesh = mesh;
        position = hero.Transform.Position;
        bool isCleared = !EnemiesLeft.Any();
        bool wantsHeal = isCleared ? !hero.FullHealth : hero.CurrentHealth < hero.MaxHealth * HURT_SHARE_OF_HEALTH;
        if (wantsHeal && NearestHeal() is { } heal)
            return Towards(heal.Transform.Position);
        if (!isCleared)
            return Fight(hero);
        if (WantedChest is { } chest)
            return Towards(chest.Transform.Position);
        if (ActiveRoom.ExitPoints.Count == 0 || Drop.ActiveObjects.Any(drop => drop.DropType != DropableItemType.Heal))
            return Vector3.Zero;
        return Towards(ActiveRoom.ExitPoints[0].Entity.Require<Collider>().Volume.Center);
    }

    private BaseDropBehavior? NearestHeal() => Drop.ActiveObjects
        .Where(drop => drop is { DropType: DropableItemType.Heal, IsPicked: false } && CanReach(drop.Transform.Position))
        .MinBy(drop => Vector3.Distance(position, drop.Transform.Position));

    private bool CanReach(Vector3 point) => mesh.TryFindNearest(point.SetY(0), ARM_LENGTH, out Vector3 spot) && mesh.AreConnected(position, spot);

    private Vector3 Fight(CharacterBehaviour hero)
    {
        // The gun picks its own target, so that is the one to get a shot at.
        BaseEnemyBehavior target = hero.IsCloseEnemyFound
            ? hero.ClosestEnemyBehaviour!
            : EnemiesLeft.MinBy(enemy => Vector3.Distance(position, enemy.Position))!;

        Vector3 toTarget = (target.Position - position).SetY(0);
        float share = toTarget.Length() / hero.EnemyDetector.DetectorRadius;
        bool isHiding = target is BossBomberBehaviour { graphicsObject.IsActive: false };
        if (IsStalemate() || isHiding || share > FARTHEST_SHARE_OF_RANGE || !HasLineOfFire(toTarget))
            return Towards(target.Position);
        if (!style.Dodges)
            return Vector3.Zero;

        // Circle the target, turning back at walls, and give ground when it is too near.
        Vector3 ahead = toTarget.Normalized(), side = Vector3.Cross(Vector3.UnitY, ahead) * strafeSide;
        if (!mesh.IsClear(position, position + side * STRIDE) || !HasLineOfFire(toTarget - side * STRIDE, side * STRIDE))
        {
            strafeSide = -strafeSide;
            side = Vector3.Zero;
        }

        return (share < NEAREST_SHARE_OF_RANGE ? side - ahead : side).Normalized();
    }

    private bool IsStalemate()
    {
        float enemyHealth = ActiveRoom.Enemies.Sum(enemy => enemy.CurrentHealth);
        if (enemyHealth != lastEnemyHealth)
            (lastEnemyHealth, lastHitTime) = (enemyHealth, Clock.Time);

        // Close in and circle by turns: point-blank can be as much of a stalemate as long range.
        return (int)((Clock.Time - lastHitTime) / STALEMATE_SECONDS) % 2 == 1;
    }

    private bool HasLineOfFire(Vector3 toTarget, Vector3 offset = default)
    {
        Vector3 eye = (position + offset).SetY(1), direction = toTarget.Normalized(), side = Vector3.Cross(Vector3.UnitY, direction) * SHOT_HALF_WIDTH;
        int obstacles = Layers.Mask(PhysicsHelper.LAYER_OBSTACLE);
        return !Physics.Raycast(eye + side, direction, toTarget.Length(), obstacles, out _)
            && !Physics.Raycast(eye - side, direction, toTarget.Length(), obstacles, out _);
    }

    private Vector3 Towards(Vector3 goal)
    {
        mesh.FindPath(position, goal, corners);
        int next = corners.FindIndex(corner => Vector3.Distance(position, corner) > ARRIVED);
        return next < 0 ? Vector3.Zero : (corners[next] - position).Normalized();
    }
}
