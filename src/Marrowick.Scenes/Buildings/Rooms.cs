/*
 * Lays out a guest room for one and a guest room for two, each as a BuildingBuilder returned to
 * the caller with its furniture and usable places already added. The short overloads pass a
 * default set of fittings to the long ones, where every position is fixed and the fittings supply
 * only line names, props and the record name for the icon. Furniture comes before places, because
 * a place that depends on a piece is given the line that Line returned.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>
/// The guest rooms on the common plan, furnished with the inn's own fittings. They stand wall to wall in terraces, of
/// which only the first is a hall.
/// </summary>
public static class Rooms
{
    public static BuildingBuilder Single(string id, Style style, Enclosure enclosure) =>
        Single(id, style, enclosure, RoomFittings.Bedroom);

    /// <summary>
    /// The spots below do not adapt to the fittings, so props passed in must suit them.
    /// </summary>
    public static BuildingBuilder Single(string id, Style style, Enclosure enclosure, RoomFittings fittings)
    {
        var room = new BuildingBuilder(id, style, 5.6, 5, enclosure);
        room.Windows(back: [3.45f], side: [3.4f]);
        room.Door(3.4);
        // The 3.4 repeats the door's position and the 5 the room's depth, so a moved door needs a
        // moved aisle. It ends at 2.7, on the cross aisle.
        room.Aisle(At(3.4, 5), At(3.4, 2.7));
        room.Aisle(At(1.6, 2.7), At(4.8, 2.7));
        room.GetsDirty();

        room.ShabbyUntilImproved(room.Line(fittings.Bed.Line, 5, fittings.Bed.Prop, At(0.9, 1.2)));
        var table = room.Line(fittings.Table.Line, 4, fittings.Table.Prop, At(0.75, 4.2));
        var chest = room.Line(fittings.Chest.Line, 4, fittings.Chest.Prop, At(4.5, 0.42));
        var basin = room.Line(fittings.Basin.Line, 4, fittings.Basin.Prop, At(3.4, 0.45));
        room.Line(fittings.Rug.Line, 4, fittings.Rug.Prop, At(3.4, 3));
        room.Line(fittings.Light.Line, 3, fittings.Light.Prop, At(2.1, 0.45));
        room.Line(fittings.Wall.Line, 3, fittings.Wall.Prop, At(2.15, 0));

        // From wants the waypoint nearest the bed: (2, 1.5) is about 1.14 away, the aisle's end at
        // (1.6, 2.7) about 1.66.
        room.Place(PlaceKinds.Bed, At(0.9, 1.2)).From(At(2, 1.5));
        room.Place(PlaceKinds.Home, At(4.8, 3.9, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(0.75, 3.35), Poses.Reading).Needs(table);
        room.Place(PlaceKinds.Home, At(4.5, 1.25, 180), Poses.Rummaging).Needs(chest);
        room.Place(PlaceKinds.Home, At(3.4, 1.15, 180), Poses.Washing).Needs(basin);
        room.Place(PlaceKinds.Cleaning, At(2.7, 3.3, 45), Poses.Sweeping);
        // Keyed by the fittings' record and not by id, so rooms with different ids but the same
        // fittings name the same record.
        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Bed.Prop, 4, V(0, 0, 0)), (fittings.Light.Prop, 3, V(1.2, 0, -0.6)));
        return room;
    }

    public static BuildingBuilder Double(string id, Style style, Enclosure enclosure) =>
        Double(id, style, enclosure, SuiteFittings.Suite);

    public static BuildingBuilder Double(string id, Style style, Enclosure enclosure, SuiteFittings fittings)
    {
        var room = new BuildingBuilder(id, style, 8.2, 5.8, enclosure);
        room.Windows(back: [3.5f], side: [4.3f]);
        room.Door(5);
        room.Aisle(At(5, 5.8), At(5, 3));
        room.Aisle(At(1.6, 3), At(7.3, 3));
        room.GetsDirty();

        // Shared by the seat and its two places, so moving it carries the sitters and their
        // approaches along.
        var seat = At(0.55, 4.4, 90);
        room.Line(fittings.Bed.Line, 5, fittings.Bed.Prop, At(1.45, 1.2));
        var hearth = room.Line(fittings.Hearth.Line, 4, fittings.Hearth.Prop, At(5.4, 0.45));
        room.Chimney(hearth);
        var seats = room.Line(fittings.Seat.Line, 4, fittings.Seat.Prop, seat);
        var wardrobe = room.Line(fittings.Wardrobe.Line, 4, fittings.Wardrobe.Prop, At(7.05, 0.42));
        room.Line(fittings.Rug.Line, 4, fittings.Rug.Prop, At(3.9, 3.7));
        room.Line(fittings.Plants.Line, 3, fittings.Plants.Prop, At(3.5, 0.55), At(2.2, 5));
        var music = room.Line(fittings.Music.Line, 3, fittings.Music.Prop, At(7.1, 4.7));

        // The two sleepers lie 0.5 to either side of the bed's 1.45. Each has an own approach, one
        // past the foot and one beside the bed, and each approach is the nearer of the two to its
        // sleeper.
        room.Place(PlaceKinds.Bed, At(0.95, 1.2)).From(At(0.95, 2.65));
        room.Place(PlaceKinds.Bed, At(1.95, 1.2)).From(At(3, 1.6));
        room.Place(PlaceKinds.Home, At(3.9, 1.6, 200), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(3.7, 4.7, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(5.4, 1.7, 180), Poses.Warming).Needs(hearth);
        // Needs replaces the economy record while From sets the approach, so their order in the
        // chain does not matter.
        room.Place(PlaceKinds.Home, seat.Step(0.45, 0), Poses.Reading).Needs(seats).From(seat.Step(0.45, 0.75));
        room.Place(PlaceKinds.Home, seat.Step(-0.45, 0), Poses.Sitting).Needs(seats).From(seat.Step(-0.45, 0.75));
        room.Place(PlaceKinds.Home, At(7.05, 1.25, 180), Poses.Rummaging).Needs(wardrobe);
        room.Place(PlaceKinds.Home, At(7, 4.1), Poses.Playing).Needs(music);
        room.Place(PlaceKinds.Cleaning, At(4.3, 3.7, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Bed.Prop, 4, V(0, 0, 0)), (fittings.Hearth.Prop, 3, V(2, 0, -0.7)));
        return room;
    }
}
