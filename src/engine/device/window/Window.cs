using Lorvane.Engine.Maths;
using SDL;
using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>The native window with its OpenGL context, or the same off screen.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string NoDisplay =
        "There is no display to open a window on: start from a desktop, use xvfb-run, or pass --headless.";

    private const string NoOpenGl =
        "OpenGL 3.3 is not available: install a graphics driver (on Debian: libgl1 libegl1 libgl1-mesa-dri).";

    private SDL_GLContextState* context;
    private Rect? textArea;

    /// <param name="width">The width on an ordinary screen; a dense screen gets more pixels.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public Window(string title, int width, int height, bool isHeadless)
    {
        IsHeadless = isHeadless;
        try
        {
            StartVideo();
            Open(title, width, height);
            if (!isHeadless)
                Sensors.Open();
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }
    }

    public bool IsHeadless { get; }

    public SDL_Window* Handle { get; private set; }

    public static nint GetGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Hands what happened since the last frame to <see cref="Input"/> and <see cref="Application"/>.
    /// </summary>
    /// <param name="focusChanged">Hears of each change of the focus.</param>
    public void PumpEvents(Action<bool> focusChanged)
    {
        FollowTextInput();

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Application.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    focusChanged(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                    or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED when !IsHeadless:
                    MeasureScreen();
                    break;
                default:
                    if (SdlInput.Translate(next, SDL_GetWindowPixelDensity(Handle)) is { } input)
                        Input.Post(input);
                    break;
            }
        }
    }

    public void Present()
    {
        if (!IsHeadless)
            SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        context = null;
        Handle = null;
        SDL_Quit();
    }

    private static StartupException Failure(string advice) => new($"{advice} [{SDL_GetError()}]");

    private void FollowTextInput()
    {
        if (textArea == TextInput.Area)
            return;

        textArea = TextInput.Area;
        if (textArea is not { } area)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        Vector4 points = new Vector4(area.X, Screen.Height - area.Top, area.Width, area.Height)
            / SDL_GetWindowPixelDensity(Handle);
        var native = new SDL_Rect { x = (int)points.X, y = (int)points.Y, w = (int)points.Z, h = (int)points.W };
        SDL_SetTextInputArea(Handle, &native, 0);
        if (!SDL_TextInputActive(Handle))
            SDL_StartTextInput(Handle);
    }

    private void StartVideo()
    {
        // The host handles signals itself, and a touch must not arrive a second time as a mouse click.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (IsHeadless)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8); // Merely asking for Wayland makes its library print errors.

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(IsHeadless ? NoOpenGl : NoDisplay);

        // Without a display SDL falls back to drawing off screen, where a player would wait for ever.
        if (!IsHeadless && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException(NoDisplay);
    }

    private void Open(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        Handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure(NoOpenGl);

        if (IsHeadless)
        {
            Screen.Resize(width, height, 1);
            return;
        }

        SDL_GL_SetSwapInterval(1);
        FitToDesktop(new Vector2(width, height));
        SDL_ShowWindow(Handle);
        MeasureScreen();
    }

    /// <summary>Grows the window by the desktop's scale, and shrinks it where the desktop is not that large.</summary>
    private void FitToDesktop(Vector2 size)
    {
        // Some systems measure windows in pixels and some in points; this ratio is 1 for the latter.
        float scale = SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &desktop))
            scale = float.Min(scale, float.Min(desktop.w / size.X, desktop.h / size.Y));
        if (scale is not > 0 or 1)
            return;

        SDL_SetWindowSize(Handle, (int)(size.X * scale), (int)(size.Y * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height, SDL_GetWindowDisplayScale(Handle));
    }
}
