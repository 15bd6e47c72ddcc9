using SkiaSharp;
using Veltrin.Engine.Sdl.Hosting;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>What drawing one frame took: the draw calls of the world and the canvas, and the world's triangles.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles);

/// <summary>Draws whole frames, the world and then the canvas over it, into the window or into a picture.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly Gpu _gpu;
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvas;
    private readonly RenderTarget _picture;

    public FrameRenderer(GlWindow window)
    {
        _gpu = new Gpu(window.Gl, isLive: !window.IsHidden);
        _world = new WorldRenderer(_gpu);
        _canvas = new CanvasRenderer();
        _picture = new RenderTarget(_gpu);
        ModelStudio.Photographer = new ModelPhotographer(_gpu, _canvas);
    }

    public FrameStatistics DrawToWindow() => Draw(WindowFramebuffer);

    /// <summary>The present frame at the screen's size, whatever the size of the window.</summary>
    public SKImage Capture()
    {
        _picture.Bind(Screen.Width, Screen.Height);
        Draw(_picture.Framebuffer);
        return _picture.ToImage();
    }

    public void SavePng(string path)
    {
        using var image = Capture();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        ModelStudio.Photographer = null;
        _canvas.Dispose();
    }

    private FrameStatistics Draw(uint framebuffer)
    {
        (_gpu.DrawCalls, _gpu.Triangles) = (0, 0);
        _world.Draw(framebuffer);
        var canvasCalls = _canvas.Draw(framebuffer);
        if (Memory.TakeTidy())
            MemoryTidy.Run();

        return new FrameStatistics(_gpu.DrawCalls + canvasCalls, _gpu.Triangles);
    }
}
