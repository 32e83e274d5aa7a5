/*
 * Checks that AtomicFile.Write replaces a file as a whole, even with several writers at once, and
 * which leftover drafts it clears when it fails. The tests judge by the content read back and the
 * names left in the data folder.
 */
namespace Tarvolen.Tests;

public sealed class AtomicFileTests : Harness
{
    private string FilePath => Path.Combine(Host.DataFolder, "file");

    private IEnumerable<string> FileNames => new DirectoryInfo(Host.DataFolder).GetFileSystemInfos().Select(file => file.Name).Order();

    // Other systems refuse to rename over a file that is being read.
    [LinuxTheory]
    [InlineData(4)]
    public async Task WritersThatRaceAllSucceedAndAReaderOnlyEverSeesOneWholeContent(int writers)
    {
        const int LENGTH = 20_000;

        void WriteAndRead(int writer)
        {
            for (int i = 0; i < 25; i++)
            {
                // A writer repeats its own number, so a single distinct value at full length shows
                // that no two contents were mixed or cut short.
                AtomicFile.Write(FilePath, [.. Enumerable.Repeat((byte)writer, LENGTH)]);
                byte[] seen = File.ReadAllBytes(FilePath);
                Assert.Equal((LENGTH, 1), (seen.Length, seen.Distinct().Count()));
            }
        }

        await Task.WhenAll(Enumerable.Range(0, writers).Select(writer => Task.Factory.StartNew(() => WriteAndRead(writer), TaskCreationOptions.LongRunning)));

        Assert.Equal(["file"], FileNames);
    }

    [Fact]
    public void AFailedWriteRemovesItsOwnDraftAndAbandonedOnesButNotOneInProgress()
    {
        // A folder at the target path makes the write fail.
        Directory.CreateDirectory(FilePath);
        foreach (string suffix in (string[])[".killed.tmp", ".damaged", ".running.tmp"])
            File.WriteAllText(FilePath + suffix, "");
        // Age marks a draft as abandoned: the hour-old .tmp goes, the fresh one stays, and
        // .damaged stays despite its age.
        foreach (string suffix in (string[])[".killed.tmp", ".damaged"])
            File.SetLastWriteTimeUtc(FilePath + suffix, DateTime.UtcNow.AddHours(-1));

        Assert.NotNull(Record.Exception(() => AtomicFile.Write(FilePath, [1])));

        Assert.Equal(["file", "file.damaged", "file.running.tmp"], FileNames);
    }
}
