using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>The OpenGL context as the renderers share it. What they create in it lives until the window closes.</summary>
internal sealed class Gpu(GL gl, bool isLive)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public GL Gl => gl;

    /// <summary>Whether the processor has to keep up with a live window, so that every texture read counts.</summary>
    public bool IsThrifty { get; } = isLive && SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    /// <summary>Undoes whatever the canvas painter, which shares the context, has left switched on.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    public void Copy(uint from, uint to, int width, int height, ClearBufferMask planes)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, planes, BlitFramebufferFilter.Nearest);
    }
}
