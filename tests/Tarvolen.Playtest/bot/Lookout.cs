/*
 * Builds the list of hazards that the bot steers around. FindHazards searches the scene's roots
 * for projectiles and the room's living enemies for melee reach, explosions and lasers. Attacks
 * that take noticing go through Notice, which holds them back until the reaction time in their
 * sighting has come. Sightings pass from one call to the next through two dictionaries that swap
 * roles.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>The bot's eyes. Like a person it takes a moment to react to each new attack, and now and then far too long.</summary>
internal sealed class Lookout(Random random)
{
    private const float QUICKEST_REACTION = 0.22f;
    private const float SLOWEST_REACTION = 0.42f;
    private const float LAPSE_CHANCE = 0.15f;
    private const float LAPSE = 1.4f;
    private const float MARGIN = 0.75f;
    private const float BULLET_RADIUS = 1.15f;
    private const float LASER_RADIUS = 1.3f;

    private readonly List<Hazard> hazards = [];
    private Dictionary<SceneObject, Sighting> sightings = [];
    private Dictionary<SceneObject, Sighting> earlierSightings = [];
    private Vector3 hero;

    /// <summary>
    /// The returned list is refilled by the next call, so a caller must be done with it by then.
    /// </summary>
    public IReadOnlyList<Hazard> FindHazards(Vector3 heroPosition)
    {
        // Set before any looking, because a new sighting records where the hero stands.
        hero = heroPosition;
        hazards.Clear();
        (sightings, earlierSightings) = (earlierSightings, sightings);
        // After the swap this holds the sightings of the call before last. Clearing it forgets a
        // source that went unseen for a whole call, so that its return takes a new reaction.
        sightings.Clear();

        foreach (Transform root in Scenes.Roots)
            LookAtProjectile(root.Entity);
        foreach (BaseEnemyBehavior enemy in ActiveRoom.GetAliveEnemies())
            LookAtEnemy(enemy);
        return hazards;
    }

    /// <summary>
    /// A grenade with a kinematic body is feared where the hero stood when it was first seen, any
    /// other where it is now.
    /// </summary>
    private void LookAtProjectile(Entity entity)
    {
        Transform place = entity.Transform;
        if (entity.Get<EnemyBulletBehavior>() is { } bullet)
            Notice(entity, Hazard.Circle(place.Position, BULLET_RADIUS, velocity: place.Forward * bullet.Speed));
        else if (entity.Get<BossBombBehaviour>() is { IsPlaced: true } bomb)
            Notice(entity, Hazard.Circle(place.Position, bomb.Radius + 2 * MARGIN));
        else if (entity.Get<GrenadeBehavior>() is { } grenade)
            Notice(entity, Hazard.Circle(grenade.rb.IsKinematic ? SightingOf(entity).HeroPosition : place.Position, grenade.explosionRadius + MARGIN));
    }

    private void LookAtEnemy(BaseEnemyBehavior enemy)
    {
        Vector3 velocity = enemy.NavMeshAgent.Velocity;
        switch (enemy)
        {
            case MeleeEnemyBehaviour melee:
                // Added without a reaction delay, and at 0.4 of a bullet's weight, so that a
                // bullet pushes the hero harder than a nearby brawler.
                hazards.Add(Hazard.Circle(enemy.Position, melee.hitRadius + MARGIN, 0.4f, velocity));
                break;
            case DemoEnemyBehavior { explosionCircle.IsActive: true } demo:
                Notice(enemy, Hazard.Circle(enemy.Position, demo.explosionRadius + MARGIN));
                break;
            case BossBomberBehaviour bomber:
                hazards.Add(Hazard.Circle(enemy.Position, bomber.KickDistance + MARGIN, 1, velocity));
                break;
            case SniperEnemyBehavior sniper:
                LookAtLaser(sniper.laserRenderer, sniper.redColor);
                break;
            case BossSniperBehavior boss:
                boss.laserRenderers.ForEach(segment => LookAtLaser(segment, boss.redLaserColor));
                break;
        }
    }

    private void LookAtLaser(MeshRenderer beam, Color red)
    {
        // A beam of another colour makes no sighting, so the reaction is timed from its turning
        // red.
        if (!beam.Entity.IsActiveInHierarchy || beam.Material.GetColor(ShaderProperty.Id("_BaseColor")) != red)
            return;

        // The beam's position is its middle and its Z scale its length, so half of that each way
        // gives the ends.
        Vector3 half = beam.Transform.Forward * beam.Transform.LocalScale.Z / 2;
        Notice(beam, new Hazard(beam.Transform.Position - half, beam.Transform.Position + half, Vector3.Zero, LASER_RADIUS, 1));
    }

    private void Notice(SceneObject source, Hazard hazard)
    {
        if (Clock.Time >= SightingOf(source).ReactionTime)
            hazards.Add(hazard);
    }

    private Sighting SightingOf(SceneObject source)
    {
        if (!sightings.TryGetValue(source, out Sighting sighting) && !earlierSightings.TryGetValue(source, out sighting))
        {
            // The first draw decides on a lapse of 1.4 s. Otherwise a second draw sets the delay:
            // 0.5 gives 0.32 s.
            float delay = random.NextSingle() < LAPSE_CHANCE ? LAPSE : float.Lerp(QUICKEST_REACTION, SLOWEST_REACTION, random.NextSingle());
            sighting = new Sighting(Clock.Time + delay, hero);
        }

        // Storing it again under the current call carries it past the next swap, with its delay
        // and hero position unchanged.
        return sightings[source] = sighting;
    }

    /// <param name="HeroPosition">Where the hero stood as the attack began, which is where a lob will land.</param>
    private readonly record struct Sighting(float ReactionTime, Vector3 HeroPosition);
}
