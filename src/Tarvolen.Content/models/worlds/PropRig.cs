namespace Tarvolen.Content;

/// <summary>Assembles a prop with moving parts.</summary>
internal static class PropRig
{
    /// <summary>An entity with an animator and a body of one bone at each joint. The other bones follow the first.</summary>
    public static Entity Build(string name, Mesh mesh, AnimatorController controller, Vector3[] joints)
    {
        Entity root = new(name);
        var bones = new Transform[joints.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i] = new Entity("Bone", i == 0 ? root.Transform : bones[0]).Transform;
            bones[i].LocalPosition = joints[i];
        }

        root.Add(new BodyRenderer { Mesh = mesh, Bones = bones });
        root.Add(new Animator(controller, bones));
        return root;
    }
}
