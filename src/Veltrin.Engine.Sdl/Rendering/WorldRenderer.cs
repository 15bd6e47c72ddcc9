/*
 * Draws a frame from the showing camera: it poses the animators, gathers what lies under the
 * camera's subject or else the stage's root, draws meshes and then particles, and copies the
 * result to the given framebuffer. Without a camera it fills the framebuffer with black.
 */
using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>Draws what the showing camera sees.</summary>
internal sealed class WorldRenderer
{
    // An animated model just off screen is posed too, for the sake of its shadow.
    private const float PoseMargin = 2;

    private readonly Gpu _gpu;
    private readonly MeshPass _meshes;
    private readonly ParticlePass _particles;
    private readonly DrawList _list = new();
    /// <summary>
    /// Built once, so that no delegate is allocated per frame. It reads _sight when called, so Draw
    /// sets that field before posing.
    /// </summary>
    private readonly Func<Vector3, float, bool> _isOnScreen;
    private Sight _sight;

    public WorldRenderer(Gpu gpu)
    {
        _gpu = gpu;
        _meshes = new MeshPass(gpu, withShadows: true);
        _particles = new ParticlePass(gpu);
        _isOnScreen = (center, radius) => _sight.Sees(center, radius + PoseMargin);
    }

    /// <summary>Fills a framebuffer of the screen's size.</summary>
    public void Draw(uint framebuffer)
    {
        var camera = Camera.Showing;
        // A default Sight has a zero matrix, which moves every centre to the origin, so without a
        // camera all animators pass the test.
        _sight = camera is null ? default : new Sight(camera.Viewpoint);
        // Posing comes before gathering and drawing, so that the models are drawn in this frame's
        // pose.
        Animator.PoseVisible(_isOnScreen);
        if (camera is null)
        {
            Blank(framebuffer);
            return;
        }

        var root = camera.Subject ?? Stage.Root;
        var lighting = new Lighting(Sun.Direction, Sun.Light, Sun.Shade, camera.Background, IsTinted: true);
        _list.Gather(root);
        _meshes.Draw(_list, camera.Viewpoint, lighting, Screen.Width, Screen.Height);
        _particles.Draw(root, camera.Viewpoint);
        _meshes.Target.CopyTo(framebuffer);
    }

    private void Blank(uint framebuffer)
    {
        _gpu.ResetState();
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gpu.Gl.ClearColor(0, 0, 0, 1);
        _gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
