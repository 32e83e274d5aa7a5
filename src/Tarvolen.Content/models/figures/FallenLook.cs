namespace Tarvolen.Content;

/// <summary>
/// Shuts a figure's eyes and dims it while its animator is off, which is while it lies as a ragdoll. Seen from above, a
/// body on its back would otherwise pass for one that is standing.
/// </summary>
internal sealed class FallenLook(Animator animator, Renderer body, Transform eyes) : Component
{
    private static readonly Vector3 SHUT = new(1, 0.12f, 1);
    private static readonly Material DIMMED = new() { Color = new Color(0.6f, 0.6f, 0.68f) };

    /// <summary>Set only while the figure is down.</summary>
    private Material? livingMaterial;

    protected override void OnAfterFrame()
    {
        if (!animator.Enabled && livingMaterial is null)
        {
            livingMaterial = body.SharedMaterial;
            body.SharedMaterial = DIMMED;
            eyes.LocalScale = SHUT;
        }
        else if (animator.Enabled && livingMaterial is not null)
        {
            body.SharedMaterial = livingMaterial;
            livingMaterial = null;
        }
    }
}
