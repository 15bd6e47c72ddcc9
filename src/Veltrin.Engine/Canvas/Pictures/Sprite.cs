using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>A picture known by its content path. It is read when first drawn and rasterised once per drawn size.</summary>
public sealed class Sprite
{
    private const int MaxRasters = 6;
    private const int MaxPixels = 2048;

    private static readonly Dictionary<string, Sprite> Known = [];

    private readonly List<SKImage> _rasters = [];
    private IPictureSource _source;

    private Sprite(string path)
    {
        Path = path;
        _source = new SvgPicture(path);
    }

    /// <summary>Every sprite that something has asked for so far.</summary>
    public static IReadOnlyCollection<Sprite> All => Known.Values;

    public string Path { get; }

    /// <summary>Whether there is a file or a model behind the path.</summary>
    public bool IsAvailable => _source.IsAvailable;

    /// <summary>The size that the picture was drawn at, in canvas units.</summary>
    public Vector2 NativeSize => _source.Size;

    public static implicit operator Sprite(string path) => Load(path);

    /// <summary>The sprite of a path such as "icons/currency/coin". The same path always gives the same sprite.</summary>
    public static Sprite Load(string path)
    {
        if (!Known.TryGetValue(path, out var sprite))
            Known[path] = sprite = new Sprite(path);

        return sprite;
    }

    /// <summary>How content names a picture.</summary>
    public static Sprite Parse(string path) => Load(path);

    /// <summary>Puts something other than an SVG file behind a path, also for those who already hold its sprite.</summary>
    public static Sprite Define(string path, IPictureSource source)
    {
        var sprite = Load(path);
        sprite._source = source;
        sprite._rasters.ForEach(raster => raster.Dispose());
        sprite._rasters.Clear();
        return sprite;
    }

    /// <summary>The picture at about this many pixels across, or null when it cannot be drawn.</summary>
    public SKImage? Rasterize(float pixelWidth)
    {
        var width = RoundUp(pixelWidth);
        foreach (var raster in _rasters)
        {
            if (raster.Width == width)
                return raster;
        }

        var height = Math.Clamp((int)MathF.Round(width * NativeSize.Y / NativeSize.X), 1, MaxPixels);
        if (_source.Render(width, height) is not { } image)
            return null;

        if (_rasters.Count == MaxRasters)
        {
            _rasters[0].Dispose();
            _rasters.RemoveAt(0);
        }

        _rasters.Add(image);
        return image;
    }

    public override string ToString() => Path;

    // Sizes come in steps, so that a picture that grows or shrinks is not rasterised anew in every frame.
    private static int RoundUp(float pixels)
    {
        var step = pixels switch { <= 64 => 2, <= 192 => 8, _ => 32 };
        return Math.Clamp((int)MathF.Ceiling(pixels / step) * step, step, MaxPixels);
    }
}
