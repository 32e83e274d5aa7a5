/*
 * Supplies the laser and the shot, while the timing of the aim is left to whoever uses it through
 * ILaserSight: the durations and the static flag are only handed out here. The laser is enabled
 * first, placed by AimLaser, recoloured and then disabled. Both beam and bullet follow the enemy's
 * facing and not the player's position, so the beam shows truly where the shot will go.
 */
using Tarvolen.Enemy;

namespace Tarvolen.Varnholt;

/// <summary>The sniper: a laser shows its line of fire, and then one fast bullet follows.</summary>
public sealed class SniperEnemyBehavior : ShootingEnemyBehavior, ILaserSight
{
    private const float LASER_LENGTH = 150;
    private const float LASER_THICKNESS = 0.05f;

    // The muzzle of a long rifle can be inside a wall, which a ray from there would miss.
    private const float RAY_PULL_BACK = 2;

    private static readonly int BASE_COLOR_HASH = ShaderProperty.Id("_BaseColor");

    internal Transform weaponExit = null!;
    internal Transform laserTransform = null!;
    internal MeshRenderer laserRenderer = null!;
    internal Color alertColor;
    internal Color redColor;
    internal float yellowAimingDuration;
    internal float redAimingDuration;
    internal bool isRedStatic;
    internal ParticleSystem gunFireParticle = null!;

    public Transform WeaponExit => weaponExit;

    public Transform LaserTransform => laserTransform;

    public float YellowAimingDuration => yellowAimingDuration;

    public float RedAimingDuration => redAimingDuration;

    public bool IsRedStatic => isRedStatic;

    public void EnableLaser()
    {
        // Until the rifle is up the beam is not placed, and would show the last shot's length.
        laserTransform.LocalScale = Vector3.Zero;
        laserTransform.Entity.SetActive(true);
        laserRenderer.Material.SetColor(BASE_COLOR_HASH, alertColor);
    }

    public void MakeLaserRed() => laserRenderer.Material.SetColor(BASE_COLOR_HASH, redColor);

    public void DisableLaser() => laserTransform.Entity.SetActive(false);

    /// <summary>
    /// Uses the muzzle and facing of this moment, so it must be called again whenever the enemy
    /// turns or moves.
    /// </summary>
    public void AimLaser()
    {
        Vector3 origin = weaponExit.Position, direction = Transform.Forward;
        int obstacles = Layers.Mask(PhysicsHelper.LAYER_OBSTACLE);
        bool isBlocked = Physics.Raycast(origin - direction * RAY_PULL_BACK, direction, LASER_LENGTH, obstacles, out RayHit hit);
        // The beam is drawn from the muzzle itself, though the ray starts behind it. With nothing
        // in the way it gets its full length.
        Vector3 end = isBlocked ? hit.Point : origin + direction * LASER_LENGTH;

        // The beam is placed by its middle and stretched along its depth: a wall 30 away puts the
        // centre at 15 and the length at 30. Its rotation is not set here.
        laserTransform.Position = (origin + end) / 2;
        laserTransform.LocalScale = new Vector3(LASER_THICKNESS, LASER_THICKNESS, Vector3.Distance(origin, end));
    }

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        // Fires along the same forward direction as AimLaser, so turning between the last aim and
        // this event would part the bullet from the beam.
        if (enemyCallbackType == EnemyCallbackType.Hit)
            Shoot(weaponExit, Transform.Forward, gunFireParticle, AudioController.AudioClips.enemySniperShoot);
        else if (enemyCallbackType == EnemyCallbackType.HitFinish)
            InvokeOnAttackFinished();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DisableLaser();
    }

    protected override void OnFrame() => FollowWithHealthbarDuringPlay();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Stops the machine so that no state goes on driving a destroyed enemy.
        StateMachine.StopMachine();
    }
}
