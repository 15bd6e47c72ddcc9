/*
 * Builds two kinds of guest room by describing each once to a BuildingBuilder: shell openings and
 * aisles first, then the furniture lines, then the places guests and cleaners use. The furniture
 * comes before the places because a place may need a line, and takes the LineBuilder that Line
 * returned. Both methods hand back the builder before its Finish has run, which is what sets the
 * position, draws the shell and attaches the places.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;
using C = Marrowick.Scenes.Props.CabinProps;

namespace Marrowick.Scenes.Buildings;

/// <summary>The lodge's guest rooms: log cabins for one, and lodges for two with a stove and a settle.</summary>
public static class CabinRooms
{
    public static BuildingBuilder Cabin(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 5.6, 5, enclosure);
        room.Windows(back: [3.45f], side: [3.4f]);
        room.Door(3.4);
        // This aisle enters at z = 5, the room's full depth, and ends at z = 2.7 on the cross
        // aisle, which runs from x = 1.6 to 4.8 and so meets it at x = 3.4.
        room.Aisle(At(3.4, 5), At(3.4, 2.7));
        room.Aisle(At(1.6, 2.7), At(4.8, 2.7));
        room.GetsDirty();

        // Five bunk levels give five decor nodes, the wear and four empty ones, so the wear goes
        // at level two. Its patches read the places only when drawn, so the places may follow
        // below.
        room.ShabbyUntilImproved(room.Line("Cabin_Bunk", 5, C.Bunk, At(0.9, 1.2)));
        var table = room.Line("Cabin_Stump", 4, C.Stump, At(0.75, 4.2));
        var trunk = room.Line("Cabin_Trunk", 4, C.Trunk, At(4.85, 0.42));
        var basin = room.Line("Cabin_Basin", 4, C.Basin, At(3.4, 0.45));
        room.Line("Cabin_Hide", 4, C.Hide(2.9, 2), At(3.4, 3));
        room.Line("Cabin_Lantern", 3, C.Lantern, At(2.1, 0.45));
        room.Line("Cabin_Antlers", 3, C.Antlers, At(2.15, 0));

        room.Place(PlaceKinds.Bed, At(0.9, 1.2)).From(At(2, 1.5));
        room.Place(PlaceKinds.Home, At(4.8, 3.9, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(0.75, 3.35), Poses.Reading).Needs(table);
        room.Place(PlaceKinds.Home, At(4.8, 1.25, 180), Poses.Rummaging).Needs(trunk);
        room.Place(PlaceKinds.Home, At(3.4, 1.15, 180), Poses.Washing).Needs(basin);
        room.Place(PlaceKinds.Cleaning, At(2.7, 3.3, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Cabin", style, (C.Bunk, 4, V(0, 0, 0)), (C.Lantern, 3, V(1.2, 0, -0.6)));
        return room;
    }

    public static BuildingBuilder Lodge(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 8.2, 5.8, enclosure);
        room.Windows(back: [3.5f], side: [4.3f]);
        room.Door(5);
        room.Aisle(At(5, 5.8), At(5, 3));
        room.Aisle(At(1.6, 3), At(7.3, 3));
        room.GetsDirty();

        // The line, both seats and their approaches share this spot, so they move together; the
        // seats lie 0.45 either side of it.
        var settle = At(0.55, 4.4, 90);
        room.Line("Lodge_Bed", 5, C.LodgeBed, At(1.45, 1.2));
        var stove = room.Line("Lodge_Stove", 4, C.Stove, At(5.4, 0.45));
        // Takes its x and one smoke per level from the stove's line, so the line must exist first.
        // The four levels smoke at 1, 1.4, 1.8 and 2.2 times the base rate.
        room.Chimney(stove);
        var seats = room.Line("Lodge_Settle", 4, C.Settle, settle);
        var dresser = room.Line("Lodge_Dresser", 4, C.Dresser, At(7.35, 0.42));
        room.Line("Lodge_Pelt", 4, C.Hide(3.8, 2.5), At(3.9, 3.7));
        room.Line("Lodge_Ferns", 3, C.Ferns, At(3.5, 0.55), At(2.2, 5.3));
        var fiddle = room.Line("Lodge_Fiddle", 3, C.Fiddle, At(7.1, 4.7));

        // One bed line serves two sleepers, 0.5 either side of its middle at x = 1.45, each with
        // an approach of their own.
        room.Place(PlaceKinds.Bed, At(0.95, 1.2)).From(At(0.95, 2.65));
        room.Place(PlaceKinds.Bed, At(1.95, 1.2)).From(At(3, 1.6));
        room.Place(PlaceKinds.Home, At(3.9, 1.6, 200), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(3.7, 4.7, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(5.4, 1.7, 180), Poses.Warming).Needs(stove);
        room.Place(PlaceKinds.Home, settle.Step(0.45, 0), Poses.Reading).Needs(seats).From(settle.Step(0.45, 0.75));
        room.Place(PlaceKinds.Home, settle.Step(-0.45, 0), Poses.Sitting).Needs(seats).From(settle.Step(-0.45, 0.75));
        room.Place(PlaceKinds.Home, At(7.3, 1.25, 180), Poses.Rummaging).Needs(dresser);
        room.Place(PlaceKinds.Home, At(7, 4.1), Poses.Playing).Needs(fiddle);
        room.Place(PlaceKinds.Cleaning, At(4.3, 3.7, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Lodge", style, (C.LodgeBed, 4, V(0, 0, 0)), (C.Stove, 3, V(2, 0, -0.7)));
        return room;
    }
}
