/*
 * Renders depth from the sun's side into two textures: one keeps the merged scenery between
 * frames, the other takes a copy of it plus the loose parts. Cover chooses the Viewpoint and has
 * to run before Draw, which renders from it and leaves the finished texture bound. The scenery is
 * rendered again when the Viewpoint or the list of visible casters differs from the last
 * rendering.
 */
using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>
/// The depth of the world as the sun sees it. The merged scenery is drawn only when it changes or the camera leaves the
/// covered ground; each frame copies that and adds what moves.
/// </summary>
internal sealed class ShadowMap
{
    public const int Size = 2048;

    /// <summary>
    /// Cover fits the map to what the camera sees between these two world heights.
    /// </summary>
    private const float LowestReceiver = -2;
    private const float HighestReceiver = 6;
    /// <summary>
    /// The spare 12 percent lets the camera drift a little before the map has to move and the
    /// scenery be redrawn.
    /// </summary>
    private const float SpareCover = 1.12f;
    /// <summary>
    /// Half sizes are powers of this step, so small changes in the needed size mostly give the same
    /// map.
    /// </summary>
    private const float CoverStep = 1.15f;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _shader;
    private readonly (uint Texture, uint Framebuffer) _scenery;
    private readonly (uint Texture, uint Framebuffer) _everything;
    private readonly List<Mesh> _casters = [];
    /// <summary>
    /// Together with _drawnFrom, this records what the scenery texture holds; _casters is refilled
    /// on each Draw to compare with it.
    /// </summary>
    private readonly List<Mesh> _drawnCasters = [];
    private Viewpoint _drawnFrom;

    public ShadowMap(Gpu gpu)
    {
        _gpu = gpu;
        _shader = new ShaderProgram(gpu.Gl, "Shadow");
        _scenery = CreateDepthTarget(gpu.Gl);
        _everything = CreateDepthTarget(gpu.Gl);
    }

    public Viewpoint Viewpoint { get; private set; }

    /// <summary>The width of one texel, in world units.</summary>
    public float TexelSize => 2 * Viewpoint.HalfSize.X / Size;

    /// <summary>Moves the map, if it has to, so that it covers all that the camera sees.</summary>
    public void Cover(Viewpoint camera, Vector3 towardsSun)
    {
        // Turns the local -Z axis towards the sun. Asin needs towardsSun to have unit length, as a
        // Y beyond 1 would give NaN.
        var rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(-towardsSun.X, -towardsSun.Z), MathF.Asin(towardsSun.Y), 0);
        var needed = Receivers(camera, Quaternion.Conjugate(rotation));
        var halfSize = MathF.Max(needed.Size.X, needed.Size.Y) / 2 * SpareCover;
        // Rounds up to the next power of the step: a needed width of 20 gives 10 * 1.12 = 11.2,
        // which becomes 1.15^18, about 12.38.
        halfSize = MathF.Pow(CoverStep, MathF.Ceiling(MathF.Log(halfSize, CoverStep)));

        // Measured along the light's axes, the present map still serves if its offset from the
        // needed centre plus half the needed size stays inside its half size. With 12.38 and a
        // needed half of 10, it may drift by just under 2.38 on either axis.
        var drift = Vector3.Transform(Viewpoint.Position, Quaternion.Conjugate(rotation)) - needed.Center;
        var reach = Vector2.Abs(drift.AsVector2()) + needed.Size.AsVector2() / 2;
        // Exact comparison works for the half size because equal powers of the step come out as
        // equal floats. On the first call the stored half size is zero, so the map is always
        // placed.
        if (rotation == Viewpoint.Rotation && halfSize == Viewpoint.HalfSize.X && Vector2.LessThanAll(reach, Viewpoint.HalfSize))
            return;

        // Moving by whole texels keeps the edges of shadows from crawling.
        var texel = 2 * halfSize / Size;
        // Rounding shifts the centre by at most half a texel per axis, about 0.006 units at a half
        // size of 12.38.
        var center = Vector3.Round(needed.Center / texel) * texel;
        Viewpoint = new Viewpoint(Vector3.Transform(center, rotation), rotation, new Vector2(halfSize));
    }

    /// <summary>Brings the map up to date and binds it for the world's shader.</summary>
    public void Draw(DrawList list, MergedMeshes merged, LooseParts loose, in Sight view)
    {
        var gl = _gpu.Gl;
        // Draw ends with one of these depth textures bound, and a texture must not be sampled
        // while it is being rendered to.
        gl.BindTexture(TextureTarget.Texture2D, 0);
        // This viewport remains set afterwards, so later passes have to set their own.
        gl.Viewport(0, 0, Size, Size);
        _shader.Use();
        _shader.Set("projection", Viewpoint.Projection);
        DrawScenery(list, merged, view);
        if (loose.CastShadows)
        {
            // The copy replaces the whole of last frame's depth, so this target needs no clearing.
            // Without loose casters the step is skipped and the scenery texture is used directly.
            _gpu.Copy(_scenery.Framebuffer, _everything.Framebuffer, Size, Size, ClearBufferMask.DepthBufferBit);
            loose.DrawShadows();
        }

        gl.BindTexture(TextureTarget.Texture2D, loose.CastShadows ? _everything.Texture : _scenery.Texture);
    }

    /// <summary>
    /// Boxes, in the light's axes, the eight points where the rays through the view's corners meet
    /// the two receiver heights.
    /// </summary>
    private static Bounds Receivers(Viewpoint camera, Quaternion toLight)
    {
        var bounds = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            // Corners 0 to 3 become (-1, -1), (1, -1), (-1, 1) and (1, 1).
            var ray = camera.RayThrough(new Vector2(corner % 2, corner / 2) * 2 - Vector2.One);

            // A camera that looks nearly level would ask for ground as far as the horizon.
            var descent = MathF.Min(ray.Direction.Y, -0.2f);
            // Dividing the height difference by the descent gives the distance along the ray: from
            // height 10 with a descent of -0.5, height 6 is reached at 8 and height -2 at 24.
            foreach (var height in (ReadOnlySpan<float>)[LowestReceiver, HighestReceiver])
                bounds = bounds.Including(Vector3.Transform(ray.PointAt((height - ray.Origin.Y) / descent), toLight));
        }

        return bounds;
    }

    private static unsafe (uint, uint) CreateDepthTarget(GL gl)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Makes a shadow sampler return the result of a depth comparison, which the linear filter
        // can blend between neighbouring texels.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        // There is no colour attachment, and some OpenGL versions call such a framebuffer
        // incomplete unless its colour buffers are switched off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }

    private void DrawScenery(DrawList list, MergedMeshes merged, in Sight view)
    {
        var light = new Sight(Viewpoint);
        _casters.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item is { IsMerged: true, CastsShadows: true } && light.Sees(item.Mesh.Bounds))
                _casters.Add(item.Mesh);
        }

        // The comparison includes order, so the same casters listed differently cause a redraw as
        // well.
        if (_drawnFrom == Viewpoint && _casters.SequenceEqual(_drawnCasters))
            return;

        _drawnFrom = Viewpoint;
        _drawnCasters.Clear();
        _drawnCasters.AddRange(_casters);
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _scenery.Framebuffer);
        _gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var caster in _casters)
            merged.Get(caster, view, light).DrawShadow(light);
    }
}
