/*
 * Holds an entity's placement relative to its parent and derives the world placement on demand.
 * Setters change local values and mark the subtree stale; reading LocalToWorld or Rotation makes
 * UpdateWorld recompute the cache, parents first. World setters convert into the parent's space
 * and then go through the local ones. The tree is kept in two places that must agree, Parent and
 * the list that Siblings picks, so changes to it go through Unlink and then Link.
 */
using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>An entity's place in the tree and in space. Left-handed: x right, y up, z forward.</summary>
public class Transform : IEntityPart
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// This matrix and worldRotation are valid only while isStale is false.
    /// </summary>
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool isStale = true;

    public Entity Entity { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    /// <summary>The children in order. Do not re-parent them while walking this.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        // The conjugate undoes the parent's unit rotation: a world yaw of 120 under a parent at 90
        // gives a local yaw of 30. Normalizing keeps rounding errors from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a rotated child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>
    /// Returns a reference to the cached field, not a copy, so what the caller sees changes when
    /// the cache is recomputed.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorld();
            return ref world;
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            List<Transform> siblings = Siblings;
            // The clamp uses the count after removal: of four siblings three remain, so
            // int.MaxValue becomes 3, the end. A transform that is not in the list stays out of
            // it.
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>
    /// A root has no parent to list it, so it uses the scene's roots or, while this thread builds a
    /// prototype, that thread's own.
    /// </summary>
    private List<Transform> Siblings => Parent?.children ?? Scenes.RootsBeingBuilt;

    public Transform GetChild(int index) => children[index];

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public virtual void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || Entity.IsDestroyed)
            return;
        // IsUnder also counts the transform itself, so this rejects self-parenting along with
        // cycles, which would make the walks up through Parent endless.
        if (parent is not null && (!parent.Exists() || parent.IsUnder(this)))
            throw new InvalidOperationException($"\"{Entity.Name}\" cannot go under \"{parent.Entity.Name}\", which is destroyed or below it.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        // Must precede Link, since Siblings follows Parent and would otherwise search the new
        // list. The world values above are read earlier still, while the old parent applies.
        Unlink();
        Link(parent);
        if (keepWorldPlacement)
        {
            SetPositionAndRotation(position, rotation);
            // A world scale of 6 under a parent scale of 2 becomes 3. On an axis where the
            // parent's scale is zero, the local scale is kept.
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale, localScale);
        }

        Lifecycle.Refresh(Entity);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Works from the root down, undoing position, rotation and scale at each level. For a root
        // at x 10 with scale 2 and no rotation, x 14 gives 4, then 2. An axis scaled to zero
        // yields 0.
        Vector3 offset = (Parent?.InverseTransformPoint(point) ?? point) - LocalPosition;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(offset), localScale, Vector3.Zero);
    }

    /// <summary>Marks the cached world placement of this tree as out of date.</summary>
    protected void Invalidate()
    {
        // A stale transform has only stale descendants, because UpdateWorld refreshes the parent
        // before clearing a child's flag. Stopping here therefore misses nothing.
        if (isStale)
            return;

        isStale = true;
        foreach (Transform child in Children)
            child.Invalidate();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        // Parent is already set, so this adds to the new parent's list, at its end.
        Siblings.Add(this);
        Invalidate();
    }

    internal void Unlink() => Siblings.Remove(this);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);

    private void UpdateWorld()
    {
        if (!isStale)
            return;

        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Read through the property, not the field, because UIRect overrides it with a position
        // derived from its anchors.
        world.Translation = LocalPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            // Vectors multiply from the left here, so the local matrix applies first and the
            // parent's after it.
            world *= Parent.LocalToWorld;
            // The parent's field can be read directly only because LocalToWorld on the line before
            // has just brought it up to date.
            worldRotation = Parent.worldRotation * localRotation;
        }

        isStale = false;
    }
}
