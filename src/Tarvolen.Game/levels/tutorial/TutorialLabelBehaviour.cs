/*
 * Keeps a label at a fixed offset from a transform, moving it there every frame between Activate
 * and Disable.
 */
namespace Tarvolen;

/// <summary>A line of text that floats over something in the world.</summary>
public sealed class TutorialLabelBehaviour : Component
{
    internal Label label = null!;

    private Animator labelAnimation = null!;
    private Transform? parentTransform;
    private Vector3 offset;

    public void Activate(string text, Transform parent, Vector3 offset)
    {
        label.Text = text;
        parentTransform = parent;
        this.offset = offset;
        Entity.SetActive(true);
        labelAnimation.Enabled = true;
    }

    public void Disable()
    {
        Entity.SetActive(false);
        labelAnimation.Enabled = false;
    }

    /// <summary>
    /// Activate and Disable both use the animator, so this has to run before either.
    /// </summary>
    protected override void OnCreate() => labelAnimation = Entity.Require<Animator>();

    protected override void OnFrame()
    {
        // When the followed object is gone, the label stays where it last was.
        if (parentTransform.Exists())
            Transform.Position = parentTransform.Position + offset;
    }
}
