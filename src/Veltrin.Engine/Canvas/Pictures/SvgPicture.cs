using SkiaSharp;
using Svg.Skia;

namespace Veltrin.Engine.Canvas;

/// <summary>An SVG file of the content folder, parsed on first use.</summary>
internal sealed class SvgPicture(string path) : IPictureSource
{
    private static readonly Vector2 IconSize = new(100, 100);

    // The document owns its picture, so it is kept as long as the picture is.
    private SKSvg? _document;
    private bool _isRead;

    public bool IsAvailable => File.Exists(FileName);

    public Vector2 Size => Picture?.CullRect is { Width: > 0, Height: > 0 } box ? new(box.Width, box.Height) : IconSize;

    private string FileName => Path.Combine(Application.ContentFolder, path + ".svg");

    private SKPicture? Picture
    {
        get
        {
            if (!_isRead)
                Read();

            return _document?.Picture;
        }
    }

    public SKImage? Render(int width, int height)
    {
        if (Picture is not { } picture)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private void Read()
    {
        _isRead = true;
        if (IsAvailable)
            _document = SKSvg.CreateFromFile(FileName);
    }
}
