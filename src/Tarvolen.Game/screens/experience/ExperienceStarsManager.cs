/*
 * Takes stars and trails from pools, scatters them round a point on the screen and moves them each
 * frame until they reach the icon. Init must run before the first burst, since it creates the
 * pools and keeps the controller that hears of each arrival. PlayXpGainedAnimation fills the list
 * of flying stars, and OnFrame empties it, bouncing the icon for each star and running the
 * callback after the last.
 */
using Tarvolen.UI.Particle;
using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>Flies a burst of stars to the experience level's icon.</summary>
public sealed class ExperienceStarsManager : Component
{
    private const string TRAIL_POOL_NAME = "Custom UI Trail";
    private const string PARTICLE_POOL_NAME = "Custom UI Particle";
    private const int MOST_STARS = 10;
    /// <summary>
    /// The largest offset on each axis, to either side, so a burst does not start as a single
    /// stack.
    /// </summary>
    private const float SCATTER = 25;

    internal ExperienceStarsFlightData starsData = null!;
    internal Transform starsHolder = null!;
    internal Template starUIPrefab = null!;
    internal Transform starIconTransform = null!;
    internal JuicyBounce starIconBounce = null!;
    internal Transform particlesParent = null!;
    internal Template trailPrefab = null!;
    internal Template particlePrefab = null!;

    private readonly List<ExpStarData> starsInfo = [];
    private PoolGeneric<UIParticleTrail>? trailPool;
    private PoolGeneric<UIParticle>? particlePool;
    private Pool? starsPool;
    private SimpleCallback? onComplete;
    private ExperienceUIController experienceUIController = null!;

    public void Init(ExperienceUIController experienceUIController)
    {
        this.experienceUIController = experienceUIController;
        AssignPools();
        starIconBounce.Init(starIconTransform);
    }

    /// <summary>However much is gained, at least one star flies and at most ten.</summary>
    public static int StarsFor(int starsAmount) => Math.Clamp(starsAmount, 1, MOST_STARS);

    public void PlayXpGainedAnimation(int starsAmount, Vector3 viewportPoint, SimpleCallback? onComplete = null)
    {
        // One callback serves all the stars in flight, so a new burst replaces the one before it.
        this.onComplete = onComplete;
        for (int i = 0; i < StarsFor(starsAmount); i++)
        {
            UIRect star = starsPool!.GetPooledObject()!.Rect();
            star.SetParent(starsHolder, keepWorldPlacement: false);
            // Viewport coordinates run from 0 to 1, so (0.5, 0.5) on a screen of 1920 by 1080
            // becomes (960, 540).
            star.Position = (viewportPoint.AsVector2() * Platform.ScreenSize).ToVector3();
            // Added after the star has its parent and place, since the anchored position depends
            // on both.
            star.AnchoredPosition += new Vector2(Rng.Range(-SCATTER, SCATTER), Rng.Range(-SCATTER, SCATTER));

            UIParticleTrail trail = trailPool!.GetPooledComponent()!;
            trail.SetPool(particlePool!);
            // Copied after the scatter, so the trail starts where its star does.
            trail.AnchoredPos = star.AnchoredPosition;
            trail.Transform.LocalScale = Vector3.One;
            trail.Init();
            trail.IsPlaying = true;
            // Comes last because the constructor takes the star's present position as the start of
            // its path.
            starsInfo.Add(new ExpStarData(star, trail, starsData));
        }
    }

    public static void Spawn2Stars() => ExperienceController.GainExperience(2);

    public static void Spawn5Stars() => ExperienceController.GainExperience(5);

    public static void Spawn10Stars() => ExperienceController.GainExperience(10);

    protected override void OnFrame()
    {
        // Without this return the callback at the end would run on every idle frame.
        if (starsInfo.Count == 0)
            return;

        for (int i = 0; i < starsInfo.Count; i++)
        {
            if (!starsInfo[i].Update())
                continue;

            // The next star slides into the freed slot, so the index steps back. After removing
            // slot 2, i drops to 1 and the loop raises it to 2 again, and no star misses its
            // update.
            starsInfo.RemoveAt(i--);
            starIconBounce.Bounce();
            experienceUIController.OnStarHitted();
        }

        // Reached only in a frame that began with stars, so an empty list here means that the last
        // one has just arrived.
        if (starsInfo.Count == 0)
            onComplete?.Invoke();
    }

    protected override void OnDestroy()
    {
        trailPool.Destroy();
        particlePool.Destroy();
        starsPool.Destroy();
    }

    private void AssignPools()
    {
        trailPool = new PoolGeneric<UIParticleTrail>(trailPrefab, TRAIL_POOL_NAME, particlesParent);
        particlePool = new PoolGeneric<UIParticle>(particlePrefab, PARTICLE_POOL_NAME, particlesParent);
        starsPool = new Pool(starUIPrefab, Transform);

        // Made with the page, as many as the largest burst shows at once, so that none is made while the stars fly.
        UIParticleSettings sparks = trailPrefab.Prototype.Get<UIParticleTrail>()!.settings;
        trailPool.CreatePoolObjects(MOST_STARS);
        starsPool.CreatePoolObjects(MOST_STARS);
        // A trail needs its emission rate times the longest lifetime, plus one, rounded up. At 20
        // sparks a second that live up to 0.5 seconds this is 11 a trail, or 110 for ten trails.
        particlePool.CreatePoolObjects(MOST_STARS * (int)MathF.Ceiling(sparks.emissionPerSecond * sparks.lifetime.Max + 1));
    }
}
