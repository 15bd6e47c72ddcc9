using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const float ShareOfDesktop = 0.88f;
    private const float WidestAspect = 1.6f;
    private const int IconPixels = 128;

    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, PixelSize size, SDL_WindowFlags flags)
    {
        RequestContext();
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Failure($"OpenGL 3.3 is needed and the graphics driver does not offer it ({SDL_GetError()}).");

        Gl = GL.GetApi(FindFunction);
    }

    internal SDL_Window* Handle { get; }

    internal GL Gl { get; }

    internal bool IsHidden { get; private init; }

    /// <summary>Opens a window that the player can resize; without a size, one that fits the desktop.</summary>
    public static GlWindow Open(string title, PixelSize? size)
    {
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("There is no display to open a window on.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(title, size ?? FitDesktop(), flags);
        SDL_SetWindowMinimumSize(window.Handle, PixelSize.Smallest, PixelSize.Smallest);
        return window;
    }

    /// <summary>A context for taking pictures. It needs no display where the driver can draw without one (EGL).</summary>
    public static GlWindow OpenHidden()
    {
        if (!StartVideo() && !(SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8) && StartVideo()))
            throw Failure($"There is no display, and no way to draw without one ({SDL_GetError()}).");

        var size = new PixelSize(PixelSize.Smallest, PixelSize.Smallest);
        return new GlWindow("", size, SDL_WindowFlags.SDL_WINDOW_HIDDEN) { IsHidden = true };
    }

    /// <summary>Tells the engine the window's present size in pixels.</summary>
    public void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height, SDL_GetWindowDisplayScale(Handle));
    }

    public void SetIcon(Sprite icon)
    {
        if (icon.Rasterize(IconPixels) is not { } image)
            return;

        var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32);
        var layout = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(layout, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // An idle game is left open for hours, and has no business keeping the screen awake.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        ChooseVideoDriver();
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Leaves the choice of the desktop's driver to the system, except where that would be noisy.</summary>
    internal static void ChooseVideoDriver()
    {
        // Merely asked whether it is there, an absent Wayland complains on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static PixelSize FitDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new PixelSize(1280, 800);

        var height = desktop.h * ShareOfDesktop;
        return new PixelSize((int)MathF.Min(desktop.w * ShareOfDesktop, height * WidestAspect), (int)height);
    }

    private static HostException Failure(string message)
    {
        SDL_Quit();
        return new HostException(message);
    }
}
