using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>A corner of a UI triangle, laid out as the host uploads it.</summary>
/// <param name="Position">In the graphic's own space while it is built; in the world or in pixels once it is in a draw list.</param>
/// <param name="UV">Texture coordinates; v runs upwards.</param>
/// <param name="Color">Multiplies the texture.</param>
/// <param name="Edge">For text, the value of the distance field at which the shape ends.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector3 Position, Vector2 UV, Color Color, float Edge);
