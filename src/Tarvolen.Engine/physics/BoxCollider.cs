/*
 * Scales Size to world lengths for the volume that Collider caches; setting Size has it measured
 * again.
 */
namespace Tarvolen.Engine;

/// <summary>A box along its transform's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale) => Volume.Box(center, rotation, Size * scale);
}
