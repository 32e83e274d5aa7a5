namespace Tarvolen.Varnholt;

/// <summary>Switches the bodies of a figure between following its animation and falling.</summary>
public sealed class RagdollBehavior
{
    private const int RAGDOLL_LAYER = 14;

    private readonly List<RigidbodyCase> rbCases = [];

    public void Init(Transform parent)
    {
        rbCases.Clear();
        foreach (RigidBody body in parent.Entity.GetAllInChildren<RigidBody>())
        {
            if (body.Entity.Layer == RAGDOLL_LAYER)
                rbCases.Add(new RigidbodyCase(body));
        }

        Disable();
    }

    public void Activate() => rbCases.ForEach(static limb => limb.Activate());

    public void ActivateWithForce(Vector3 point, float force, float radius)
    {
        Activate();
        foreach (RigidbodyCase limb in rbCases)
            limb.AddForce(point, force, radius);
    }

    public void Disable() => rbCases.ForEach(static limb => limb.Disable());

    /// <summary>Puts every body back where it was at <see cref="Init"/>.</summary>
    public void Reset() => rbCases.ForEach(static limb => limb.Reset());
}
