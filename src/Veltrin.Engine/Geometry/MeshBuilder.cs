namespace Veltrin.Engine.Geometry;

/// <summary>
/// Builds a low-poly mesh from shapes. Solids stand on the point they are given; spheres and rings are centred on it.
/// Placement and effects are scopes: <c>using (builder.At(corner, yaw: 90)) builder.Box(...);</c>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly Stack<Brush> _outerBrushes = new();
    private MeshBuffer? _buffer;
    private Brush _brush = new(Matrix4x4.Identity);

    public bool IsEmpty => _buffer is null || _buffer.Indices.IsEmpty;

    private MeshBuffer Buffer => _buffer ??= MeshBuffer.Rent();

    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Finish();
    }

    /// <summary>What has been drawn so far. Drawing may go on, and a later build holds this one's triangles too.</summary>
    public Mesh Build() => Buffer.ToMesh();

    /// <summary>
    /// What has been drawn, for the last time: the builder hands its heap on to the next one drawn on this thread, and
    /// anything drawn after starts afresh, with the placement and effects kept.
    /// </summary>
    public Mesh Finish()
    {
        var mesh = Build();
        MeshBuffer.Return(Buffer);
        _buffer = null;
        return mesh;
    }

    /// <summary>Moves the origin, turns by degrees (roll, then pitch, then yaw) and scales.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        return Placed(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position));
    }

    /// <summary>Stretches along the axes; a negative factor mirrors.</summary>
    public Scope Scaled(Vector3 factors) => Placed(Matrix4x4.CreateScale(factors));

    public Scope Placed(Matrix4x4 placement)
    {
        var placed = placement * _brush.Placement;
        return Push(_brush with { Placement = placed, IsMirrored = MeshBuffer.IsMirror(placed) });
    }

    /// <summary>Bends in the wind: not at all at the present origin, fully at <paramref name="reach"/> from it.</summary>
    public Scope Swaying(float amount = 0.5f, float reach = 2) =>
        Push(_brush with { Sway = amount, SwayRoot = _brush.Placement.Translation, SwayReach = reach });

    /// <summary>Water: glints wander over it and its vertices bob a little.</summary>
    public Scope Rippling(float amount = 1) => Push(_brush with { Ripple = amount });

    /// <summary>Shines by itself, untouched by shade and by the night's tint: flames, lit windows, crystals.</summary>
    public Scope Glowing(float amount = 1) => Push(_brush with { Glow = amount });

    /// <summary>Makes each face a little lighter or darker, so that foliage, rock and ground read as facets.</summary>
    public Scope Mottled(float amount = 0.05f) => Push(_brush with { Mottle = amount });

    /// <summary>Pushes corners about by up to this distance, the same way wherever they meet: rocks, bushes, hay.</summary>
    public Scope Rough(float distance) => Push(_brush with { Roughness = distance });

    /// <summary>Adds a finished mesh at the present placement, with the colours and effects it was built with.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Buffer.Add(mesh, _brush.Placement);
        return this;
    }

    /// <summary>Warms what has been built so far around a lamp. It shows only when the material's tint darkens.</summary>
    public MeshBuilder Lamplight(Vector3 lamp, float radius)
    {
        var center = Vector3.Transform(lamp, _brush.Placement);
        foreach (ref var vertex in Buffer.Vertices)
        {
            var light = PackedColor.ToByte(1.4f * (1 - Vector3.Distance(vertex.Position, center) / radius));
            vertex.Effects = vertex.Effects with { Lamplight = Math.Max(light, vertex.Effects.Lamplight) };
        }

        return this;
    }

    /// <summary>A convex face, visible from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color) => Face(corners, [color]);

    /// <summary>A convex face with a colour for each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        var mirrored = _brush.IsMirrored;
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Place(corners[i]);

        var normal = AreaVector(placed);
        if (normal.LengthSquared() < 1e-14f)
            return this;

        normal = Vector3.Normalize(mirrored ? -normal : normal);
        var brightness = 1 + _brush.Mottle * Noise((placed[0] + placed[1] + placed[^1]) / 3).X;
        var buffer = Buffer;
        var first = buffer.Vertices.Length;
        for (var i = 0; i < placed.Length; i++)
        {
            var color = PackedColor.From(colors[Math.Min(i, colors.Length - 1)], brightness);
            buffer.AddVertex(new Vertex(placed[i], normal, color, EffectsAt(placed[i])));
        }

        for (var i = first + 2; i < first + placed.Length; i++)
            buffer.AddTriangle(first, mirrored ? i : i - 1, mirrored ? i - 1 : i);
        return this;
    }

    /// <summary>A convex face turned towards <paramref name="outward"/>, whichever way round its corners are listed.</summary>
    public MeshBuilder FaceTowards(Vector3 outward, ReadOnlySpan<Vector3> corners, Color color)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaVector(corners), outward) < 0)
            ordered.Reverse();
        return Face(ordered, color);
    }

    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    // A hash of the position rather than the random source: building a model must not disturb a seeded run.
    private static Vector3 Noise(Vector3 point)
    {
        var cell = Vector3.Round(point * 97.3f);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791);
        hash = (hash ^ hash >> 16) * 0x7feb352d;
        hash = (hash ^ hash >> 15) * 0x846ca68b;
        return new Vector3(hash >> 22, hash >> 12 & 1023, hash >> 2 & 1023) / 511.5f - Vector3.One;
    }

    private Vector3 Place(Vector3 corner)
    {
        var placed = Vector3.Transform(corner, _brush.Placement);
        return _brush.Roughness > 0 ? placed + Noise(placed) * _brush.Roughness : placed;
    }

    private VertexEffects EffectsAt(Vector3 position)
    {
        var sway = _brush.Sway * MathF.Min(Vector3.Distance(position, _brush.SwayRoot) / _brush.SwayReach, 1);
        return new(PackedColor.ToByte(sway), PackedColor.ToByte(_brush.Ripple), PackedColor.ToByte(_brush.Glow), 0);
    }

    private Scope Push(Brush brush)
    {
        _outerBrushes.Push(_brush);
        _brush = brush;
        return new Scope(this);
    }

    /// <summary>Ends a placement or an effect when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder._brush = builder._outerBrushes.Pop();
    }

    private readonly record struct Brush(
        Matrix4x4 Placement,
        bool IsMirrored = false,
        float Sway = 0,
        Vector3 SwayRoot = default,
        float SwayReach = 1,
        float Ripple = 0,
        float Glow = 0,
        float Mottle = 0,
        float Roughness = 0);
}
