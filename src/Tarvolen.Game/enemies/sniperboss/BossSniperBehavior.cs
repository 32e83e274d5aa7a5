/*
 * Traces the laser and fires the shot along it. OnCreate wraps each renderer in a laser line, so
 * the number of renderers caps the number of segments. AimLaser refills the list of hit points and
 * places one segment for each, and when the attack animation reports its hit, OnAnimatorCallback
 * hands that list to a new bullet. The bullet therefore follows the last path traced, even though
 * the laser is hidden by then, and AimLaser has to run before the shot.
 */
using Tarvolen.Enemy;

namespace Tarvolen.Varnholt;

/// <summary>The sniper boss: from one firing position after another it aims a laser that bounces off the walls, and a bullet follows it.</summary>
public sealed class BossSniperBehavior : ShootingEnemyBehavior, ILaserSight
{
    private const float RAY_LENGTH = 300;
    /// <summary>
    /// Starts the next ray a little in front of the wall, not on the surface just hit.
    /// </summary>
    private const float PULL_BACK = 0.2f;
    private const float BULLET_RANGE = 1000;

    // A grazing or head-on bounce would lie almost on top of the segment before it.
    private const float STRAIGHTNESS_LIMIT = 0.96f;

    internal Transform shootingPoint = null!;
    internal ParticleSystem gunFireParticle = null!;
    internal int collisionLayer;
    internal List<MeshRenderer> laserRenderers = [];
    internal float yellowAimingDuration;
    internal float redAimingDuration;
    internal bool canAimDuringRedLaserStage;
    internal float laserThickness;
    internal Color yellowLaserColor;
    internal Color redLaserColor;
    internal Entity auraParticle = null!;

    private readonly List<BossSniperLaserLine> lasers = [];
    /// <summary>
    /// Holds the end point of each placed segment, entry i for segment i, without the muzzle. It
    /// outlives the aiming, because the bullet needs it later.
    /// </summary>
    private readonly List<Vector3> lasetHitPoints = [];

    public float YellowLaserAinimgDuration => yellowAimingDuration;

    public float RedLaserAimingDuration => redAimingDuration;

    public bool CanAimDuringRedLaserStage => canAimDuringRedLaserStage;

    float ILaserSight.YellowAimingDuration => YellowLaserAinimgDuration;

    float ILaserSight.RedAimingDuration => RedLaserAimingDuration;

    bool ILaserSight.IsRedStatic => !CanAimDuringRedLaserStage;

    public override void Init()
    {
        base.Init();
        auraParticle.SetActive(true);
    }

    public void MakeLaserYellow() => ColorLaser(yellowLaserColor);

    public void MakeLaserRed() => ColorLaser(redLaserColor);

    public void EnableLaser() => ShowSegments(lasers.Count);

    public void DisableLaser() => ShowSegments(0);

    /// <summary>Traces the bullet's path from the muzzle, one segment for each bounce, and draws it.</summary>
    public void AimLaser()
    {
        Vector3 origin = shootingPoint.Position, direction = Transform.Forward;
        lasetHitPoints.Clear();
        for (int i = 0; i < lasers.Count; i++)
        {
            if (!Physics.Raycast(origin, direction, RAY_LENGTH, collisionLayer, out RayHit hit))
            {
                // With nothing in reach the path ends in open air, 300 units on from the last
                // origin.
                lasetHitPoints.Add(origin + direction * RAY_LENGTH);
                PlaceSegment(i, origin, lasetHitPoints[i]);
                break;
            }

            Vector3 reflected = Vector3.Reflect(direction, hit.Normal);
            // For unit vectors the dot product is 1 - 2c², where c is the cosine between ray and
            // normal. Head-on gives -1, 45 degrees gives 0 and a graze nears 1, so only hits
            // within about 8 degrees of the normal or the surface stop the path. The first segment
            // is exempt, so the path has a point.
            if (i > 0 && MathF.Abs(Vector3.Dot(direction, reflected)) > STRAIGHTNESS_LIMIT)
                break;

            PlaceSegment(i, origin, hit.Point);
            // The stored point is this pulled-back one: a wall 10 units away is drawn at 10, but
            // the bullet turns at 9.8.
            origin = hit.Point - direction * PULL_BACK;
            direction = reflected;
            lasetHitPoints.Add(origin);
            if (hit.Collider.Entity == Target.Entity)
                break;
        }

        // Each placed segment has added one point, so this also hides segments left over from a
        // longer path.
        ShowSegments(lasetHitPoints.Count);
    }

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        if (enemyCallbackType == EnemyCallbackType.Hit)
        {
            BossSniperBulletBehavior bullet = bulletPrefab.Instantiate(shootingPoint.Position, Rotation).Require<BossSniperBulletBehavior>();
            // The bullet copies the points, so a later AimLaser can clear the list while it is in
            // flight.
            bullet.InitBullet(GetCurrentDamage(), bulletSpeed, BULLET_RANGE, lasetHitPoints);
            gunFireParticle.Play();
            AudioController.PlaySound(AudioController.AudioClips.enemySniperShoot);
        }
        else if (enemyCallbackType == EnemyCallbackType.HitFinish)
        {
            InvokeOnAttackFinished();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (MeshRenderer renderer in laserRenderers)
        {
            var laser = new BossSniperLaserLine();
            laser.Init(renderer);
            lasers.Add(laser);
        }
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        healthbarBehaviour.FollowUpdate();
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        auraParticle.SetActive(false);
    }

    private void PlaceSegment(int index, Vector3 from, Vector3 to) =>
        lasers[index].Init(from, to, new Vector3(laserThickness, laserThickness, Vector3.Distance(from, to)));

    private void ShowSegments(int count)
    {
        for (int i = 0; i < lasers.Count; i++)
            lasers[i].SetActive(i < count);
    }

    private void ColorLaser(Color color)
    {
        foreach (BossSniperLaserLine laser in lasers)
            laser.SetColor(color);
    }
}
