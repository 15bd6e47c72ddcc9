using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The buildings of the weekly events: where their resource is made, kept, sold, carted off and fished for.</summary>
public static class EventBuildings
{
    private static readonly int[] Sides = [-1, 1];

    /// <summary>Brews beer all day; more brewers at the kettles brew more. No guest comes in.</summary>
    public static BuildingBuilder Brewhouse(Style style)
    {
        var hall = new BuildingBuilder("Brewhouse", style, 11, 8);
        hall.Windows(back: [7.5f], side: [4]);
        hall.Door(8.6);
        hall.Aisle(At(8.6, 8), At(8.6, 4), At(1.5, 4));
        hall.Chimney(2.4);
        hall.Sconces(At(5.5, 0), At(0, 6, 90));

        hall.Line("Brewhouse_Kettle", 5, BreweryProps.Kettle, At(2.4, 0.65)).Emitting(() => WorldEffects.Steam(), Up(1.2));
        hall.Row("Brewhouse_Mash", BreweryProps.MashTun, [At(5.2, 0.6), At(7, 0.6), At(9.6, 2), At(9.6, 6.5)]);
        hall.Row("Brewhouse_Hops", BreweryProps.Hops, [At(1, 7), At(3, 7), At(5, 7), At(7, 7)]);
        hall.Line("Brewhouse_Copper", 3, BreweryProps.Cooler, At(0, 2.5, 90));

        hall.WorkPlace(At(2.4, 2, 180), Poses.Cooking, serves: false);
        hall.WorkPlace(At(5.2, 2.2, 180), Poses.Fanning, serves: false);
        hall.WorkPlace(At(7, 2.2, 180), Poses.Scrubbing, serves: false);
        FurnitureIcons.DefineBuilding("Production_Brewhouse", style, (BreweryProps.Kettle, 4, V(0, 0, 0)), (BreweryProps.MashTun, 3, V(1.9, 0, 0.6)));
        return hall;
    }

    /// <summary>Keeps the beer. It needs no staff and takes no guests.</summary>
    public static BuildingBuilder Cellar(Style style)
    {
        var cellar = new BuildingBuilder("Cellar", style, 8, 6, Enclosure.Court);
        cellar.Door(4);
        cellar.Row("Cellar_Casks", BarProps.Kegs, [At(1.4, 0.6), At(3.2, 0.6), At(5, 0.6), At(6.8, 0.6), At(1.4, 5)]);
        cellar.Row("Cellar_Racks", BreweryProps.CaskRack, [At(0, 2.2, 90), At(0, 4, 90), At(8, 2.2, 270), At(8, 4, 270)]);
        cellar.Line("Cellar_Ice", 3, KitchenProps.Pantry, At(6.5, 5.5, 180));
        FurnitureIcons.DefineBuilding("Storage_Cellar", style, (BarProps.Kegs, 4, V(0, 0, 0)), (BreweryProps.CaskRack, 3, V(1.4, 0, -0.6)));
        return cellar;
    }

