/*
 * Lays out two kinds of guest room on a BuildingBuilder, with the caller choosing the id, style
 * and enclosure. The shell and aisles come first, then the furniture lines, and last the places,
 * some of which need a line at a given level. A richer line thus gives guests more to do in the
 * room.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;
using R = Marrowick.Scenes.Props.OasisRoomProps;

namespace Marrowick.Scenes.Buildings;

/// <summary>The oasis's guest rooms: cells with a divan for one, and chambers with a canopied bed for two.</summary>
public static class OasisRooms
{
    /// <summary>
    /// The id comes from the caller, but the line names and the icon name are fixed, so cells with
    /// different ids share them.
    /// </summary>
    public static BuildingBuilder Cell(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 5.4, 5.4, enclosure);
        room.Windows(back: [2.9f], side: [3.6f]);
        room.Door(3.9);
        room.Aisle(At(3.9, 5.4), At(3.9, 2.8));
        room.Aisle(At(2, 2.8), At(5, 2.8));
        room.GetsDirty();

        room.ShabbyUntilImproved(room.Line("Oasis_Divan", 5, R.Divan, At(0.8, 1.3)));
        var chest = room.Line("Oasis_Chest", 4, R.Chest, At(4.55, 0.45));
        room.Line("Oasis_Lamp", 4, R.Lamp, At(1.85, 0.4));
        var cushions = room.Line("Oasis_Cushions", 4, R.Cushions, At(1.3, 4.3));
        var basin = room.Line("Oasis_Basin", 3, R.Basin, At(3.3, 0.4));
        room.Line("Oasis_Mirror", 3, R.Mirror, At(3.3, 0));

        // The place lies on the divan's own spot, and From gives the point on the floor beside it,
        // at (2, 1.7). Move the divan, this place and that point together.
        room.Place(PlaceKinds.Bed, At(0.8, 1.3)).From(At(2, 1.7));
        room.Place(PlaceKinds.Home, At(4.9, 4.3, 45), Poses.Gazing);
        // Sitting needs the second level of the cushions, unlike the chest and basin places, which
        // name no level.
        room.Place(PlaceKinds.Home, At(0.9, 4.3, 90), Poses.Sitting).Needs(cushions, 2).From(At(1.8, 3.6));
        room.Place(PlaceKinds.Home, At(4.55, 1.3, 180), Poses.Rummaging).Needs(chest);
        room.Place(PlaceKinds.Home, At(3.3, 1.15, 180), Poses.Washing).Needs(basin);
        room.Place(PlaceKinds.Cleaning, At(2.9, 3.6, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Oasis_Cell", style, (R.Divan, 4, V(0, 0, 0)), (R.Lamp, 3, V(1.2, 0, -0.6)));
        return room;
    }

    public static BuildingBuilder Chamber(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 8, 6, enclosure);
        room.Windows(back: [4.1f], side: [4.2f]);
        room.Door(6.2);
        room.Aisle(At(6.2, 6), At(6.2, 3));
        room.Aisle(At(2.9, 3), At(7.3, 3));
        room.GetsDirty();

        room.Line("Oasis_Canopy", 5, R.Canopy, At(1.4, 1.3));
        var screen = room.Line("Oasis_Screen", 4, R.Screen, At(5.6, 0.35));
        var tray = room.Line("Oasis_TeaTray", 4, R.TeaTray, At(3.3, 4.5));
        room.Line("Oasis_Carpet", 4, R.Carpet, At(3.3, 4.4));
        room.Line("Oasis_Urns", 3, R.Urns, At(7, 5.25));
        var cage = room.Line("Oasis_Birdcage", 3, R.Birdcage, At(0.55, 5.3));

        // The sleepers lie 0.5 to either side of the canopy's centre at x 1.4. Their floor points
        // differ, one past the foot and one at the right side, so the two do not share a spot.
        room.Place(PlaceKinds.Bed, At(0.9, 1.3)).From(At(0.9, 2.75));
        room.Place(PlaceKinds.Bed, At(1.9, 1.3)).From(At(2.9, 1.8));
        room.Place(PlaceKinds.Home, At(4.1, 1.5, 180), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(6.2, 4.8, 45), Poses.Gazing);
        // The tea drinkers face each other, 0.9 either side of the tray at x 3.3. The second waits
        // for the tray's second level.
        room.Place(PlaceKinds.Home, At(2.4, 4.5, 90), Poses.Drinking).Needs(tray);
        room.Place(PlaceKinds.Home, At(4.2, 4.5, 270), Poses.Drinking).Needs(tray, 2);
        room.Place(PlaceKinds.Home, At(5.6, 1.2, 180), Poses.Gazing).Needs(screen, 2);
        room.Place(PlaceKinds.Home, At(1.2, 5, 315), Poses.Gazing).Needs(cage);
        room.Place(PlaceKinds.Cleaning, At(4.6, 3.3, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Oasis_Chamber", style, (R.Canopy, 4, V(0, 0, 0)), (R.Urns, 3, V(1.7, 0, -0.6)));
        return room;
    }
}
