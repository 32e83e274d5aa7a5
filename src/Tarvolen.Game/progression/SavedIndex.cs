namespace Tarvolen.Varnholt;

/// <summary>Keeps saved indices inside their tables, which may have changed since the save was written.</summary>
internal static class SavedIndex
{
    /// <summary>The nearest index of a table of <paramref name="count"/> entries; a correction is logged.</summary>
    public static int Nearest(int saved, int count, string what, int first = 0)
    {
        int valid = Math.Clamp(saved, first, count - 1);
        if (valid != saved)
            Log.Warning($"[Progression]: The saved {what} ({saved}) is outside its table; {valid} is used instead.");
        return valid;
    }
}
