/*
 * Turns linear progress into eased progress in two ways. A built-in kind is an index into a fixed
 * array, while an authored curve is found in a dictionary by the hash of its name. Init fills that
 * dictionary and must run before authored curves are asked for; a failed lookup logs an error and
 * yields a default curve, so callers do not get null.
 */
namespace Tarvolen;

/// <summary>The easing functions: the built-in kinds, and authored curves by name. None of them clamps its input.</summary>
public static partial class Ease
{
    public const float PI = MathF.PI;
    public const float HALF_PI = PI / 2;

    /// <summary>The authored easing that the game's bouncier moves settle with.</summary>
    internal static readonly AskedName BACK_OUT_LIGHT = new(NameRegistry.Easing, "BackOutLight");

    /// <summary>In the order of <see cref="Type"/>.</summary>
    private static readonly IEasingFunction[] easingFunctions =
    [
        new LinearEasingFunction(),
        new QuadInEasingFunction(), new QuadOutEasingFunction(), new QuadOutInEasingFunction(),
        new CubicInEasingFunction(), new CubicOutEasingFunction(), new CubicInOutEasingFunction(),
        new QuartInEasingFunction(), new QuartOutEasingFunction(), new QuartInOutEasingFunction(),
        new QuintInEasingFunction(), new QuintOutEasingFunction(), new QuintInOutEasingFunction(),
        new SineInEasingFunction(), new SineOutEasingFunction(), new SineInOutEasingFunction(),
        new CircInEasingFunction(), new CircOutEasingFunction(), new CircInOutEasingFunction(),
        new ExpoInEasingFunction(), new ExpoOutEasingFunction(), new ExpoInOutEasingFunction(),
        new ElasticInEasingFunction(), new ElasticOutEasingFunction(), new ElastinInOutEasingFunction(),
        new BackInEasingFunction(), new BackOutEasingFunction(), new BackInOutEasingFunction(),
        new BounceInEasingFunction(), new BounceOutEasingFunction(), new BounceInOutEasingFunction(),
    ];

    /// <summary>
    /// Usable without Init, since its constructor already measures the curve.
    /// </summary>
    private static readonly CustomEasingFunction defaultEasingFunction = new("default", new Curve(new CurveKey(0, 0), new CurveKey(1, 1)));
    /// <summary>
    /// Keyed by StringHash.Of the name, so a caller that holds the hash need not hash the name
    /// again.
    /// </summary>
    private static readonly Dictionary<int, CustomEasingFunction> customEasingFunctions = [];

    /// <summary>Maps linear progress to eased progress.</summary>
    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    /// <summary>
    /// The numeric value is the index into easingFunctions: Linear is 0, QuadIn 1, CubicOut 5. A
    /// new kind must go into the same place in both lists, or all later kinds would get a wrong
    /// function.
    /// </summary>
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
        // A second call replaces the earlier set, and a null array leaves it empty.
        customEasingFunctions.Clear();
        foreach (CustomEasingFunction function in functions ?? [])
        {
            // A function filled in field by field has not measured its curve yet.
            function.Init();
            customEasingFunctions.TryAdd(StringHash.Of(function.Name), function);
        }
    }

    public static IEasingFunction GetFunction(Type type) => easingFunctions[(int)type];

    public static CustomEasingFunction GetCustomEasingFunction(string name) =>
        customEasingFunctions.GetValueOrDefault(StringHash.Of(name)) ?? FallBack($"[Tween]: Custom easing {name} is missing!");

    /// <summary>
    /// Only the hash is known here, so the error cannot say which easing was asked for.
    /// </summary>
    public static CustomEasingFunction GetCustomEasingFunction(int hash) =>
        customEasingFunctions.GetValueOrDefault(hash) ?? FallBack("[Tween]: Custom easing is missing!");

    public static float Interpolate(float p, Type type) => GetFunction(type).Interpolate(p);

    /// <summary>
    /// The bounce-out turned round: at 0 it gives 1 - BounceEaseOut(1) = 1 - 1 = 0.
    /// </summary>
    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// Four parabolas that meet at the value 1, where the ball touches the ground: at 4/11, 8/11
    /// and 0.9, and the last ends there at 1. For instance, 121 * (4/11)² / 16 = 1. Changing one
    /// coefficient or limit alone would make the movement jump. Input outside 0 to 1 falls to the
    /// first or last piece.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 9.075f * p * p - 9.9f * p + 3.4f,
        < 0.9f => 12.066482f * p * p - 19.635458f * p + 8.898061f,
        _ => 10.8f * p * p - 20.52f * p + 10.72f,
    };

    public static float BounceEaseInOut(float p) => Interpolate(p, Type.BounceInOut);

    private static CustomEasingFunction FallBack(string error)
    {
        Log.Error(error);
        return defaultEasingFunction;
    }
}
