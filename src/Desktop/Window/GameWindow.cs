/*
 * Opens the SDL window, keeps a Skia surface as large as its pixels, and hands out a canvas
 * confined to the device's screen. The constructor tries OpenGL first and falls back on a
 * ProcessorBuffer, and the rest of the class works through IBackBuffer either way. For each frame,
 * BeginFrame measures the window, replaces Viewport and surface together if anything changed, and
 * returns the canvas; Present then shows what was drawn. The window stays hidden until the first
 * BeginFrame.
 */
using SkiaSharp;

namespace Underneath.Desktop;

/// <summary>The window that plays the device's screen. Only the thread that made it may use it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// The room for the title bar is multiplied by the display's scale in Create; the two least
    /// sizes go to SDL as they are.
    /// </summary>
    private const int TitleBarRoom = 48, LeastWidth = 180, LeastHeight = 200, IconSize = 128;

    private readonly DeviceShape shape;
    private readonly SDL_Window* window;
    private readonly IBackBuffer buffer;
    private SKSurface surface;
    private bool isShown;

    /// <exception cref="LaunchException">There is no display.</exception>
    internal GameWindow(DeviceShape shape, Action<string> warn)
    {
        // Create and Measure both read the shape, so it is set before either runs.
        this.shape = shape;
        ConnectToDisplay();
        OpenGlBuffer.RequestFormat();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlBuffer.Open(window) is { } openGl)
        {
            (buffer, GpuContext) = (openGl, openGl.Context);
            // Matches VerticalSync, which starts as false and calls SDL only on a change.
            SDL_GL_SetSwapInterval(0);
        }
        else
        {
            warn("There is no OpenGL, so drawing is done on the processor.");
            // A window made for OpenGL is not reused: the processor's buffer gets a new one, made
            // without that flag.
            SDL_DestroyWindow(window);
            window = Create(0);
            if (window is null)
                throw LaunchException.CannotRun($"Cannot open a window: {SDL_GetError()}");
            buffer = new ProcessorBuffer(window);
        }
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        Viewport = Measure();
        surface = buffer.Resize(Viewport.WindowWidth, Viewport.Height);
    }

    /// <summary>As of the latest frame.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>None when drawing is done on the processor.</summary>
    public GRContext? GpuContext { get; }

    internal bool VerticalSync
    {
        set
        {
            if (field != value && GpuContext is not null)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    internal bool KeepsAwake
    {
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    internal bool TakesText
    {
        // SDL is called only when the value changes, so setting the same value again costs
        // nothing.
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    public void Dispose()
    {
        // Goes from the inside out: the surface draws on the buffer, the buffer's context belongs
        // to the window, and the window needs SDL.
        surface.Dispose();
        buffer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void SetIcon(Sprite sprite)
    {
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var picture = ImageTexture.Paint(IconSize, IconSize, canvas =>
        {
            canvas.Translate(IconSize / 2, IconSize / 2);
            // The longer side fills the icon and the shorter keeps its proportion: a sprite of 256
            // by 64 is scaled by 0.5 to 128 by 32.
            canvas.Scale(IconSize / Math.Max(sprite.Size.X, sprite.Size.Y));
            canvas.DrawPicture(sprite.Picture, -sprite.Bounds.Centre.X, -sprite.Bounds.Centre.Y);
        });
        // Has the colours converted to straight alpha, in the byte order that ARGB8888 has on a
        // little-endian machine.
        var format = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        picture.Image.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Follows the window's size, and returns a canvas that is confined to the screen.</summary>
    internal SKCanvas BeginFrame()
    {
        // Shown only now, so that it does not stand empty while the game is put together.
        if (!isShown)
            isShown = SDL_ShowWindow(window);
        // The old surface goes first, because Resize may free the pixels it draws on.
        if (Measure() is var view && view != Viewport)
        {
            surface.Dispose();
            (Viewport, surface) = (view, buffer.Resize(view.WindowWidth, view.Height));
        }
        var canvas = surface.Canvas;
        // Undoes the move and the clip of the last frame, which would otherwise add up.
        canvas.RestoreToCount(1);
        // Painted before the clip is set, since the clip would keep the colour out of the side
        // bars.
        if (view.Width < view.WindowWidth)
            canvas.Clear(Look.Ink.ToSkia());
        canvas.Save();
        canvas.Translate(view.Left, 0);
        canvas.ClipRect(SKRect.Create(view.Width, view.Height));
        return canvas;
    }

    internal void Present() => buffer.Present();

    private static void ConnectToDisplay()
    {
        // The hints come before SDL_InitSubSystem, as the video driver reads some of them while it
        // starts. Turning off SDL's signal handlers leaves SIGINT and SIGTERM to the program's
        // own, and the touch and pen hints keep one contact from arriving as two kinds of event.
        SDL_SetAppMetadata("Underneath", null, "com.underneath.game");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL falls back on drivers that show nothing. The environment can still ask for one.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw LaunchException.CannotRun($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        // Starts from the display's scale, at least 1, and shrinks until the whole shape fits. For
        // 540x960 at scale 1 in a usable area of 1280 by 720, the height allows (720 - 48) / 960 =
        // 0.7, so the window opens at 378 by 672.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / shape.Width, (room.h - TitleBarRoom * scale) / shape.Height));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow("Underneath", (int)(shape.Width * scale), (int)(shape.Height * scale), flags);
    }

    private Viewport Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // A size of zero is raised to 1, since Within clamps the width between 1 and the window's
        // width, and Math.Clamp throws when the upper bound is the smaller.
        return shape.Within(Math.Max(1, width), Math.Max(1, height), SDL_GetWindowPixelDensity(window));
    }
}
