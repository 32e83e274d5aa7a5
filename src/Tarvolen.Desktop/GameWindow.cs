using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tarvolen.Desktop;

/// <summary>The window, and the drawing of each frame in it. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    public const string TITLE = "Varnholt";
    public const int SMALLEST_SIDE = 160;

    private const float USUAL_DPI = 96;

    /// <summary>The share of the monitor's height that leaves room for a title bar and a task bar.</summary>
    private const float USABLE_HEIGHT = 0.9f;

    private const int GL_MAJOR = 3;
    private const int GL_MINOR = 3;

    private const string NO_DISPLAY = "there is no display to open a window on";
    private const string NO_OPENGL = "the display does not offer OpenGL 3.3";

    private static readonly Vector2 defaultSize = new(540, 960);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GpuCache cache = new();
    private readonly FrameTarget frame;
    private readonly WorldPass world;
    private readonly UiPass ui;
    private int? appliedSleepTimeout;

    /// <summary>Opens the window.</summary>
    /// <param name="size">In pixels; null for the default, or as much of it as fits the monitor.</param>
    /// <param name="waitsForMonitor">Whether showing a frame waits for the monitor's next refresh.</param>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(Vector2? size, bool waitsForMonitor)
    {
        // The program ends in order on its own signal handlers; the library's would turn the signals into a close of its own.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD))
            throw new LaunchException(NO_DISPLAY);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GL_MAJOR);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GL_MINOR);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // The frame is drawn, with its depth and its samples, into a target of its own, and the window only shows it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);

        Vector2 opening = size ?? defaultSize;
        window = SDL_CreateWindow(TITLE, (int)opening.X, (int)opening.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_Quit();
            throw new LaunchException(NO_OPENGL);
        }

        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        Gpu.Load(static name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, SMALLEST_SIDE, SMALLEST_SIDE);
        if (size is null)
            FitToMonitor();
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);

        frame = new FrameTarget();
        world = new WorldPass(cache, frame);
        ui = new UiPass(cache);

        // The program reads its data meanwhile, so this costs the start nothing. The world's are compiled once there is a world.
        ui.PrepareShaders();
    }

    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Rect SafeArea => new(Vector2.Zero, Size);

    public float Dpi => SDL_GetWindowDisplayScale(window) is var scale and > 0 ? USUAL_DPI * scale : USUAL_DPI;

    public (int Numerator, int Denominator) RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? (0, 1) : (Math.Max(0, mode->refresh_rate_numerator), Math.Max(1, mode->refresh_rate_denominator));
        }
    }

    public bool HasFocus => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>True once the player has closed the window.</summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>
    /// Whether the textures that this window has drawn keep their pixels, and the rooms' merged scenery its vertices, for a
    /// process that reads them or opens another window later. Otherwise the device's copy is the only one, which saves the
    /// memory of every picture and of the scenery of the room in play.
    /// </summary>
    public bool KeepsData { get => cache.KeepsData; set => cache.KeepsData = value; }

    /// <summary>While this is off, frames run without being drawn, which is much faster.</summary>
    public bool IsDrawing { get; set; } = true;

    internal SDL_WindowID Id => SDL_GetWindowID(window);

    /// <summary>
    /// Whether each frame waits for the device to finish its pixels before it is shown, so that <see cref="DeviceTime"/>
    /// holds all of that wait. Otherwise the device works on while the next frame begins, and where the next frame must
    /// wait for it cannot be told from the game's own work. Only a measurement wants this.
    /// </summary>
    public bool TimesPresentation { get; set; }

    /// <summary>How long the latest frame waited on the device: in its drawing calls, and to show the frame.</summary>
    public TimeSpan DeviceTime { get; private set; }

    public void Draw()
    {
        FollowSleepTimeout();

        // Even while frames are not drawn, so that the loading screen, which waits for these, can leave.
        cache.UploadAhead();
        if (IsDrawing && (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0)
        {
            Gpu.DrawingTime = TimeSpan.Zero;
            Log.Guard(static window => window.Paint(), this);
            long start = Stopwatch.GetTimestamp();
            if (TimesPresentation)
                Gpu.Gl.Finish();
            SDL_GL_SwapWindow(window);
            DeviceTime = Gpu.DrawingTime + Stopwatch.GetElapsedTime(start);
        }
        else
        {
            DeviceTime = TimeSpan.Zero;
        }
    }

    /// <summary>Draws the scene as it stands into a PNG file, whether or not frames are being drawn.</summary>
    public void SavePicture(string path)
    {
        Paint();
        Screenshot.Save(path, (int)Size.X, (int)Size.Y);
    }

    public void Dispose()
    {
        frame.Dispose();
        Gpu.Unload();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Takes the events that concern the window itself; the rest are for the devices.</summary>
    internal void Handle(in SDL_Event happening)
    {
        if ((SDL_EventType)happening.type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            IsCloseRequested = true;
    }

    private void FitToMonitor()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &screen) || screen.h < SMALLEST_SIDE || screen.h * USABLE_HEIGHT >= defaultSize.Y)
            return;

        // Whole steps of 9 by 16 keep the shape exact: one pixel wider would count as a wide screen.
        Vector2 fitted = new Vector2(9, 16) * MathF.Floor(screen.h * USABLE_HEIGHT / 16);
        Vector2 corner = new Vector2(screen.x, screen.y) + (new Vector2(screen.w, screen.h) - fitted) / 2;
        SDL_SetWindowSize(window, (int)fitted.X, (int)fitted.Y);
        SDL_SetWindowPosition(window, (int)corner.X, (int)corner.Y);
    }

    /// <summary>The system's screen saver is held off only while the game asks for a screen that never sleeps.</summary>
    private void FollowSleepTimeout()
    {
        if (appliedSleepTimeout == Platform.SleepTimeout)
            return;

        appliedSleepTimeout = Platform.SleepTimeout;
        if (Platform.SleepTimeout == Platform.NEVER_SLEEP)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    private void Paint()
    {
        Vector2 size = Size;
        frame.Begin(size);
        ui.CollectScreen();
        ui.Draw(withWorld: world.Draw(size, ui.HidesWorld));
        frame.Show();
        cache.EndFrame();
    }
}
