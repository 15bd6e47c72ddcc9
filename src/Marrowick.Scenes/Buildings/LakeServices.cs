/*
 * Describes two waterside buildings to a BuildingBuilder, one method each, and returns the filled
 * builder. Size and enclosure come first, then the door and aisles, the furniture lines, the
 * queue, and the places for guests and staff. The guests' service places refer back to a row
 * through Needs and to the queue through Behind, so both must exist before those places are made.
 * Nothing is kept in the class between calls.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The pastimes of an inn by the water: fishing off the jetty and the goose chase.</summary>
public static class LakeServices
{
    /// <summary>A plank jetty where guests fish from the rods that its first line sets out; a ghillie baits the hooks.</summary>
    public static BuildingBuilder Jetty(Style style)
    {
        var jetty = new BuildingBuilder("Jetty", style, 12, 8, Enclosure.Court);
        jetty.View.QueueTimePercent = 3;
        jetty.Door(6, width: 2.4);
        jetty.Aisle(At(6, 8), At(6, 4));
        jetty.Aisle(At(1.4, 4), At(10.6, 4));

        // The order of these spots is the order of the rods in the row. Reordering them changes
        // which fishing place goes with which rod.
        Spot[] casts = [At(2.8, 1), At(4.9, 1), At(7.4, 1), At(9.8, 1), At(11, 2.8)];
        var rods = jetty.Row("Fishing_Rods", FishingProps.RodRest, casts);
        jetty.Line("Fishing_Bait", 4, LakeProps.BaitBox, At(1.2, 6.6, 90));
        jetty.Line("Fishing_Boat", 4, FishingProps.NetBoat, At(1.2, 2.4, 90));
        jetty.Line("Fishing_Smokehouse", 3, LakeProps.Smokehouse, At(10.4, 6.6, 270));
        jetty.Line("Fishing_Lanterns", 3, LakeProps.LanternPost, At(3.3, 0.2), At(8.6, 0.2));
        jetty.Line("Fishing_Trophy", 3, LakeProps.MountedFish, At(6, 0.1));

        var queue = jetty.Queue(At(6, 6.2), At(6, 10.5), 4);
        // Index counts from 0 while levels count from 1, hence the + 1: the cast at index 0 needs
        // rod 1, the one at index 4 needs rod 5.
        foreach (var (index, cast) in casts.Index())
            jetty.Place(PlaceKinds.Service, cast.Step(0, 0.9, 180), Poses.Gazing).Needs(rods, index + 1).Behind(queue);

        jetty.WorkPlace(At(2.4, 6.4, 270), Poses.Chopping);
        jetty.WorkPlace(At(9.4, 5, 90), Poses.Wiping);
        jetty.WorkPlace(At(8, 2.6, 180), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Service_Fishing", style, (FishingProps.RodRest, 3, V(0, 0, 0)), (FishingProps.NetBoat, 2, V(1.2, 0, 0.4)));
        return jetty;
    }

    /// <summary>
    /// Pens of ill-tempered geese that guests pay to chase about, watched from a stand; the keepers herd them back.
    /// </summary>
    public static BuildingBuilder GoosePen(Style style)
    {
        var yard = new BuildingBuilder("Goose", style, 12, 9, Enclosure.Paddock);
        yard.View.QueueTimePercent = 3;
        yard.Door(8.5, width: 2.4);
        yard.Aisle(At(8.5, 9), At(8.5, 4.6));
        yard.Aisle(At(1.6, 4.6), At(10.8, 4.6));

        Spot[] pens = [At(1.7, 1.6), At(4.6, 1.6), At(7.5, 1.6), At(10.4, 1.6), At(1.7, 7.3)];
        var chases = yard.Row("Goose_Pens", LakeProps.GoosePen, pens);
        yard.Line("Goose_Feed", 4, LakeProps.FeedTrough, At(11.3, 7.4, 270));
        yard.Line("Goose_Stand", 4, ParlourProps.Sofa, At(4.6, 8.4, 180), At(6.6, 8.4, 180));
        yard.Line("Goose_Pond", 3, LakeProps.Puddle, At(10, 7));
        yard.Line("Goose_Bell", 3, LakeProps.Bell, At(0.4, 4.6, 90));

        var queue = yard.Queue(At(8.5, 6.2), At(8.5, 11), 4);
        foreach (var (index, pen) in pens.Index())
        {
            // For the first pen, at (1.7, 1.6), the guest stands at (1.7, 3.2) and the keeper who
            // serves at (2.6, 3.5), both turned back towards the geese.
            yard.Place(PlaceKinds.Service, pen.Step(0, 1.6, 180), Poses.Throwing).Needs(chases, index + 1).Behind(queue)
                .ServedFrom(pen.Step(0.9, 1.9, 180), Poses.Fanning);
        }

        // The two seats share their x with the sofas of Goose_Stand and lie 0.8 in front of them,
        // so move both together.
        yard.Place(PlaceKinds.Pastime, At(4.6, 7.6, 180), Poses.Sitting);
        yard.Place(PlaceKinds.Pastime, At(6.6, 7.6, 180), Poses.Sitting);
        yard.WorkPlace(At(11.2, 5.6, 270), Poses.Sweeping);
        yard.WorkPlace(At(3.2, 3.8, 180), Poses.Fanning);
        yard.WorkPlace(At(6, 3.8, 180), Poses.Fanning);
        FurnitureIcons.DefineBuilding("Service_Goose", style, (LakeProps.GoosePen, 3, V(0, 0, 0)), (LakeProps.Bell, 2, V(1.2, 0, -0.5)));
        return yard;
    }
}
