using Marrowick.Scenes;
using Veltrin.Engine.Sdl.Hosting;
using Veltrin.Engine.Sdl.Rendering;

namespace Marrowick.Tools.Bench;

/// <summary>A real window that the bench draws each frame into, as fast as it can, with nothing to wait for.</summary>
internal sealed class BenchScreen : IDisposable
{
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;

    /// <exception cref="Veltrin.Engine.Sdl.HostException">There is no display, or no OpenGL 3.3.</exception>
    public BenchScreen(PixelSize size)
    {
        _window = GlWindow.Open(MarrowickGame.ProductName, size);
        _renderer = new FrameRenderer(_window);
    }

    /// <summary>Gives the engine the window's size, in place of the one that the session was started with.</summary>
    public void ReportSize() => _window.ReportSize();

    /// <summary>Draws the present frame and shows it.</summary>
    public FrameStatistics Show()
    {
        var statistics = _renderer.DrawToWindow();
        _window.Present();
        return statistics;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
