/*
 * Owns a framebuffer with a colour and a depth-stencil renderbuffer, whose storage is made on the
 * first Bind and again whenever the size changes. Bind comes before drawing, and also before
 * CopyTo and ToImage, which work at the size it last set. A multisampled target is read by copying
 * it into a plain one first.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>A picture to draw into off screen, with depth and stencil.</summary>
internal sealed class RenderTarget(Gpu gpu, int samples = 0)
{
    private readonly uint _colors = gpu.Gl.GenRenderbuffer();
    private readonly uint _depths = gpu.Gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gpu.Gl.GenFramebuffer();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Makes this the target of what is drawn next, at this size.</summary>
    public void Bind(int width, int height)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)width, (uint)height);
        // At an unchanged size the storage stays, and so does the old picture until it is cleared
        // or drawn over.
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Attach(_colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depths, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>
    /// Copying from a multisampled target blends its samples into one, for which both pictures must
    /// have the same size.
    /// </summary>
    public void CopyTo(uint framebuffer) => gpu.Copy(Framebuffer, framebuffer, Width, Height, ClearBufferMask.ColorBufferBit);

    /// <summary>Reads the picture back. The target must not be multisampled.</summary>
    public unsafe SKImage ToImage()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        TurnOver(new Span<uint>((void*)bitmap.GetPixels(), Width * Height));
        // Skia can share the pixels of an immutable bitmap with the image instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // OpenGL hands over the bottom row first.
    private void TurnOver(Span<uint> pixels)
    {
        // Reversing everything flips rows and columns, and reversing each row puts the columns
        // right again: rows ab, cd become dc, ba and then cd, ab.
        pixels.Reverse();
        for (var row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gpu.Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this makes ordinary storage. The attachment goes to the framebuffer bound
        // at the time, so Bind binds it first.
        gpu.Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
