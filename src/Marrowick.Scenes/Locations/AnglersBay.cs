/*
 * Lays out the fishing bay on a single LocationBuilder. Build creates the builder and passes it to
 * private steps that add ways, buildings and people; DressShore works on the builder's Land,
 * adding water, props and planting. These steps return nothing, so the builder is the state they
 * share, and its own Build call must come last to yield the LocationView. Positions are written
 * At(x, z), with an optional third number for the yaw in degrees.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>The early week's fishing bay: weathered planks and blue shutters on a sandy shore, jetties out into the bay.</summary>
public static class AnglersBay
{
    /// <summary>
    /// These are z values, falling from the coast road at 26.5 to the shore lane at -9.5, with the
    /// fishing places beyond at -18. Positions written as a lane plus an offset move with it; those
    /// given as plain numbers stay put.
    /// </summary>
    private const double CoastRoad = 26.5;
    private const double ShoreLane = -9.5;
    private const double VillageLane = 7.5;

    /// <summary>
    /// Properties not set here, Stone among them, keep the defaults of Style, so the bakery and the
    /// tower set Stone in their own ashlar copies.
    /// </summary>
    private static readonly Style Shore = new()
    {
        Walls = Masonry.Logs,
        Timber = Driftwood,
        Floor = Floors.Planks,
        FloorColor = Color.Hex(0xd9c29a),
        Plaster = Color.Hex(0xeef2ee),
        Roof = Color.Hex(0x3f7fb0),
        Cloth = Blue,
        Grass = Color.Hex(0xb7cf78),
        LushGrass = Color.Hex(0x94bb64),
        Road = Color.Hex(0xeedcaa),
        Paving = Color.Hex(0xe4dcc8),
    };

    public static LocationView Build()
    {
        var bay = new LocationBuilder(Shore, At(-36, -22), At(40, 32));
        LayWays(bay);
        AddBuildings(bay);
        AddPeople(bay);
        DressShore(bay.Land);
        return bay.Build(firstSight: At(-4, -4));
    }

    private static void LayWays(LocationBuilder bay)
    {
        bay.Road(At(-140, CoastRoad), At(140, CoastRoad));
        // Running along x = -10, this path crosses the village lane and ends on the shore lane. It
        // is the sole way laid between the road and the lanes, so its x must stay within their
        // spans, which start at -33.
        bay.Path(At(-10, CoastRoad), At(-10, ShoreLane));
        bay.Path(At(-33, VillageLane), At(36, VillageLane));
        bay.Path(At(-33, ShoreLane), At(30, ShoreLane));
    }

    private static void AddBuildings(LocationBuilder bay)
    {
        // A with expression copies the style, so Shore itself stays unchanged; the Rocks place
        // copies this copy again and swaps only the floor colour.
        var planks = Shore with { Walls = Masonry.Fence, FloorColor = Color.Hex(0xc9a878) };
        bay.Add(EventBuildings.FishingSpot("Pier", "Pier_Rods", "Fishing_Pier", planks, BayServiceProps.PierRest, Poses.Gazing, rod: BayServiceProps.CastRod), At(-24, -18));
        bay.Add(EventBuildings.FishingSpot("Rocks", "Rocks_Ladders", "Fishing_Rocks", planks with { FloorColor = Rock }, FishingProps.DivingLadder, Poses.Washing, hasHelmet: true), At(-6, -18));
        bay.Add(EventBuildings.FishingSpot("Boat", "Boat_Nets", "Fishing_Skiff", planks, BayServiceProps.Dinghy, Poses.Playing), At(12, -18));

        bay.Add(EventBuildings.Bakery(Shore with { Walls = Masonry.Ashlar, Stone = Color.Hex(0xe8dcc4), Roof = Clay }), At(-32, -3));
        bay.Add(EventBuildings.Pantry(Shore), At(-21, -2));
        bay.Add(InnServices.Bar(Shore with { FloorColor = Color.Hex(0xe6bd82), Cloth = Teal }, BarFittings.BayTavern), At(-7, -6));
        bay.Add(InnServices.Kitchen(Shore with { FloorColor = Color.Hex(0xc98d52), Cloth = Orange }, KitchenFittings.Chowder), At(9, -6));
        bay.Add(Outbuildings.Stables(Shore with { Floor = Floors.Earth, Roof = Straw }, StableFittings.BayStables), At(-4, 11));
        bay.Add(Outbuildings.Tower(Shore with { Walls = Masonry.Ashlar, Stone = Color.Hex(0xdad6d0) }, TowerFittings.Beacon), At(26, -6));
        bay.Office(YardProps.Office, At(-26, 14), chimney: V(-1.6, 5.7, -0.6));
    }

    private static void AddPeople(LocationBuilder bay)
    {
        // Both ends are shared: walkers go from west to east and riders the other way, so moving
        // one point shifts a spawn and an exit together.
        var (west, east) = (At(-48, CoastRoad, 90), At(50, CoastRoad, 270));
        bay.Route(InteractableObjectActorType.FishingGuest, isMounted: false, spawn: west, exit: east);
        bay.Route(InteractableObjectActorType.FishingGuest, isMounted: true, spawn: east, exit: west);
        bay.StaffComeFrom(At(-10, CoastRoad + 6, 180));
        bay.RichGuest(coach: At(-22, CoastRoad - 3, 90), waitsAt: At(-8.2, 20));
        bay.Strolls(At(-14, VillageLane + 2), At(8, VillageLane - 1.6), At(-12, ShoreLane + 1.6), At(24, VillageLane + 2));
        bay.Pets(
            comeFrom: west,
            restAt: [At(-18, VillageLane + 2), At(20, ShoreLane + 1.4), At(-30, ShoreLane + 1.4), At(6, VillageLane + 2), At(32, VillageLane - 1.6), At(-4, ShoreLane - 1.2)]);
        bay.Stop("Road", At(-10, CoastRoad + 5, 180));
        bay.Stop("Gate", At(-10, CoastRoad - 2, 180));
    }

    private static void DressShore(Landscape land)
    {
        // Four ponds make up the bay: this one and three at x = -19, -1 and 17. Those three lie
        // five units along x from the fishing places at -24, -6 and 12, so moving a place in
        // AddBuildings means moving its pond as well.
        land.Pond(At(0, -44), 26);

        // The bay comes up under the back of each fishing place, where the floats ride.
        foreach (var x in new[] { -19, -1, 17 })
            land.Pond(At(x, -38), 23);
        land.Prop(YardProps.Jetty, At(-30, -19.5), clearance: 0.5);
        land.Prop(YardProps.Jetty, At(30, -19.5), clearance: 0.5);
        foreach (var spot in new[] { At(-20, -26, 40), At(4, -28, 200), At(18, -24, 120) })
            land.Prop(YardProps.Duck, spot, clearance: 0, height: 0.08);

        land.Prop(YardProps.Signpost, At(-6, CoastRoad + 3.4, 20));
        land.Prop(YardProps.MarketStall, At(16, VillageLane + 3));
        land.Prop(YardProps.Stores, At(-34, VillageLane + 2, 90));
        land.Prop(YardProps.Bench, At(-14, ShoreLane + 1.6, 180));
        land.Lamps(At(-28, ShoreLane + 1.2), At(-2, ShoreLane + 1.2), At(22, ShoreLane + 1.2));
        land.Lamps(At(-24, VillageLane + 1.2), At(2, VillageLane + 1.2), At(30, VillageLane + 1.2), At(-13, CoastRoad - 2.4));
        // The reed rows are centred on the two jetties: -34 to -26 has its middle at x = -30, and
        // 24 to 36 at x = 30.
        land.Row(Flora.Reeds, At(-34, -17), At(-26, -17), 6);
        land.Row(Flora.Reeds, At(24, -17), At(36, -17), 8);
        land.Row(Flora.Flowers(Blue), At(-4, CoastRoad - 3), At(14, CoastRoad - 3), 12);
        land.Plant(Flora.Conifer(DarkLeaf), At(36, 18), At(-34, 22), At(38, -2));
        land.Wood(Flora.Conifer(DarkLeaf), Flora.Conifer(Color.Hex(0x3c9a5c)), Flora.Broadleaf(Leaf));
        land.Meadow(5.5f, Flora.Bush(Leaf), Flora.Boulder, Flora.Reeds);
        land.Meadow(2.1f, Flora.Tuft(Color.Hex(0xc8d890)), Flora.Tuft(Leaf), Flora.Flowers(Linen));
    }
}
