/*
 * Keeps layer names and a symmetric table of touching layers as 32-bit masks, which Define
 * replaces whole and the lookups then read.
 */
namespace Tarvolen.Engine;

/// <summary>The game's table of layers, and which of them touch.</summary>
public static class Layers
{
    public const int COUNT = 32;
    public const int ALL = ~0;

    private static readonly Dictionary<string, int> byName = [];
    private static readonly int[] touches = new int[COUNT];

    public static void Define(IEnumerable<(string Name, int Layer)> layers, IEnumerable<(int A, int B)> touchingPairs)
    {
        byName.Clear();
        Array.Clear(touches);
        foreach ((string name, int layer) in layers)
            byName.Add(name, layer);
        foreach ((int a, int b) in touchingPairs)
        {
            // Setting both directions makes pair order irrelevant: (1, 3) adds 8 to touches[1] and
            // 2 to touches[3].
            touches[a] |= 1 << b;
            touches[b] |= 1 << a;
        }
    }

    /// <summary>
    /// An undefined name throws KeyNotFoundException.
    /// </summary>
    public static int Named(string name) => byName[name];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        // Layers 0 and 3 give 9; a shift count wraps at 32, so layer 32 would set bit 0.
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The mask of the layers that <paramref name="layer"/> touches.</summary>
    public static int TouchedBy(int layer) => touches[layer];
}
