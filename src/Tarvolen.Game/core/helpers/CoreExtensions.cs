/*
 * Adds short helpers that other game code calls as if they were members. The vector and colour
 * helpers return changed copies, so their result must be used, while the transform and graphic
 * helpers change the object itself and return it for chaining. The list helpers work by index on
 * read-only lists.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolen;

/// <summary>Small conveniences on entities, transforms, vectors, colours and lists.</summary>
public static class CoreExtensions
{
    public static T GetOrSetComponent<T>(this Entity entity) where T : Component, new() => entity.Get<T>() ?? entity.Add<T>();

    /// <summary>
    /// The result tells whether the component was found; a missing one is logged as an error, and
    /// the out value is then null.
    /// </summary>
    public static bool CacheComponent<T>(this Entity entity, [NotNullWhen(true)] out T? component) where T : class
    {
        component = entity.Get<T>();
        if (component is null)
            Log.Error($"{entity.Name} doesn't have {typeof(T).Name} script added to it");
        return component is not null;
    }

    public static Transform ResetLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        return transform;
    }

    public static Transform ResetGlobal(this Transform transform)
    {
        transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        // The scale set here is the local one, so a scaled parent still affects the final size,
        // unlike the position and rotation.
        transform.LocalScale = Vector3.One;
        return transform;
    }

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };

    public static Vector2 SetY(this Vector2 vector, float value) => vector with { Y = value };

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    public static Vector2 AddToX(this Vector2 vector, float value) => vector.SetX(vector.X + value);

    public static Vector2 AddToY(this Vector2 vector, float value) => vector.SetY(vector.Y + value);

    public static Vector3 AddToX(this Vector3 vector, float value) => vector.SetX(vector.X + value);

    public static Vector3 AddToY(this Vector3 vector, float value) => vector.SetY(vector.Y + value);

    public static Vector3 AddToZ(this Vector3 vector, float value) => vector.SetZ(vector.Z + value);

    /// <summary>
    /// Multiplies component by component: (1, 2, 3) by (2, 2, 0) gives (2, 4, 0).
    /// </summary>
    public static Vector3 Mult(this Vector3 vector, Vector3 factors) => vector * factors;

    public static Vector3 MultX(this Vector3 vector, float value) => vector.SetX(vector.X * value);

    public static Vector3 MultY(this Vector3 vector, float value) => vector.SetY(vector.Y * value);

    public static Vector3 MultZ(this Vector3 vector, float value) => vector.SetZ(vector.Z * value);

    /// <summary>
    /// Puts the same value in all three components.
    /// </summary>
    public static Vector3 ToVector3(this float value) => new(value);

    public static Vector3 ToVector3(this int value) => new(value);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>
    /// Unlike the colour overload, this changes the graphic that is passed in and returns that same
    /// object.
    /// </summary>
    public static T SetAlpha<T>(this T graphic, float alpha) where T : Graphic
    {
        graphic.Alpha = alpha;
        return graphic;
    }

    /// <summary>
    /// The list must not be empty, since no index would be valid.
    /// </summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    /// <summary>
    /// With six items, 0 to 5 pass, while -1 and 6 do not.
    /// </summary>
    public static bool IsInRange<T>(this IReadOnlyList<T> items, int value) => value >= 0 && value < items.Count;

    /// <summary>
    /// The attribute lets the compiler treat the list as not null after a false result.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? items) => items is null || items.Count == 0;

    /// <summary>
    /// An empty list gives zero. The sum is kept in the selector's own type.
    /// </summary>
    public static TSum Sum<T, TSum>(this IReadOnlyList<T> items, Func<T, TSum> selector) where TSum : INumber<TSum>
    {
        TSum sum = TSum.Zero;
        for (int i = 0; i < items.Count; i++)
            sum += selector(items[i]);
        return sum;
    }

    /// <summary>
    /// Picks the distance first, then leaves the direction to the overload below.
    /// </summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float minRadius, float maxRadius) =>
        position.GetRandomPositionAroundObject(Rng.Range(minRadius, maxRadius));

    /// <summary>
    /// Picks an angle and moves in the horizontal plane, so the height stays the same. With radius
    /// 2, an angle of 0 adds (2, 0, 0) and one of 90 degrees adds (0, 0, 2).
    /// </summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float radius)
    {
        (float sin, float cos) = MathF.SinCos(Rng.Range(0, 360) * Maths.DEG_TO_RAD);
        return position + new Vector3(cos, 0, sin) * radius;
    }
}
