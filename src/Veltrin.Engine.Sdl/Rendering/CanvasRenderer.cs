using Silk.NET.OpenGL;
using SkiaSharp;
using Veltrin.Engine.Sdl.Hosting;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>Has Skia paint the canvas over a framebuffer, on the context that the world is drawn with.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const long CacheBytes = 32 << 20;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private (uint Framebuffer, int Width, int Height) _surfaceOf;

    public CanvasRenderer()
    {
        // GLX hands out an address for any name at all, and Skia would go on to call the EGL ones.
        _functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : DrawCounter.Intercept(name, GlWindow.FindFunction(name)));
        _context = GRContext.CreateGl(_functions)
            ?? throw new HostException("The graphics driver's OpenGL lacks something that the interface is painted with.");
        _context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>Paints the canvas and returns the draw calls that took.</summary>
    public int Draw(uint framebuffer)
    {
        var before = DrawCounter.Count;
        ForgetState();
        Paint(SurfaceOver(framebuffer).Canvas);
        _context.Flush();
        return DrawCounter.Count - before;
    }

    /// <summary>Tells Skia that someone else has used the context since it last did.</summary>
    public void ForgetState() => _context.ResetContext();

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    // One graphic that cannot be painted must not take the game down with it.
    private static void Paint(SKCanvas canvas)
    {
        try
        {
            CanvasPainter.Paint(canvas);
        }
        catch (Exception e)
        {
            Log.Exception(e, "Painting the canvas");
            canvas.RestoreToCount(1);
        }
    }

    private SKSurface SurfaceOver(uint framebuffer)
    {
        if (_surface is not null && _surfaceOf == (framebuffer, Screen.Width, Screen.Height))
            return _surface;

        _surface?.Dispose();
        _surfaceOf = (framebuffer, Screen.Width, Screen.Height);
        var info = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(Screen.Width, Screen.Height, sampleCount: 0, StencilBits, info);
        return _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
