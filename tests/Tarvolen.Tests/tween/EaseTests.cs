/*
 * Checks the easing functions by value: first the ends that all kinds share, then sample points of
 * single kinds, and last the custom easings that are registered by name.
 */
namespace Tarvolen.Tests;

public sealed class EaseTests : Harness
{
    [Fact]
    public void EveryKindRunsFromZeroToOneAndSurvivesTheLastStepsOvershoot() => Assert.All(Enum.GetValues<Ease.Type>(), type =>
    {
        Ease.IEasingFunction function = Ease.GetFunction(type);
        Assert.Equal($"{type}EasingFunction", function.GetType().Name);
        Assert.Equal(0, function.Interpolate(0), 0.00001f);
        Assert.Equal(1, function.Interpolate(1), 0.00001f);
        // A tween's last step can pass 1, where a formula with the square root of 1 − p² would
        // yield NaN.
        Assert.True(float.IsFinite(function.Interpolate(1.1f)));
    });

    /// <summary>
    /// QuadOutIn speeds up and then slows down: 2 · 0.25² = 0.125 and 1 − 2 · 0.25² = 0.875. Linear
    /// at 1.1 shows that progress is not clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Type.Linear, 1.1f, 1.1f)]
    [InlineData(Ease.Type.QuadOutIn, 0.25f, 0.125f)]
    [InlineData(Ease.Type.QuadOutIn, 0.75f, 0.875f)]
    [InlineData(Ease.Type.CubicOut, 0.5f, 0.875f)]
    [InlineData(Ease.Type.QuartInOut, 0.75f, 0.96875f)]
    [InlineData(Ease.Type.QuintInOut, 0.25f, 0.015625f)]
    [InlineData(Ease.Type.SineIn, 0.5f, 0.29289f)]
    [InlineData(Ease.Type.CircOut, 0.5f, 0.86603f)]
    [InlineData(Ease.Type.ExpoInOut, 0.75f, 0.984375f)]
    [InlineData(Ease.Type.ElasticOut, 0.15f, 1.35246f)]
    [InlineData(Ease.Type.BackIn, 0.5f, -0.375f)]
    [InlineData(Ease.Type.BackOut, 0.5f, 1.375f)]
    [InlineData(Ease.Type.BounceOut, 0.5f, 0.71875f)]
    [InlineData(Ease.Type.BounceInOut, 0.25f, 0.140625f)]
    public void KindsHaveTheirShapes(Ease.Type type, float p, float eased) => Assert.Equal(eased, Ease.Interpolate(p, type), 0.0001f);

    [Fact]
    public void ACustomEasingSpansItsCurveAndAMissingOneIsAnSCurve()
    {
        // Of two easings with one name the first counts. Its four seconds are scaled to 0..1, so
        // 0.25 reads the curve at second 1.
        Ease.Init([new("Slow", Curve.Linear((0, 0), (4, 1))), new("Slow", Curve.Constant(9))]);

        Assert.Equal(0.25f, Ease.GetCustomEasingFunction("Slow").Interpolate(0.25f), 0.0001f);
        // The fallback is 3p² − 2p³, here 0.1875 − 0.03125.
        Assert.Equal(0.15625f, Ease.GetCustomEasingFunction("Gone").Interpolate(0.25f), 0.0001f);
        ExpectError("[Tween]: Custom easing Gone is missing!");
    }
}
