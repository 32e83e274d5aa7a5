/*
 * An enemy is built in two steps. The constructor makes the root, the model, a rig for each weapon
 * and the hit collider, which the caller can use through the properties to set up its own enemy
 * behavior. Finish then takes that behavior, fills in the common fields and adds it with its state
 * machine. It adds components to the same Root each time, so call it once per builder.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>Puts together what every enemy has: a model, a hit collider, an agent, a health bar and weapons in its hands.</summary>
internal sealed class EnemyBuilder
{
    private const float RADIUS = 0.6f;
    private const float HEIGHT = 2.3f;
    private const float HEALTH_BAR_HEIGHT = 2.9f;
    private const float BOSS_SCALE = 1.9f;
    private const float RUNNING_SPEED = 4;

    // Keeps the hero's gun outside the hit collider, from inside which it could not see its target.
    private const float ELBOW_ROOM = 0.3f;

    private readonly EnemyType type;
    private readonly bool isBoss;

    public EnemyBuilder(EnemyType type, EnemyKind kind)
    {
        this.type = type;
        // Size, tier and health bar all follow from this test, so a new boss type must be listed
        // here or it is built as a regular enemy.
        isBoss = type is EnemyType.BossBomber or EnemyType.BossSniper;
        Root = new Entity("Enemy") { Layer = GameLayers.ENEMY, Tag = PhysicsHelper.TAG_ENEMY };
        Model = EnemyModels.Build(kind, Root.Transform);
        // The order of the model's weapons matters: the first goes to the right hand and any other
        // to the left.
        Rigs = [.. Model.Weapons.Select((weapon, index) => weapon.Entity.Add(new WeaponRigBehavior
        {
            primaryHandType = index == 0 ? WeaponRigBehavior.PrimaryHandType.Right : WeaponRigBehavior.PrimaryHandType.Left,
            primaryHandAnchor = weapon.Anchor,
        }))];
        // A boss gets a capsule 2.3 * 1.9 = 4.37 high with a radius of 1.14. The center at half
        // the height keeps its foot on the ground.
        float height = HEIGHT * Scale;
        Collider = Root.Add(new CapsuleCollider { Radius = RADIUS * Scale, Height = height, Center = Vector3.UnitY * height / 2, IsTrigger = true });
    }

    public Entity Root { get; }

    public EnemyModel Model { get; }

    public List<WeaponRigBehavior> Rigs { get; }

    public Collider Collider { get; }

    /// <summary>
    /// The first weapon's muzzle, so the model must have at least one weapon.
    /// </summary>
    public Transform Muzzle => Model.Weapons[0].Muzzle;

    private float Scale => isBoss ? BOSS_SCALE : 1;

    public ParticleSystem MuzzleFlash(int weapon = 0, float size = 1) =>
        AttachedEffects.MuzzleFlash(Model.Weapons[weapon].Muzzle, Palette.Orange, size);

    /// <param name="switchesHitCollider">The enemy turns its hit collider on and off by itself, so the base must leave it alone.</param>
    public Entity Finish<TMachine>(BaseEnemyBehavior enemy, bool switchesHitCollider = false) where TMachine : Component, IStateMachine, new()
    {
        Root.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        // The agent is wider than the hit collider by ELBOW_ROOM: 0.9 against 0.6 for a regular
        // enemy, 1.44 against 1.14 for a boss.
        Root.Add(new NavAgent { Enabled = false, Speed = RUNNING_SPEED, Radius = RADIUS * Scale + ELBOW_ROOM });

        enemy.type = type;
        enemy.tier = isBoss ? EnemyTier.Boss : EnemyTier.Regular;
        enemy.animatorRef = Model.Animator;
        enemy.enemyAnimationCallback = Model.Root.Add<EnemyAnimationCallback>();
        enemy.healthbarBehaviour = HealthBars.Add(Root, Vector3.UnitY * HEALTH_BAR_HEIGHT * Scale, widthScale: Scale);
        enemy.meshRenderer = Model.Body;
        enemy.baseHitCollider = switchesHitCollider ? null : Collider;
        enemy.weapons = Rigs;
        enemy.leftHandBone = Model.LeftHand;
        enemy.rightHandBone = Model.RightHand;
        // Only the members are assigned, so the enemy must bring its own eliteCase. Body and
        // weapons are paired separately, each with its regular and its elite mesh.
        enemy.eliteCase.pairs = [new EliteCase.MeshPair(Model.Body, Model.RegularMesh, Model.EliteMesh)];
        enemy.eliteCase.simplePairs =
            [.. Model.Weapons.Select(weapon => new EliteCase.SimpleMeshPair(weapon.Renderer, weapon.RegularMesh, weapon.EliteMesh))];
        // The enemy is added before its state machine, so that the machine can find it on the
        // entity from the start.
        Root.Add(enemy);
        Root.Add<TMachine>();
        return Root;
    }
}
