using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The buildings that need no staff.</summary>
public static class Outbuildings
{
    /// <summary>Its gate opens on the road, with the riders' queue along the verge; a side door leads to the inn.</summary>
    public static BuildingBuilder Stables(Style style) => Stables(style, StableFittings.Stables);

    /// <summary>A stable yard on the common plan, furnished with the inn's own fittings.</summary>
    public static BuildingBuilder Stables(Style style, StableFittings fittings)
    {
        var yard = new BuildingBuilder("Stables", style, 17, 10, Enclosure.Paddock);
        yard.View.QueueTimePercent = 6;
        yard.Door(8.5, width: 3.8);
        yard.SideDoor(7);
        yard.Aisle(At(8.5, 13.6), At(8.5, 5.6));
        yard.Aisle(At(1.35, 7), At(1.35, 5.6), At(12.85, 5.6));

        var bays = new[] { 3, 2, 4, 1, 5, 0 }.Select(slot => At(1.35 + slot * StableProps.StallWidth, 1.85)).ToList();
        var stalls = yard.Row(fittings.Stalls.Line, fittings.Stalls.Prop, bays);
        yard.Line(fittings.Gate.Line, 4, fittings.Gate.Prop, At(8.5, 10.1));
        yard.Line(fittings.Hay.Line, 4, fittings.Hay.Prop, At(15.3, 1.5));
        yard.Line(fittings.Trough.Line, 4, fittings.Trough.Prop, At(2.9, 8.9));
        yard.Line(fittings.Statue.Line, 3, fittings.Statue.Prop, At(15.4, 8.4, 90));
        yard.Tally(new LocationFreeParkingPlacesDisplayer(), At(8.5, 0), height: 3.7);
        yard.Fixture(At(0.5, 4.6, 70), fittings.Wall);
        yard.Fixture(At(12.3, 9.1), YardProps.Stores);

        yard.Place(PlaceKinds.Gate, At(8.5, 11.9, 180)).Behind(yard.Queue(At(5.6, 13.6), At(-0.4, 13.6), 3));
        foreach (var (index, bay) in bays.Index())
            yard.Place(PlaceKinds.Bay, bay.Step(0, 0.3)).Needs(stalls, index + 1);

        var neighing = yard.View.Node.Add(new Node("Sound")).Add(AudioSceneSpawner.WhileActive(SoundKeys.StablesLoop));
        yard.View.Node.Add(new AudioParkingContoller(neighing, [.. yard.Places.Select(place => place.View)]));
        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Stalls.Prop, 1, V(0, 0, 0)), (fittings.Hay.Prop, 3, V(1.8, 0, 0.6)));
        return yard;
    }

    public static BuildingBuilder Tower(Style style) => Tower(style, TowerFittings.Wizard);

    /// <summary>A magic tower and its court on the common plan, furnished with the inn's own fittings.</summary>
    public static BuildingBuilder Tower(Style style, TowerFittings fittings)
    {
        var court = new BuildingBuilder("Tower", style, 10, 9.5, Enclosure.Court);
        court.Door(4.6);

        // The crystals keep well off the court's low walls, where from the camera they would seem to stand on them.
        Spot[] crystals = [At(8.5, 4.2), At(2.9, 8), At(8.5, 6.4), At(6.6, 8), At(8.5, 8), At(1.5, 8)];
        court.Line(fittings.Spire.Line, 6, fittings.Spire.Prop, At(2.5, 2.5)).FramedAt(3);
        court.Row(fittings.Crystals.Line, fittings.Crystals.Prop, crystals);
        court.Line(fittings.Cauldron.Line, 5, fittings.Cauldron.Prop, At(6.1, 1.6)).Emitting(() => WorldEffects.Steam(0.3f), Up(1))
            .Sounding(SoundKeys.CauldronLoop);
        court.Line(fittings.Books.Line, 4, fittings.Books.Prop, At(0.1, 6.3, 90));
        court.Line(fittings.Runes.Line, 4, fittings.Runes.Prop, At(5.7, 5.7));
        court.Line(fittings.Orrery.Line, 3, fittings.Orrery.Prop, At(8.3, 1.5)).Turning(fittings.Orbit, Up(0), Vector3.UnitY, 30);
        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Spire.Prop, 4, V(0, 0, 0)), (fittings.Crystals.Prop, 1, V(1.8, 0, 1)));
        return court;
    }
}
