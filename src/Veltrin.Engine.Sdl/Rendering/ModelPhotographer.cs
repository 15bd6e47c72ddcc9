using SkiaSharp;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>Photographs models in a light of their own, so that they look the same at any hour and in any location.</summary>
internal sealed class ModelPhotographer(Gpu gpu, CanvasRenderer canvas) : IModelPhotographer
{
    // From above the viewer's left shoulder.
    private static readonly Vector3 TowardsLamp = Vector3.Normalize(new Vector3(-0.45f, 0.6f, -0.66f));
    private static readonly Color Light = Color.Hex(0xfffcf4);
    private static readonly Color Shade = Color.Hex(0xb0aecb);

    private readonly MeshPass _meshes = new(gpu, withShadows: false);
    private readonly RenderTarget _resolved = new(gpu);

    public SKImage Photograph(DrawList model, Viewpoint viewpoint, int width, int height)
    {
        var towardsLamp = Vector3.Transform(TowardsLamp, viewpoint.Rotation);
        var lighting = new Lighting(towardsLamp, Light, Shade, Color.Clear, IsTinted: false);
        _meshes.Draw(model, viewpoint, lighting, width, height);
        _resolved.Bind(width, height);
        _meshes.Target.CopyTo(_resolved.Framebuffer);
        var photograph = _resolved.ToImage();

        // Photographs are asked for in the middle of painting.
        canvas.ForgetState();
        return photograph;
    }
}
