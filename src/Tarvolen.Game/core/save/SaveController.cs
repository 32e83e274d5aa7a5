namespace Tarvolen;

/// <summary>Holds the player's persistent state as save objects by key, and writes it to the save file.</summary>
public static class SaveController
{
    public const string SAVE_FILE_NAME = "save";

    private const float USE_GAME_TIME = -1;
    private const long NO_SAVE_FRAME = -1;
    private const float FAILURE_NOTICE_TIME = 5;
    private const string WRITE_FAILURE_NOTICE = "Your progress can't be saved. The game keeps trying.";
    private const string READ_FAILURE_NOTICE = "Your save can't be opened, so progress isn't kept until the game restarts.";

    private static GlobalSave? globalSave;

    // Also set by the writer, when a write fails.
    private static volatile bool isSaveRequired;

    // Each write waits for the one before, so that none overlap and the newest state is the last on disk.
    private static Task lastWrite = Task.CompletedTask;

    // What went wrong with the file first, set by the writer too; the player is told once, on the main thread.
    private static volatile string? failureNotice;
    private static bool isFailureTold;
    private static long saveFrame = NO_SAVE_FRAME;

    public static event SimpleCallback? OnSaveLoaded;

    public static bool IsSaveLoaded => globalSave is not null;

    public static float GameTime => globalSave?.GameTime ?? 0;

    public static DateTime LastExitTime => globalSave?.LastExitTime ?? default;

    /// <summary>The record that is live in this run, or null before the save is loaded.</summary>
    internal static GlobalSave? Live => globalSave;

    public static void Init(float autoSaveDelay, bool clearSave = false, float overrideTime = USE_GAME_TIME)
    {
        Serializer.Init();
        KorbelCallbackReciever receiver = new Entity("[SAVE CALLBACK RECIEVER]") { IsPersistent = true }.Add<KorbelCallbackReciever>();
        float time = overrideTime == USE_GAME_TIME ? Clock.Time : overrideTime;
        if (clearSave)
            InitClear(time);
        else
            Load(time);

        if (autoSaveDelay > 0)
            receiver.StartRoutine(AutoSave(autoSaveDelay));
    }

    /// <summary>The record stored under a key, which everyone who asks for that key shares.</summary>
    public static T GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() => GetSaveObject<T>(StringHash.Of(uniqueName));

    /// <inheritdoc cref="GetSaveObject{T}(string)"/>
    public static T GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        if (globalSave is not null)
            return globalSave.GetSaveObject<T>(hash);

