using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The guest rooms. They stand wall to wall in terraces, of which only the first is a hall.</summary>
public static class Rooms
{
    public static BuildingBuilder Single(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 5.6, 5, enclosure);
        room.Windows(back: [3.45f], side: [3.4f]);
        room.Door(3.4);
        room.Aisle(At(3.4, 5), At(3.4, 2.7));
        room.Aisle(At(1.6, 2.7), At(4.8, 2.7));
        room.GetsDirty();

        room.ShabbyUntilImproved(room.Line("Room_Bed", 5, BedroomProps.Bed, At(0.9, 1.2)));
        var desk = room.Line("Room_Table", 4, BedroomProps.Desk, At(0.75, 4.2));
        var wardrobe = room.Line("Room_Wardrobe", 4, BedroomProps.Wardrobe, At(4.85, 0.42));
        var washstand = room.Line("Room_Washstand", 4, BedroomProps.Washstand, At(3.4, 0.45));
        room.Line("Room_Rug", 4, ParlourProps.Rug(2.9, 2), At(3.4, 3));
        room.Line("Room_Light", 3, BedroomProps.Light, At(2.1, 0.45));
        room.Line("Room_Painting", 3, BedroomProps.Painting, At(2.15, 0));

        room.Place(PlaceKinds.Bed, At(0.9, 1.2)).From(At(2, 1.5));
        room.Place(PlaceKinds.Home, At(4.8, 3.9, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(0.75, 3.35), Poses.Reading).Needs(desk);
        room.Place(PlaceKinds.Home, At(4.8, 1.25, 180), Poses.Rummaging).Needs(wardrobe);
        room.Place(PlaceKinds.Home, At(3.4, 1.15, 180), Poses.Washing).Needs(washstand);
        room.Place(PlaceKinds.Cleaning, At(2.7, 3.3, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Room_1", style, (BedroomProps.Bed, 3, V(0, 0, 0)), (BedroomProps.Light, 2, V(1.2, 0, -0.6)));
        return room;
    }

    public static BuildingBuilder Double(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 8.2, 5.8, enclosure);
        room.Windows(back: [3.5f], side: [4.3f]);
        room.Door(5);
        room.Aisle(At(5, 5.8), At(5, 3));
        room.Aisle(At(1.6, 3), At(7.3, 3));
        room.GetsDirty();

        var sofa = At(0.55, 4.4, 90);
        room.Line("Suite_Bed", 5, BedroomProps.DoubleBed, At(1.45, 1.2));
        var hearth = room.Line("Suite_Hearth", 4, ParlourProps.Hearth, At(5.4, 0.45));
        room.Chimney(hearth);
        var seats = room.Line("Suite_Sofa", 4, ParlourProps.Sofa, sofa);
        var wardrobe = room.Line("Suite_Wardrobe", 4, BedroomProps.Armoire, At(7.35, 0.42));
        room.Line("Suite_Rug", 4, ParlourProps.Rug(3.8, 2.5), At(3.9, 3.7));
        room.Line("Suite_Plants", 3, ParlourProps.Vase, At(3.5, 0.55), At(2.2, 5.3));
        var harp = room.Line("Suite_Harp", 3, ParlourProps.Harp, At(7.1, 4.7));

        room.Place(PlaceKinds.Bed, At(0.95, 1.2)).From(At(0.95, 2.65));
        room.Place(PlaceKinds.Bed, At(1.95, 1.2)).From(At(3, 1.6));
        room.Place(PlaceKinds.Home, At(3.9, 1.6, 200), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(3.7, 4.7, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(5.4, 1.7, 180), Poses.Warming).Needs(hearth);
        room.Place(PlaceKinds.Home, sofa.Step(0.45, 0), Poses.Reading).Needs(seats).From(sofa.Step(0.45, 0.75));
        room.Place(PlaceKinds.Home, sofa.Step(-0.45, 0), Poses.Sitting).Needs(seats).From(sofa.Step(-0.45, 0.75));
        room.Place(PlaceKinds.Home, At(7.3, 1.25, 180), Poses.Rummaging).Needs(wardrobe);
        room.Place(PlaceKinds.Home, At(7, 4.1), Poses.Playing).Needs(harp);
        room.Place(PlaceKinds.Cleaning, At(4.3, 3.7, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Room_2", style, (BedroomProps.DoubleBed, 3, V(0, 0, 0)), (ParlourProps.Hearth, 2, V(2, 0, -0.7)));
        return room;
    }
}
