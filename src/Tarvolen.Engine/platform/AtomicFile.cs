namespace Tarvolen.Engine;

/// <summary>Writes files so that a reader, even after a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    private const string DRAFT_SUFFIX = ".tmp";

    /// <summary>A draft this old was left by a process that was killed; a younger one may be another copy's write in progress.</summary>
    private static readonly TimeSpan ABANDONED_AFTER = TimeSpan.FromMinutes(1);

    /// <summary>Replaces the file in one step. A failure is thrown, and leaves the file as it was.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        DiscardAbandonedDrafts(new FileInfo(path));

        // With a shared name, a second copy of the program could empty the draft just before this one renames it.
        string draft = $"{path}.{Guid.NewGuid():N}{DRAFT_SUFFIX}";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    private static void DiscardAbandonedDrafts(FileInfo file)
    {
        foreach (FileInfo draft in file.Directory!.GetFiles($"{file.Name}.*{DRAFT_SUFFIX}"))
        {
            if (DateTime.UtcNow - draft.LastWriteTimeUtc > ABANDONED_AFTER)
                Discard(draft.FullName);
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A stray draft harms nothing, so it must neither fail a write nor hide why one failed.
        }
    }
}
