/*
 * Turns a Physique into a tree of bone entities with a skinned body, and on request gives it an
 * animator and a ragdoll. The constructor must place the bones first, as Reach, Animate and
 * AddRagdoll look them up. The ragdoll's bodies sit on the same bones that the animator moves, and
 * start out kinematic with their colliders off.
 */
using static Tarvolen.Content.Bones;

namespace Tarvolen.Content;

/// <summary>The entities of one figure: its bones, the renderer of its body, and its ragdoll.</summary>
internal sealed class Skeleton
{
    private readonly Physique physique;
    /// <summary>
    /// Indexed by the constants in Bones.
    /// </summary>
    private readonly Transform[] bones = new Transform[COUNT];

    public Skeleton(string name, Transform? parent, Physique physique, Mesh mesh)
    {
        this.physique = physique;
        Root = new Entity(name, parent);
        for (int bone = 0; bone < COUNT; bone++)
        {
            // Parents have lower numbers than their children, so bones[above] is already filled.
            // The root is its own parent, which makes its offset zero.
            int above = physique.ParentOf(bone);
            // Joints are measured from the floor, so the difference gives the local place: the
            // head at 1.26 on a chest at 0.68 sits 0.58 above it.
            bones[bone] = Node($"Bone {bone}", bone == ROOT ? Root.Transform : bones[above], physique.JointOf(bone) - physique.JointOf(above));
        }

        // The body follows bones 0 to 15 only; the held items and grips after them don't shape it.
        Body = Root.Add(new BodyRenderer { Bones = bones[..RIGHT_HELD], Mesh = mesh });
    }

    public Entity Root { get; }

    public BodyRenderer Body { get; }

    public Transform this[int bone] => bones[bone];

    /// <summary>An empty entity that marks a place.</summary>
    public static Transform Node(string name, Transform parent, Vector3 localPosition = default)
    {
        Transform node = new Entity(name, parent).Transform;
        node.LocalPosition = localPosition;
        return node;
    }

    /// <summary>Holds the hand on a side to a target, with the elbow down and out.</summary>
    public TwoBoneConstraint Reach(float side, Transform target) => new(bones[OnSide(RIGHT_HAND, side)], target, new Vector3(side, -0.7f, -0.5f));

    /// <summary>
    /// The animator gets the full set of bones, grips included, since clips move those. FallenLook
    /// watches it to tell when the figure is down.
    /// </summary>
    public Animator Animate(AnimatorController controller, Rig rig)
    {
        Animator animator = Root.Add(new Animator(controller, bones) { Rig = rig });
        Root.Add(new FallenLook(animator, Body, bones[EYES]));
        return animator;
    }

    /// <summary>Adds jointed bodies that rest until they are made dynamic. The head is light, so a blow tips the figure over.</summary>
    public void AddRagdoll(float mass)
    {
        // One box on the hips stands for hips and chest, from about 0.5 to 1.25 above the floor.
        // The chest has no body, so head and arms are joined to this one.
        const float TORSO_HEIGHT = 0.75f;
        float girth = physique.Girth;
        var torsoShape = new BoxCollider { Center = new(0, 0.27f, 0), Size = new(girth * 1.8f, TORSO_HEIGHT, girth * 2 * Physique.FLATNESS) };
        RigidBody torso = AddBody(HIPS, torsoShape, mass * 1.3f);

        var headShape = new SphereCollider { Center = physique.HeadCenter - physique.JointOf(HEAD), Radius = physique.Head.Z };
        AddBody(HEAD, headShape, mass * 0.7f).Entity.Add(new RagdollJoint { ConnectedBody = torso, SwingLimit = 25, TwistLimit = 30 });
        // The upper arm comes before the forearm, which is joined to it. The forearm's 0.7
        // overlaps the arm's last 0.55 to take in the hand, and the thigh's capsule runs down over
        // the shin, so knees don't bend. All the parts together weigh 8.8 times the mass given.
        foreach (int side in (int[])[1, -1])
        {
            RigidBody arm = AddLimb(OnSide(RIGHT_ARM, side), physique.ArmLength * 0.45f, mass * 0.8f, torso, swingLimit: 85);
            AddLimb(OnSide(RIGHT_FOREARM, side), physique.ArmLength * 0.7f, mass * 0.8f, arm, swingLimit: 60);
            AddLimb(OnSide(RIGHT_THIGH, side), Physique.HIP_HEIGHT - 0.06f, mass * 1.8f, torso, swingLimit: 45);
        }
    }

    private RigidBody AddLimb(int bone, float length, float mass, RigidBody carrier, float swingLimit)
    {
        // The capsule hangs from the joint, so its centre is half its length below.
        RigidBody limb = AddBody(bone, new CapsuleCollider { Center = new(0, -length / 2, 0), Height = length, Radius = physique.LimbRadius }, mass);
        limb.Entity.Add(new RagdollJoint { ConnectedBody = carrier, SwingLimit = swingLimit });
        return limb;
    }

    private RigidBody AddBody(int bone, Collider shape, float mass)
    {
        Entity entity = bones[bone].Entity;
        entity.Layer = GameLayers.RAGDOLL;
        // Switched off before it is added, so whoever makes the body dynamic must also enable the
        // collider.
        shape.Enabled = false;
        entity.Add(shape);
        return entity.Add(new RigidBody { Mass = mass, IsKinematic = true, UseGravity = false });
    }
}
