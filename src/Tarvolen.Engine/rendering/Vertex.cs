namespace Tarvolen.Engine;

/// <summary>One corner of a <see cref="Mesh"/>, laid out as the graphics device reads it.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;

    public Vector3 Normal = normal;

    /// <summary>The place in the texture: (0, 0) is its top left.</summary>
    public Vector2 Uv = uv;

    /// <summary>A colour as <see cref="Engine.Color.Pack"/> gives it.</summary>
    public uint Color = color.Pack();

    /// <summary>The bone of a <see cref="BodyRenderer"/> in whose space the vertex lies.</summary>
    public byte Bone;

    /// <summary>How far a lit surface shines by itself: at 255 it shows its plain colour, even in shadow.</summary>
    public byte Glow;
}
