using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>
/// A square still of a model, to stand behind a sprite: <c>Sprite.Define(path, new ModelPicture(build, framing))</c>.
/// The model is built when it is first drawn, and never wakes.
/// </summary>
public sealed class ModelPicture(Func<Node> build, ModelFraming framing) : IPictureSource
{
    private const float OutlineShare = 0.022f;
    private const int OutlineStamps = 16;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private DrawList? _model;

    public bool IsAvailable => true;

    public Vector2 Size => new(100);

    /// <summary>Draws a line round the model, so that it sits well among the drawn icons.</summary>
    public Color? Outline { get; init; }

    public SKImage? Render(int width, int height)
    {
        if (ModelStudio.Photographer is not { } photographer)
            return null;

        if (_model is null)
        {
            _model = new DrawList();
            _model.GatherModel(build());
        }

        var photograph = photographer.Photograph(_model, framing.ViewpointFor(_model, (float)width / height), width, height);
        if (Outline is not { } outline)
            return photograph;

        using (photograph)
            return Outlined(photograph, PackedColor.From(outline));
    }

    private static SKImage Outlined(SKImage photograph, PackedColor color)
    {
        using var surface = SKSurface.Create(photograph.Info);
        using var silhouette = SKColorFilter.CreateBlendMode(new SKColor(color.R, color.G, color.B), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        var reach = photograph.Width * OutlineShare;
        for (var i = 0; i < OutlineStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            surface.Canvas.DrawImage(photograph, cos * reach, sin * reach, Smooth, ink);
        }

        surface.Canvas.DrawImage(photograph, 0, 0, Smooth);
        return surface.Snapshot();
    }
}
