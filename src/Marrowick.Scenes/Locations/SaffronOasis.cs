/*
 * Lays out an inn on the dunes, with its ways, buildings, visitors' routes and surroundings, and
 * returns it as a LocationView. Build creates one LocationBuilder and passes it, or its Land,
 * through the five steps below before turning it into the view. Places are given as x, then z,
 * then an optional turn in degrees, with the caravan road at the high end of z. Ways, people and
 * lamps are placed from the lane constants, while buildings use plain numbers. Each building gets
 * a copy of the Mudbrick style with its own colours.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.OasisProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>
/// The fourth inn: mud-brick courts with blue-tiled rims about a palm-ringed pool, where the caravan road crosses the
/// dunes. The observatory stands on the dune behind the chambers.
/// </summary>
public static class SaffronOasis
{
    /// <summary>
    /// This and the four lanes after it are z positions of ways that run along x, from the caravan
    /// road at 31 back to -26.
    /// </summary>
    private const double CaravanRoad = 31;
    private const double FrontLane = 24;
    private const double MiddleLane = 8;
    private const double InnerLane = -9;
    private const double BackLane = -26;
    /// <summary>
    /// This and the two ways after it are x positions of paths that run along z, so they go first
    /// in At and the lanes second.
    /// </summary>
    private const double Spine = 2;
    private const double WestWay = -39;
    private const double EastWay = 21.5;

    /// <summary>
    /// The ground takes this style as it stands. Buildings take copies made with "with", which
    /// leave it unchanged, so a colour altered here reaches each copy that doesn't set its own.
    /// </summary>
    private static readonly Style Mudbrick = new()
    {
        Walls = AdobeWall,
        Stone = Color.Hex(0xc99c70),
        Plaster = Color.Hex(0xf0d8b2),
        Timber = Walnut,
        Roof = Turquoise,
        Floor = Zellige,
        FloorColor = Color.Hex(0xf3e6c8),
        Cloth = Lapis,
        Grass = Color.Hex(0xe9cd92),
        LushGrass = Color.Hex(0xdcb878),
        Road = Color.Hex(0xcfa46c),
        Paving = Color.Hex(0xead6ae),
        Water = Color.Hex(0x36bcc4),
    };

    public static LocationView Build()
    {
        // The two places are opposite corners of the plot, 88 wide and 82 deep.
        var oasis = new LocationBuilder(Mudbrick, At(-42, -50), At(46, 32));
        LayWays(oasis);
        AddBuildings(oasis);
        AddPeople(oasis);
        FurnishYards(oasis.Land);
        AddDesert(oasis.Land);
        return oasis.Build(firstSight: At(-6, 12));
    }

    private static void LayWays(LocationBuilder oasis)
    {
        // The road runs to 140 on both sides, far beyond the plot, and drifts from z 37 in the
        // west through 31 to 29 in the east.
        oasis.Road(At(-140, CaravanRoad + 6), At(-40, CaravanRoad), At(140, CaravanRoad - 2));
        // Starts on the road and crosses each lane down to the back one, which ties the whole
        // network to the road.
        oasis.Path(At(Spine, CaravanRoad), At(Spine, BackLane));
        oasis.Path(At(WestWay, FrontLane), At(EastWay, FrontLane));
        // The middle and back lanes run on past EastWay, to 45 and 44, to reach the plots on the
        // far side.
        oasis.Path(At(WestWay, MiddleLane), At(45, MiddleLane));
        oasis.Path(At(WestWay, InnerLane), At(24, InnerLane));
        oasis.Path(At(WestWay, BackLane), At(44, BackLane));
        // The two side ways join the ends of the front lane to the back lane, so walkers can go
        // round without returning to the spine.
        oasis.Path(At(WestWay, FrontLane), At(WestWay, BackLane));
        oasis.Path(At(EastWay, FrontLane), At(EastWay, BackLane));
    }

    /// <summary>
    /// The positions here don't follow the lane constants, so moving a lane means moving the
    /// buildings along it by hand.
    /// </summary>
    private static void AddBuildings(LocationBuilder oasis)
    {
        // Three base looks, each varied again below. The tea house, for example, keeps the plaster
        // and floor colour of ochre and changes only the cloth.
        var court = Mudbrick with { Floor = RakedSand, FloorColor = Color.Hex(0xe4c488) };
        var pale = Mudbrick with { Plaster = Color.Hex(0xf6ead4), Cloth = Turquoise };
        var ochre = Mudbrick with { Plaster = Color.Hex(0xe9c08a), Cloth = Terracotta, FloorColor = Color.Hex(0xefdcb8) };

        oasis.Add(OasisServices.TeaHouse(ochre with { Cloth = Color.Hex(0x2f5fb0) }), At(-32, 12.5));
        oasis.Add(OasisServices.Reception(pale with { Cloth = Saffron }), At(-12.5, 14.5));
        oasis.Add(OasisServices.Caravanserai(court with { Cloth = Terracotta }), At(24, 15));
        // Cell doesn't build a room yet: it returns a function that waits for the walls, which the
        // terrace supplies.
        oasis.AddTerrace(At(-27, 1.1), Cell(1, Lapis), Cell(2, Terracotta), Cell(3, Turquoise), Cell(4, Saffron));
        oasis.Add(OasisServices.Kitchen(ochre), At(5, -3.5));
        oasis.Add(OasisServices.Washhouse(pale with { Cloth = Lapis }), At(24, 0.5));
        oasis.Add(OasisServices.SunTower(court with { Cloth = Magic }), At(34, -3));
        // The numbers go on from the first terrace because they become part of the room names,
        // which would otherwise repeat.
        oasis.AddTerrace(At(-37, -15.9), Cell(5, Rose), Cell(6, Lapis), Cell(7, Saffron), Cell(8, Teal));
        oasis.Add(OasisServices.Hammam(pale with { Floor = Zellige, FloorColor = Marble, Cloth = Turquoise }), At(-12.5, -19.5));
        oasis.Add(OasisServices.Pottery(ochre with { Floor = RakedSand, FloorColor = Color.Hex(0xd9b486), Cloth = Lapis }), At(5, -19));
        oasis.AddTerrace(At(-37, -33.5), Chamber(1, Wine), Chamber(2, Lapis), Chamber(3, Terracotta));
        oasis.AddTerrace(At(-9, -33.5), Chamber(4, Turquoise), Chamber(5, Saffron), Chamber(6, Indigo));
        oasis.Add(OasisServices.Arena(court with { Stone = Color.Hex(0xd9b080), Cloth = Red }), At(24, -39.5));

        oasis.Office(OasisProps.Office, At(-17.4, 16.4), chimney: V(1.5, 4.7, 1.5));
        oasis.Landmark(OasisYardProps.Observatory, OasisYardProps.ObservatoryHeights, At(-24, -45, 20));
        // All the treats lie inside the corners given in Build.
        oasis.Treats(
            pinata: At(12, 20.5),
            egg: At(-1, -5.5),
            buriedCoins: [At(-36, 18), At(-8, 10.5), At(15, 11), At(38.5, -12.5), At(-22, -22.5), At(16, -23), At(44, 17)]);

        // Cell(3, Turquoise) gives the room the name Room_1_3.
        static Func<Enclosure, BuildingBuilder> Cell(int number, Color cloth) =>
            walls => OasisRooms.Cell($"Room_1_{number}", Mudbrick with { Cloth = cloth }, walls);

        // The numbers start again at 1, and the 2 in the name keeps these rooms apart from the
        // cells.
        static Func<Enclosure, BuildingBuilder> Chamber(int number, Color cloth) =>
            walls => OasisRooms.Chamber($"Room_2_{number}", Mudbrick with { Cloth = cloth, FloorColor = Color.Hex(0xf6ecd6) }, walls);
    }

    private static void AddPeople(LocationBuilder oasis)
    {
        // The offsets follow the bends of the road: at x -60 it lies near z 32.2 and at x 60 near
        // 29.9. Turns of 90 and 270 make arrivals face the oasis from either end.
        var (west, east) = (At(-60, CaravanRoad + 2, 90), At(60, CaravanRoad - 1, 270));
        // Guests on foot cross from east to west and riders the other way, so each group leaves
        // where the other arrives.
        oasis.Route(InteractableObjectActorType.Guest, isMounted: false, spawn: east, exit: west);
        oasis.Route(InteractableObjectActorType.Guest, isMounted: true, spawn: west, exit: east);
        oasis.StaffComeFrom(east);
        oasis.RichGuest(coach: At(10, CaravanRoad - 3, 90), waitsAt: At(Spine + 1.8, 20));
        // Each point lies 1.7 or 1.8 off the middle of its way, which keeps strollers to the side.
        oasis.Strolls(
            At(-26, FrontLane + 1.8), At(-7, FrontLane + 1.7), At(14, FrontLane - 1.8), At(-15, MiddleLane + 1.7),
            At(Spine + 1.7, 0), At(-25, InnerLane + 1.7), At(28, MiddleLane + 1.7), At(0, BackLane + 1.7));
        oasis.Pets(
            comeFrom: east,
            restAt: [At(-1, 20), At(-34, FrontLane - 1.7), At(16, MiddleLane + 1.7), At(-30, MiddleLane + 1.7), At(Spine - 1.7, -4), At(22, InnerLane - 1.6), At(-20, BackLane + 1.7), At(44, MiddleLane + 1.7)]);
        // The road stop is at z 30 and the gate stop at 25.5, both facing down the spine, with the
        // arch at 27.4 between them.
        oasis.Stop("Road", At(Spine, CaravanRoad - 1, 180));
        oasis.Stop("Gate", At(Spine, FrontLane + 1.5, 180));
        oasis.Sight("FirstRoomSight", At(-22, 4));
        oasis.Sight("ReceptionSight", At(-6, 18));
    }

    private static void FurnishYards(Landscape land)
    {
        land.Prop(GateArch, At(Spine, CaravanRoad - 3.6));
        land.Prop(YardProps.Signpost, At(Spine + 4, CaravanRoad + 3.6, 20));
        land.Prop((m, _) => m.Amphora(Up(0), Lapis).Amphora(V(0.7, 0, 0.3), Saffron, 0.8f).Amphora(V(-0.5, 0, 0.4), Turquoise, 0.7f), At(-2, 26.5), clearance: 1);
        land.Prop((m, style) => Market(m, style), At(-30, 27.5));
        land.Prop((m, style) => Market(m, style), At(14, 27));
        land.Prop((m, _) => m.Cushion(Up(0), Saffron).Cushion(V(0.8, 0, 0), Lapis), At(-14, MiddleLane + 2.2), clearance: 0.5);
        land.Prop(Bench, At(10, MiddleLane + 2.2));
        land.Prop(Bench, At(-22.8, InnerLane + 2.1));
        // One call for each lane, front to back. Lamps stand at least 1.6 off the middle of the
        // lane and follow it if its constant changes.
        land.Lamps(At(-34, FrontLane + 1.6), At(-16, FrontLane - 1.6), At(Spine - 1.6, FrontLane + 2), At(18, FrontLane + 1.6));
        land.Lamps(At(-36, MiddleLane - 1.6), At(-10, MiddleLane + 1.6), At(Spine + 1.6, MiddleLane - 1.6), At(20, MiddleLane + 1.6), At(40, MiddleLane + 1.6));
        land.Lamps(At(-30, InnerLane + 1.6), At(Spine - 1.6, InnerLane - 1.6), At(19, InnerLane + 1.6));
        land.Lamps(At(-26, BackLane - 1.6), At(-4, BackLane + 1.6), At(18, BackLane - 1.6), At(42, BackLane + 1.6));

        land.Row(FanPalm, At(-10, FrontLane + 1.9), At(-1, FrontLane + 1.9), 4);
        land.Row(FanPalm, At(5, MiddleLane + 2), At(18, MiddleLane + 2), 5);
        land.Row(Flora.Flowers(Rose), At(-26, MiddleLane - 1.4), At(-6, MiddleLane - 1.4), 9);
        land.Row(Flora.Flowers(Saffron), At(-36, InnerLane - 1.6), At(-16, InnerLane - 1.6), 8);
        land.Row(Cactus, At(42.5, -14), At(42.5, -22), 3);
        land.Plant(DatePalm, At(-36, 10.5), At(-19, 10), At(20.5, 13), At(-41, -22), At(19, -36), At(44, -6));
    }

    private static void AddDesert(Landscape land)
    {
        // The six palms planted next stand 6.7 to 7.8 from the pond's centre, so they ring the
        // water without standing in it.
        land.Pond(At(31, -17), 5.4f);
        land.Plant(DatePalm, At(24.5, -13), At(26, -22.5), At(33, -23.5), At(37.5, -19), At(36.5, -11.5), At(29.5, -10.5));
        // The ends of this row are 6.1 and 5.4 from the pond's centre, right at the rim.
        land.Row(Flora.Reeds, At(26, -20.5), At(28, -21.5), 3);
        land.Row(Flora.Tuft(Color.Hex(0x8fae52)), At(24.5, -16), At(25, -19), 3);
        land.Field(Flora.Cabbage, At(-41, 14), At(-38, 20), bed: Color.Hex(0xb48a5a));

        // Naming a kind more than once gives it a larger share: dunes fill three of the seven
        // places.
        land.Wood(DatePalm, Dune, Dune, Outcrop, DatePalm, Dune, Cactus);
        land.Meadow(4.5f, DryGrass, Outcrop, Cactus, DryGrass, FanPalm);
        land.Meadow(2.4f, DryGrass, Flora.Tuft(Color.Hex(0xc8b070), 0.6f), Flora.Flowers(Rose), DryGrass);
    }

    /// <summary>The gate of the oasis: a tiled arch over the lane from the caravan road.</summary>
    private static void GateArch(MeshBuilder m, Style style)
    {
        // The posts are 0.8 wide and centred 2.3 out, which leaves an opening of 3.8 over the
        // lane.
        foreach (var x in Sides)
            m.Box(V(x * 2.3, 0, 0), V(0.8, 3.6, 0.8), style.Plaster).Dome(V(x * 2.3, 3.6, 0), V(0.45, 0.4, 0.45), Turquoise, 8);
        // The beam ends at 3.9, where the middle dome sits. The tiles are centred at 0.41, just
        // proud of the beam's face at 0.4, so they show on the side towards the road.
        m.Box(Up(3.3), V(5.4, 0.6, 0.8), style.Plaster).Box(V(0, 3.35, 0.41), V(3.8, 0.4, 0.02), Turquoise)
            .Dome(Up(3.9), V(0.7, 0.55, 0.35), style.Plaster, 8).BrassLamp(V(0, 2.5, 0.2), 0.8f, hanging: true);
    }

    /// <summary>A market stall under a striped cloth, with sacks and jars.</summary>
    private static void Market(MeshBuilder m, Style style)
    {
        // The front poles are 2.2 high and the back ones 2.5, matching the corners of the cloth,
        // which slopes down to the front.
        foreach (var x in Sides)
            m.Rod(V(x * 1.4, 0, 0.7), V(x * 1.4, 2.2, 0.7), 0.05f, Walnut, 4).Rod(V(x * 1.4, 0, -0.7), V(x * 1.4, 2.5, -0.7), 0.05f, Walnut, 4);
        // Bond measures its strips from 0, so taking off 1.45, half the width, centres them on the
        // stall. Odd and even strips take different colours.
        foreach (var (index, (from, to)) in Floors.Bond(2.9f, 0.48f, 0).Index())
            m.Sheet([V(from - 1.45, 2.5, -0.8), V(to - 1.45, 2.5, -0.8), V(to - 1.45, 2.2, 0.85), V(from - 1.45, 2.2, 0.85)], index % 2 == 0 ? Saffron : Linen);
        m.Box(Up(0), V(2.6, 0.8, 1), Walnut).Jar(V(-0.8, 0.8, 0), Turquoise).Jar(V(-0.4, 0.8, 0.1), Lapis);
        m.Cylinder(V(0.4, 0.8, 0), 0.22f, 0.2f, Burlap, 8, Saffron).Cylinder(V(0.9, 0.8, 0), 0.22f, 0.2f, Burlap, 8, Red);
    }

    private static void Bench(MeshBuilder m, Style style) =>
        m.BevelBox(Up(0), V(2, 0.42, 0.6), 0.06f, style.Plaster).Box(Up(0.42), V(1.9, 0.06, 0.55), Turquoise);
}