    /// <summary>Where carters load whole barrels onto their carts and drive them off to town.</summary>
    public static BuildingBuilder CartYard(Style style)
    {
        var yard = new BuildingBuilder("Carts", style, 12, 8, Enclosure.Paddock);
        yard.View.QueueTimePercent = 4;
        yard.Door(6, width: 3.8);
        yard.Aisle(At(6, 11.5), At(6, 3.6));
        yard.Aisle(At(2, 3.6), At(10, 3.6));

        yard.Line("Carts_Ramp", 4, BreweryProps.Ramp, At(6, 1.2));
        yard.Row("Carts_Barrels", BreweryProps.BarrelStack, [At(1.2, 0.6), At(10.8, 0.6), At(1.2, 6.6), At(10.8, 6.6)]);
        yard.Line("Carts_Crane", 3, BreweryProps.Hoist, At(11.3, 3.6, 270));

        var queue = yard.Queue(At(6, 9.5), At(6, 14.5), 3);
        foreach (var side in Sides)
        {
            yard.Place(PlaceKinds.Loading, At(6 + (side * 2.4), 2.6, 180)).Behind(queue)
                .ServedFrom(At(6 + (side * 2.4), 1.4), Poses.Serving);
        }

        yard.WorkPlace(At(3, 1.6), Poses.Sweeping);
        yard.WorkPlace(At(9, 1.6), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Service_Carts", style, (BreweryProps.BarrelStack, 3, V(0, 0, 0)), (BreweryProps.Ramp, 2, V(1.6, 0, -0.6)));
        return yard;
    }

    /// <summary>Bakes the anglers' bread for bait; more bakers bake more.</summary>
    public static BuildingBuilder Bakery(Style style)
    {
        var bakery = new BuildingBuilder("Bakery", style, 9, 7);
        bakery.Windows(back: [6.5f]);
        bakery.Door(7.4);
        bakery.Aisle(At(7.4, 7), At(7.4, 3.5), At(1.5, 3.5));
        bakery.Chimney(2);
        bakery.Sconces(At(4.5, 0), At(0, 5, 90));

        bakery.Line("Bakery_Oven", 5, BakeryProps.Oven, At(2, 0.65)).Emitting(() => WorldEffects.Steam(0.5f), Up(1.2));
        bakery.Row("Bakery_Trough", BakeryProps.Trough, [At(5, 1.4), At(7.6, 1.4), At(2, 6), At(4.6, 6)]);
        bakery.Line("Bakery_Sheaves", 3, BakeryProps.Sheaves, At(0, 2.8, 90));

        bakery.WorkPlace(At(2, 2, 180), Poses.Cooking, serves: false);
        bakery.WorkPlace(At(5, 2.3, 180), Poses.Chopping, serves: false);
        bakery.WorkPlace(At(7.6, 2.3, 180), Poses.Chopping, serves: false);
        FurnitureIcons.DefineBuilding("Production_Bakery", style, (BakeryProps.Oven, 3, V(0, 0, 0)), (BakeryProps.Trough, 2, V(1.5, 0, 0.6)));
        return bakery;
    }

    /// <summary>Keeps the bread until the anglers fetch it.</summary>
    public static BuildingBuilder Pantry(Style style)
    {
        var pantry = new BuildingBuilder("Pantry", style, 7, 5.5, Enclosure.Court);
        pantry.Door(3.5);
        pantry.Row("Pantry_Shelves", KitchenProps.Pantry, [At(1.2, 0), At(3.5, 0), At(5.8, 0), At(0, 3, 90), At(7, 3, 270)]);
        pantry.Line("Pantry_Baskets", 3, BakeryProps.BreadBaskets, At(1.2, 5, 180));
        FurnitureIcons.DefineBuilding("Storage_Pantry", style, (KitchenProps.Pantry, 3, V(0, 0, 0)), (BakeryProps.BreadBaskets, 1, V(1.4, 0, 0.4)));
        return pantry;
    }

    /// <summary>
    /// A fishing place: anglers queue on the shore and cast from its spots, each spot opened by a level of its line. The
    /// floor is planking over the water.
    /// </summary>
    public static BuildingBuilder FishingSpot(string id, string line, string recordId, Style style, Prop gear, string pose)
    {
        var spot = new BuildingBuilder(id, style, 10, 7, Enclosure.Court);
        spot.View.QueueTimePercent = 4;
        spot.Door(5, width: 2.4);
        spot.Aisle(At(5, 7), At(5, 3.4));
        spot.Aisle(At(1.2, 3.4), At(8.8, 3.4));

        Spot[] casts = [At(2.4, 1), At(7.6, 1), At(1, 2.4), At(9, 2.4)];
        var rods = spot.Row(line, gear, casts);
        var queue = spot.Queue(At(5, 5.6), At(5, 10.5), 4);
        foreach (var (index, cast) in casts.Index())
            spot.Place(PlaceKinds.Service, cast.Step(0, 0.9, 180), pose).Needs(rods, index + 1).Behind(queue);

        spot.WorkPlace(At(3.6, 5.6, 180), Poses.Wiping);
        spot.WorkPlace(At(6.4, 5.6, 180), Poses.Wiping);
        FurnitureIcons.DefineBuilding(recordId, style, (gear, 3, V(0, 0, 0)), (BarProps.Kegs, 1, V(1.4, 0, 0.6)));
        return spot;
    }
}
