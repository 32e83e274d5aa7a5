namespace Tarvolen;

/// <summary>The 32-bit hash that keys the save file and every registry. Stored files depend on its exact values.</summary>
public static class StringHash
{
    private const int SEED = 5381;
    private const int ODD_FACTOR = 1566083941;

    public static int Of(string text)
    {
        int even = SEED, odd = SEED;
        for (int i = 0; i < text.Length && text[i] != 0; i++)
        {
            if (i % 2 == 0)
                even = even * 33 ^ text[i];
            else
                odd = odd * 33 ^ text[i];
        }

        return even + odd * ODD_FACTOR;
    }
}
