/*
 * Builds a hero by hanging a dressed mesh on a skeleton, then adding hand targets, a ragdoll and
 * an animator. Build takes the mesh from a cache keyed by kind and stage; on a miss, Dress picks
 * the look for the kind and runs it at full and at coarse detail. The looks call back into Armour
 * for the plates they share. One physique shapes both skeleton and mesh, which keeps them fitting
 * each other.
 */
using System.Collections.Concurrent;

namespace Tarvolen.Content;

/// <summary>Builds the heroes. Each has three stages: plain clothes, armour, and a champion's regalia.</summary>
public static class HeroModels
{
    public const int STAGES = 3;

    private const float RAGDOLL_MASS = 2.6f;

    private static readonly Physique PHYSIQUE = new(Girth: 0.37f, Head: new(0.56f, 0.49f, 0.5f), ArmLength: 0.7f) { RightGrip = new(0.21f, 1, 0.48f) };
    /// <summary>
    /// Heroes of the same kind and stage share one mesh, so a change made to it shows on them all.
    /// </summary>
    private static readonly ConcurrentDictionary<(HeroKind Kind, int Stage), Mesh> meshes = [];

    public static HeroModel Build(HeroKind kind, int stage, Transform? parent = null)
    {
        // Stages count from 0 but names from 1: a cat at stage 0 is called "Cat 1".
        var skeleton = new Skeleton($"{kind} {stage + 1}", parent, PHYSIQUE, meshes.GetOrAdd((kind, stage), Dress));
        Transform grip = skeleton[Bones.RIGHT_GRIP];
        // The weapons node and both hand targets are siblings under the right grip, so moving one
        // does not carry the others along.
        Transform weapons = Skeleton.Node("Weapons", grip);
        TwoBoneConstraint left = skeleton.Reach(-1, Skeleton.Node("Left Hand Target", grip, GunModels.LeftHandPlace));
        TwoBoneConstraint right = skeleton.Reach(1, Skeleton.Node("Right Hand Target", grip, GunModels.RightHandPlace));
        var rig = new Rig(left, right);
        skeleton.AddRagdoll(RAGDOLL_MASS);
        Animator animator = skeleton.Animate(HeroAnimations.Controller, rig);
        return new HeroModel(skeleton.Root, animator, skeleton.Body, rig, left, right, weapons, Skeleton.Node("Gun Holder", weapons));
    }

    /// <summary>The armour that the second and third stages wear over their own clothes.</summary>
    internal static FigureBuilder Armour(this FigureBuilder figure, int stage, Color plate, Color light)
    {
        if (stage == 0)
            return figure;

        bool isChampion = stage == STAGES - 1;
        // The middle stage has no trim colour of its own and reuses that of its plates.
        Color trim = isChampion ? Palette.Gold : plate;
        return figure
            .Pauldrons(trim, isChampion ? 0.29f : 0.23f, isChampion ? light : null)
            .OnTorso(mesh => mesh
                .Box(plate, new(0, 1, 0), new(0.66f, 0.42f, 0.72f), 0.13f)
                .Spot(light, new(0, 1.03f, 0.355f), new(0.1f, 0.1f, 0.04f), sides: 6).Glowing())
            .On(Bones.RIGHT_FOREARM, mesh => mesh.Cylinder(trim, new(0, -0.07f, 0), new(0, -0.25f, 0), 0.14f, 0.165f, sides: 8))
            .On(Bones.RIGHT_SHIN, mesh => mesh.Spot(trim, new(0, 0, 0.11f), new(0.125f, 0.14f, 0.1f), sides: 8));
    }

    /// <summary>The body, with its coarse copy.</summary>
    private static Mesh Dress((HeroKind Kind, int Stage) look)
    {
        Mesh body = Dress(look, detail: 1);
        // The look runs a second time on a fresh builder, so a look must give the same shapes on
        // each run.
        body.Coarse = Dress(look, FigureBuilder.COARSE_DETAIL);
        return body;
    }

    private static Mesh Dress((HeroKind Kind, int Stage) look, float detail)
    {
        // The last arm takes the yeti and any kind not named above; a new kind needs its own arm
        // or it comes out as a yeti.
        Action<FigureBuilder, int> dress = look.Kind switch
        {
            HeroKind.Ranger => RangerLook.Dress,
            HeroKind.Robot => RobotLook.Dress,
            HeroKind.Cat => CatLook.Dress,
            _ => YetiLook.Dress,
        };
        var figure = new FigureBuilder(PHYSIQUE, detail);
        dress(figure, look.Stage);
        return figure.Mesh.Build();
    }
}
