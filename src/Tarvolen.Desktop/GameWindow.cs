using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>The window, and the drawing of each frame in it. A process has one at a time.</summary>
public sealed class GameWindow : IDisplay, IDisposable
{
    public const string TITLE = "Varnholt";
    public const int SMALLEST_SIDE = 160;

    private const float USUAL_DPI = 96;

    /// <summary>The share of the monitor's height that leaves room for a title bar and a task bar.</summary>
    private const float USABLE_HEIGHT = 0.9f;

    private const string NO_DISPLAY = "there is no display to open a window on";
    private const string NO_OPENGL = "the display does not offer OpenGL 3.3";

    private static readonly Vector2 defaultSize = new(540, 960);

    // The numbers stand for a missing interface, a missing version of it and a missing pixel format.
    private static readonly (string Start, string Reason)[] fatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", NO_DISPLAY), ("GLFW: Failed to get primary monitor", NO_DISPLAY),
        ("GLFW: Error: 65542", NO_OPENGL), ("GLFW: Error: 65543", NO_OPENGL), ("GLFW: Error: 65545", NO_OPENGL),
        ("GLFW: Failed to initialize Window", NO_OPENGL),
    ];

    private readonly GpuCache cache = new();
    private readonly WorldPass world;
    private readonly UiPass ui;

    /// <summary>Opens the window. Where that is impossible, it says so and ends the process.</summary>
    /// <param name="size">In pixels; null for the default, or as much of it as fits the monitor.</param>
    /// <param name="waitsForMonitor">Whether showing a frame waits for the monitor's next refresh.</param>
    public unsafe GameWindow(Vector2? size, bool waitsForMonitor)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow((int)(size ?? defaultSize).X, (int)(size ?? defaultSize).Y, TITLE);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SMALLEST_SIDE, SMALLEST_SIDE);
        if (size is null)
            FitToMonitor();

        world = new WorldPass(cache);
        ui = new UiPass(cache);
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public Rect SafeArea => new(Vector2.Zero, Size);

    public float Dpi => USUAL_DPI * Raylib.GetWindowScaleDPI().X;

    public (int Numerator, int Denominator) RefreshRate => (Math.Max(0, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())), 1);

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>True once the player has closed the window.</summary>
    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>While this is off, frames run without being drawn, which is much faster.</summary>
    public bool IsDrawing { get; set; } = true;

    public void Draw()
    {
        if (IsDrawing && !Raylib.IsWindowMinimized())
        {
            Log.Guard(static window => window.Paint(), this);
            Raylib.SwapScreenBuffer();
        }

        // Not EndDrawing, which would also write screenshots into the working folder when F12 is pressed.
        Raylib.PollInputEvents();
    }

    /// <summary>Draws the scene as it stands into a PNG file, whether or not frames are being drawn.</summary>
    public void SavePicture(string path)
    {
        Paint();
        Screenshot.Save(path, (int)Size.X, (int)Size.Y);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 screen = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Y < SMALLEST_SIDE || screen.Y * USABLE_HEIGHT >= defaultSize.Y)
            return;

        // Whole steps of 9 by 16 keep the shape exact: one pixel wider would count as a wide screen.
        Vector2 size = new Vector2(9, 16) * MathF.Floor(screen.Y * USABLE_HEIGHT / 16);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.PollInputEvents();
    }

    /// <summary>The library only warns when it gets no window, and then crashes, so this is the last chance to leave in order.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason = Array.Find(fatalWarnings, fatal => warning.StartsWith(fatal.Start, StringComparison.Ordinal)).Reason;
        if (reason is null)
            return;

        new LaunchException(reason).Report();
        Environment.Exit(LaunchException.EXIT_CODE);
    }

    private void Paint()
    {
        world.Draw(Size);
        ui.Draw();
        cache.EndFrame();
    }
}
