using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>Draws a list of meshes with the toon shader into a multisampled picture.</summary>
internal sealed class MeshPass
{
    private const int Samples = 4;
    private const float PulsesPerSecond = 0.9f;

    // The shaders' clock starts over before a float grows too coarse for smooth motion. Every wave's period divides this.
    private const float ClockPeriod = 1000;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _shader;
    private readonly MergedMeshes _merged;
    private readonly LooseParts _loose;
    private readonly ShadowMap? _shadows;

    public MeshPass(Gpu gpu, bool withShadows)
    {
        _gpu = gpu;
        _shader = new ShaderProgram(
            gpu.Gl, "World", $"SHADOW_SIZE {(withShadows ? ShadowMap.Size : 0)}", gpu.IsThrifty ? "THRIFTY" : "LAVISH");
        _merged = new MergedMeshes(gpu);
        _loose = new LooseParts(gpu);
        _shadows = withShadows ? new ShadowMap(gpu) : null;
        Target = new RenderTarget(gpu, Samples);
    }

    public RenderTarget Target { get; }

    /// <summary>Leaves <see cref="Target"/> bound, with blending on and depth tested but no longer written.</summary>
    public void Draw(DrawList list, Viewpoint viewpoint, in Lighting lighting, int width, int height)
    {
        var gl = _gpu.Gl;
        _gpu.ResetState();
        _shadows?.Cover(viewpoint, lighting.TowardsSun);
        var view = new Sight(viewpoint);
        var light = _shadows is null ? view : new Sight(_shadows.Viewpoint);
        _loose.Fill(list, view, light);
        _shadows?.Draw(list, _merged, _loose, view);

        Target.Bind(width, height);
        gl.ClearColor(lighting.Background.R, lighting.Background.G, lighting.Background.B, lighting.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        SetScene(viewpoint, lighting);

        // The ground, which casts no shadow, comes after all that stands on it and hides it.
        DrawLoose(translucent: false, lighting);
        DrawMerged(list, casters: true, view, light, lighting);
        DrawMerged(list, casters: false, view, light, lighting);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawLoose(translucent: true, lighting);
        _merged.KeepOnly(list);
    }

    private void SetScene(Viewpoint viewpoint, in Lighting lighting)
    {
        var time = (float)(Time.PreciseRealTotal % ClockPeriod);
        _shader.Use();
        _shader.Set("projection", viewpoint.Projection);
        _shader.Set("sunDirection", lighting.TowardsSun);
        _shader.Set("sunLight", lighting.Light.ToVector4().AsVector3());
        _shader.Set("sunShade", lighting.Shade.ToVector4().AsVector3());
        _shader.Set("time", time);
        _shader.Set("pulse", 0.5f + 0.5f * MathF.Sin(time * PulsesPerSecond * MathF.Tau));
        if (_shadows is null)
            return;

        _shader.Set("toShadow", _shadows.Viewpoint.Projection);
        _shader.Set("shadowTexel", _shadows.TexelSize);
    }

    private void SetFinish(Finish finish, in Lighting lighting)
    {
        var material = finish.Material;
        _shader.Set("tint", lighting.IsTinted || material.IsTranslucent ? material.Tint.ToVector4() : Vector4.One);
        _shader.Set("ghost", material.IsGhost ? 1 : 0);
        _shader.Set("blink", finish.BlinkStrength);
    }

    private void DrawMerged(DrawList list, bool casters, in Sight view, in Sight light, in Lighting lighting)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (!item.IsMerged || item.CastsShadows != casters || !view.Sees(item.Mesh.Bounds))
                continue;

            SetFinish(new Finish(item.Material, 0), lighting);
            _merged.Get(item.Mesh, view, light).Draw(view);
        }
    }

    private void DrawLoose(bool translucent, in Lighting lighting)
    {
        foreach (var (finish, run) in _loose.Runs)
        {
            if (finish.Material.IsTranslucent != translucent)
                continue;

            SetFinish(finish, lighting);
            if (finish.Material.IsGhost)
                DrawDepthOnly(run);
            _loose.Draw(run);
        }
    }

    // With its depth laid down first, a ghost shows its outer skin rather than every face inside it.
    private void DrawDepthOnly(IndexRange run)
    {
        _gpu.Gl.DepthMask(true);
        _gpu.Gl.ColorMask(false, false, false, false);
        _loose.Draw(run);
        _gpu.Gl.ColorMask(true, true, true, true);
        _gpu.Gl.DepthMask(false);
    }
}

/// <summary>The light that a picture is taken in. Without <paramref name="IsTinted"/>, the time of day does not show.</summary>
internal readonly record struct Lighting(Vector3 TowardsSun, Color Light, Color Shade, Color Background, bool IsTinted);
