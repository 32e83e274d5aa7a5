namespace Tarvolen.Engine;

/// <summary>The game's view of its host: the window, the data folder and the life of the process.</summary>
public static class Platform
{
    public const int NEVER_SLEEP = -1;

    private static IHost? host;
    private static bool hadFocus;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised at the start of a frame when the window's size or safe area has changed.</summary>
    public static event Action? Resized;

    /// <summary>Raised once when the program ends, while every entity still exists.</summary>
    public static event Action? Quitting;

    public static IHost Host => host ?? throw new InvalidOperationException("The game loop has not been started.");

    /// <summary>The window's size in pixels; it holds still for a whole frame.</summary>
    public static Vector2 ScreenSize { get; private set; }

    public static Rect SafeArea { get; private set; }

    public static int TargetFrameRate { get; set; }

    /// <summary>Seconds without input after which the screen may dim, or <see cref="NEVER_SLEEP"/>.</summary>
    public static int SleepTimeout { get; set; }

    internal static void Attach(IHost newHost)
    {
        host = newHost;
        hadFocus = true;
        TargetFrameRate = 60;
        SleepTimeout = NEVER_SLEEP;
        (ScreenSize, SafeArea) = (newHost.Display.Size, newHost.Display.SafeArea);
    }

    internal static void Poll()
    {
        IDisplay display = Host.Display;
        bool isMinimised = display.Size.X < 1 || display.Size.Y < 1;
        if (!isMinimised && (display.Size != ScreenSize || display.SafeArea != SafeArea))
        {
            (ScreenSize, SafeArea) = (display.Size, display.SafeArea);
            RaiseEach(Resized);
        }

        if (display.HasFocus != hadFocus)
        {
            hadFocus = !hadFocus;
            Log.Guard(FocusChanged, hadFocus);
        }
    }

    internal static void RaiseQuitting() => RaiseEach(Quitting);

    internal static void Detach()
    {
        host = null;
        FocusChanged = null;
        Resized = Quitting = null;
    }

    private static void RaiseEach(Action? handlers)
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }
}
