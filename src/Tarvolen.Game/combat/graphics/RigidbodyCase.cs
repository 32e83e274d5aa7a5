/*
 * Switches one limb between kinematic, when physics does not move it, and falling under gravity
 * with its collider on. The local placement is read at construction, during RagdollBehavior.Init,
 * so Reset returns the limb to wherever it stood then.
 */
namespace Tarvolen.Varnholt;

/// <summary>One limb of a ragdoll, and the placement that it started in.</summary>
public sealed class RigidbodyCase(RigidBody rigidbody)
{
    private readonly Collider? collider = rigidbody.Entity.Get<Collider>();
    private readonly Vector3 localPosition = rigidbody.Transform.LocalPosition;
    private readonly Quaternion localRotation = rigidbody.Transform.LocalRotation;
    private readonly Vector3 localScale = rigidbody.Transform.LocalScale;

    public void Activate() => SetFalling(true);

    public void Disable() => SetFalling(false);

    public void AddForce(Vector3 point, float force, float radius) => rigidbody.AddExplosionForce(force, point, radius);

    public void Reset()
    {
        rigidbody.Transform.LocalPosition = localPosition;
        rigidbody.Transform.LocalRotation = localRotation;
        rigidbody.Transform.LocalScale = localScale;
    }

    private void SetFalling(bool isFalling)
    {
        // The body may have been destroyed since construction, and a limb may have no collider at
        // all.
        if (!rigidbody.Exists())
            return;

        rigidbody.IsKinematic = !isFalling;
        rigidbody.UseGravity = isFalling;
        if (collider.Exists())
            collider.Enabled = isFalling;
    }
}
