/*
 * Checks what a draw list gathers from the stage: which meshes are merged by material under a
 * static batch and which are drawn on their own. Props are cubes of 12 triangles placed along X
 * below one batched house. Gather refills the list and returns three counts, so a test can change
 * a prop and compare the counts before and after. The last test gathers a model shown in a window,
 * which the stage's own list leaves out.
 */
namespace Veltrin.Engine.Tests;

public sealed class DrawListTests : EngineTest
{
    private static readonly Mesh Cube = MeshBuilder.Build(builder => builder.Box(Vector3.Zero, Vector3.One, Color.White));

    private readonly DrawList _list = new();
    private readonly Node _house = Live("House");

    public DrawListTests() => _house.Add<StaticBatch>();

    [Fact]
    public void A_batch_is_one_mesh_for_each_material_and_follows_what_is_switched()
    {
        var outside = new Material("Outside");
        var (bed, _, fence) = (Prop(1), Prop(3), Prop(5, outside));
        // Two plain cubes and one with another material give two meshes and 3 * 12 triangles. The
        // plain mesh comes first and ends at 3 + 0.5.
        Assert.Equal((2, 36, 0), Gather());
        Assert.Equal(3.5f, _list.Items[0].Bounds.Max.X);

        bed.Node.SetActive(false);
        Assert.Equal((2, 24, 0), Gather());

        fence.Material = Material.Plain;
        // With the bed off, the fence joins the one plain cube left. A mesh that remains alone for
        // its material, as after the next step, still counts as merged.
        Assert.Equal((1, 24, 0), Gather());

        fence.Node.Destroy();
        Assert.Equal((1, 12, 0), Gather());
    }

    [Fact]
    public void A_lone_mesh_is_drawn_as_it_is_where_it_already_stands_in_world_space_and_is_moved_where_not()
    {
        var (ground, fence, sign) = (new Material("Ground"), new Material("Fence"), new Material("Sign"));
        Prop(0, ground);
        Prop(5, fence);
        Prop(6, fence);
        Prop(7, sign);
        Gather();

        var merged = _list.Items.ToArray().Where(item => item.IsMerged).ToDictionary(item => item.Material);
        // The ground cube stands at the origin unturned, so its corners are already in world space
        // and the very same mesh can be used. The sign is alone too, but at x = 7 it needs moved
        // corners.
        Assert.Same(Cube, merged[ground].Mesh);
        Assert.Equal((24, 6.5f), (merged[fence].Mesh.TriangleCount, merged[fence].Bounds.Max.X));
        Assert.Equal(7.5f, merged[sign].Bounds.Max.X);
    }

    // The renderer lets go of what it has uploaded; a lone mesh is the renderer's own and must stay whole.
    [Fact]
    public void A_merged_mesh_that_lets_go_of_its_corners_pours_the_same_again_and_a_lone_one_keeps_its_own()
    {
        var ground = new Material("Ground");
        Prop(0, ground);
        Prop(1);
        Prop(3);
        Gather();
        var merged = _list.Items.ToArray().Where(item => item.IsMerged).ToDictionary(item => item.Material, item => item.Mesh);
        var poured = merged[Material.Plain];
        var (vertices, indices) = (poured.Vertices.ToArray(), poured.Indices.ToArray());

        poured.LetGo();
        merged[ground].LetGo();
        // IsHeld has to be read before the vertices, because reading those pours the merged mesh
        // again and makes it held. The ground's mesh is the shared Cube and stays held throughout.
        Assert.Equal((false, true), (poured.IsHeld, merged[ground].IsHeld));
        Assert.Equal(vertices, poured.Vertices.ToArray());
        Assert.Equal(indices, poured.Indices.ToArray());
        Assert.Equal((24, true), (poured.TriangleCount, poured.IsHeld));
    }

    [Fact]
    public void What_moves_blinks_or_is_a_ghost_is_drawn_on_its_own_without_merging_anew_each_frame()
    {
        var (_, door, lamp, preview) = (Prop(0), Prop(1), Prop(2), Prop(3));
        Gather();
        door.Node.LocalPosition += Vector3.UnitY;
        lamp.BlinkStrength = 0.15f;
        preview.Material = Material.Ghost(Color.White);
        // Three of the four cubes leave the batch, each for a different reason, and one remains
        // merged.
        Assert.Equal((1, 12, 3), Gather());

        // One round is run first to settle the buffers; from then on a door that moves each frame
        // must cost no allocation, which merging anew would.
        AllocatedIn(1, SwingAndGather);
        Assert.Equal(0, AllocatedIn(10, SwingAndGather));

        (lamp.BlinkStrength, preview.Material) = (0, Material.Plain);
        // The lamp and preview return to the batch, while the door that has been moving stays on
        // its own.
        Assert.Equal((1, 36, 1), Gather());

        void SwingAndGather()
        {
            door.Node.LocalPosition += Vector3.UnitY;
            _list.Gather(Stage.Root);
        }
    }

    [Fact]
    public void A_model_in_a_window_stays_out_of_the_world_and_is_framed_whole()
    {
        var model = new Node { LocalScale = new Vector3(4, 1, 1) };
        model.Add(new MeshRenderer(Cube));
        Stage.Root.Add(new RectNode()).Add(new ModelView(ModelFraming.Corner)).Show(model);
        Assert.Equal((0, 0, 0), Gather());

        _list.GatherModel(model);
        // The model is four times as wide as it is high and the view is narrow, so width sets the
        // scale. Without a margin the corners reach exactly -1 and 1 across, and stay within those
        // bounds in height.
        var view = Viewpoint.Framing(_list, Rotations.Euler(30, 225, 0), aspect: 0.5f, margin: 0);
        var seen = Cube.Vertices.ToArray()
            .Select(vertex => Vector3.Transform(vertex.Position, model.LocalMatrix * view.Projection));
        Assert.Equal(-1, seen.Min(point => point.X), 0.001f);
        Assert.Equal(1, seen.Max(point => point.X), 0.001f);
        Assert.All(seen, point => Assert.InRange(point.Y, -1, 1));
    }

    /// <summary>
    /// Without a material the cube is batched together with those that use Material.Plain.
    /// </summary>
    private MeshRenderer Prop(float x, Material? material = null) =>
        _house.Add(new Node { LocalPosition = Vector3.UnitX * x }).Add(new MeshRenderer(Cube, material));

    /// <summary>
    /// Loose items are those left over once the merged ones are counted; triangles are summed over
    /// the merged ones alone.
    /// </summary>
    private (int MergedMeshes, int MergedTriangles, int Loose) Gather()
    {
        _list.Gather(Stage.Root);
        var merged = _list.Items.ToArray().Where(item => item.IsMerged).ToList();
        return (merged.Count, merged.Sum(item => item.Mesh.TriangleCount), _list.Items.Length - merged.Count);
    }
}
