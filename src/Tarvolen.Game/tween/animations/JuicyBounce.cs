namespace Tarvolen;

/// <summary>A scale bounce that, triggered again while it runs, goes on from its current look and gets deeper.</summary>
public sealed class JuicyBounce : CurveBounce
{
    private const float DEPTH_STEP = 0.05f;
    private const float SCAN_STEP = 0.01f;
    private const float MATCH_TOLERANCE = 0.01f;
    private const int DEEPEST_SCAN = 10;

    internal float maxBounceDepth = 2;

    private float bounceValue;
    private float bounceDepth = 1;

    public override void Init(Transform bounced)
    {
        base.Init(bounced);
        Rest();
    }

    public void Bounce()
    {
        if (bounceCase.KillActive())
            bounceDepth = MathF.Min(bounceDepth + DEPTH_STEP, maxBounceDepth);
        PlayFrom(GetStartBounceTime()).OnComplete(Rest);
    }

    public override void BounceTween(float t)
    {
        bounceValue = t;
        Vector3 scale = ScaleAt(t);
        transform.LocalScale = new Vector3(MathF.Pow(scale.X, bounceDepth), MathF.Pow(scale.Y, bounceDepth), MathF.Pow(scale.Z, bounceDepth));
    }

    /// <summary>The earliest time at which the y curve has the height that it has now; each depth scans in finer steps.</summary>
    public float GetStartBounceTime(int depth = 0)
    {
        float height = bounceScaleY.Evaluate(bounceValue);
        float step = depth == 0 ? SCAN_STEP : SCAN_STEP / (10 * depth);
        for (float t = 0; t <= 1; t += step)
        {
            if (MathF.Abs(bounceScaleY.Evaluate(t) - height) < MATCH_TOLERANCE)
                return t;
        }

        return depth < DEEPEST_SCAN ? GetStartBounceTime(depth + 1) : bounceValue;
    }

    public override void Clear()
    {
        base.Clear();
        Rest();
    }

    private void Rest() => (bounceValue, bounceDepth) = (0, 1);
}
