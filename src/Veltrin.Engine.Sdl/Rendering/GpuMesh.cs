/*
 * Keeps one set of vertices and indices in OpenGL buffers and draws runs of them as indexed
 * triangles. The constructor records the vertex layout once, Upload replaces the contents of both
 * buffers whole, and Draw then picks runs out of the indices last uploaded. Each draw adds to the
 * counts in the shared Gpu, from which the frame's statistics are read.
 */
using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>A run of triangles in a <see cref="GpuMesh"/>, counted in indices.</summary>
internal readonly record struct IndexRange(int First, int Count)
{
    /// <summary>
    /// One past the last index: First 6 and Count 3 give 9, the First of a run that follows without
    /// a gap.
    /// </summary>
    public int End => First + Count;
}

/// <summary>Vertices and indices in the driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly BufferUsageARB _usage;

    public GpuMesh(Gpu gpu, BufferUsageARB usage)
    {
        (_gpu, _gl, _usage) = (gpu, gpu.Gl, usage);
        (_layout, _vertices, _indices) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        // The layout remembers the index buffer bound while it is bound itself, and each attribute
        // takes the vertex buffer bound at that moment, so all three are bound before the
        // attributes are described.
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 3, VertexAttribPointerType.Float, sizeof(Vector3));
        // Two vectors of three floats come first, so this offset is 24 bytes. The offsets must
        // match the field order of Vertex.
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector3));
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector3) + sizeof(PackedColor));
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, _usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, _usage);
    }

    /// <summary>Draws all the ranges in one call.</summary>
    public void Draw(params ReadOnlySpan<IndexRange> ranges)
    {
        var counts = stackalloc uint[ranges.Length];
        var offsets = stackalloc void*[ranges.Length];
        var total = 0;
        for (var i = 0; i < ranges.Length; i++)
        {
            counts[i] = (uint)ranges[i].Count;
            // OpenGL wants the offset in bytes, so a First of 6 becomes 24.
            offsets[i] = (void*)(ranges[i].First * sizeof(int));
            total += ranges[i].Count;
        }

        // Without ranges, or with only empty ones, no call is made and none is counted.
        if (total == 0)
            return;

        _gl.BindVertexArray(_layout);
        _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)ranges.Length);
        _gpu.DrawCalls++;
        _gpu.Triangles += total / 3;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        // Bytes are scaled to the range 0 to 1, so 255 reaches the shader as 1.
        var isNormalized = type != VertexAttribPointerType.Float;
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, size, type, isNormalized, (uint)sizeof(Vertex), (void*)offset);
    }
}
