using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The native window and its OpenGL context. It belongs to the thread that made it.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    public const string Title = "Zivuveri";

    /// <summary>In points.</summary>
    public static readonly PixelSize Smallest = new(360, 640);

    private readonly SDL_GLContextState* context;

    /// <summary>Makes the window, still hidden, at a size in points. <see cref="StartVideo"/> comes first.</summary>
    public SdlWindow(PixelSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // A moving picture is drawn straight into the window, depth and stencil included.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        PixelSize first = OnDesktop(size), least = OnDesktop(Smallest);
        Handle = SDL_CreateWindow(Title, first.Width, first.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new GlRenderer(Gl, Swap);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public GlRenderer Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The pixels in one of the units in which the system gives positions.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public Display Display
    {
        get
        {
            int width, height;
            SDL_Rect safe;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            var size = Vector2.Max(new(width, height), Vector2.One);
            var display = new Display(size, SDL_GetWindowDisplayScale(Handle) is > 0 and var scale ? scale : 1);
            if (!SDL_GetWindowSafeArea(Handle, &safe) || safe.w <= 0 || safe.h <= 0) return display;
            var area = new Rect(safe.x, safe.y, safe.w, safe.h).Scaled(new(Density));
            return display with { SafeArea = area with { Y = size.Y - area.Max.Y } };
        }
    }

    public static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Host.ProgramVersion, "zivuveri");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to itself, SDL falls back on a driver that shows nothing. Wayland is tried only in a Wayland session: probed
        // elsewhere, its library prints a complaint of its own beside ours.
        if (OperatingSystem.IsLinux())
        {
            bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wayland ? "x11,wayland" : "x11");
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("There is no display to open a window on.");
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, 4 * icon.Width);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    /// <summary>From points to the units in which the system sizes windows, and no larger than the desktop.</summary>
    private static PixelSize OnDesktop(PixelSize points)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = points.Vector * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return PixelSize.Of(SDL_GetDisplayUsableBounds(display, &room) ? Vector2.Min(size, new(room.w, room.h)) : size);
    }
}
