/*
 * BuildPlayer assembles the character's root with its trigger capsule and CharacterBehaviour, and
 * hangs the enemy detector, aim ring, health bar and effects on it. The menu's hero goes through
 * the same builder and then has its health bar hidden. The target ring is not a child of the
 * player: the character receives its template. The rings share one mesh, built when the class is
 * initialized.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The player's character, without the graphics and the gun that it is given when it spawns.</summary>
public static class PlayerTemplates
{
    // Slimmer than the hero looks, so that a near miss is a miss.
    private const float BODY_RADIUS = 0.45f;
    private const float BODY_HEIGHT = 2.2f;
    private const float FIRST_RANGE = 11;
    private const float RETARGET_INTERVAL = 0.35f;
    private const float RING_LIFT = 0.05f;

    private static readonly Mesh targetRingMesh = BuildTargetRingMesh();
    private static readonly Template targetRing = new("Target Ring", BuildTargetRing);

    public static Template Player { get; } = new("Player", BuildPlayer);

    /// <summary>The same character for the menu's pedestal, where its health is of no interest.</summary>
    public static Template MenuHero { get; } = new("Menu Hero", () =>
    {
        Entity hero = BuildPlayer();
        // Only the canvas is switched off. The health bar itself stays, because CharacterBehaviour
        // holds a reference to it.
        hero.Require<HealthbarBehaviour>().HealthBarTransform.Entity.Require<Canvas>().Enabled = false;
        return hero;
    });

    private static Entity BuildPlayer()
    {
        var player = new Entity("Player") { Layer = GameLayers.PLAYER, Tag = PhysicsHelper.TAG_PLAYER };
        // Centered at half its height, the capsule stands on the entity's origin and reaches from
        // 0 to 2.2.
        player.Add(new CapsuleCollider { Radius = BODY_RADIUS, Height = BODY_HEIGHT, Center = Vector3.UnitY * BODY_HEIGHT / 2, IsTrigger = true });
        // The initializer runs before the outer Add, so the agent, the health bar and the child
        // entities exist by the time the character's behavior is added.
        player.Add(new CharacterBehaviour
        {
            agent = player.Add(new NavAgent { GivesWay = false, Enabled = false }),
            enemyDetector = BuildDetector(player.Transform),
            aimRingBehavior = BuildAimRing(player.Transform),
            healthbarBehaviour = HealthBars.Add(player, Vector3.UnitY * BODY_HEIGHT, isPlayer: true),
            healingParticle = AttachedEffects.Healing(player.Transform),
            godModeParticle = AttachedEffects.Invulnerability(player.Transform),
            targetRingPrefab = targetRing,
            targetRingActiveColor = Palette.Red,
            targetRingSpecialColor = Palette.Gold,
            targetRingDisabledColor = Palette.Slate with { A = 0.6f },
        });
        return player;
    }

    private static EnemyDetector BuildDetector(Transform player)
    {
        var detector = new Entity("Enemy Detector", player) { Layer = GameLayers.DETECTOR };
        // Switched off before its components are added, so that neither collider nor detector goes
        // to work during the build. It is an entity of its own because it needs another layer than
        // the player's body.
        detector.SetActive(false);
        detector.Add(new SphereCollider { Radius = FIRST_RANGE, IsTrigger = true });
        return detector.Add(new EnemyDetector { checkDelay = RETARGET_INTERVAL });
    }

    private static AimRingBehavior BuildAimRing(Transform player)
    {
        var ring = new Entity("Aim Ring", player);
        // Cloned because the alpha is changed below; without the copy, everything else that draws
        // with Material.Transparent, such as the target ring, would change too.
        Material material = Material.Transparent.Clone();
        material.Color = Color.White with { A = 0.3f };
        ring.Add(new LiftedRenderer(RING_LIFT) { SharedMaterial = material });
        return ring.Add(new AimRingBehavior { width = 0.1f, detalisation = 180, stripeLength = 1.15f, gapLength = 0.8f, rotationSpeed = 5 });
    }

    private static Entity BuildTargetRing()
    {
        var ring = new Entity("Target Ring");
        ring.Add(new MeshRenderer { Mesh = targetRingMesh, SharedMaterial = Material.Transparent });
        return ring;
    }

    /// <summary>A white reticle for the character to tint: a ring and four arrowheads that point into it.</summary>
    private static Mesh BuildTargetRingMesh()
    {
        var builder = new MeshBuilder { Shading = 0 };
        // Both points of the profile have the same height, so the lathe yields a flat band, from
        // 0.82 to 0.98 from the center.
        builder.Lathe(Color.White, Vector3.Zero, [(0.98f, RING_LIFT), (0.82f, RING_LIFT)], sides: 28);
        // Each arrowhead has its tip at 1.02, just outside the band. The turn by 90 degrees lays
        // it flat, with its base 0.3 further out, and Around repeats it at quarter turns.
        builder.Around(Vector3.UnitY, 4, () =>
            builder.Prism(Color.White, new Vector3(0, RING_LIFT, 1.02f), [(0, 0), (0.22f, 0.3f), (-0.22f, 0.3f)], 0.01f).Turned(90, 0, 0));
        return builder.Build();
    }
}
