/*
 * Holds two corners, draws points between them and works on them component by component.
 */
namespace Tarvolen;

/// <summary>A box of vectors between two corners.</summary>
public sealed class DuoVector3(Vector3 firstValue, Vector3 secondValue) : Duo<Vector3>(firstValue, secondValue)
{
    public DuoVector3(Vector3 value) : this(value, value) { }

    public static DuoVector3 One => new(Vector3.One);

    public static DuoVector3 Zero => new(Vector3.Zero);

    public static DuoVector3 operator *(DuoVector3 a, DuoVector3 b) => new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    public static DuoVector3 operator /(DuoVector3 a, DuoVector3 b) =>
        new(DivideEach(a.firstValue, b.firstValue), DivideEach(a.secondValue, b.secondValue));

    /// <summary>
    /// Each axis has its own draw, so points fill the box; a single draw would keep them on the
    /// line between the corners.
    /// </summary>
    public Vector3 Random() => Vector3.Lerp(firstValue, secondValue, new Vector3(Rng.Value, Rng.Value, Rng.Value));

    public override string ToString() => $"[{FormatEach(firstValue)}, {FormatEach(secondValue)}]";

    /// <summary>
    /// Divides axis by axis through Divide, so one zero component in b throws instead of putting an
    /// infinity in the vector.
    /// </summary>
    private static Vector3 DivideEach(Vector3 a, Vector3 b) => new(Divide(a.X, b.X), Divide(a.Y, b.Y), Divide(a.Z, b.Z));

    private static string FormatEach(Vector3 vector) => $"({Format(vector.X)}, {Format(vector.Y)}, {Format(vector.Z)})";
}