        // Only a wrong module order gets here, and callers are not asked to allow for that.
        Log.Error("Save controller has not been initialized");
        return null!;
    }

    public static void MarkAsSaveIsRequired() => isSaveRequired = true;

    /// <summary>
    /// Saves in the next frame, for a change that the player must not lose, such as a purchase. Waiting a frame lets the
    /// rest of it happen first, and makes one save of all the changes of a frame.
    /// </summary>
    public static void SaveAtNextFrame()
    {
        isSaveRequired = true;
        if (saveFrame == NO_SAVE_FRAME)
            saveFrame = Clock.FrameCount;
    }

    public static void Save(bool forceSave = false, bool useThreads = true)
    {
        if (globalSave is null || !(forceSave || isSaveRequired))
            return;

        globalSave.Flush(updateLastExitTime: true);
        GlobalSave snapshot = globalSave.Snapshot();

        // Cleared before the write, so that a change made while it runs asks for another.
        isSaveRequired = false;
        if (useThreads && BaseSaveWrapper.ActiveWrapper.UseThreads())
        {
            lastWrite = lastWrite.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
        }
        else
        {
            WaitForWrites();
            Write(snapshot);
        }
    }

    /// <summary>Blocks until every save that has been started is on disk or has failed.</summary>
    public static void WaitForWrites() => lastWrite.Wait();

    public static void UpdateTime(float time) => globalSave?.Time = time;

    public static void SaveCustom(GlobalSave save) => WriteAs(save, SAVE_FILE_NAME);

    public static void PresetsSave(string fullFileName) => WriteAs(globalSave, fullFileName);

    public static void DeleteSaveFile()
    {
        WaitForWrites();
        BaseSaveWrapper.ActiveWrapper.Delete(SAVE_FILE_NAME);
    }

    /// <summary>A fresh copy of what is stored; the live save is not touched.</summary>
    public static GlobalSave GetGlobalSave() => Read(Clock.Time);

    public static void Info() => globalSave?.Info();

    [StaticUnload]
    public static void UnloadStatic()
    {
        WaitForWrites();
        globalSave = null;
        isSaveRequired = false;
        OnSaveLoaded = null;
        failureNotice = null;
        isFailureTold = false;
        saveFrame = NO_SAVE_FRAME;
    }

    private static void InitClear(float time)
    {
        globalSave = new GlobalSave();
        globalSave.Init(time);
        Log.Info("[Save Controller]: Created clear save!");
    }

    private static void Load(float time)
    {
        if (IsSaveLoaded)
            return;

        globalSave = Read(time);
        if (Serializer.IsProtected(SAVE_FILE_NAME))
            failureNotice = READ_FAILURE_NOTICE;
        Log.Info("[Save Controller]: Save is loaded!");
        OnSaveLoaded?.Invoke();
    }

    private static GlobalSave Read(float time)
    {
        WaitForWrites();
        GlobalSave stored = BaseSaveWrapper.ActiveWrapper.Load(SAVE_FILE_NAME);
        stored.Init(time);
        return stored;
    }

    private static void Write(GlobalSave snapshot)
    {
        try
        {
            BaseSaveWrapper.ActiveWrapper.Save(snapshot, SAVE_FILE_NAME);
            Log.Info("[Save Controller]: Game is saved!");
        }
        catch (Exception exception)
        {
            isSaveRequired = true;
            failureNotice ??= WRITE_FAILURE_NOTICE;
            Log.Error($"[Save Controller]: The game could not be saved. {exception.Message}");
        }
    }

    private static void WriteAs(GlobalSave? save, string fileName)
    {
        if (save is null)
            return;

        save.Flush(updateLastExitTime: false);
        WaitForWrites();
        BaseSaveWrapper.ActiveWrapper.Save(save, fileName);
    }

    private static IEnumerator<Wait> AutoSave(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            Save();
        }
    }

    /// <summary>
    /// Saves when the window loses focus, and when the program ends, which a desktop window does without losing it. It
    /// also runs the saves asked for at the next frame, and tells the player when the file fails.
    /// </summary>
    private sealed class KorbelCallbackReciever : Component
    {
        protected override void OnEnable()
        {
            Platform.FocusChanged += OnFocusChanged;
            Platform.Quitting += OnQuitting;
        }

        protected override void OnDisable()
        {
            Platform.FocusChanged -= OnFocusChanged;
            Platform.Quitting -= OnQuitting;
        }

        protected override void OnFrame()
        {
            if (saveFrame != NO_SAVE_FRAME && Clock.FrameCount > saveFrame)
            {
                saveFrame = NO_SAVE_FRAME;
                Save();
            }

            // A notice under the loading screen, or before the overlay exists, would be lost.
            if (!isFailureTold && failureNotice is { } notice && SystemMessage.IsReady && !LoadingGraphics.IsShown)
            {
                isFailureTold = true;
                SystemMessage.ShowMessage(notice, FAILURE_NOTICE_TIME);
            }
        }

        /// <summary>The scene ends before this does, and may have granted something as it went.</summary>
        protected override void OnDestroy() => Save(useThreads: false);

        private static void OnFocusChanged(bool hasFocus)
        {
            if (!hasFocus)
                Save();
        }

        private static void OnQuitting() => Save(forceSave: true, useThreads: false);
    }
}
