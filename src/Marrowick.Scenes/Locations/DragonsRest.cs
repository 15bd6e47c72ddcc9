/*
 * Builds the mountain keep in two ways: it places ready-made buildings and props on a
 * LocationBuilder, and it models its own scenery, such as the outer wall, towers, peaks, pines and
 * snowmen, with MeshBuilder. Build runs the placing steps in turn on the one builder and finishes
 * with its Build call. The modelling methods are passed to Landscape as delegates and draw around
 * their own origin, while the Spot given beside them sets position and yaw. Variation comes from a
 * Dice or from an index in a list, so the order of some lists affects what is drawn.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.KeepProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>
/// The last inn: a keep of dark stone high in the snow, where the mountain pass ends and the dragon hunters gather.
/// Its halls stand in terraces down from the pass; a frozen lake lies below, and the dragon statue watches the road.
/// </summary>
public static class DragonsRest
{
    /// <summary>
    /// Pass and the four lanes are z values; Spine, WestWall and EastWall are x values. The last
    /// two mark where paths end, not the curtain wall, whose west side stands further out at x =
    /// -47.5.
    /// </summary>
    private const double Pass = 26;
    private const double GateLane = 20.5;
    private const double UpperLane = 4.2;
    private const double MiddleLane = -12;
    private const double LowerLane = -28.2;
    private const double Spine = 10.9;
    private const double WestWall = -42;
    private const double EastWall = 41.5;

    /// <summary>
    /// Must stay above Highland: static fields are initialised in textual order, and Highland reads
    /// Slate for its roof. Declared below, it would still hold its default value at that moment.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0x525a6e);

    private static readonly Style Highland = new()
    {
        Walls = Rampart,
        Stone = Color.Hex(0x7c7f8a),
        Plaster = Color.Hex(0xe6e2da),
        Timber = Walnut,
        Roof = Slate,
        Floor = Floors.Planks,
        FloorColor = Color.Hex(0xa7794e),
        Cloth = Wine,
        Grass = Color.Hex(0xe9f0f4),
        LushGrass = Color.Hex(0xd9e4ea),
        Road = Color.Hex(0xc2b9ad),
        Paving = Color.Hex(0x9da0a8),
        Water = Color.Hex(0x9fd6ea),
    };

    public static LocationView Build()
    {
        var keep = new LocationBuilder(Highland, At(-42, -44), At(44, 28));
        LayWays(keep);
        AddBuildings(keep);
        AddPeople(keep);
        FurnishYard(keep.Land);
        AddCurtainWall(keep.Land);
        AddMountains(keep.Land);
        return keep.Build(firstSight: At(2, 14));
    }

    private static void LayWays(LocationBuilder keep)
    {
        keep.Road(At(-140, Pass + 6), At(-50, Pass), At(140, Pass));
        // The spine joins the pass to all four lanes, from z = 26 down to -28.2. The gate lane
        // ends on it, the lower lane stops at x = 29, and only the upper and middle lanes reach
        // the east side, where a path links them.
        keep.Path(At(Spine, Pass), At(Spine, LowerLane));
        keep.Path(At(WestWall, GateLane), At(Spine, GateLane));
        keep.Path(At(WestWall, UpperLane), At(EastWall, UpperLane));
        keep.Path(At(WestWall, MiddleLane), At(EastWall, MiddleLane));
        keep.Path(At(WestWall, LowerLane), At(29, LowerLane));
        keep.Path(At(WestWall, GateLane), At(WestWall, LowerLane));
        keep.Path(At(EastWall, UpperLane), At(EastWall, MiddleLane));
    }

    private static void AddBuildings(LocationBuilder keep)
    {
        // Three shared variants of Highland; each is copied again below with its own cloth, so a
        // changed floor here reaches every building that uses the variant.
        var hall = Highland with { Floor = Floors.Flagstones, FloorColor = Color.Hex(0x8e8a86) };
        var warm = Highland with { FloorColor = Color.Hex(0xb88a5a), Cloth = Orange };
        var yard = Highland with { Floor = Floors.Flagstones, FloorColor = Color.Hex(0xd3d7dc) };

        keep.Add(KeepServices.FeastHall(hall with { Cloth = Crust }), At(-38.5, 8.2));
        keep.Add(KeepServices.MeadHall(warm with { Cloth = Gold }), At(-21.5, 9.1));
        keep.Add(KeepServices.Gatehouse(Highland with { FloorColor = Color.Hex(0x9c7a56) }), At(-4.6, 11.2));
        keep.Add(KeepServices.Byre(Highland with { Walls = Masonry.Fence, Floor = Floors.Earth, FloorColor = Color.Hex(0xcfc6b6) }), At(14.5, 8.7));

        // Chambers are numbered 1 to 8 across two terraces, and so are the lordly ones further
        // down. The numbers become ids such as Room_1_5 and Room_2_5, so they must not repeat
        // within a kind.
        keep.AddTerrace(At(-40, -2.6), Chamber(1, Wine), Chamber(2, Teal), Chamber(3, Gold), Chamber(4, Indigo));
        keep.AddTerrace(At(-14.4, -2.6), Chamber(5, Red), Chamber(6, Blue), Chamber(7, Leaf), Chamber(8, Orange));
        keep.Add(KeepServices.Laundry(Highland with { FloorColor = Color.Hex(0xb9a88c), Cloth = Blue }), At(13.2, -3.1));
        keep.Add(KeepServices.FrostTower(yard with { Cloth = Magic }), At(24, -7.1));
        keep.Office(YardProps.Office, At(37, 0.2), chimney: V(-1.6, 5.7, -0.6));

        keep.AddTerrace(At(-40, -19.6), Lordly(1, Wine), Lordly(2, Teal), Lordly(3, Indigo), Lordly(4, Gold));
        keep.Add(KeepServices.InquisitorsSpa(hall with { Cloth = Red }), At(-3.6, -22.4));
        keep.Add(KeepServices.ClimbingHall(warm with { Cloth = Teal }), At(12.9, -21.8));

        keep.AddTerrace(At(-40, -35.8), Lordly(5, Red), Lordly(6, Blue), Lordly(7, Leaf), Lordly(8, Orange));
        keep.Add(KeepServices.HuntersYard(yard with { Cloth = Red }), At(-4.8, -40));
        keep.Add(KeepServices.Arena(yard with { Cloth = Gold }), At(13.4, -42));

        keep.Landmark(DragonStatueProps.Statue, DragonStatueProps.Heights, At(34, -23, 330));
        keep.Treats(
            pinata: At(6.5, 22.8),
            egg: At(22.3, 1.2),
            buriedCoins: [At(-30, 23.2), At(0, 7.5), At(37.5, -5.5), At(-20, -9.5), At(26, -18), At(-30, -25.5), At(36, -14)]);

        static Func<Enclosure, BuildingBuilder> Chamber(int number, Color cloth) =>
            walls => KeepServices.Chamber($"Room_1_{number}", Highland with { Cloth = cloth }, walls);

        static Func<Enclosure, BuildingBuilder> Lordly(int number, Color cloth) =>
            walls => KeepServices.LordlyChamber($"Room_2_{number}", Highland with { Cloth = cloth, FloorColor = Color.Hex(0xb48658) }, walls);
    }

    private static void AddPeople(LocationBuilder keep)
    {
        // Walking guests cross from east to west and riders from west to east; staff and pets also
        // start from the east point.
        var (west, east) = (At(-60, Pass + 2, 90), At(60, Pass, 270));
        keep.Route(InteractableObjectActorType.Guest, isMounted: false, spawn: east, exit: west);
        keep.Route(InteractableObjectActorType.Guest, isMounted: true, spawn: west, exit: east);
        keep.StaffComeFrom(east);
        keep.RichGuest(coach: At(2, Pass + 3, 90), waitsAt: At(7, GateLane));
        keep.Strolls(
            At(-30, GateLane), At(-2, GateLane), At(Spine, 12), At(-24, UpperLane), At(30, UpperLane), At(-20, MiddleLane),
            At(26, MiddleLane), At(-26, LowerLane));
        // An offset of 1.6 sets the resting places beside a lane or the spine instead of on its
        // middle line: UpperLane + 1.6 is z = 5.8.
        keep.Pets(
            comeFrom: east,
            restAt: [At(4, GateLane + 1.6), At(-14, GateLane + 1.6), At(Spine + 1.6, 14), At(-34, UpperLane + 1.6), At(22, UpperLane + 1.6), At(-8, MiddleLane + 1.6), At(38, MiddleLane - 1.6), At(-18, LowerLane + 1.6)]);
        keep.Stop("Road", At(Spine, Pass + 4, 180));
        keep.Stop("Gate", At(Spine, GateLane + 1.6, 180));
        // Fixed points beside what they show: the first is near the upper terrace at (-40, -2.6),
        // ReceptionSight near the gatehouse and HuntSight near the hunters' yard. Move them along
        // with those buildings.
        keep.Sight("FirstRoomSight", At(-36, 0));
        keep.Sight("ReceptionSight", At(1, 15));
        keep.Sight("HuntSight", At(2, -34));
    }

    private static void FurnishYard(Landscape land)
    {
        land.Prop(YardProps.Signpost, At(Spine + 3.4, Pass - 2.2, 20));
        land.Prop((m, style) => Watchtower(m, style), At(45, Pass - 5), clearance: 3);
        land.Prop(YardProps.Firewood, At(-45, 14, 90));
        land.Prop(YardProps.Firewood, At(38, -8, 90));
        land.Prop(YardProps.Well, At(7, 7.8));
        land.Prop(YardProps.Bench, At(-8, UpperLane + 1.9));
        land.Prop(YardProps.Bench, At(24, MiddleLane + 1.9));
        foreach (var spot in new[] { At(-25, 23), At(-11, 23), At(35, 22.5), At(-5, -8.5), At(-36, -9.5), At(30, -35) })
            land.Prop(Snowman, spot, clearance: 1);
        land.Lamps(At(-34, GateLane + 1.7), At(-12, GateLane + 1.7), At(1.8, GateLane + 1.7), At(Spine + 1.8, GateLane + 1.2));
        land.Lamps(At(-30, UpperLane + 1.6), At(-4, UpperLane + 1.6), At(20, UpperLane + 1.6), At(39.8, UpperLane - 1.6));
        land.Lamps(At(-32, MiddleLane + 1.6), At(-4.9, MiddleLane - 1.6), At(25.5, MiddleLane - 1.6), At(39.8, MiddleLane + 1.6));
        land.Lamps(At(-30, LowerLane + 1.6), At(Spine - 1.8, LowerLane + 1.6), At(24, LowerLane + 1.6));

        land.Row(Flora.Bush(Color.Hex(0x3d6b4e), Snow), At(-38, 22.6), At(-31, 22.6), 4);
        land.Row(Flora.Bush(Color.Hex(0x3d6b4e), Red), At(-6, 22.8), At(2, 22.8), 4);
        land.Row(Flora.Tuft(Color.Hex(0xb8c4b8), 0.5f), At(14, 6.2), At(30, 6.2), 8);
        land.Row(Flora.Tuft(Color.Hex(0xb8c4b8), 0.5f), At(-38, -10), At(-26, -10), 6);
        land.Plant(SnowyPine, At(-44.5, 9), At(44, 12), At(-44.5, -4), At(40, -40), At(-44.5, -38), At(36, 10.5));
    }

    private static void AddMountains(Landscape land)
    {
        land.Pond(At(-6, -64), 16, isFrozen: true);
        land.Pond(At(58, -30), 12, isFrozen: true);
        // Both floes lie on the first lake, 10 and about 12.8 units from its centre at (-6, -64).
        // IceFloe needs no style, so the lambda drops it.
        foreach (var spot in new[] { At(-12, -56, 30), At(2, -54, 200) })
            land.Prop((m, _) => IceFloe(m), spot, clearance: 0, height: 0.05);

        // The index becomes the seed of the peak's shape. Adding a spot at the end leaves the
        // other mountains as they are, while inserting one earlier reshapes those after it.
        foreach (var (index, spot) in new[] { At(-58, -18), At(-60, 6), At(-58, -40), At(-34, -58), At(20, -60), At(36, -58), At(52, -6), At(54, 17) }.Index())
            land.Prop((m, style) => Peak(m, style, index), spot, clearance: 5);

        land.Wood(SnowyPine, SnowyPine, Flora.Conifer(Color.Hex(0x2f5a48)), SnowyPine, (m, dice) => Flora.Boulder(m, dice));
        land.Meadow(4.5f, Flora.Boulder, SnowyPine, Flora.Tuft(Color.Hex(0xc8d2cc), 0.5f), Flora.Boulder, SnowDrift);
        land.Meadow(2.2f, SnowDrift, Flora.Tuft(Color.Hex(0xbfcac4), 0.4f), SnowDrift, Flora.Flowers(Linen), Flora.Tuft(Color.Hex(0xa8b8ae), 0.3f));
    }

    /// <summary>The keep's outer wall along its far sides, with round towers at the corners and between.</summary>
    private static void AddCurtainWall(Landscape land)
    {
        const double West = -47.5;
        const double South = -47;
        // The order is the course of the wall: down the west side, round the corner at (-47.5,
        // -47), then along the far side. It also decides which towers get roofs, since WallTower
        // goes by the index.
        Spot[] towers = [At(West, 21.5), At(West, -2), At(West, -25), At(West, South), At(-20, South), At(8, South), At(32, South), At(48, South)];
        // Pairing the list with itself shifted by one gives neighbouring towers, so eight towers
        // make seven stretches. The last is not joined to the first, which leaves the wall open
        // towards the pass and the east.
        foreach (var (from, to) in towers.Zip(towers.Skip(1)))
        {
            var (span, middle) = (to.Position - from.Position, (from.Position + to.Position) / 2);
            // Atan2(X, Z) gives the heading of the stretch measured from z, and the added 90 turns
            // a mesh built along x onto that line. For the first pair the span is (0, -23.5): 180
            // plus 90 gives 270. Reversing the tower order would turn every stretch by 180 and
            // swap its two unequal sides.
            var yaw = float.RadiansToDegrees(MathF.Atan2(span.X, span.Z)) + 90;
            // Taking 4 off the span leaves 2 free at each end, just less than the tower radius of
            // 2.3, so the wall ends inside the towers without a gap. A span of 23.5 gets a wall
            // 19.5 long.
            land.Prop((m, style) => CurtainWall(m, style, span.Length() - 4), new Spot(middle.X, middle.Z, yaw), clearance: 0.6);
        }

        foreach (var (index, tower) in towers.Index())
            land.Prop((m, style) => WallTower(m, style, index), tower, clearance: 1);
    }

    /// <summary>A stretch of wall along x with a walk behind its merlons, snow on every edge.</summary>
    private static void CurtainWall(MeshBuilder m, Style style, float length)
    {
        // Each using block moves the drawing origin for one face only. This face starts at
        // -length/2; the other starts at the opposite end and is turned by 180, so both cover the
        // same stretch, 1.4 apart and at heights of 3.2 and 2.6.
        using (m.At(V(-length / 2, 0, -0.7)))
            Rampart(m, length, 3.2f, style);
        using (m.At(V(length / 2, 0, 0.7), yaw: 180))
            Rampart(m, length, 2.6f, style);
        m.Box(Up(2.55), V(length, 0.1, 1.3), Snow);
    }

    /// <summary>A round tower of the outer wall, roofed in slate, with a banner on every other one.</summary>
    private static void WallTower(MeshBuilder m, Style style, int index)
    {
        // Heights build on one another: the drum is 5.2 high and its rim 0.6, so the merlons and
        // the roof start at 5.8. Changing one means adjusting the numbers above it.
        using (m.Mottled(0.06f))
            m.Cylinder(Up(0), 2.3f, 5.2f, style.Stone, 10).Cylinder(Up(5.2), 2.6f, 0.6f, style.Stone.Shaded(0.9), 10);
        // Ten merlons from 0 to 324 degrees stand 36 apart. Ending at 360 would put the last on
        // top of the first.
        foreach (var angle in Evenly(0, 324, 10))
            m.Box(Round(angle, 2.45, 5.8), V(0.55, 0.5, 0.4), style.Stone).Box(Round(angle, 2.45, 6.32), V(0.6, 0.08, 0.45), Snow);
        m.Box(V(0, 3.4, 2.25), V(0.5, 0.8, 0.12), Candlelight);
        // Roof, snow cap and banner all depend on this test: of the eight wall towers, those at 0,
        // 2, 4 and 6 get them, and the others end at their merlons. The slate cone rises from 5.8
        // by 2.6, so its tip at 8.4 carries the flag.
        if (index % 2 == 0)
            m.Cone(Up(5.8), 2.1f, 2.6f, Slate, 10).Cone(Up(6.9), 1.3f, 1.4f, Snow, 10).Flag(Up(8.4), 1.6f, style.Cloth);
    }

    /// <summary>A pine with snow on its boughs.</summary>
    private static void SnowyPine(MeshBuilder m, Dice dice)
    {
        var (height, needles) = (dice.Between(3.4, 5.2), Color.Hex(0x2f5f4a).Shaded(dice.Between(0.9, 1.1)));
        m.Cylinder(Up(0), 0.18f, 0.9f, Bark, 5);
        // Three tiers with shares 0, 0.5 and 1. At a height of 4 they start at 0.7, 1.8 and 2.9,
        // with radii 1.5, 1.1 and 0.7. The trunk reaches 0.9, so it ends inside the lowest tier.
        foreach (var (index, share) in Evenly(0, 1, 3).Index())
        {
            var (y, radius) = (0.7f + share * height * 0.55f, 1.5f - index * 0.4f);
            // The snow starts a little over halfway up the tier, where the green cone has narrowed
            // to about 0.47 of its radius. At 0.65 the snow is wider and shows outside it.
            m.Cone(Up(y), radius, height * 0.38f, needles, 7).Cone(Up(y + height * 0.2f), radius * 0.65f, height * 0.16f, Snow, 7);
        }
    }

    private static void SnowDrift(MeshBuilder m, Dice dice) =>
        m.Dome(Up(0), V(dice.Between(0.5, 1.1), dice.Between(0.15, 0.3), dice.Between(0.4, 0.8)), Snow, 6);

    private static void Snowman(MeshBuilder m, Style style)
    {
        // The balls overlap so that no gap shows: the lowest reaches 0.85 while the middle one
        // starts at 0.68 and reaches 1.32, and the head starts at 1.23. The scarf at 1.25 covers
        // that upper joint.
        m.Sphere(Up(0.4), 0.45f, Snow, 8).Sphere(Up(1), 0.32f, Snow, 8).Sphere(Up(1.45), 0.22f, Snow, 8);
        m.Cone(V(0, 1.45, 0.2), 0.04f, 0.2f, Orange, 5).Cylinder(Up(1.62), 0.18f, 0.2f, Soot, 8);
        m.Torus(Up(1.25), 0.24f, 0.05f, style.Cloth, 8, 4);
    }

    private static void IceFloe(MeshBuilder m) =>
        m.Prism(Up(0), [P(-1.2, -0.6), P(0.3, -1), P(1.4, -0.2), P(0.9, 0.8), P(-0.6, 0.9)], 0.1f, Ice);

    /// <summary>A watchtower of the pass, with a snowy roof and a banner.</summary>
    private static void Watchtower(MeshBuilder m, Style style)
    {
        using (m.Mottled(0.06f))
            m.Cylinder(Up(0), 1.6f, 5, style.Stone, 8).Cylinder(Up(5), 1.9f, 0.5f, style.Stone.Shaded(0.9), 8);
        // The slate cone starts on the rim at 5.5 and ends at 7.7; the flag starts at 7.6, so its
        // foot is sunk into the tip.
        m.Cone(Up(5.5), 2.1f, 2.2f, Slate, 8).Cone(Up(6.3), 1.4f, 1.2f, Snow, 8).Flag(Up(7.6), 1.4f, style.Cloth);
        m.Box(V(0, 3.6, 1.58), V(0.5, 0.8, 0.1), Candlelight);
    }

    /// <summary>A mountain peak of dark rock, its top in snow.</summary>
    private static void Peak(MeshBuilder m, Style style, int seed)
    {
        // The seed depends only on the index, giving 3, 20, 37 and so on, so a peak's height does
        // not hang on how many other things drew from a Dice before it.
        var dice = new Dice(seed * 17 + 3);
        var height = dice.Between(7, 13);
        using (m.Mottled(0.08f))
        {
            // The snow cone must hide the rock tip. At height 10 it starts at 5.5, where the rock
            // is about 2.7 wide in radius against 3.4 for the snow, and it ends at 10.5, just
            // above the rock.
            m.Cone(Up(0), 6, height, Color.Hex(0x6e7280), 7, 0.6f).Cone(Up(height * 0.55f), 3.4f, height * 0.5f, Snow, 7);
            m.Lump(V(3.5, 1.2, 2), V(2.6, 1.8, 2.2), Color.Hex(0x7a7e8a), 6);
        }
    }
}
