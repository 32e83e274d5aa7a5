namespace Tarvolen.Varnholt;

/// <summary>The meshes that tell an enemy's elite variant from its regular one.</summary>
public sealed class EliteCase
{
    internal List<MeshPair> pairs = [];
    internal List<SimpleMeshPair> simplePairs = [];

    public void SetElite()
    {
        foreach (MeshPair pair in pairs.Concat(simplePairs))
            pair.Renderer!.Mesh = pair.EliteMesh!;
    }

    public void SetRegular()
    {
        foreach (MeshPair pair in pairs.Concat(simplePairs))
            pair.Renderer!.Mesh = pair.SimpleMesh!;
    }

    /// <summary>Logs and drops every pair that lacks a reference.</summary>
    public void Validate()
    {
        int broken = pairs.RemoveAll(IsBroken) + simplePairs.RemoveAll(IsBroken);
        for (int i = 0; i < broken; i++)
        {
            Log.Error("[Enemy Behavior] Elite enemy case is not properly configured. " +
                "Please check if all references are assigned on enemy script field Elite Case.");
        }
    }

    private static bool IsBroken(MeshPair pair) => !pair.Renderer.Exists() || pair.SimpleMesh is null || pair.EliteMesh is null;

    /// <summary>A renderer with its mesh for each variant.</summary>
    public record MeshPair(MeshRenderer? Renderer, Mesh? SimpleMesh, Mesh? EliteMesh);

    /// <summary>The same for a mesh in one piece, such as a weapon, rather than one that follows bones.</summary>
    public sealed record SimpleMeshPair(MeshRenderer? Renderer, Mesh? SimpleMesh, Mesh? EliteMesh) : MeshPair(Renderer, SimpleMesh, EliteMesh);
}
