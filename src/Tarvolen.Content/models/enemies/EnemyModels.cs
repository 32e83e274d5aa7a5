/*
 * Turns an enemy kind into a figure ready for a scene. The first request for a kind makes its
 * design, controller and meshes and keeps them in a static cache; later ones reuse these and
 * create just the skeleton, animator and weapon entities. Build makes the skeleton first, because
 * the rig, feet and weapons all hang on its nodes.
 */
using System.Collections.Concurrent;
using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>Builds the enemies and the bosses.</summary>
public static class EnemyModels
{
    private const float RAGDOLL_MASS = 19;

    /// <summary>
    /// Entries are never removed. Models of one kind share their meshes and controller, so a change
    /// to one of those shows on all of them.
    /// </summary>
    private static readonly ConcurrentDictionary<EnemyKind, Assets> assets = [];
    /// <summary>
    /// Counts models of all kinds, so that each gets another number for its blinking. It is raised
    /// atomically because builds may overlap.
    /// </summary>
    private static int built;

    public static EnemyModel Build(EnemyKind kind, Transform? parent = null)
    {
        // Threads that race for a new kind may each build its assets, but all of them receive the
        // one set that was stored.
        Assets shared = assets.GetOrAdd(kind, kind => new Assets(DesignOf(kind)));
        EnemyDesign design = shared.Design;
        var skeleton = new Skeleton($"{kind} Model", parent, design.Physique, shared.Regular.Body);
        skeleton.Root.Transform.LocalScale = new Vector3(design.Size);
        // Mass grows in proportion to size: 19 at size 1, 28.5 at 1.5.
        if (design.FallsLimp)
            skeleton.AddRagdoll(RAGDOLL_MASS * design.Size);

        // The feet are plain nodes at the lower end of the shins, a knee's height below them.
        Vector3 sole = -Vector3.UnitY * Physique.KNEE_HEIGHT;
        var rig = new Rig(skeleton.Reach(1, skeleton[RIGHT_GRIP]), skeleton.Reach(-1, skeleton[LEFT_GRIP]));
        Animator animator = skeleton.Animate(shared.Controller, rig);
        FigureClips.StaggerBlink(animator, Interlocked.Increment(ref built));
        // Both meshes are handed over, so a caller can turn the enemy into an elite without
        // building anything.
        return new EnemyModel
        {
            Root = skeleton.Root,
            Animator = animator,
            Body = skeleton.Body,
            RegularMesh = shared.Regular.Body,
            EliteMesh = shared.Elite.Body,
            LeftHand = skeleton[LEFT_HELD],
            RightHand = skeleton[RIGHT_HELD],
            LeftFoot = Skeleton.Node("Left Foot", skeleton[LEFT_SHIN], sole),
            RightFoot = Skeleton.Node("Right Foot", skeleton[RIGHT_SHIN], sole),
            Back = skeleton[CAPE],
            Weapons = design.HasTwoWeapons ? [Arm(skeleton[RIGHT_HELD], shared), Arm(skeleton[LEFT_HELD], shared)] : [Arm(skeleton[RIGHT_HELD], shared)],
        };
    }

    /// <summary>
    /// Hangs a weapon under the hand's holder, so that it follows the holder's twirls and scaling.
    /// The muzzle is a child of the weapon and moves with it.
    /// </summary>
    private static HeldWeapon Arm(Transform holder, Assets shared)
    {
        var weapon = new Entity("Weapon", holder);
        return new HeldWeapon(weapon, holder, weapon.Add(new MeshRenderer { Mesh = shared.Regular.Weapon }), shared.Regular.Weapon, shared.Elite.Weapon,
            Skeleton.Node("Anchor", weapon.Transform),
            Skeleton.Node("Muzzle", weapon.Transform, shared.Design.Muzzle));
    }

    // Every kind is listed and there is no fallback, so that a kind without a look does not build. Only named kinds are ever asked for.
#pragma warning disable CS8524
    private static EnemyDesign DesignOf(EnemyKind kind) => kind switch
    {
        EnemyKind.Pistol => new PistolDesign(),
        EnemyKind.Rifle => new RifleDesign(),
        EnemyKind.Sniper => new SniperDesign(),
        EnemyKind.Shotgunner => new ShotgunnerDesign(),
        EnemyKind.Cowboy => new CowboyDesign(),
        EnemyKind.Bat => new BatDesign(),
        EnemyKind.Demo => new DemoDesign(),
        EnemyKind.Grenader => new GrenaderDesign(),
        EnemyKind.BomberBoss => new BomberBossDesign(),
        EnemyKind.SniperBoss => new SniperBossDesign(),
    };
#pragma warning restore CS8524

    /// <summary>What all the enemies of one kind share.</summary>
    private sealed class Assets(EnemyDesign design)
    {
        public EnemyDesign Design => design;

        /// <summary>
        /// The initialisers run when the entry is made, so the first enemy of a kind bears the
        /// whole cost: one controller, two weapons and four bodies, a fine and a coarse one for
        /// each livery.
        /// </summary>
        public AnimatorController Controller { get; } = design.Animate();

        public (Mesh Body, Mesh Weapon) Regular { get; } = design.BuildMeshes(design.Livery);

        public (Mesh Body, Mesh Weapon) Elite { get; } = design.BuildMeshes(Livery.Elite);
    }
}
