/*
 * Builds the harbour inn as a LocationView by describing it, step by step, to one LocationBuilder.
 * Build is the way in: it lays the ways, adds buildings and people, furnishes the builder's
 * Landscape, sets up the sea gates and the ferry, and ends with the builder's own Build. The gates
 * are made before the ferry because the ferry is handed their controller. The methods share the
 * position constants and the Whitewash style and keep no other state. Ferry, Crag and SeaGateLeaf
 * draw meshes, while FerryVoyage and SeaGateMotion describe movement that refers to nodes by name.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>
/// The third inn: white stone and blue roofs stepped up from the quay to the cliffs, where the lighthouse stands. Guests
/// come in on the ferry and land at the jetty; riders come along the quay road.
/// </summary>
public static class GullHarbour
{
    /// <summary>
    /// Quay and the three lanes are positions on the second axis, falling from the water towards
    /// the cliffs, while Spine is one on the first axis. Many lamps, benches and resting places are
    /// offsets from them and move along when one changes; the buildings have literal positions and
    /// do not.
    /// </summary>
    private const double Quay = 24;
    private const double Spine = -6.2;
    private const double UpperLane = 5.5;
    private const double MiddleLane = -11;
    private const double CliffLane = -25.5;
    /// <summary>
    /// This one is a float because FerryVoyage takes the distance to the gates as a float, and a
    /// double would not convert without a cast.
    /// </summary>
    private const float SeaGates = 44;

    /// <summary>
    /// Base look of the whole inn. Buildings that differ take a copy through a with expression, so
    /// this shared instance keeps its values, and a change here reaches each copy that does not
    /// override the same member.
    /// </summary>
    private static readonly Style Whitewash = new()
    {
        Walls = Masonry.Ashlar,
        Stone = Color.Hex(0xf1ede4),
        Plaster = Color.Hex(0xfbf9f4),
        Timber = Driftwood,
        Roof = Color.Hex(0x2f6fa8),
        Floor = Floors.Flagstones,
        FloorColor = Color.Hex(0xe8e0d0),
        Cloth = Teal,
        Grass = Color.Hex(0xbccf8e),
        LushGrass = Color.Hex(0x9fb877),
        Road = Color.Hex(0xe6dcc8),
        Paving = Color.Hex(0xf2ede4),
        Water = Color.Hex(0x3a8fc4),
    };

    public static LocationView Build()
    {
        // The two corners span 80 by 68. They also steer the wild plants: a meadow is sown up to
        // 16 beyond this area, so widening it adds plants as well as ground.
        var harbour = new LocationBuilder(Whitewash, At(-36, -40), At(44, 28));
        LayWays(harbour);
        AddBuildings(harbour);
        AddPeople(harbour);
        FurnishQuay(harbour.Land);
        AddCoast(harbour.Land);
        // The inner call runs first, so the gates exist by the time AddFerry passes their
        // controller on to HarbourFerry.
        AddFerry(harbour, AddSeaGates(harbour));
        return harbour.Build(firstSight: At(-2, 8));
    }

    private static void LayWays(LocationBuilder harbour)
    {
        harbour.Road(At(-140, Quay), At(140, Quay));
        harbour.Path(At(Spine, 31), At(Spine, Quay));
        // Runs from 24 down to -25.5 and so crosses the upper, middle and cliff lanes, which all
        // pass -6.2 on the first axis. This is what ties the terraces to the quay.
        harbour.Path(At(Spine, Quay), At(Spine, CliffLane));
        harbour.Path(At(-33, UpperLane), At(40, UpperLane));
        harbour.Path(At(-35, MiddleLane), At(43, MiddleLane));
        harbour.Path(At(-35, CliffLane), At(26, CliffLane), At(30, -29.5));
        harbour.Path(At(41.5, UpperLane), At(41.5, Quay));
    }

    private static void AddBuildings(LocationBuilder harbour)
    {
        // Three variants of the base style for buildings of other materials. Further with
        // expressions below change floor or cloth for a single building without touching these.
        var sandstone = Whitewash with { Stone = Color.Hex(0xe9d9b8), Roof = Color.Hex(0x3f8f9a) };
        var tiled = Whitewash with { Floor = Floors.Tiles, FloorColor = Glass, Roof = Teal };
        var rock = Whitewash with { Floor = Floors.Flagstones, FloorColor = Color.Hex(0xc8c4bc), Stone = Color.Hex(0xd6d2c8) };

        harbour.Add(InnServices.Reception(Whitewash with { FloorColor = Color.Hex(0xdfe6ea) }, ReceptionFittings.HarbourOffice), At(-4.5, 12.5));
        harbour.AddTerrace(At(-26, -1.5), Single(1, Blue), Single(2, Teal), Single(3, Red));
        harbour.AddTerrace(At(-31.5, -18), Single(4, Orange), Single(5, Indigo), Single(6, Leaf), Single(7, Rose));
        harbour.AddTerrace(At(-3.5, -18.8), Double(1, Blue), Double(2, Wine));
        harbour.AddTerrace(At(-34, -33.3), Double(3, Teal), Double(4, Gold), Double(5, Indigo));
        harbour.Add(InnServices.Cleaning(Whitewash with { FloorColor = Color.Hex(0xcdc4b0), Cloth = Blue }, CleaningFittings.LaundryLoft), At(14, -2));
        harbour.Add(InnServices.Bar(sandstone with { FloorColor = Color.Hex(0xd8b07c), Cloth = Blue }, BarFittings.Keel), At(-21, 10.5));
        harbour.Add(InnServices.Kitchen(sandstone with { FloorColor = Color.Hex(0xc98d52), Cloth = Orange }, KitchenFittings.FishKitchen), At(-3.5, -7));
        harbour.Add(HarbourServices.Fitness(sandstone with { Floor = Floors.Planks, FloorColor = Color.Hex(0xd9b98a), Cloth = Red }), At(16, -21));
        harbour.Add(InnServices.Bath(tiled with { Cloth = Teal }, BathFittings.SeaBaths), At(29.5, -21.6));
        harbour.Add(HarbourServices.Diving(rock with { Cloth = Orange }), At(-2, -37.5));
        harbour.Add(Outbuildings.Stables(Whitewash with { Walls = Masonry.Fence, Floor = Floors.Earth, FloorColor = Color.Hex(0xcdb48c) }, StableFittings.QuayStables), At(22, 10));
        harbour.Add(Outbuildings.Tower(rock with { Cloth = Magic }, TowerFittings.StormTower), At(25, -6));

        harbour.Office(YardProps.Office, At(14, 16.5), chimney: V(-1.6, 5.7, -0.6));
        // The beams turn about the vertical axis at the lamp, and only from level 5 on.
        harbour.Landmark(LighthouseProps.Tower, LighthouseProps.Heights, At(33, -34, 330))
            .Turning(LighthouseProps.Beams, LighthouseProps.Lamp, Vector3.UnitY, 40, fromLevel: 5);
        harbour.Treats(
            pinata: At(18, 7.6),
            egg: At(-9, -8.5),
            buriedCoins: [At(-30, 8), At(8, 8), At(22.5, -9), At(-18, -23), At(14, -29), At(39, 1), At(-13, 21.5)]);

        // Returns a function instead of a finished room, because AddTerrace has to supply the
        // walls. The number ends up in the room's name, so it must not repeat between terraces:
        // singles take 1 to 3 in the first and 4 to 7 in the second.
        static Func<Enclosure, BuildingBuilder> Single(int number, Color cloth) =>
            walls => Rooms.Single($"Room_1_{number}", Whitewash with { Cloth = cloth }, walls, RoomFittings.SeaRoom);

        // Doubles have their own name prefix and count, 1 and 2 and then 3 to 5, so a double may
        // share its number with a single.
        static Func<Enclosure, BuildingBuilder> Double(int number, Color cloth) =>
            walls => Rooms.Double($"Room_2_{number}", Whitewash with { Cloth = cloth, FloorColor = Color.Hex(0xd9c7a6) }, walls, SuiteFittings.SeaSuite);
    }

    private static void AddPeople(LocationBuilder harbour)
    {
        // The ferry lands those who come on foot at the jetty; riders keep to the quay road.
        var (west, east, landing) = (At(-60, Quay, 90), At(60, Quay, 270), At(Spine, 31, 180));
        harbour.Route(InteractableObjectActorType.Guest, isMounted: false, spawn: landing, exit: west);
        harbour.Route(InteractableObjectActorType.Guest, isMounted: true, spawn: east, exit: west);
        harbour.StaffComeFrom(east);
        harbour.RichGuest(coach: At(8, Quay - 3, 90), waitsAt: At(-3, 21.5));
        // Strolling spots lie a little under two units to the side of a lane's line, such as 7.3
        // beside the upper lane at 5.5, which keeps the line itself free.
        harbour.Strolls(
            At(-28, UpperLane + 1.8), At(-4, 21.5), At(10, UpperLane + 1.8), At(-8.2, -4), At(18, MiddleLane - 1.7),
            At(-20, MiddleLane + 1.9), At(8, CliffLane + 1.7), At(36, UpperLane - 1.8));
        harbour.Pets(
            comeFrom: east,
            restAt: [At(-8.3, 8), At(2, UpperLane - 1.7), At(-20, UpperLane + 1.8), At(12, MiddleLane + 1.8), At(-24, CliffLane + 1.8), At(24, CliffLane - 1.6), At(38, MiddleLane + 1.8), At(-4.1, 22)]);
        // The two stops lie on Spine on either side of the quay road at 24: Road at 30, one unit
        // in from the landing, and Gate at 21, on the inn's side.
        harbour.Stop("Road", At(Spine, 30, 180));
        harbour.Stop("Gate", At(Spine, 21, 180));
        harbour.Sight("FirstRoomSight", At(-23, 2));
        harbour.Sight("ReceptionSight", At(0, 16));
    }

    private static void FurnishQuay(Landscape land)
    {
        land.Prop(YardProps.Jetty, At(Spine, 30.5), clearance: 0.5);
        land.Prop(YardProps.Jetty, At(20, 30.5), clearance: 0.5);
        land.Prop(YardProps.Signpost, At(-9.5, Quay - 3.4, 20));
        land.Prop(YardProps.MarketStall, At(-28, Quay - 4.5));
        land.Prop(YardProps.Stores, At(2, Quay + 3.5, 90));
        land.Prop(YardProps.Stores, At(28, Quay + 3.5));
        land.Prop(YardProps.Bench, At(-16, UpperLane + 1.9));
        land.Prop(YardProps.Bench, At(4, MiddleLane + 1.9));
        land.Prop(YardProps.Well, At(-29.5, UpperLane - 2.9));
        // Lamps keep 2.6 off the line of the quay road and 1.5 off the lanes, so they light the
        // way without standing in it.
        land.Lamps(At(-16, Quay - 2.6), At(-3, Quay + 2.6), At(10, Quay - 2.6), At(30, Quay + 2.6), At(-8.2, 12));
        land.Lamps(At(-30, UpperLane + 1.5), At(-4, UpperLane - 1.5), At(20, UpperLane + 1.5), At(39.5, UpperLane + 1.5));
        land.Lamps(At(-33, MiddleLane + 1.5), At(-4.2, MiddleLane - 1.5), At(14.5, MiddleLane - 1.5), At(41, MiddleLane + 1.5));
        land.Lamps(At(-8.2, CliffLane - 1.5), At(12, CliffLane + 1.5), At(28, CliffLane + 1.5));

        land.Row(Flora.Flowers(Blue), At(-19, 9.3), At(-9, 9.3), 8);
        land.Row(Flora.Flowers(Linen), At(7, 11.2), At(12, 11.2), 4);
        land.Row(Flora.Bush(DarkLeaf, Rose), At(-34, 2), At(-34, -8), 4);
        land.Row(Flora.Flowers(Rose), At(-24, -7.2), At(-12, -7.2), 8);
        land.Row(Flora.Tuft(Color.Hex(0xc8d890), 0.6f), At(14, -13.3), At(26, -13.3), 8);
        land.Row(Flora.Bush(Leaf, Blue), At(40, -8), At(40, -18), 4);
        land.Plant(Flora.Conifer(Color.Hex(0x3e7c5a)), At(-34, 18), At(42, 9), At(-35, -14), At(16, -35));
    }

    private static void AddCoast(Landscape land)
    {
        // Centred at 78 with a radius of 48, the sea comes in to 30, six units beyond the quay
        // road. The ferry's berth at 32.6 and the gates at 44 therefore both lie in the water.
        land.Pond(At(0, 78), 48);
        land.Pond(At(-64, 14), 26);
        foreach (var spot in new[] { At(-12, 34, 40), At(8, 36, 200), At(26, 38, 120), At(-30, 27, 300) })
            land.Prop(YardProps.Duck, spot, clearance: 0, height: 0.08);

        // The index serves as the seed that varies a crag's height. Each pass of the loop has its
        // own index and spot, so the lambda keeps the right number even if it is run later.
        foreach (var (index, spot) in new[] { At(-40, -36), At(-24, -42), At(-6, -44), At(14, -42), At(26, -44), At(44, -38), At(47, -24) }.Index())
            land.Prop((m, style) => Crag(m, style, index), spot, clearance: 4);

        // Meadow only queues a sowing; the plants are placed later, where ways, buildings and
        // props leave room. Each entry yields three meshes to pick from, so naming Boulder twice
        // makes six of the twelve meshes boulders.
        land.Meadow(4.5f, Flora.Boulder, Flora.Bush(Color.Hex(0x7c9c5a)), Flora.Tuft(Color.Hex(0xc8d890), 0.7f), Flora.Boulder);
        land.Meadow(
            2.1f, Flora.Tuft(Color.Hex(0xb8cf80)), Flora.Flowers(Linen), Flora.Tuft(Color.Hex(0x9ab868)), Flora.Flowers(Rose),
                Flora.Flowers(Blue));
    }

    /// <summary>Two gates across the harbour mouth, which swing open for the ferry and stay open until it is through.</summary>
    private static Location3SeaGatesAnimatorController AddSeaGates(LocationBuilder harbour)
    {
        var gates = harbour.Scenery("SeaGates", At(Spine, SeaGates)).Add(new Location3SeaGatesAnimatorController());
        // One pass for each leaf, where side is -1 or 1 and mirrors post, leaf and motion. The
        // delays differ by 0.6, and the controller receives each with its leaf's animator.
        foreach (var (side, delay) in new[] { (-1f, 8f), (1f, 8.6f) })
        {
            var post = gates.Node.AddPoint("Post", At(side * 6, 0));
            post.Draw(m => m.Lump(Up(0.6), V(1.4, 1.6, 1.4), Whitewash.Stone, 6).Lantern(Up(2.3), Iron, 1.4f));
            // The name has to stay the same as the one SeaGateMotion turns. The node sits at the
            // post, so the leaf swings about its hinge and not about its own middle.
            var leaf = post.Add(new Node("Leaf"));
            leaf.Draw(m => SeaGateLeaf(m, side));
            gates.Items.Add(new Location3SeaGatesAnimatorController.Item(post.Add(new Animator(SeaGateMotion(side))), delay));
        }

        return gates;
    }

    /// <summary>The ferry's berth beside the landing jetty, bow to the sea.</summary>
    private static void AddFerry(LocationBuilder harbour, Location3SeaGatesAnimatorController gates)
    {
        // The berth lies 2.6 to the side of the line through the middle of the gates. The posts
        // stand 6 either side of that line, so the hull, about 1.6 wide, still passes 2.6 inside
        // the nearer post.
        var berth = harbour.Scenery("Ferry", At(Spine + 2.6, 32.6));
        berth.Add(new Node("Hull")).Draw(Ferry);
        // The 32.6 repeats the berth's position above, giving 44 - 32.6 = 11.4 to the gates.
        // Change both together, or the cues no longer match the place where the ferry meets the
        // gates. Reach equals OpenSea in FerryVoyage, the farthest the hull travels.
        var animator = berth.Add(new Animator(FerryVoyage(SeaGates - 32.6f)) { Reach = 30 });
        berth.Add(new HarbourFerry(animator, gates, reach: 6));
    }

    /// <summary>
    /// Out past the gates to the open sea, round, and back to the berth, where it swings about; the gates are asked to
    /// open a few seconds before the ferry reaches them.
    /// </summary>
    private static AnimatorGraph FerryVoyage(float toGates)
    {
        // The shares are fractions of the whole voyage: out until 0.42 (13.4 seconds), turning
        // until 0.54 (17.3), back until 0.90 (28.8), and swinging about at the berth for the last
        // 3.2.
        const float Seconds = 32;
        const float OpenSea = 30;
        const float OutShare = 0.42f;
        const float BackFrom = 0.54f;
        const float BackShare = 0.36f;
        // Four seconds as a fraction of the voyage, 0.125; Seconds must stay a float, as whole
        // numbers would divide to 0. With the gates 11.4 away, the first cue falls at 0.42 * 11.4
        // / 30 - 0.125 = 0.035, about 1.1 seconds in, and the second at 0.54 + 0.36 * 0.62 - 0.125
        // = 0.638, about 20.4 seconds in. Gates nearer than about 8.9 would make the first cue
        // negative, hence the Math.Max.
        var lead = 4 / Seconds;
        var graph = new AnimatorGraph();
        graph.State(HarbourFerry.Moored, MotionClip.Loop(4, (pose, t) => pose.Move("Hull", y: 0.04f * Waves.Swing(t)).Turn("Hull", z: 2 * Waves.Swing(t, 1, 0.25f))));
        graph.State(HarbourFerry.Voyage, MotionClip.Once(Seconds, (pose, t) =>
        {
            var outward = Waves.Ramp(t, 0, OutShare);
            var homeward = Waves.Ramp(t, BackFrom, BackFrom + BackShare);
            // Outward reaches 1 before homeward leaves 0, so the ferry waits at 30 while it turns,
            // and the difference is 0 again from 0.90 on.
            var distance = OpenSea * (outward - homeward);
            // The second half turn is subtracted, so the voyage ends at heading 0 and distance 0,
            // the pose in which the moored loop takes over.
            var heading = (180 * Waves.Ramp(t, OutShare, BackFrom)) - (180 * Waves.Ramp(t, BackFrom + BackShare, 1));
            pose.Move("Hull", y: 0.04f * Waves.Swing(t, 8), z: distance).Turn("Hull", y: heading);
        })
            .At(Math.Max(0, (OutShare * toGates / OpenSea) - lead), HarbourFerry.GatesCue)
            .At(BackFrom + (BackShare * (1 - (toGates / OpenSea))) - lead, HarbourFerry.GatesCue)).On(HarbourFerry.SailTrigger);
        return graph;
    }

    /// <summary>A broad harbour launch with a cabin amidships, a mast with a furled sail and a lantern on the bow.</summary>
    private static void Ferry(MeshBuilder m)
    {
        // The bow, marked by the lantern at 2.05, points along the positive third axis.
        // FerryVoyage relies on this: heading 0 faces the sea, and distance grows that way.
        m.TaperedBox(Up(-0.15), V(1.6, 0.5, 4.2), P(1.1, 3.6), Walnut).Box(Up(0.12), V(1.45, 0.06, 3.9), Driftwood)
            .Box(V(0, 0.15, 2.05), V(0.3, 0.25, 0.3), Walnut).Lantern(V(0, 0.3, 2.05), Iron)
            .BevelBox(V(0, 0.5, -0.4), V(1.1, 0.7, 1.3), 0.05f, Whitewash.Plaster).Box(V(0, 0.9, -0.4), V(1.25, 0.08, 1.45), Whitewash.Roof)
            .Rod(V(0, 0.15, 0.8), V(0, 2.8, 0.8), 0.05f, Walnut, 5).Rod(V(0, 1.1, 0.8), V(0, 1.1, 1.9), 0.035f, Walnut, 4)
            .Box(V(0, 1.2, 1.35), V(0.18, 0.2, 1.05), Linen).Box(V(0, 2.75, 0.8), V(0.02, 0.18, 0.35), Red);
        foreach (var side in Sides)
            m.Box(V(side * 0.78, 0.05, 0), V(0.08, 0.14, 3.6), Teal);
    }

    private static AnimatorGraph SeaGateMotion(float side)
    {
        var graph = new AnimatorGraph();
        // The idle sway is a mere 1.5 either way and is not mirrored by side, so the two leaves do
        // not lean to the same side at once.
        graph.State("Shut", MotionClip.Loop(4, (pose, t) => pose.Turn("Leaf", y: 1.5f * Waves.Swing(t)))).FadingIn(1.5f);
        // Multiplying by side turns the leaves in opposite senses, so that both swing to the same
        // side of the mouth. The state holds while the controller's IsOpen is set, and leaving it
        // fades back to Shut over 1.5.
        graph.State("Open", MotionClip.Once(1.5f, (pose, t) => pose.Turn("Leaf", y: side * 85 * Waves.Ramp(t, 0, 1))))
            .While("IsOpen").FadingIn(1.5f);
        return graph;
    }

    /// <summary>A timber gate leaf from its hinge towards the middle of the mouth, standing in the water.</summary>
    private static void SeaGateLeaf(MeshBuilder m, float side)
    {
        // The leaf reaches from its post back to the middle, against side. Centred at 2.9 and 5.6
        // long, it spans 0.1 to 5.7, and with posts 6 from the middle the shut leaves stay 0.6
        // apart and never overlap.
        var toward = -side;
        m.Box(V(toward * 2.9, -0.4, 0), V(5.6, 1.6, 0.35), Walnut).Box(V(toward * 2.9, 0.45, 0), V(5.6, 0.12, 0.45), Iron);
        foreach (var x in Evenly(0.4, 5.4, 4))
            m.Box(V(toward * x, -0.4, 0.2), V(0.14, 1.7, 0.08), Iron);
    }

    /// <summary>A heap of white cliff rock, its gulls nesting on top.</summary>
    private static void Crag(MeshBuilder m, Style style, int seed)
    {
        // The remainder is taken before the sum, so heights run 2.5, 3.5, 4.5 and then repeat. The
        // rest of the crag is scaled from this, which keeps the gull near the top at each height.
        var height = 2.5f + seed % 3;
        using (m.Mottled(0.08f))
        {
            m.Lump(Up(height * 0.4), V(3.2, height * 0.6, 2.6), style.Stone, 7)
                .Lump(V(1.6, height * 0.3, 1.2), V(1.8, height * 0.4, 1.6), Color.Hex(0xd9d4c8), 6);
        }

        // Drawn after the mottled block has closed, so the gull and its beak keep plain colours.
        m.Sphere(V(-0.5, height * 0.95, 0.3), V(0.18, 0.14, 0.26), Linen, 6).Box(V(-0.5, height * 0.95, 0.58), V(0.05, 0.04, 0.12), Gold);
    }
}
