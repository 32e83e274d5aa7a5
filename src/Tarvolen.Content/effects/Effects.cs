/*
 * Defines the game's named effects as templates and hands them to a scene's controllers. The table
 * takes its names from the behaviours' own constants, so an effect and the code that plays it
 * can't drift apart in spelling. Small helpers such as Hit, Slam and Blast turn a size or radius
 * into particle styles, and Effect wraps the styles in a template. AddTo then pairs each template
 * with the number of copies to keep ready.
 */
using Tarvolen.Varnholt;
using static Tarvolen.Content.Emitters;

namespace Tarvolen.Content;

/// <summary>The effects that the game plays by name. The player's are cool and the enemies' hot, and every blast shows its reach.</summary>
public static class Effects
{
    /// <summary>
    /// Feeds both the blast and its scorch mark, which is drawn a tenth wider, at 3.3.
    /// </summary>
    public const float LAVA_SPLASH_RADIUS = 3;
    public const float BLAST_RADIUS = 3;
    public const float BOSS_BOMB_RADIUS = 2.5f;

    // The hero's upgrade is played at five times its size.
    private const float UPGRADE_UNIT = 0.2f;

    /// <summary>
    /// Styles are made as this table is initialised, but particle systems only when a template is
    /// built. Varnholt.Blast is written out because plain Blast means this class's method here.
    /// </summary>
    private static readonly Template[] named =
    [
        Hit(MinigunBulletBehavior.PARTICLE_HIT.Name, Palette.Cyan, 1),
        Hit(ShotgunBulletBehavior.PARTICLE_HIT.Name, Palette.Yellow, 1.25f),
        Effect(TeslaBulletBehavior.PARTICLE_HIT.Name, Bolts(Palette.Cyan, 4, 1.7f), Flash(Color.White, 1), Glow(Palette.Blue, 2.2f), Sparks(Palette.Lilac, 7, 14)),
        WallHit(MinigunBulletBehavior.PARTICLE_WALL_HIT.Name, Palette.Cream),
        WallHit(ShotgunBulletBehavior.PARTICLE_WALL_HIT.Name, Palette.Gold),
        Effect(TeslaBulletBehavior.PARTICLE_WALL_HIT.Name, Bolts(Palette.Cyan, 3, 1.6f), Sparks(Palette.Sky, 6, 10)),
        Effect(LavaBulletBehavior.SPLASH_PARTICLE.Name, [.. Blast(LAVA_SPLASH_RADIUS, Palette.Gold), Scorch(LAVA_SPLASH_RADIUS * 1.1f, 1.2f)]),
        Effect(LavaBulletBehavior.WALL_SPLASH_PARTICLE.Name, Fire(5, 1.2f, 6), Sparks(Palette.Gold, 6, 10)),
        Hit(MeleeEnemyBehaviour.HIT_PARTICLE.Name, Palette.Orange, 2),
        Effect(Varnholt.Blast.FIREBALL.Name, Blast(BLAST_RADIUS, Palette.Red)),
        Effect(Varnholt.Blast.SCORCH_MARK.Name, Scorch(0.7f, 4)),
        Effect(BossBomberBehaviour.PARTICLE_STEP.Name, Dust(4, 1, 4)),
        Effect(BossBomberBehaviour.PARTICLE_KICK.Name, Flash(Palette.Orange, 3.4f, 0.16f), Flash(Color.White, 2), Sparks(Palette.Yellow, 10, 20, 0.25f), Dust(6, 1.4f, 9)),
        Slam(BossBomberBehaviour.PARTICLE_ENTER_FALL.Name, 6),
        Slam(BossBomberBehaviour.PARTICLE_DEATH_FALL.Name, 4),
        Effect(BossBombBehaviour.PARTICLE_HIT.Name, Dust(5, 0.9f, 6)),
        Effect(BossBombBehaviour.PARTICLE_RADIUS.Name,
            Area(Palette.Red with { A = 0.8f }, BOSS_BOMB_RADIUS, 0.24f).Endless(9) with { Burst = 1 },
            Shockwave(Palette.Yellow, BOSS_BOMB_RADIUS, 0.3f).Endless(3)),
        Effect(BossBombBehaviour.PARTICLE_EXPLOSION.Name, [.. Blast(BOSS_BOMB_RADIUS, Palette.Red), Scorch(BOSS_BOMB_RADIUS * 1.5f, 2.5f)]),
        Effect(BaseCharacterGraphics.PARTICLE_UPGRADE.Name,
            Stars(Palette.Yellow, 22, 0.55f * UPGRADE_UNIT, 3 * UPGRADE_UNIT) with { Shape = EmitterShape.Circle, Radius = 0.8f * UPGRADE_UNIT, Lift = 24 * UPGRADE_UNIT },
            Sparks(Color.White, 14, 12 * UPGRADE_UNIT, 0.12f * UPGRADE_UNIT) with { Shape = EmitterShape.Dome, Life = (0.3f, 0.5f), Nearer = 0 },
            Shockwave(Palette.Gold, 2.2f * UPGRADE_UNIT, 0.55f)),
        Effect(BaseGunBehavior.PARTICLE_UPGRADE.Name, Stars(Palette.Yellow, 12, 0.45f, 4), Stars(Color.White, 6, 0.3f, 3), Glow(Palette.Gold, 2.4f, 0.35f)),
    ];

    // Bullets land several times a second, and each of these lasts longer than the gap between them: an upgraded shotgun
    // lands more than a dozen at once.
    private const int IMPACTS_SHOWN_AT_ONCE = 16;

