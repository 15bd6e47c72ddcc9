/*
 * Builds the harbour's room and suite with the sea props and line names written straight into the
 * calls. Both methods set up the walls and aisles, add the furniture lines, then add the places
 * that may depend on those lines, and define the icon last. The names also appear in
 * RoomFittings.SeaRoom and SuiteFittings.SeaSuite, and the plans follow those in Rooms but for a
 * few spots, so a change here may need its counterpart there.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;
using S = Marrowick.Scenes.Props.SeaRoomProps;

namespace Marrowick.Scenes.Buildings;

/// <summary>The harbour's guest rooms, fitted out like a ship's cabins: a berth for one, and suites for two with a tiled stove.</summary>
public static class SeaRooms
{
    public static BuildingBuilder Room(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 5.6, 5, enclosure);
        room.Windows(back: [3.45f], side: [3.4f]);
        room.Door(3.4);
        // Starts at the door, 3.4 along the front, and meets the cross aisle at 2.7; door and
        // aisles have to move together.
        room.Aisle(At(3.4, 5), At(3.4, 2.7));
        room.Aisle(At(1.6, 2.7), At(4.8, 2.7));
        room.GetsDirty();

        room.ShabbyUntilImproved(room.Line("SeaRoom_Berth", 5, S.Berth, At(0.9, 1.2)));
        var table = room.Line("SeaRoom_ChartTable", 4, S.ChartTable, At(0.75, 4.2));
        // Stands at 4.85, where Rooms.Single has its chest at 4.5; the rummaging place is at 4.8
        // to stay in front of it.
        var trunk = room.Line("SeaRoom_SeaChest", 4, S.SeaChest, At(4.85, 0.42));
        var basin = room.Line("SeaRoom_Basin", 4, S.Basin, At(3.4, 0.45));
        room.Line("SeaRoom_Rug", 4, S.Rug(2.9, 2), At(3.4, 3));
        room.Line("SeaRoom_Lamp", 3, S.Lamp, At(2.1, 0.45));
        room.Line("SeaRoom_Wheel", 3, S.Wheel, At(2.15, 0));

        // Without From the walk would end at the place itself, which is the berth's own spot.
        room.Place(PlaceKinds.Bed, At(0.9, 1.2)).From(At(2, 1.5));
        room.Place(PlaceKinds.Home, At(4.8, 3.9, 45), Poses.Gazing);
        // Reading, rummaging and washing exist only from level 1 of their lines. The bed, gazing
        // and sweeping places have no Needs and so depend on no furniture.
        room.Place(PlaceKinds.Home, At(0.75, 3.35), Poses.Reading).Needs(table);
        room.Place(PlaceKinds.Home, At(4.8, 1.25, 180), Poses.Rummaging).Needs(trunk);
        room.Place(PlaceKinds.Home, At(3.4, 1.15, 180), Poses.Washing).Needs(basin);
        room.Place(PlaceKinds.Cleaning, At(2.7, 3.3, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("SeaRoom", style, (S.Berth, 4, V(0, 0, 0)), (S.Lamp, 3, V(1.2, 0, -0.6)));
        return room;
    }

    public static BuildingBuilder Suite(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 8.2, 5.8, enclosure);
        room.Windows(back: [3.5f], side: [4.3f]);
        room.Door(5);
        room.Aisle(At(5, 5.8), At(5, 3));
        room.Aisle(At(1.6, 3), At(7.3, 3));
        room.GetsDirty();

        var bench = At(0.55, 4.4, 90);
        room.Line("SeaSuite_Bed", 5, S.SuiteBed, At(1.45, 1.2));
        var stove = room.Line("SeaSuite_Stove", 4, S.TiledStove, At(5.4, 0.45));
        // Takes the stove's line, so the stove has to be added first.
        room.Chimney(stove);
        var seats = room.Line("SeaSuite_Bench", 4, S.Bench, bench);
        // Moves together with its rummaging place, which stands at 7.3, 0.83 out from it.
        var wardrobe = room.Line("SeaSuite_Wardrobe", 4, S.Wardrobe, At(7.35, 0.42));
        room.Line("SeaSuite_Rug", 4, S.Rug(3.8, 2.5), At(3.9, 3.7));
        room.Line("SeaSuite_Shells", 3, S.Shells, At(3.5, 0.55), At(2.2, 5.3));
        var music = room.Line("SeaSuite_Squeezebox", 3, S.Squeezebox, At(7.1, 4.7));

        room.Place(PlaceKinds.Bed, At(0.95, 1.2)).From(At(0.95, 2.65));
        room.Place(PlaceKinds.Bed, At(1.95, 1.2)).From(At(3, 1.6));
        room.Place(PlaceKinds.Home, At(3.9, 1.6, 200), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(3.7, 4.7, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(5.4, 1.7, 180), Poses.Warming).Needs(stove);
        // Both bench places are steps from the bench's spot, 0.45 to either side, and their
        // approaches add 0.75 in the other direction; a change to the spot moves all four.
        room.Place(PlaceKinds.Home, bench.Step(0.45, 0), Poses.Reading).Needs(seats).From(bench.Step(0.45, 0.75));
        room.Place(PlaceKinds.Home, bench.Step(-0.45, 0), Poses.Sitting).Needs(seats).From(bench.Step(-0.45, 0.75));
        room.Place(PlaceKinds.Home, At(7.3, 1.25, 180), Poses.Rummaging).Needs(wardrobe);
        room.Place(PlaceKinds.Home, At(7, 4.1), Poses.Playing).Needs(music);
        room.Place(PlaceKinds.Cleaning, At(4.3, 3.7, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("SeaSuite", style, (S.SuiteBed, 4, V(0, 0, 0)), (S.TiledStove, 3, V(2, 0, -0.7)));
        return room;
    }
}
