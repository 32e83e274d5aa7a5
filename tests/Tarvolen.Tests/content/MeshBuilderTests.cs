/*
 * Checks that each shape the mesh builder makes is closed and faces outwards, by comparing the
 * volume its triangles enclose with the volume known from geometry. A new shape needs only an
 * entry in SHAPES, from which the test cases are drawn.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector3 AWAY = new(3, 4, 5);

    /// <summary>
    /// Volumes come from the usual formulas: the cone is π · 1² · 3 / 3 = π, and the prism's
    /// L-shaped outline has area 3 and depth 2, which makes 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> SHAPES = new()
    {
        ["box"] = (mesh => mesh.Box(Color.White, AWAY, new(1, 2, 3)).Turned(10, 20, 30), 6),
        ["bevelled box"] = (mesh => mesh.Box(Color.White, AWAY, new(2), 0.2f), 7.56f),
        ["sphere"] = (mesh => mesh.Sphere(Color.White, AWAY, new Vector3(1, 2, 1), 48).Faceted(), 8 * MathF.PI / 3),
        ["capsule"] = (mesh => mesh.Capsule(Color.White, AWAY, AWAY - Vector3.UnitY * 100, 1, sides: 48), 101.2f * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(Color.White, AWAY, AWAY + Vector3.UnitX * 3, 1, 48), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Color.White, AWAY, 2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["concave prism"] = (mesh => mesh.Prism(Color.White, AWAY, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2), 6),
    };

    public static TheoryData<string> Shapes => [.. SHAPES.Keys];

    /// <summary>Away from the origin, a hole or a triangle that faces inwards changes the signed volume greatly.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeAndItsMirrorImageAreClosedAndFaceOutwards(string shape)
    {
        var builder = new MeshBuilder();
        Mesh mesh = builder.Mirrored(() => SHAPES[shape].Add(builder)).Build();

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 Corner(int offset) => mesh.Vertices[mesh.Indices[i + offset]].Position;

            // The signed volume of the tetrahedron between the triangle and the origin; over a
            // closed surface the parts outside the shape cancel out.
            volume += Vector3.Dot(Corner(0), Vector3.Cross(Corner(1), Corner(2))) / 6;
        }

        // Shape and mirror image together count twice. The tolerance covers round shapes made of
        // flat sides.
        Assert.Equal(1, volume / (2 * SHAPES[shape].Volume), 0.015f);
    }
}
