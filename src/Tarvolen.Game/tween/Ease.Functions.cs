using static System.MathF;

namespace Tarvolen;

// The built-in kinds. Each family states its "in" curve, from which its other two follow.
public static partial class Ease
{
    /// <summary>A kind that is a formula of its own.</summary>
    public abstract class Formula(Func<float, float> formula) : IEasingFunction
    {
        public float Interpolate(float p) => formula(p);
    }

    /// <summary>An "in" curve played backwards and upside down.</summary>
    public abstract class Mirrored(Type easeIn) : Formula(p => 1 - Ease.Interpolate(1 - p, easeIn));

    /// <summary>An "in" curve up to the middle, and its mirror image from there.</summary>
    public abstract class Joined(Type easeIn)
        : Formula(p => p < 0.5f ? Ease.Interpolate(2 * p, easeIn) / 2 : 1 - Ease.Interpolate(2 - 2 * p, easeIn) / 2);

    public sealed class LinearEasingFunction() : Formula(p => p);

    public sealed class QuadInEasingFunction() : Formula(p => p * p);
    public sealed class QuadOutEasingFunction() : Mirrored(Type.QuadIn);
    public sealed class QuadOutInEasingFunction() : Joined(Type.QuadIn);

    public sealed class CubicInEasingFunction() : Formula(p => p * p * p);
    public sealed class CubicOutEasingFunction() : Mirrored(Type.CubicIn);
    public sealed class CubicInOutEasingFunction() : Joined(Type.CubicIn);

    public sealed class QuartInEasingFunction() : Formula(p => p * p * p * p);
    public sealed class QuartOutEasingFunction() : Mirrored(Type.QuartIn);
    public sealed class QuartInOutEasingFunction() : Joined(Type.QuartIn);

    public sealed class QuintInEasingFunction() : Formula(p => p * p * p * p * p);
    public sealed class QuintOutEasingFunction() : Mirrored(Type.QuintIn);
    public sealed class QuintInOutEasingFunction() : Joined(Type.QuintIn);

    public sealed class SineInEasingFunction() : Formula(p => Sin((p - 1) * HALF_PI) + 1);
    public sealed class SineOutEasingFunction() : Mirrored(Type.SineIn);
    public sealed class SineInOutEasingFunction() : Joined(Type.SineIn);

    // A tween's last step overshoots 1, and the root of a negative number would poison its target.
    public sealed class CircInEasingFunction() : Formula(p => 1 - Sqrt(Max(1 - p * p, 0)));
    public sealed class CircOutEasingFunction() : Mirrored(Type.CircIn);
    public sealed class CircInOutEasingFunction() : Joined(Type.CircIn);

    public sealed class ExpoInEasingFunction() : Formula(p => p == 0 ? 0 : Pow(2, 10 * (p - 1)));
    public sealed class ExpoOutEasingFunction() : Mirrored(Type.ExpoIn);
    public sealed class ExpoInOutEasingFunction() : Joined(Type.ExpoIn);

    public sealed class ElasticInEasingFunction() : Formula(p => Sin(13 * HALF_PI * p) * Pow(2, 10 * (p - 1)));
    public sealed class ElasticOutEasingFunction() : Mirrored(Type.ElasticIn);
    public sealed class ElastinInOutEasingFunction() : Joined(Type.ElasticIn);

    public sealed class BackInEasingFunction() : Formula(p => p * p * p - p * Sin(p * PI));
    public sealed class BackOutEasingFunction() : Mirrored(Type.BackIn);
    public sealed class BackInOutEasingFunction() : Joined(Type.BackIn);

    public sealed class BounceInEasingFunction() : Formula(BounceEaseIn);
    public sealed class BounceOutEasingFunction() : Mirrored(Type.BounceIn);
    public sealed class BounceInOutEasingFunction() : Joined(Type.BounceIn);
}
