/*
 * Drives the save system through real files in the host's data folder: reading another
 * serialiser's format, surviving damaged or locked files, and deciding when and in what order to
 * write. Most tests change the Number record, then restart or save, and compare the live value
 * with StoredNumber, which loads the stored save again. Writes may run on another thread, so a
 * test calls WaitForWrites, directly or through TimesSaved, before it judges a background write.
 * StartWith puts chosen bytes in place before the services load.
 */
using System.Text.Json.Serialization;
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class SaveTests : ServiceHarness
{
    private const string SAVED = "[Save Controller]: Game is saved!";

    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "core", "fixtures", "five-entries");

    private static byte[] ForeignSave => File.ReadAllBytes(Fixture + ".save");

    private string SavePath => Path.Combine(Host.DataFolder, "save");

    /// <summary>
    /// Waits for pending writes before counting, since a write still under way has not logged its
    /// line yet. Reading this property can therefore block.
    /// </summary>
    private int TimesSaved
    {
        get
        {
            SaveController.WaitForWrites();
            return Logged(LogLevel.Info).Count(line => line == SAVED);
        }
    }

    private static SimpleIntSave Number => SaveController.GetSaveObject<SimpleIntSave>("number");

    /// <summary>
    /// Loads the save anew, so it shows what reached storage even while Number holds a newer value.
    /// </summary>
    private static int StoredNumber => SaveController.GetGlobalSave().GetSaveObject<SimpleIntSave>("number").Value;

    /// <summary>
    /// Files identify entries by these hashes, so a changed result would leave stored entries
    /// unfound. Hashing stops at a NUL character, which is why the text after it makes no
    /// difference, and results can be negative.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0ignored", 1099313834)]
    [InlineData("level", 1594891052)]
    [InlineData("Experience", -1592477018)]
    public void KeysHashAsStoredFilesExpect(string key, int hash) => Assert.Equal(hash, StringHash.Of(key));

    [Fact]
    public void AnotherSerialisersFileIsReadAndEntriesNobodyAskedForKeepTheirText()
    {
        StartWith(ForeignSave);
        Currency.Save coins = SaveController.GetSaveObject<Currency.Save>("currency:0");
        Assert.Equal((1250, 12.5f), (coins.amount, SaveController.GameTime));

        coins.amount = 7;
        SaveController.Save(forceSave: true);

        // The expected rows come from the fixture's table with the one changed amount swapped in.
        // All entries must keep their order and exact text, including those that were never turned
        // into objects.
        Assert.Equal(
            File.ReadAllLines(Fixture + ".tsv").Select(line => line.Replace("1250", "7").Split('\t')).Select(row => (StringHash.Of(row[0]), row[1])),
            SaveController.GetGlobalSave().saveObjects.Select(entry => (entry.Hash, entry.Json!)));
        Assert.Equal(Host.Now, SaveController.GetGlobalSave().LastExitTime);
    }

    [Fact]
    public void OurFileMatchesTheOtherSerialisersByteForByteUpToTheListsSpareCapacity()
    {
        GlobalSave save = GlobalSave.Decode(new MemoryStream(ForeignSave));
        Array.ForEach(save.saveObjects, entry => entry.Restored = true);
        using var written = new MemoryStream();

        save.Encode(written);

        // The last record is the list's storage array, which the other writer padded with nulls.
        int storageArray = ForeignSave.AsSpan().LastIndexOf<byte>([7, 10, 0, 0, 0, 0, 1, 0, 0, 0]);
        // The marker is 10 bytes long, so the comparison includes it and ends just before the
        // array length, where the two writers may differ. LastIndexOf picks the final match, in
        // case the same bytes occur earlier.
        Assert.Equal(ForeignSave[..(storageArray + 10)], written.ToArray()[..(storageArray + 10)]);
    }

    [Fact]
    public void TruncatedAndMutatedFilesGiveAnEmptyOrAValidSave()
    {
        byte[] good = ForeignSave;
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        IEnumerable<byte[]> truncated = Enumerable.Range(0, good.Length).Where(length => length % 7 == 0).Select(length => good[..length]);
        IEnumerable<byte[]> mutated = Enumerable.Range(0, 600).Select(_ =>
        {
            byte[] bytes = [.. good];
            // The upper bound of Next is exclusive, so each copy gets one to three overwritten
            // bytes.
            for (int left = random.Next(1, 4); left > 0; left--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            return bytes;
        });

        foreach (byte[] bytes in truncated.Concat(mutated))
        {
            File.WriteAllBytes(SavePath, bytes);
            GlobalSave save = SaveController.GetGlobalSave();
            save.GetSaveObject<SimpleIntSave>("number");
            save.Flush(updateLastExitTime: false);
            using var again = new MemoryStream();
            save.Encode(again);
            again.Position = 0;
            // Asking for the number adds an entry if it is missing, so at least 1 remains. The
            // fixture's five entries and this one make at most 6.
            Assert.InRange(GlobalSave.Decode(again).saveObjects.Length, 1, 6);
        }

        ExpectError("is damaged");
    }

    [Fact]
    public void AClaimOfBillionsOfEntriesAllocatesNothingLikeIt()
    {
        using var stream = new MemoryStream();
        new GlobalSave().Encode(stream);
        byte[] empty = stream.ToArray(), claim = BitConverter.GetBytes(2_000_000_000);
        // Despite its name, this is the offset at which the array length is stored, just past the
        // 10-byte marker.
        int length = empty.AsSpan().IndexOf<byte>([7, 3, 0, 0, 0, 0, 1, 0, 0, 0]) + 10;
        // The offset of the first element: past the 4-byte length and the element type's name with
        // the bytes around it.
        int elements = length + 4 + 2 + "Tarvolen.SavedDataContainer".Length + 4;
        const byte RUN_OF_NULLS = 14;
        // The length is replaced by two billion, and one short record then claims as many null
        // elements. The file stays tiny while its counts agree with each other, so a reader that
        // trusted the length would allocate the whole array.
        File.WriteAllBytes(SavePath, [.. empty[..length], .. claim, .. empty[(length + 4)..elements], RUN_OF_NULLS, .. claim, .. empty[elements..]]);
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Empty(SaveController.GetGlobalSave().saveObjects);

        // An array of two billion references would take about 16 GB with 8-byte references. The
        // counter covers only the current thread, so the load has to run on it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);
        ExpectError("list of entries is damaged");
    }

    [Fact]
    public void ADamagedFileIsKeptBeforeItIsReplaced()
    {
        StartWith([1, 2, 3]);
        ExpectError("is damaged");
        Number.Value = 4;
        // The restart writes the new value over the damaged file, so the old bytes must have been
        // set aside first.
        RestartServices();

        Assert.Equal(4, Number.Value);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(SavePath + ".damaged"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeKeptIsNotReplacedInThatRun()
    {
        // A directory with the backup's name makes it impossible to keep the damaged file there.
        Directory.CreateDirectory(SavePath + ".damaged");
        StartWith([1, 2, 3]);

        Restart();

        ExpectError("is damaged");
        ExpectError("will not be replaced");
        ExpectError("could not be saved");
        Assert.Equal([1, 2, 3], File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotReplacedInThatRun()
    {
        // Restarting first lets the running services finish their own save, so it cannot land on
        // top of the file planted next.
        Restart();
        File.WriteAllBytes(SavePath, ForeignSave);
        // The file is locked only while the services load. By the next restart it could be written
        // again, yet it must stay untouched because this run never managed to read it.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            RestartServices();

        Restart();

        ExpectError("cannot be read");
        ExpectError("could not be saved");
        Assert.Equal(ForeignSave, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndTheSaveStaysRequired()
    {
        Number.Value = 1;
        SaveController.Save(forceSave: true, useThreads: false);
        Directory.Move(Host.DataFolder, Host.DataFolder + "-unplugged");
        Number.Value = 2;
        SaveController.MarkAsSaveIsRequired();
        SaveController.Save();
        // The folder must stay away until the background write has failed; moved back earlier, it
        // could let the write succeed.
        SaveController.WaitForWrites();
        Directory.Move(Host.DataFolder + "-unplugged", Host.DataFolder);
        Assert.Equal((1, 1), (StoredNumber, TimesSaved));
        ExpectError("could not be saved");

        // Nothing marks the save as required again, so this call writes only because the failed
        // attempt left the mark in place.
        SaveController.Save();

        Assert.Equal((2, 2), (StoredNumber, TimesSaved));
    }

    [Theory]
    [InlineData(false, "Your progress can't be saved. The game keeps trying.")]
    [InlineData(true, "Your save can't be opened, so progress isn't kept until the game restarts.")]
    public void AFileThatFailsIsToldToThePlayerOnce(bool cannotOpen, string notice)
    {
        var overlay = new InitializerInitModule { systemMessagesPrefab = SystemMessageScreen.Template };
        if (cannotOpen)
        {
            Restart();
            File.WriteAllBytes(SavePath, ForeignSave);
            using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                RestartServices(overlay);
            ExpectError("cannot be read");
        }
        else
        {
            RestartServices(overlay);
            Directory.Delete(Host.DataFolder, recursive: true);
        }

        // Both rounds fail to save, but only the first may show a toast. Six seconds let it run
        // out, so in the second round the label still holds the old text while being inactive.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Number.Value = attempt;
            SaveController.SaveAtNextFrame();
            Step(2);
            SaveController.WaitForWrites();
            Step();
            Label toast = Scenes.FindAll<SystemMessage>()[0].messageText;
            Assert.Equal((attempt == 0, notice), (toast.IsActiveAndEnabled, toast.Text));
            StepSeconds(6);
        }

        ExpectError("could not be saved");
        // Puts back the folder that one case deleted; where it still exists, the call does
        // nothing.
        Directory.CreateDirectory(Host.DataFolder);
    }

    [Fact]
    public void WritesTakeSnapshotsOneAtATimeAndInOrder()
    {
        var storage = new GatedStorage();
        BaseSaveWrapper.ActiveWrapper = storage;
        // The loop counts on the live record itself while all the writes are held back. If a write
        // used the record instead of a snapshot, the later values would show up in the early
        // writes.
        for (Number.Value = 1; Number.Value <= 20; Number.Value++)
            SaveController.Save(forceSave: true);
        Assert.DoesNotContain(SAVED, Logged(LogLevel.Info));

        storage.Gate.Set();
        SaveController.WaitForWrites();

        Assert.Equal(Enumerable.Range(1, 20).Select(value => $"{{\"value\":{value}}}"), storage.Written);
    }

    [Fact]
    public void LosingFocusAndTheTimerSaveOnlyWhatHasChanged()
    {
        Restart();
        SaveController.Init(autoSaveDelay: 1);
        int before = TimesSaved;
        SaveController.MarkAsSaveIsRequired();
        // Focus is lost twice, but the second loss finds nothing changed, so there is one save in
        // total.
        foreach (bool hasFocus in (bool[])[false, true, false])
        {
            Host.HasFocus = hasFocus;
            Step();
        }

        StepSeconds(2);
        Assert.Equal(before + 1, TimesSaved);

        SaveController.MarkAsSaveIsRequired();
        // With the time scale at 0 the autosave timer stands still and the mark stays pending; 1.1
        // s of running time then passes the delay of 1 s.
        Clock.TimeScale = 0;
        StepSeconds(2);
        Assert.Equal(before + 1, TimesSaved);
        Clock.TimeScale = 1;
        StepSeconds(1.1f);
        Assert.Equal(before + 2, TimesSaved);
    }

    /// <summary>
    /// Unknown fields are skipped, and a null list keeps its default. A value of the wrong type, a
    /// bare null or broken JSON gives a fresh record with open at 1 and reports an error.
    /// </summary>
    [Theory]
    [InlineData("""{"open":5,"unknown":1,"items":null}""", 5, false)]
    [InlineData("""{"open":"five"}""", 1, true)]
    [InlineData("null", 1, true)]
    [InlineData("{", 1, true)]
    public void AnEntryIsReadOverItsDefaultsOrFallsBackToThem(string json, int open, bool isError)
    {
        var entry = new SavedDataContainer(0, json);
        entry.Restore<Mixed>();
        entry.Flush();

        // Flush on the entry calls the record's own Flush first, so included holds 2, the value of
        // hidden. Neither ignored nor hidden is written.
        Assert.Equal($$"""{"open":{{open}},"items":[],"included":2,"Property":3}""", entry.Json);
        if (isError)
            ExpectError("The stored Mixed cannot be read");
    }

    [Fact]
    public void ACleanStartIgnoresTheFileAndAskingTooEarlyIsAnError()
    {
        Number.Value = 9;
        Restart();
        Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("number"));
        ExpectError("Save controller has not been initialized");

        SaveController.Init(0, clearSave: true);

        // Clearing affects only the save in memory: the number reads 0 while the file still holds
        // 9.
        Assert.Equal((0, 9), (Number.Value, StoredNumber));
    }

    /// <summary>
    /// Restart ends the running services, which write what is pending. Only then is the file
    /// planted, so the following RestartServices loads exactly these bytes.
    /// </summary>
    private void StartWith(byte[] file)
    {
        Restart();
        File.WriteAllBytes(SavePath, file);
        RestartServices();
    }

    /// <summary>
    /// Its members cover the storing rules: internal fields and public properties are stored, a
    /// private field only when marked with JsonInclude, and a JsonIgnore field not at all.
    /// </summary>
    private sealed class Mixed : ISaveObject
    {
        internal int open = 1;
        internal int[] items = [];

        [JsonIgnore]
        internal int ignored = 8;

        [JsonInclude]
        private int included;
        private readonly int hidden = 2;

        public int Property { get; set; } = 3;

        public void Flush() => included = hidden;
    }

    /// <summary>
    /// Holds back each write until Gate is set. Written is filled on the writing thread without a
    /// lock, so it may be read only after WaitForWrites.
    /// </summary>
    private sealed class GatedStorage : BaseSaveWrapper
    {
        public ManualResetEventSlim Gate { get; } = new();

        public List<string?> Written { get; } = [];

        public override GlobalSave Load(string fileName) => new();

        public override void Save(GlobalSave globalSave, string fileName)
        {
            // The time limit keeps a failing test from hanging for ever.
            Gate.Wait(TimeSpan.FromSeconds(10));
            Written.Add(globalSave.saveObjects[0].Json);
        }

        public override void Delete(string fileName) { }

        /// <summary>
        /// Without threads the first Save would wait at the gate on the test's own thread, which is
        /// the one that opens it.
        /// </summary>
        public override bool UseThreads() => true;
    }
}
