/*
 * Prepare calls Use first, then sets the area's mapping and places the item; the mapping's
 * location is looked up at construction.
 */
namespace Tarvolen.Desktop;

/// <summary>Draws things into a shadow map.</summary>
internal sealed class CasterShader : MeshShader
{
    private readonly int mapping;

    public CasterShader(bool hasBones) : base("caster", hasBones) => mapping = Program.Location("mapping");

    public void Prepare(in DrawItem item, in ShadowArea area)
    {
        Use(area.Slant);
        ShaderProgram.Set(mapping, MappingOf(area));
        Place(item);
    }
}
