/*
 * Builds the brewery as a LocationView through one LocationBuilder. Build calls the private steps
 * in turn: ways, buildings and people go to the builder itself, yard and fields to its Landscape,
 * and the builder's own Build then yields the view. The steps share three position constants and
 * the Brick style and pass nothing else between them. Wood and Meadow only queue wild plants,
 * which come up after everything else has taken its place.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>The weekend's brewery: brick and copper among hop fields, where the carters' road runs past the gate.</summary>
public static class HarvestBrewery
{
    /// <summary>
    /// All three are positions on the second axis, with the road on the high side and the buildings
    /// behind BackLane on the low side. FrontLane carries no path along itself; the front paths run
    /// at FrontLane + 5, level with the square.
    /// </summary>
    private const double CartRoad = 18.5;
    private const double FrontLane = 0;
    private const double BackLane = -3.6;

    /// <summary>
    /// Members not named here keep the defaults of Style. Buildings take altered copies through
    /// with expressions, so this instance stays as it is.
    /// </summary>
    private static readonly Style Brick = new()
    {
        Walls = Masonry.Ashlar,
        Stone = Color.Hex(0xc0674a),
        Plaster = Color.Hex(0xf3dcc0),
        Floor = Floors.Flagstones,
        FloorColor = Color.Hex(0xd8c3a5),
        Roof = Copper,
        Cloth = DarkLeaf,
        Grass = Color.Hex(0xa8c85a),
        LushGrass = Color.Hex(0x86b04a),
        Road = Color.Hex(0xd6b27a),
    };

    public static LocationView Build()
    {
        var brewery = new LocationBuilder(Brick, At(-34, -22), At(30, 26));
        LayWays(brewery);
        AddBuildings(brewery);
        AddPeople(brewery);
        DressYard(brewery.Land);
        AddHopFields(brewery.Land);
        return brewery.Build(firstSight: At(-4, -2));
    }

    private static void LayWays(LocationBuilder brewery)
    {
        brewery.Road(At(-140, CartRoad), At(140, CartRoad));
        // The four paths that meet the square stop at its ring: 5 + 2.6 = 7.6 and 5 - 2.6 = 2.4 on
        // one axis, -6 - 2.6 = -8.6 and -6 + 2.6 = -3.4 on the other. A new radius or centre means
        // new path ends.
        brewery.Square(At(-6, FrontLane + 5), ringRadius: 2.6f);
        brewery.Path(At(-6, CartRoad), At(-6, FrontLane + 7.6));
        brewery.Path(At(-6, FrontLane + 2.4), At(-6, BackLane));
        brewery.Path(At(-31, BackLane), At(26, BackLane));
        brewery.Path(At(-8.6, FrontLane + 5), At(-31, FrontLane + 5));
        brewery.Path(At(-3.4, FrontLane + 5), At(26, FrontLane + 5));
    }

    private static void AddBuildings(LocationBuilder brewery)
    {
        var timber = Brick with { Walls = Masonry.TimberFrame, Floor = Floors.Planks, FloorColor = Color.Hex(0xe6bd82) };
        var cool = Brick with { Floor = Floors.Tiles, FloorColor = Color.Hex(0xc9d2cc), Cloth = Blue };

        brewery.Add(EventBuildings.Brewhouse(Brick), At(-18, -14));
        brewery.Add(EventBuildings.Cellar(cool), At(-5, -12.2));
        brewery.Add(InnServices.Bar(timber with { Cloth = Orange }, BarFittings.BrewersTaproom), At(6, -15.4));
        brewery.Add(EventBuildings.CartYard(Brick with { Walls = Masonry.Fence }), At(-30, 6.6));
        brewery.Add(Outbuildings.Stables(timber with { Walls = Masonry.Logs, Floor = Floors.Earth, Roof = Straw }, StableFittings.HopStables), At(3, 6.2));
        brewery.Add(Outbuildings.Tower(Brick with { Walls = Masonry.Ashlar, Stone = Rock }, TowerFittings.HopKiln), At(-31, -15));
        brewery.Office(YardProps.Office, At(24, -12), chimney: V(-1.6, 5.7, -0.6));
    }

    private static void AddPeople(LocationBuilder brewery)
    {
        // Guests and carts enter at opposite ends and leave where the other kind comes in, so the
        // two streams pass each other along the road.
        var (west, east) = (At(-46, CartRoad, 90), At(46, CartRoad, 270));
        brewery.Route(InteractableObjectActorType.BreweryGuest, isMounted: false, spawn: west, exit: east);
        brewery.Route(InteractableObjectActorType.BreweryCart, isMounted: false, spawn: east, exit: west);
        // Staff start 6 beyond the road, in line with the gate path at -6, and so cross the road
        // to come in.
        brewery.StaffComeFrom(At(-6, CartRoad + 6, 180));
        brewery.Strolls(At(-10, FrontLane + 8), At(-1, FrontLane + 2.6), At(12, FrontLane + 2.6), At(-20, FrontLane + 2.4));
        brewery.Pets(
            comeFrom: west,
            restAt: [At(-9, FrontLane + 9), At(0, FrontLane + 9), At(-14, FrontLane + 2.4), At(14, FrontLane + 2.4), At(-24, BackLane + 1.4), At(16, BackLane - 1.4)]);
        brewery.Stop("Road", At(-6, CartRoad + 5, 180));
        brewery.Stop("Gate", At(-6, CartRoad - 2, 180));
    }

    private static void DressYard(Landscape land)
    {
        land.Prop(YardProps.Signpost, At(-2, CartRoad + 3.4, 20));
        land.Prop(YardProps.Bench, At(-11.6, FrontLane + 8.6, 90));
        land.Prop(YardProps.Stores, At(-20, FrontLane + 8.4, 90));
        land.Prop(YardProps.HayCart, At(24, FrontLane + 10, 70), clearance: 2.5);
        land.Prop(YardProps.Firewood, At(-21.5, -6.4));
        land.Lamps(At(-9, CartRoad - 2.4), At(-3, CartRoad - 2.4), At(-18, FrontLane + 2.4), At(8, FrontLane + 2.4));
        land.Lamps(At(-26, BackLane - 1.2), At(2, BackLane - 1.2), At(20, BackLane - 1.2));
        land.Row(Flora.Flowers(Gold), At(-30, CartRoad - 3), At(-12, CartRoad - 3), 12);
        land.Row(Flora.Flowers(Orange), At(22, CartRoad - 3), At(28, CartRoad - 3), 5);
        land.Row(Flora.Bush(DarkLeaf, Straw), At(-1, FrontLane + 8.6), At(1.6, FrontLane + 8.6), 2);
    }

    // Hops climb tall poles in rows; barley grows behind them.
    private static void AddHopFields(Landscape land)
    {
        // The rows run from 22.5 to 32.5, beyond the road. This block ends at -8 and the next
        // starts at 4, which leaves a gap for the staff's starting point and the Road stop, both
        // at -6.
        foreach (var z in Evenly(CartRoad + 4, CartRoad + 14, 5))
            land.Row(Flora.Conifer(Color.Hex(0x6db84c)), At(-30, z), At(-8, z), 9);

        foreach (var z in Evenly(CartRoad + 4, CartRoad + 14, 5))
            land.Row(Flora.Conifer(Color.Hex(0x5aa844)), At(4, z), At(26, z), 9);

        // The field is a strip 3.5 deep behind the brewhouse, and the scarecrow at -12, -19 stands
        // inside it.
        land.Field(Flora.Wheat, At(-32, -21), At(-4, -17.5), spacing: 0.8f, bed: Color.Hex(0xdcb04c));
        land.Prop(YardProps.Scarecrow, At(-12, -19, 45));
        land.Plant(Flora.Broadleaf(Color.Hex(0xe59a3a)), At(28, -20), At(-33, 2), At(28, 4));
        // The chance of a tree is 0.2 inside the area, passes 1 a few units outside it and falls
        // to 0.3 at the far reach of 58. Nine of the twelve meshes to pick from are broadleaf,
        // three for each entry.
        land.Wood(
            Flora.Broadleaf(Color.Hex(0xd98a2c)), Flora.Broadleaf(Color.Hex(0xc8b040)), Flora.Broadleaf(Leaf),
            Flora.Conifer(DarkLeaf));
        // Coarse and fine plants are two sowings because each has a single spacing. At 5.5 the
        // grid offers 18 by 15 = 270 places, of which a chance of 0.6 leaves about 162 before
        // those without room drop out.
        land.Meadow(5.5f, Flora.Bush(Leaf), Flora.Bush(DarkLeaf, Straw), Flora.Boulder);
        land.Meadow(
            2.1f, Flora.Tuft(Color.Hex(0xb8d060)), Flora.Tuft(Leaf), Flora.Flowers(Linen), Flora.Flowers(Gold));
    }
}
