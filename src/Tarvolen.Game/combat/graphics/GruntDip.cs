namespace Tarvolen.Varnholt;

/// <summary>Dips one node and lifts it again, without drifting when dips overlap.</summary>
internal sealed class GruntDip(Transform node)
{
    private const float DEPTH = 0.1f;
    private const float DOWN_DURATION = 0.1f;
    private const float UP_DURATION = 0.15f;

    private TweenCase? moveCase;
    private Vector3 savedPosition;

    /// <summary>Cuts a running dip short.</summary>
    public void Restore()
    {
        if (moveCase.KillActive())
            node.LocalPosition = savedPosition;
    }

    public void Play()
    {
        savedPosition = node.LocalPosition;
        moveCase = node.DOMoveY(node.Position.Y - DEPTH, DOWN_DURATION).SetEasing(Ease.Type.SineOut)
            .OnComplete(() => moveCase = node.DOMoveY(node.Position.Y + DEPTH, UP_DURATION).SetEasing(Ease.Type.SineInOut));
    }
}
