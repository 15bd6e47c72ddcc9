using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The buildings that need no staff.</summary>
public static class Outbuildings
{
    /// <summary>Its gate opens on the road, with the riders' queue along the verge; a side door leads to the inn.</summary>
    public static BuildingBuilder Stables(Style style)
    {
        var yard = new BuildingBuilder("Stables", style, 17, 10, Enclosure.Paddock);
        yard.View.QueueTimePercent = 6;
        yard.Door(8.5, width: 3.8);
        yard.SideDoor(7);
        yard.Aisle(At(8.5, 13.6), At(8.5, 5.6));
        yard.Aisle(At(1.35, 7), At(1.35, 5.6), At(12.85, 5.6));

        var bays = new[] { 3, 2, 4, 1, 5, 0 }.Select(slot => At(1.35 + slot * StableProps.StallWidth, 1.85)).ToList();
        var stalls = yard.Row("Stables_Stalls", StableProps.Stall, bays);
        yard.Line("Stables_Gate", 4, StableProps.Gate, At(8.5, 10.1));
        yard.Line("Stables_Hay", 4, StableProps.Hay, At(15.6, 1.5));
        yard.Line("Stables_Trough", 4, StableProps.Trough, At(2.9, 8.9));
        yard.Line("Stables_Statue", 3, StableProps.Statue, At(15.4, 8.4, 90));
        yard.Tally(new LocationFreeParkingPlacesDisplayer(), At(8.5, 0), height: 3.7);
        yard.Fixture(At(0.5, 4.6, 70), (m, _) => m.Wheel(V(0, 0.55, -0.15), 0.5f, Oak));
        yard.Fixture(At(12.3, 9.1), YardProps.Stores);

        yard.Place(PlaceKinds.Gate, At(8.5, 11.9, 180)).Behind(yard.Queue(At(5.6, 13.6), At(-0.4, 13.6), 3));
        foreach (var (index, bay) in bays.Index())
            yard.Place(PlaceKinds.Bay, bay.Step(0, 0.3)).Needs(stalls, index + 1);

        var neighing = yard.View.Node.Add(new Node("Sound")).Add(AudioSceneSpawner.WhileActive(SoundKeys.StablesLoop));
        yard.View.Node.Add(new AudioParkingContoller(neighing, [.. yard.Places.Select(place => place.View)]));
        FurnitureIcons.DefineBuilding("Parking_Stables", style, (StableProps.Stall, 1, V(0, 0, 0)), (StableProps.Hay, 3, V(1.8, 0, 0.6)));
        return yard;
    }

    public static BuildingBuilder Tower(Style style)
    {
        var court = new BuildingBuilder("Tower", style, 10, 9.5, Enclosure.Court);
        court.Door(4.6);

        Spot[] crystals = [At(9.2, 4.2), At(2.9, 8.7), At(9.2, 6.4), At(6.6, 8.7), At(9.2, 8.7), At(0.8, 8.7)];
        court.Line("Tower_Spire", 6, MagicProps.Spire, At(2.5, 2.5)).FramedAt(3);
        court.Row("Tower_Crystals", MagicProps.Crystal, crystals);
        court.Line("Tower_Cauldron", 5, MagicProps.Cauldron, At(6.1, 1.6)).Emitting(() => WorldEffects.Steam(0.3f), Up(1));
        court.Line("Tower_Books", 4, MagicProps.Library, At(0.1, 6.3, 90));
        court.Line("Tower_Runes", 4, MagicProps.Runes, At(5.7, 5.7));
        court.Line("Tower_Orrery", 3, MagicProps.Orrery, At(8.7, 1.4)).Turning(MagicProps.Planets, Up(0), Vector3.UnitY, 30);
        FurnitureIcons.DefineBuilding("Energy_Tower", style, (MagicProps.Spire, 4, V(0, 0, 0)), (MagicProps.Crystal, 1, V(1.8, 0, 1)));
        return court;
    }
}
