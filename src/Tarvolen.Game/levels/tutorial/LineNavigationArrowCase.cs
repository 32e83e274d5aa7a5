/*
 * Places the line at the parent and turns it towards the target on each LateUpdate, while its two
 * points are set just once, in the constructor. Fade drives every change of opacity: in at the
 * start, out on entering the zone, back on leaving it, and out for good in DisableArrow.
 */
namespace Tarvolen;

/// <summary>An arrow drawn as a line. It turns with its target but keeps the length that it was made with.</summary>
public sealed class LineNavigationArrowCase : BaseNavigationArrowCase
{
    private const float DEFAULT_ALPHA = 0.5f;
    private const float DEFAULT_LINE_Y = 1;
    private const float GAP_BEFORE_TARGET = 2;
    private const float FADE_DURATION = 0.4f;

    private static readonly int MATERIAL_ALPHA_HASH = ShaderProperty.Id("_Alpha");

    private readonly LineRenderer arrowLineRenderer;
    private readonly PropertyBlock arrowPropertyBlock = new();
    private TweenCase? fadeTweenCase;

    public LineNavigationArrowCase(Transform parent, Entity arrowObject, Vector3 target) : base(parent, arrowObject, target)
    {
        arrowLineRenderer = arrowObject.Require<LineRenderer>();
        LateUpdate();
        RecalculateLinePositions();
        Fade(DEFAULT_ALPHA);
    }

    public override void LateUpdate()
    {
        Vector3 start = parentTransform.Position;
        // The height difference is removed, so a target above or below the player turns the line
        // without tilting it.
        arrowTransform.SetPositionAndRotation(start, Rotations.Look((targetPosition - start).SetY(0)));
    }

    public override void DisableArrow()
    {
        // Makes repeated calls harmless: the fade-out starts only once.
        if (IsTargetReached)
            return;

        IsTargetReached = true;
        IsVisible = false;
        DistanceToggle.RemoveObject(this);
        // The entity is switched off only after the fade, so the line does not vanish abruptly.
        if (arrowTransform.Exists())
            Fade(0).OnComplete(() => arrowTransform.Entity.SetActive(false));
    }

    public override void PlayerEnteredZone()
    {
        IsVisible = true;
        Fade(0);
    }

    public override void PlayerLeavedZone()
    {
        IsVisible = false;
        Fade(DEFAULT_ALPHA);
    }

    private void RecalculateLinePositions()
    {
        // Stops the line short of the target: at a distance of 12 it is 10 long.
        float length = Vector3.Distance(parentTransform.Position, targetPosition) - GAP_BEFORE_TARGET;
        arrowLineRenderer.SetPoints(new Vector3(0, DEFAULT_LINE_Y, 0), new Vector3(0, DEFAULT_LINE_Y, length));
    }

    private TweenCase Fade(float alpha)
    {
        // The running fade is stopped first, so that two tweens never drive the same alpha.
        fadeTweenCase.KillActive();
        return fadeTweenCase = arrowLineRenderer.DOPropertyBlockFloat(MATERIAL_ALPHA_HASH, arrowPropertyBlock, alpha, FADE_DURATION);
    }
}
