/*
 * Checks the geometry of built meshes by measuring their triangles, with no engine running. Faces
 * turns a mesh into triangles with area vectors, whose direction comes from the winding order.
 * From these AssertSolid derives volume, closedness and outward facing, and AssertFlat derives the
 * area seen from above. The remaining tests cover nested scopes and the reuse of a builder.
 */
namespace Veltrin.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.Hex(0x6b4226);
    /// <summary>
    /// Away from the origin on purpose: the volume sum in AssertSolid is independent of position
    /// only for a closed surface, so a gap would shift the result.
    /// </summary>
    private static readonly Vector3 Spot = new(3, 1, -2);
    /// <summary>
    /// A 2 by 2 square without a 1 by 1 corner, so its area is 3. A prism 2 high has volume 6 and a
    /// slab of 0.5 has 1.5, whichever way round the outline is listed.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    // A lathe of four sides is a square whose diagonal is twice the radius, which makes its volume easy to state.
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Spot, new(1, 2, 3), Paint), 6),
        ["box bevelled to an octahedron"] = (m => m.BevelBox(Spot, new(2), 5, Paint), 4 / 3f),
        ["gable"] = (m => m.Gable(Spot, new(2, 1, 3), Paint), 3),
        ["slanting beam"] = (m => m.Beam(Spot, Spot + new Vector3(-2, -3, 6), 1, Paint), 7),
        ["concave prism"] = (m => m.Prism(Spot, LShape, 2, Paint), 6),
        ["slab listed backwards"] = (m => m.Slab(Spot, [.. Enumerable.Reverse(LShape)], 0.5f, Paint), 1.5f),
        ["cone"] = (m => m.Cone(Spot, 1, 3, Paint, sides: 4), 2),
        ["hollow tub"] = (m => m.Lathe(Spot, [new(2, 0), new(2, 2), new(1, 2), new(1, 1)], Paint, sides: 4), 14),
        ["sphere"] = (m => m.Sphere(Spot, 1, Paint, sides: 4), 4 / 3f),
        ["torus"] = (m => m.Torus(Spot, 2, MathF.Sqrt(0.5f), Paint, sides: 4), 8),
    };

    /// <summary>
    /// Names alone are handed to the theory, which looks up the rest, so a new entry in Solids
    /// becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_also_when_stretched_and_mirrored(string name)
    {
        // Four-sided shapes have a cross-section of 2 * r * r. The tub is thus 8 * 2 = 16 less a
        // hollow of 2 * 1 = 2, which gives 14, and the cone 2 * 3 / 3 = 2. A bevel of 5 on a box
        // of 2 is held to 1, leaving an octahedron of 4/3.
        var (draw, volume) = Solids[name];
        var plain = MeshBuilder.Build(draw);
        AssertSolid(volume, plain);
        // Scaling by -1, 2 and 3 makes the volume six times as large. The mirroring reverses the
        // winding, which must be turned back or the volume would come out negative. The next line
        // takes the same path with a finished mesh.
        AssertSolid(6 * volume, Mirrored(draw));
        AssertSolid(6 * volume, Mirrored(builder => builder.Add(plain)));
    }

    [Fact]
    public void Flat_shapes_face_up_and_cover_their_area_once()
    {
        AssertFlat(3, m => m.Polygon(Spot, LShape, Paint));
        // The strip runs 4 and then 3 units at a width of 2: 14 in all, so the bend is neither
        // left open nor covered twice. The terrain fills 5 by 7 although 2 divides neither side.
        AssertFlat(14, m => m.Strip([new(0, 0, 0), new(4, 0, 0), new(4, 0, -3)], 2, Paint));
        AssertFlat(35, m => m.Terrain(Spot, new(5, 7), 2, _ => Paint));
    }

    [Fact]
    public void Scopes_nest_and_end()
    {
        var builder = new MeshBuilder();
        // The inner offset of 5 along Z is turned by the outer yaw into X, so the box is centred
        // at 10 + 5 = 15. Boxes stand on their given point, which puts the centre of one 2 high at
        // 1 + 1 = 2.
        using (builder.At(new(10, 1, 0), yaw: 90))
        using (builder.Swaying(amount: 1, reach: 2))
        using (builder.At(new(0, 0, 5)))
            builder.Box(Vector3.Zero, new(2), Paint);
        var swaying = builder.Build();
        // Build leaves the contents in place, so this mesh starts with the swaying vertices and
        // the new box follows them. That box must be back at the origin, without sway, once the
        // scopes have ended.
        var all = builder.Box(Vector3.Zero, Vector3.One, Paint).Build();

        Assert.True(Vector3.Distance(new(15, 2, 0), swaying.Bounds.Center) < 0.001f);
        Assert.All(swaying.Vertices.ToArray(), vertex => Assert.Equal(255, vertex.Effects.Sway));
        Assert.All(all.Vertices[swaying.Vertices.Length..].ToArray(), vertex => Assert.Equal(default, vertex.Effects));
        Assert.Equal(new Vector3(-0.5f, 0, -1), all.Bounds.Min, (a, b) => Vector3.Distance(a, b) < 0.001f);
    }

    [Fact]
    public void A_finished_builder_starts_afresh_and_hands_on_an_empty_heap()
    {
        var builder = new MeshBuilder();
        var box = builder.Box(Spot, Vector3.One, Paint).Finish();
        // Unlike Build, Finish empties the builder.
        Assert.True(builder.IsEmpty);

        var ball = MeshBuilder.Build(m => m.Sphere(Spot, 1, Paint, sides: 4));
        // Indices count from the first vertex of the heap, so vertices left behind by an earlier
        // build would make the second ball's indices higher.
        Assert.Equal(ball.Indices.ToArray(), MeshBuilder.Build(m => m.Sphere(Spot, 1, Paint, sides: 4)).Indices.ToArray());
        var again = builder.Box(Spot, Vector3.One, Paint).Build();
        Assert.Equal(box.Vertices.ToArray(), again.Vertices.ToArray());
        Assert.Equal(box.Indices.ToArray(), again.Indices.ToArray());
    }

    private static Mesh Mirrored(Action<MeshBuilder> draw) => MeshBuilder.Build(builder =>
    {
        using (builder.Scaled(new Vector3(-1, 2, 3)))
            draw(builder);
    });

    private static void AssertSolid(float volume, Mesh mesh)
    {
        var faces = Faces(mesh);
        // Each triangle forms a tetrahedron with the origin, of volume corner · area / 3. Signs
        // cancel what lies outside the solid, and faces turned inward would make the total
        // negative.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3, 0.01f);
        // The area vectors of a closed surface add up to zero.
        Assert.Equal(0, faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Area).Length(), 0.001f);
        // The stored normal must match the winding. A triangle without area fails as well, since
        // normalising a zero vector gives NaN.
        Assert.All(faces, face => Assert.Equal(1, Vector3.Dot(face.Corner.Normal, Vector3.Normalize(face.Area)), 0.001f));
    }

    private static void AssertFlat(float area, Action<MeshBuilder> draw)
    {
        var faces = Faces(MeshBuilder.Build(draw));
        // Area.Y is the area seen from above, so overlapping triangles would push the sum past the
        // expected value, and the next line rules out faces pointing down.
        Assert.Equal(area, faces.Sum(face => face.Area.Y), 0.001f);
        Assert.All(faces, face => Assert.True(face.Area.Y > 0));
    }

    /// <summary>
    /// Takes three indices per triangle. Half the cross product of two edges has the triangle's
    /// area as its length and its facing as its direction; the first corner stands for the whole
    /// face.
    /// </summary>
    private static List<(Vertex Corner, Vector3 Area)> Faces(Mesh mesh) =>
    [
        .. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2)),
    ];
}
