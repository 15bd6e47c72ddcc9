using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>Draws the particles of the world in one call, as flat shapes that face the camera.</summary>
internal sealed class ParticlePass(Gpu gpu)
{
    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly ShaderProgram _shader = new(
        gpu.Gl, "Particle", [.. Enum.GetValues<ParticleShape>().Select(shape => $"{shape} {(int)shape}".ToUpperInvariant())]);

    private readonly GpuMesh _buffers = new(gpu, BufferUsageARB.StreamDraw);
    private readonly MeshBuffer _quads = new();

    /// <summary>Draws the emitters under <paramref name="root"/> into the picture that the meshes were just drawn in.</summary>
    public void Draw(Node root, Viewpoint viewpoint)
    {
        var sight = new Sight(viewpoint);
        var emitters = ParticleEmitter.InWorld;
        _quads.Clear();
        for (var i = 0; i < emitters.Count; i++)
        {
            if (emitters[i].Count > 0 && emitters[i].Node.IsWithin(root))
                AddParticles(emitters[i], viewpoint, sight);
        }

        if (_quads.Indices.IsEmpty)
            return;

        _shader.Use();
        _shader.Set("projection", viewpoint.Projection);
        _buffers.Upload(_quads.Vertices, _quads.Indices);
        _buffers.Draw(new IndexRange(0, _quads.Indices.Length));
    }

    private void AddParticles(ParticleEmitter emitter, Viewpoint viewpoint, in Sight sight)
    {
        var (right, up) = (viewpoint.Right, viewpoint.Up);
        for (var i = 0; i < emitter.Count; i++)
        {
            var look = emitter.Look(i);
            if (!sight.Sees(look.Position, look.Size.Length()))
                continue;

            // Brought forward by its own size, a particle is not sliced by the floor or wall that it lies against.
            var center = look.Position - sight.Forward * look.Size.Y;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(look.Angle));
            AddQuad(look, center, (right * cos + up * sin) * look.Size.X / 2, (up * cos - right * sin) * look.Size.Y / 2);
        }
    }

    // A particle has no use for a normal, so its place carries the corner and the shape.
    private void AddQuad(in ParticleLook look, Vector3 center, Vector3 right, Vector3 up)
    {
        var first = _quads.Vertices.Length;
        var color = PackedColor.From(look.Color);
        foreach (var corner in Corners)
        {
            var position = center + right * corner.X + up * corner.Y;
            _quads.AddVertex(new Vertex(position, new Vector3(corner, (int)look.Shape), color, default));
        }

        _quads.AddTriangle(first, first + 1, first + 2);
        _quads.AddTriangle(first, first + 2, first + 3);
    }
}