    // The boss's bombs can all go off within one blast's life.
    private const int BOSS_BLASTS_SHOWN_AT_ONCE = 5;

    // The effects that a fight shows more of at once than a pool makes by default.
    private static readonly Dictionary<string, int> shownAtOnce = new()
    {
        [MinigunBulletBehavior.PARTICLE_HIT.Name] = IMPACTS_SHOWN_AT_ONCE,
        [MinigunBulletBehavior.PARTICLE_WALL_HIT.Name] = IMPACTS_SHOWN_AT_ONCE,
        [ShotgunBulletBehavior.PARTICLE_HIT.Name] = IMPACTS_SHOWN_AT_ONCE,
        [ShotgunBulletBehavior.PARTICLE_WALL_HIT.Name] = IMPACTS_SHOWN_AT_ONCE,
        [TeslaBulletBehavior.PARTICLE_HIT.Name] = IMPACTS_SHOWN_AT_ONCE,
        [TeslaBulletBehavior.PARTICLE_WALL_HIT.Name] = IMPACTS_SHOWN_AT_ONCE,
        [BossBombBehaviour.PARTICLE_EXPLOSION.Name] = BOSS_BLASTS_SHOWN_AT_ONCE,
    };

    private static readonly Template ring = new("Ring Effect", () => new Entity("Ring").Add(new MeshRenderer { Mesh = FloorQuad(ParticleArt.Ring), SharedMaterial = ParticleArt.Painted }).Entity);

    public static IEnumerable<string> Names => named.Select(template => template.Name);

    /// <summary>Gives a scene's service entity the controllers that play these effects.</summary>
    public static void AddTo(Entity services)
    {
        // Each call makes new Particle objects and a new controller round the same static
        // templates. The count is looked up by name: a minigun hit gets 16, a boss bomb's
        // explosion 5, and a name without an entry the default. An entry whose name is not in the
        // table has no effect.
        services.Add(new ParticlesController
        {
            particles = Array.ConvertAll(named, template => new Particle(template.Name, template)
            {
                ReadyCount = shownAtOnce.GetValueOrDefault(template.Name, Particle.DEFAULT_READY_COUNT),
            }),
        });
        // The last key keeps the mint colour and drops only the alpha, so the ring fades out
        // without darkening.
        services.Add(new RingEffectController
        {
            ringEffectPrefab = ring,
            defaultGradient = new Gradient((0, Color.White), (0.4f, Palette.Mint), (1, Palette.Mint with { A = 0 })),
        });
    }

    /// <summary>
    /// The null parent makes each effect stand on its own, unlike the attached ones, which are
    /// built under a transform.
    /// </summary>
    private static Template Effect(string name, params ParticleStyle[] layers) => new(name, () => Stack(name, null, layers).Entity);

    /// <summary>
    /// Size scales the flashes and the spark speed but not the number of sparks: at 2 the flashes
    /// are 2.8 and 1.6, still with 4 sparks.
    /// </summary>
    private static Template Hit(string name, Color color, float size) =>
        Effect(name, Flash(color, 1.4f * size), Flash(Color.White, 0.8f * size) with { Nearer = 1.2f }, Sparks(color, 4, 12 * size));

    private static Template WallHit(string name, Color color) => Effect(name, Sparks(color, 4, 9, 0.14f), Puffs(Palette.Silver, 2, 0.6f, 2));

    /// <summary>
    /// Radius sets the shockwave's reach and the dust's speed, 30 for a radius of 6 and 20 for 4,
    /// while the chips stay the same.
    /// </summary>
    private static Template Slam(string name, float radius) =>
        Effect(name, Dust(14, 1.9f, radius * 5), Shockwave(Palette.Cream, radius, 0.5f), Chips(Palette.Slate, 10, 13, 0.5f));

    /// <summary>
    /// Most sizes and speeds are multiples of the radius, so one number rescales the blast: 3 gives
    /// fire of 2.25, a flash of 4.8 and a rim of 3, and 2.5 gives 1.875, 4 and 2.5. Counts, times
    /// and spark size stay fixed. The smoke's delay lets the flash show first.
    /// </summary>
    private static ParticleStyle[] Blast(float radius, Color rim) =>
    [
        Fire(9, radius * 0.75f, radius * 4),
        Flash(Palette.Yellow, radius * 1.6f, 0.14f) with { Nearer = radius * 0.8f },
        Puffs(Palette.Silver with { A = 0.55f }, 5, radius * 0.5f, radius * 3) with { Delay = 0.12f, Lift = 12, Life = (0.5f, 0.8f), Nearer = 0.3f },
        Sparks(Palette.Gold, 10, radius * 8, 0.24f) with { Shape = EmitterShape.Dome },
        Area(rim, radius, 0.4f),
    ];

    /// <summary>A square that reaches 1 each way from the origin, lying flat.</summary>
    private static Mesh FloorQuad(Rect picture)
    {
        var mesh = new Mesh();
        // Adds a vertex and returns its index. The sign of z is flipped for the picture, so (-1,
        // 1) takes the corner at Center - Size / 2 and (1, -1) the one at Center + Size / 2.
        int Corner(float x, float z) => mesh.AddVertex(new Vector3(x, 0, z), Color.White, picture.Center + new Vector2(x, -z) * picture.Size / 2);

        // The corners run clockwise as seen from above; reversing them would turn the face
        // downwards.
        mesh.AddQuad(Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1));
        return mesh;
    }
}
