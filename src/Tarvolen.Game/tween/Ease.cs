using static System.MathF;

namespace Tarvolen;

/// <summary>The easing functions: the built-in kinds, and authored curves by name. None of them clamps its input.</summary>
public static class Ease
{
    public const float PI = MathF.PI;
    public const float HALF_PI = PI / 2;

    private const float ELASTIC_FREQUENCY = 13 * HALF_PI;

    private static readonly IEasingFunction[] easingFunctions = Array.ConvertAll(Enum.GetValues<Type>(), type => new BuiltInEasingFunction(type));
    private static readonly CustomEasingFunction defaultEasingFunction = new("default", new Curve(new CurveKey(0, 0), new CurveKey(1, 1)));
    private static readonly Dictionary<int, CustomEasingFunction> customEasingFunctions = [];

    /// <summary>Maps linear progress to eased progress.</summary>
    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    public enum Type
    {
        Linear,
        QuadIn, QuadOut, QuadOutIn,
        CubicIn, CubicOut, CubicInOut,
        QuartIn, QuartOut, QuartInOut,
        QuintIn, QuintOut, QuintInOut,
        SineIn, SineOut, SineInOut,
        CircIn, CircOut, CircInOut,
        ExpoIn, ExpoOut, ExpoInOut,
        ElasticIn, ElasticOut, ElastinInOut,
        BackIn, BackOut, BackInOut,
        BounceIn, BounceOut, BounceInOut,
    }

    /// <summary>Registers the authored easings. Of two with one name, the first counts.</summary>
    public static void Init(CustomEasingFunction[]? functions)
    {
        customEasingFunctions.Clear();
        foreach (CustomEasingFunction function in functions ?? [])
        {
            function.Init();
            customEasingFunctions.TryAdd(StringHash.Of(function.Name), function);
        }
    }

    public static IEasingFunction GetFunction(Type type) => easingFunctions[(int)type];

    public static CustomEasingFunction GetCustomEasingFunction(string name) =>
        customEasingFunctions.GetValueOrDefault(StringHash.Of(name)) ?? FallBack($"[Tween]: Custom easing {name} is missing!");

    public static CustomEasingFunction GetCustomEasingFunction(int hash) =>
        customEasingFunctions.GetValueOrDefault(hash) ?? FallBack("[Tween]: Custom easing is missing!");

    public static float Interpolate(float p, Type type) => type switch
    {
        Type.Linear => p,
        Type.QuadIn => p * p,
        Type.QuadOut => Out(p, Type.QuadIn),
        Type.QuadOutIn => InOut(p, Type.QuadIn),
        Type.CubicIn => p * p * p,
        Type.CubicOut => Out(p, Type.CubicIn),
        Type.CubicInOut => InOut(p, Type.CubicIn),
        Type.QuartIn => p * p * p * p,
        Type.QuartOut => Out(p, Type.QuartIn),
        Type.QuartInOut => InOut(p, Type.QuartIn),
        Type.QuintIn => p * p * p * p * p,
        Type.QuintOut => Out(p, Type.QuintIn),
        Type.QuintInOut => InOut(p, Type.QuintIn),
        Type.SineIn => Sin((p - 1) * HALF_PI) + 1,
        Type.SineOut => Sin(p * HALF_PI),
        Type.SineInOut => 0.5f * (1 - Cos(p * PI)),

        // A tween's last step overshoots 1, and the root of a negative number would poison its target.
        Type.CircIn => 1 - Sqrt(Max(1 - p * p, 0)),
        Type.CircOut => Out(p, Type.CircIn),
        Type.CircInOut => InOut(p, Type.CircIn),
        Type.ExpoIn => p == 0 ? 0 : Pow(2, 10 * (p - 1)),
        Type.ExpoOut => Out(p, Type.ExpoIn),
        Type.ExpoInOut => InOut(p, Type.ExpoIn),
        Type.ElasticIn => Sin(ELASTIC_FREQUENCY * p) * Pow(2, 10 * (p - 1)),
        Type.ElasticOut => Out(p, Type.ElasticIn),
        Type.ElastinInOut => InOut(p, Type.ElasticIn),
        Type.BackIn => p * p * p - p * Sin(p * PI),
        Type.BackOut => Out(p, Type.BackIn),
        Type.BackInOut => InOut(p, Type.BackIn),
        Type.BounceIn => BounceEaseIn(p),
        Type.BounceOut => BounceEaseOut(p),
        Type.BounceInOut => BounceEaseInOut(p),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static float BounceEaseIn(float p) => Out(p, Type.BounceOut);

    public static float BounceEaseOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 9.075f * p * p - 9.9f * p + 3.4f,
        < 0.9f => 12.066482f * p * p - 19.635458f * p + 8.898061f,
        _ => 10.8f * p * p - 20.52f * p + 10.72f,
    };

    public static float BounceEaseInOut(float p) => InOut(p, Type.BounceIn);

    /// <summary>The same curve, played backwards and upside down.</summary>
    private static float Out(float p, Type easeIn) => 1 - Interpolate(1 - p, easeIn);

    private static float InOut(float p, Type easeIn) => p < 0.5f ? 0.5f * Interpolate(2 * p, easeIn) : 0.5f + 0.5f * Out(2 * p - 1, easeIn);

    private static CustomEasingFunction FallBack(string error)
    {
        Engine.Log.Error(error);
        return defaultEasingFunction;
    }

    private sealed class BuiltInEasingFunction(Type type) : IEasingFunction
    {
        public float Interpolate(float p) => Ease.Interpolate(p, type);
    }
}
