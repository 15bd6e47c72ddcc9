/*
 * Lays out the keep's chambers, service halls and yards, each public method filling a new
 * BuildingBuilder and returning it. Furniture is placed before the guest places that depend on it,
 * and a queue before the places that stand behind it. Where something moves, private helpers build
 * animation graphs and rig them to the furniture, and handlers on the staff or guest views set
 * them off when an interaction starts. The catapult and bell graphs are static and shared by the
 * buildings made here. Each public method also registers a picture with FurnitureIcons.
 */
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.HuntProps;
using static Marrowick.Scenes.Props.KeepHallProps;
using static Marrowick.Scenes.Props.KeepProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>
/// The buildings of Dragon's Rest, the keep in the snow: its own chambers and halls, and the hunters' yard, the
/// inquisitors' spa, the climbing hall and the arena that guests come up the pass for.
/// </summary>
public static class KeepServices
{
    /// <summary>
    /// A worker cranking the lever passes this delay to the catapults as it stands; a guest at a
    /// ballista passes twice as much, 2.4.
    /// </summary>
    private const float CatapultDelay = 1.2f;
    /// <summary>
    /// Upper limit of the random delay given to the bell's activator.
    /// </summary>
    private const float BellPeriod = 6;

    /// <summary>
    /// Built once, when the class is initialised. Each rigged catapult gets its own Animator on
    /// this one graph, so a change to the graph affects them all.
    /// </summary>
    private static readonly AnimatorGraph CatapultMotion = BuildCatapultMotion();
    /// <summary>
    /// Shared in the same way by the bells. The toll's sound is loaded inside a function in the
    /// graph, so initialising the class doesn't load it.
    /// </summary>
    private static readonly AnimatorGraph BellMotion = BuildBellMotion();

    /// <summary>
    /// The caller chooses the id and the enclosure, but the line names and the picture's name are
    /// fixed. Chambers with different ids therefore have the same line names, and each call defines
    /// the same picture again.
    /// </summary>
    public static BuildingBuilder Chamber(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 5.6, 5, enclosure);
        room.Windows(back: [3.7f], side: [3.6f]);
        room.Door(3.4);
        room.Aisle(At(3.4, 5), At(3.4, 2.7));
        room.Aisle(At(1.9, 2.7), At(4.8, 2.7));
        room.GetsDirty();

        room.ShabbyUntilImproved(room.Line("Chamber_Bed", 5, ChamberBed, At(0.9, 0.15)));
        var coffer = room.Line("Chamber_Coffer", 4, Coffer, At(0.6, 3.45, 90));
        var brazier = room.Line("Chamber_Brazier", 4, Brazier, At(4.85, 0.7));
        // Pelt is called with a size and returns the prop to draw, unlike the other furniture
        // here, which is passed by name. The lordly chamber, the gatehouse and the climbing hall
        // use it with other sizes.
        room.Line("Chamber_Pelt", 4, Pelt(2.6, 1.8), At(3.3, 3.3));
        var antlers = room.Line("Chamber_Antlers", 3, AntlerTrophy, At(2.2, 0));
        room.Line("Chamber_Tapestry", 3, Tapestry, At(0, 1.9, 90));

        // The sleeper's spot lies within the bed, so From names a spot on the floor beside it.
        room.Place(PlaceKinds.Bed, At(0.9, 1.2)).From(At(2, 1.5));
        // This place has no Needs and doesn't wait for any furniture. The three after it depend on
        // the coffer, the brazier and the antlers.
        room.Place(PlaceKinds.Home, At(4.8, 3.9, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(1.5, 3.45, 270), Poses.Rummaging).Needs(coffer);
        room.Place(PlaceKinds.Home, At(4.85, 1.55, 180), Poses.Warming).Needs(brazier);
        room.Place(PlaceKinds.Home, At(2.6, 1.1, 180), Poses.Gazing).Needs(antlers);
        room.Place(PlaceKinds.Cleaning, At(2.7, 3.5, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Chamber", style, (ChamberBed, 4, V(0, 0, 0)), (Brazier, 3, V(1.3, 0, -0.4)));
        return room;
    }

    /// <summary>
    /// Follows the pattern of the plain chamber on a larger floor, with two sleeping places and
    /// line names of its own. Its picture is likewise fixed whatever id is passed.
    /// </summary>
    public static BuildingBuilder LordlyChamber(string id, Style style, Enclosure enclosure)
    {
        var room = new BuildingBuilder(id, style, 8.2, 5.8, enclosure);
        room.Windows(back: [3.6f], side: [4.4f]);
        room.Door(5);
        room.Aisle(At(5, 5.8), At(5, 3));
        room.Aisle(At(2.9, 3), At(7.3, 3));
        room.GetsDirty();

        // Kept in a variable because the bench is turned by 90: the two seats are given as steps
        // from it and follow when it is moved or turned.
        var bench = At(0.55, 4.45, 90);
        room.Line("Lordly_Bed", 5, LordlyBed, At(1.5, 0.15));
        var hearth = room.Line("Lordly_Hearth", 4, GreatHearth, At(5.5, 0));
        room.Chimney(hearth);
        var seats = room.Line("Lordly_Bench", 4, FurBench, bench);
        var armour = room.Line("Lordly_Armour", 4, ArmourStand, At(7.25, 0.6));
        room.Line("Lordly_Bearskin", 4, Pelt(3.4, 2.2), At(4, 4));
        var harp = room.Line("Lordly_Harp", 3, SkaldHarp, At(7.2, 4.7, 270));

        // Two guests share the one bed at x 1.5, half a unit to either side of its middle. They
        // come to it from different spots, one at its foot and one at its side, so they don't
        // stand on each other.
        room.Place(PlaceKinds.Bed, At(1, 1.2)).From(At(1, 2.65));
        room.Place(PlaceKinds.Bed, At(2, 1.2)).From(At(3, 1.6));
        room.Place(PlaceKinds.Home, At(3.8, 1.1, 200), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(3.7, 4.8, 45), Poses.Gazing);
        room.Place(PlaceKinds.Home, At(5.5, 1.6, 180), Poses.Warming).Needs(hearth);
        // The seats are 0.45 to either side of the bench's middle, and From adds a step of 0.8
        // away from it at the same offset, so each sitter has a separate way in.
        room.Place(PlaceKinds.Home, bench.Step(0.45, 0), Poses.Reading).Needs(seats).From(bench.Step(0.45, 0.8));
        room.Place(PlaceKinds.Home, bench.Step(-0.45, 0), Poses.Sitting).Needs(seats).From(bench.Step(-0.45, 0.8));
        room.Place(PlaceKinds.Home, At(7.25, 1.4, 180), Poses.Rummaging).Needs(armour);
        room.Place(PlaceKinds.Home, At(6.75, 4.7, 90), Poses.Playing).Needs(harp);
        room.Place(PlaceKinds.Cleaning, At(4.3, 3.8, 45), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("LordlyChamber", style, (LordlyBed, 4, V(0, 0, -1)), (GreatHearth, 3, V(2.2, 0, -1.2)));
        return room;
    }

    /// <summary>The gatehouse, where the ledger lies open and the horn greets every arrival.</summary>
    public static BuildingBuilder Gatehouse(Style style)
    {
        // The builder is given the same id as the inn's reception, while the picture goes by the
        // name Gatehouse. The laundry, the feast hall and the mead hall do likewise with Cleaning,
        // Kitchen and Bar, so the id must not be taken for the picture's name.
        var hall = new BuildingBuilder("Reception", style, 10.4, 7.5);
        hall.View.QueueTimePercent = 8;
        hall.Windows(back: [2, 7.8f], side: [2.6f, 5.6f]);
        hall.Door(9);
        hall.Aisle(At(9, 7.5), At(9, 0.85), At(2.5, 0.85));
        hall.Aisle(At(9, 4.3), At(2.5, 4.3));
        hall.Tally(new LocationFreeLivingPlacesDisplayer(), At(4.6, 0), height: 3.9);
        hall.Mark(InnServices.CoinChestMark, At(2.2, 6.6, 45));
        hall.Fixture(At(9.3, 0.05), (m, look) => m.Banner(Up(2.3), 0.8f, 1.3f, look.Cloth));
        hall.Fixture(At(0.6, 0.6), (m, _) => m.Crate(Up(0), 0.6f, Walnut).Sack(V(0.1, 0.6, 0), GreyFur, 0.7f));

        // The places at the ledger are stepped from here, as at the inn's desk. The queue and the
        // aisles are not, and need moving with it.
        var desk = At(4.5, 2.45);
        hall.ShabbyUntilImproved(hall.Line("Gatehouse_Ledger", 5, Ledger, desk));
        hall.Line("Gatehouse_Horn", 4, GreetingHorn, At(5.2, 0));
        hall.Line("Gatehouse_Bench", 4, StoneBench, At(0.55, 5.7, 90));
        hall.Line("Gatehouse_Pelt", 4, Pelt(5.4, 2), At(5.8, 5.4));
        // Two spots under one line: the braziers belong together and are not improved separately.
        hall.Line("Gatehouse_Braziers", 3, Brazier, At(9.75, 0.6), At(9.75, 3.2));
        hall.Line("Gatehouse_Crest", 3, Crest, At(0, 3.3, 90));

        var queue = hall.Queue(At(3, 5.4), At(8, 5.4), 6);
        // The middle comes first, so the first guest place is at (4.5, 3.35), followed by those at
        // x 2.5 and 6.5. Each has a clerk's spot across the desk at z 1.6.
        foreach (var x in new[] { 0, -2, 2 })
        {
            hall.WorkPlace(desk.Step(x + 0.9, -0.85), Poses.Writing);
            hall.Place(PlaceKinds.Service, desk.Step(x, 0.9, 180), Poses.Talking).Behind(queue)
                .ServedFrom(desk.Step(x, -0.85), Poses.Talking);
        }

        FurnitureIcons.DefineBuilding("Gatehouse", style, (Ledger, 4, V(0, 0, 0)), (Brazier, 3, V(1.8, 0, -0.6)));
        return hall;
    }

    /// <summary>The laundry, where snow is melted for the wash and the furs dry by the kettle.</summary>
    public static BuildingBuilder Laundry(Style style)
    {
        var lodge = new BuildingBuilder("Cleaning", style, 7.5, 5.5);
        lodge.Windows(back: [4.3f]);
        lodge.Door(3.6);
        lodge.Aisle(At(3.6, 5.5), At(3.6, 2.7));
        lodge.Aisle(At(1.4, 2.7), At(5.4, 2.7));

        lodge.ShabbyUntilImproved(lodge.Line("Laundry_Kettle", 4, SnowmeltKettle, At(6.4, 1.3)));
        lodge.Line("Laundry_Mangle", 4, Mangle, At(1.9, 0.6));
        lodge.Line("Laundry_Rack", 4, DryingRack, At(4.3, 0.3));
        // The snowflake is given to Turning apart from the charm itself, and turns about the
        // upright axis.
        lodge.Line("Laundry_Charm", 3, FrostCharm, At(6.6, 4.6)).Turning(Snowflake, Up(0), Vector3.UnitY, 60);

        lodge.WorkPlace(At(4.8, 1.4, 90), Poses.Scrubbing);
        lodge.WorkPlace(At(2, 1.5), Poses.Wiping);
        lodge.WorkPlace(At(1.3, 3.9, 270), Poses.Fanning);
        lodge.WorkPlace(At(4.6, 4, 20), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Laundry", style, (SnowmeltKettle, 3, V(0, 0, 0)), (DryingRack, 2, V(1.3, 0, -0.8)));
        return lodge;
    }

    /// <summary>The feast hall: a roasting pit, a stew pot and trestles where the hunters eat like dragons.</summary>
    public static BuildingBuilder FeastHall(Style style)
    {
        var hall = new BuildingBuilder("Kitchen", style, 14, 10.5);
        hall.View.QueueTimePercent = 2;
        hall.Windows(back: [8.3f], side: [6, 8.7f]);
        hall.Door(8.6);
        hall.Aisle(At(8.6, 10.5), At(8.6, 3.8));
        hall.Aisle(At(1.2, 3.8), At(13, 3.8));
        hall.Aisle(At(1.2, 7.2), At(13, 7.2));
        hall.Aisle(At(6.4, 3.8), At(6.4, 2.4), At(10.5, 2.4));
        hall.Chimney(3);
        hall.Inlay(Floors.Flagstones, style.Stone, 14, 3.2);
        hall.Fixture(At(10.5, 1.3), (m, _) => m.Table(Up(0), V(1.1, 0.8, 0.7), Walnut).Loaf(V(0.2, 0.8, 0)));

        // The order sets the number each table's seats ask of the row, beginning with the two
        // tables at x 6.2.
        Spot[] tables = [At(6.2, 5.6), At(6.2, 8.9), At(12, 5.6), At(12, 8.9), At(2.3, 5.6), At(2.3, 8.9)];
        var seating = hall.Row("Feast_Tables", Trestle, tables);
        // The smoke is held back until level 2, so the first pit burns without it. The cauldron's
        // steam on the next line has no such limit.
        hall.ShabbyUntilImproved(hall.Line("Feast_Pit", 5, RoastPit, At(3, 0.8)).Emitting(() => WorldEffects.ChimneySmoke(), Up(1.2), fromLevel: 2));
        hall.Line("Feast_Cauldron", 4, StewPot, At(7.4, 1)).Emitting(() => WorldEffects.Steam(), Up(1.1));
        hall.Line("Feast_Larder", 4, Larder, At(12.4, 0));
        hall.Line("Feast_Boar", 3, BoarFeast, At(12.9, 2.4, 270));

        hall.WorkPlace(At(10.5, 0.6), Poses.Chopping);
        // The cook at the pit and the one fanning it are kept from serving, so the posts at the
        // side table and the cauldron are the ones with the default.
        hall.WorkPlace(At(3, 2, 180), Poses.Cooking, serves: false);
        hall.WorkPlace(At(7.4, 2.1, 180), Poses.Cooking);
        hall.WorkPlace(At(4.7, 1.95, 180), Poses.Fanning, serves: false);

        var queue = hall.Queue(At(9.7, 6.6), At(9.7, 9.8), 4);
        // Seats two guests at each table on the same scheme as the inn's kitchen, but in a loop of
        // its own, so a change to the inn's seating doesn't reach this hall.
        foreach (var (index, table) in tables.Index())
        {
            foreach (var side in Sides)
            {
                // For a side of 1, the first table at (6.2, 5.6) gets a seat at (7.2, 5.6) turned
                // by -90, served from (6.6, 4.7).
                hall.Place(PlaceKinds.Service, table.Step(side * 1, 0, side * -90), Poses.Eating).Needs(seating, index + 1).Behind(queue)
                    .ServedFrom(table.Step(side * 0.4, -0.9), Poses.Serving);
            }
        }

        FurnitureIcons.DefineBuilding("FeastHall", style, (RoastPit, 4, V(0, 0, 0)), (StewPot, 2, V(1.6, 0, 0.8)));
        return hall;
    }

    /// <summary>The mead hall: a counter of horns, long tables, and the skald who sings of dragons.</summary>
    public static BuildingBuilder MeadHall(Style style)
    {
        var hall = new BuildingBuilder("Bar", style, 13, 9.6);
        hall.View.QueueTimePercent = 2;
        hall.Windows(back: [9], side: [4.7f]);
        hall.Door(7.6);
        hall.Aisle(At(7.6, 9.6), At(7.6, 1.5), At(1.75, 1.5));
        hall.Aisle(At(1.4, 4.25), At(12, 4.25));
        hall.Aisle(At(1.4, 6.95), At(12, 6.95));
        hall.Inlay(Floors.Flagstones, style.Stone, 7.3, 2.6);
        hall.Fixture(At(1, 9), (m, _) => m.Barrel(Up(0), 0.9f, Walnut).Lantern(Up(0.82), Iron));

        // Staff posts and stools are both measured from the counter, so this is the one spot to
        // change when it moves.
        var counter = At(4, 2.5);
        hall.ShabbyUntilImproved(hall.Line("Mead_Counter", 5, MeadCounter, counter));
        Spot[] tables = [At(4.2, 5.6), At(10.4, 5.6), At(4.2, 8.3), At(10.4, 8.3)];
        var seating = hall.Row("Mead_Tables", LongTable, tables);
        hall.Line("Mead_Casks", 4, MeadCasks, At(6.1, 0.5));
        hall.Line("Mead_Horns", 4, HornRack, At(2.3, 0));
        var skald = hall.Line("Mead_Skald", 3, SkaldHarp, At(11.3, 1.4));

        hall.WorkPlace(counter.Step(0, -0.85), Poses.Wiping);
        hall.WorkPlace(counter.Step(1.5, -1, 180), Poses.Pouring);
        hall.WorkPlace(counter.Step(-1.5, -0.85), Poses.Wiping);

        var queue = hall.Queue(At(8.4, 5.3), At(8.4, 9.1), 4);
        // A stool's offsets are relative to the counter. The server's spot is then stepped from
        // the stool itself, 1.6 ahead and turned by 180, which puts the two face to face.
        foreach (var stool in MeadStools.Select(stool => counter.Step(stool.X, stool.Z, stool.Yaw)))
        {
            hall.Place(PlaceKinds.Service, stool, Poses.Drinking).Behind(queue).ServedFrom(stool.Step(0, 1.6, 180), Poses.Pouring);
        }

        foreach (var (index, table) in tables.Index())
        {
            // The two seats are set diagonally, one on each long side. The sign of z picks the
            // turn, 0 for the far side and 180 for the near one, so both drinkers face the table.
            foreach (var (x, z) in new[] { (-0.55, -0.85), (0.55, 0.85) })
            {
                // The server stands beside the drinker and further out, at 2.6 times the seat's x.
                // At the first table, (4.2, 5.6), the seats are at (3.65, 4.75) and (4.75, 6.45),
                // served from x 2.77 and 5.63.
                hall.Place(PlaceKinds.Service, table.Step(x, z, z < 0 ? 0 : 180), Poses.Drinking).Needs(seating, index + 1).Behind(queue)
                    .ServedFrom(table.Step(x * 2.6, z), Poses.Serving);
            }
        }

        hall.Place(PlaceKinds.Pastime, At(10.1, 3, 300), Poses.Dancing).Needs(skald);
        // The second dancer asks for 2 of the skald's line, so a skald newly installed draws only
        // one.
        hall.Place(PlaceKinds.Pastime, At(12, 3.2, 20), Poses.Dancing).Needs(skald, 2);
        FurnitureIcons.DefineBuilding("MeadHall", style, (MeadCasks, 3, V(0, 0, 0)), (LongTable, 1, V(1.6, 0, 1)));
        return hall;
    }

    /// <summary>The byre, where mounts shelter in stalls roofed with snow; its gate opens on the pass.</summary>
    public static BuildingBuilder Byre(Style style)
    {
        // Distance between the centres of neighbouring stalls, used to turn a slot number into an
        // x.
        const float StallWidth = 2.45f;
        var yard = new BuildingBuilder("Stables", style, 17, 10, Enclosure.Paddock);
        yard.View.QueueTimePercent = 6;
        yard.Door(8.5, width: 3.8);
        yard.SideDoor(7);
        // The path starts at z 13.6 although the yard is only 10 deep, because mounts arrive from
        // outside the gate.
        yard.Aisle(At(8.5, 13.6), At(8.5, 5.6));
        yard.Aisle(At(1.35, 7), At(1.35, 5.6), At(14.2, 5.6));

        // The slots run from the middle outwards, so early stalls stand together: slot 3 gives x
        // 8.8, slot 2 gives 6.35, slot 4 gives 11.25, and slot 0, at x 1.45, comes last. ToList
        // fixes the spots once, as the row and the loop over the bays both read them.
        var bays = new[] { 3, 2, 4, 1, 5, 0 }.Select(slot => At(1.45 + slot * StallWidth, 1.85)).ToList();
        var stalls = yard.Row("Byre_Stalls", ByreStall, bays);
        yard.Line("Byre_Gate", 4, ByreGate, At(8.5, 10.1));
        yard.Line("Byre_Hay", 4, HayStack, At(15.8, 1.5, 90));
        yard.Line("Byre_Torches", 4, TorchPost, At(3, 8.9), At(14, 8.9));
        yard.Line("Byre_Yak", 3, YakStatue, At(15.6, 6.5, 270));
        yard.Tally(new LocationFreeParkingPlacesDisplayer(), At(8.5, 0), height: 3.9);

        // The gate place and its queue lie outside the fence. The queue runs along z 13.6 from x
        // 5.6 to -0.4, clear of the path through the gate at x 8.5.
        yard.Place(PlaceKinds.Gate, At(8.5, 11.9, 180)).Behind(yard.Queue(At(5.6, 13.6), At(-0.4, 13.6), 3));
        // The first bay asks for 1 of the stalls, the sixth for 6, so a bay can't be used ahead of
        // its stall.
        foreach (var (index, bay) in bays.Index())
            yard.Place(PlaceKinds.Bay, bay.Step(0, 0.3)).Needs(stalls, index + 1);

        var lowing = yard.View.Node.Add(new Node("Sound")).Add(AudioSceneSpawner.WhileActive(SoundKeys.StablesLoop));
        // The places are copied into an array here, so this must follow the gate and the bays; a
        // place added afterwards would be unknown to the sound's controller. The gate's view is
        // included along with those of the bays.
        yard.View.Node.Add(new AudioParkingContoller(lowing, [.. yard.Places.Select(place => place.View)]));
        FurnitureIcons.DefineBuilding("Byre", style, (ByreStall, 1, V(0, 0, 0)), (HayStack, 3, V(1.8, 0, 0.6)));
        return yard;
    }

    /// <summary>The frost tower, whose spire of ice gathers the magic of the peaks.</summary>
    public static BuildingBuilder FrostTower(Style style)
    {
        // Has neither queue, staff posts nor guest places, so the furniture is all there is to
        // keep consistent here.
        var court = new BuildingBuilder("Tower", style, 10, 9.5, Enclosure.Court);
        court.Door(4.6);

        Spot[] shards = [At(9.2, 4.2), At(2.9, 8.7), At(9.2, 6.4), At(6.6, 8.7), At(9.2, 8.7), At(0.8, 8.7)];
        court.Line("Frost_Spire", 6, IceSpire, At(2.5, 2.5)).FramedAt(3);
        court.Row("Frost_Shards", IceShard, shards);
        court.Line("Frost_Orb", 5, FrostOrb, At(6.3, 1.6));
        court.Line("Frost_Runes", 4, RuneRing, At(5.7, 5.8));
        // Uses the same orb prop as the Frost_Orb line, and only the turning aurora sets it apart.
        // A change to the orb shows in both lines.
        court.Line("Frost_Aurora", 3, FrostOrb, At(8.7, 1.5)).Turning(Aurora, Up(0), Vector3.UnitY, 25);
        FurnitureIcons.DefineBuilding("FrostTower", style, (IceSpire, 4, V(0, 0, 0)), (IceShard, 1, V(1.8, 0, 1)));
        return court;
    }

    /// <summary>
    /// The hunters' yard: guests loose bolts at a dragon of straw and follow its tracks in the snow, while a hunter
    /// works the catapult.
    /// </summary>
    public static BuildingBuilder HuntersYard(Style style)
    {
        var yard = new BuildingBuilder("DragonHunt", style, 13, 10, Enclosure.Court);
        yard.View.QueueTimePercent = 3;
        yard.Door(6.5);
        yard.Aisle(At(6.5, 10), At(6.5, 4.2));
        yard.Aisle(At(0.9, 4.2), At(12.2, 4.2));
        yard.Aisle(At(0.9, 8.9), At(12.2, 8.9));
        yard.Aisle(At(0.9, 4.2), At(0.9, 8.9));
        yard.Fixture(At(1.6, 5.2), (m, look) => Tracks(m, look));
        yard.Fixture(At(11.4, 5.2), (m, look) => Tracks(m, look));

        // The two outer ballistas come first and the two inner ones after them, so the yard looks
        // balanced with only two. Each aiming guest is tied to a ballista by its index in this
        // array.
        Spot[] ballistas = [At(3.2, 6.3, 180), At(9.8, 6.3, 180), At(4.9, 6.3, 180), At(8.1, 6.3, 180)];
        var aiming = yard.Row("Hunt_Ballistas", Ballista, ballistas);
        yard.Line("Hunt_Effigy", 4, DragonEffigy, At(5.4, 1.3));
        // Filled by the callback given to Moving, once for each pivot it is called with. The
        // handlers below keep the list itself and read it only when an interaction starts, so
        // catapults added in the meantime are included, and an empty list simply does nothing.
        var catapults = new List<CatapultLeverAnimatorController>();
        yard.Line("Hunt_Catapult", 4, CatapultFrame, At(10.6, 2.1, 180))
            .Moving("Arm", CatapultArm, Up(1.4), pivot => catapults.Add(RigCatapult(pivot)));
        yard.Line("Hunt_Map", 3, HuntMap, At(12.1, 7.6, 270));
        yard.Line("Hunt_Skull", 3, DragonSkull, At(1.4, 1.4, 45));

        // WorkPlace hands back the view directly, whereas Place returns a builder whose View has
        // to be asked for, as with the aiming guests.
        var lever = yard.WorkPlace(At(8.9, 3.2, 270), Poses.Cranking, serves: false);
        lever.OnInteractionStart = () => catapults.ForEach(catapult => catapult.PushLever(CatapultDelay));
        yard.WorkPlace(At(2.6, 3.4, 90), Poses.Spotting);
        yard.WorkPlace(At(11.5, 6.2, 270), Poses.Writing);

        var queue = yard.Queue(At(11.6, 9.4), At(8.2, 9.4), 3);
        foreach (var (index, ballista) in ballistas.Index())
        {
            var aimer = yard.Place(PlaceKinds.Service, ballista.Step(0, -1.05), Poses.Aiming).Needs(aiming, index + 1).Behind(queue)
                .ServedFrom(ballista.Step(-0.55, -1.8, 90), Poses.Talking);
            // A guest taking aim sets off the catapults too, with twice the lever's delay so that
            // the shot doesn't follow at once. The handler is set on each guest separately, and
            // each start pushes every catapult in the list.
            aimer.View.OnInteractionStart = () => catapults.ForEach(catapult => catapult.PushLever(CatapultDelay * 2));
        }

        // The trackers go round the yard after the dragon's footprints, bow in hand.
        yard.Place(PlaceKinds.Service, At(1.6, 8.9, 180), Poses.Tracking).Behind(queue)
            .Walking(Poses.Tracking, At(0.9, 5.6), At(3.5, 8.9), At(11.4, 8.9), At(12.2, 5.6))
            .ServedFrom(At(2.6, 4.2, 0), Poses.Talking);
        FurnitureIcons.DefineBuilding("HuntersYard", style, (Ballista, 3, V(0, 0, 0)), (DragonEffigy, 2, V(1.6, 0, -1.2)));
        return yard;
    }

    /// <summary>The inquisitors' spa: hot stones, warm stocks and racks that stretch the weariness out of a guest.</summary>
    public static BuildingBuilder InquisitorsSpa(Style style)
    {
        var spa = new BuildingBuilder("InquisitionSpa", style, 12, 8.6);
        spa.View.QueueTimePercent = 2;
        spa.Windows(back: [3.5f, 9.8f], side: [5.2f]);
        spa.Door(9.5);
        spa.Aisle(At(9.5, 8.6), At(9.5, 4.3), At(1.2, 4.3));
        spa.Chimney(7.5);
        spa.Inlay(Floors.Tiles, Color.Hex(0x6a4a5a), 12, 8.6);

        // Three racks stand at z 1.8 and two at 6.6, with the aisle at 4.3 between them. The loop
        // over the racks relies on this gap to tell the rows apart.
        Spot[] racks = [At(1.6, 1.8), At(3.6, 1.8), At(5.6, 1.8), At(1.6, 6.6), At(3.6, 6.6)];
        var stretching = spa.Row("Inquisition_Racks", Rack, racks);
        spa.Line("Inquisition_Stones", 4, HotStones, At(8.3, 0.6)).Emitting(() => WorldEffects.Steam(0.5f), Up(0.9));
        var stocks = spa.Line("Inquisition_Stocks", 4, FootStocks, At(6.6, 6.6, 270));
        spa.Line("Inquisition_Hoods", 4, HoodRack, At(10.4, 0));
        // The bell swings from its beam, and the line's picture shows it whole.
        var bell = spa.Line("Inquisition_Bell", 3, ConfessionBellFrame, At(11.2, 2.6, 270))
            .Moving("Bell", HangingBell, Up(BellBeamHeight), pivot => pivot.Add(new BuildingUpgradeAnimator(pivot.Add(new Animator(BellMotion)))));
        // The animators sit on the bell's pivots, while this activator sits on the line's node and
        // gives the guest's handlers a single object to call.
        var tolling = bell.View.Node.Add(new BuildingUpgradeAnimationActivator { MaxRandomDelayForTrigger = BellPeriod });
        // The line's own prop is the bare frame, since the bell is a separate moving part. This
        // comes after the line is made because the last picture defined for a line is the one
        // shown.
        FurnitureIcons.DefineLine("Inquisition_Bell", ConfessionBell, 3, style);

        spa.WorkPlace(At(8.3, 1.6, 180), Poses.Kneading);
        spa.WorkPlace(At(6.6, 3.6, 180), Poses.Writing);
        spa.WorkPlace(At(10.6, 1.4), Poses.Fanning);

        var queue = spa.Queue(At(10.8, 5.3), At(10.8, 8.1), 4);
        foreach (var (index, rack) in racks.Index())
        {
            // Sends guests to the rack from the aisle's side. The rack at (1.6, 1.8) is reached
            // from (2.45, 2.5), and the one at (1.6, 6.6) from (2.45, 5.9). A rack moved across z
            // 4 changes side by itself.
            var side = rack.Z < 4 ? 1 : -1;
            spa.Place(PlaceKinds.Service, rack.Step(0, 0.2, 180), Poses.Lying).Needs(stretching, index + 1).Behind(queue)
                .From(rack.Step(0.85, side * 0.7)).ServedFrom(rack.Step(-0.75, 0.4, 90), Poses.Kneading);
        }

        // A guest in the stocks has the bell tolled over him every little while, for as long as he sits there.
        var stocked = spa.Place(PlaceKinds.Pastime, At(6.1, 6.6, 90), Poses.Sitting).Needs(stocks).View;
        // The name must match the trigger that the bell's graph listens for. The sequence goes on
        // until it is stopped, so the end handler is needed to silence the bell when the guest
        // leaves.
        stocked.OnInteractionStart = () => tolling.Play_TriggerSequence("Toll");
        stocked.OnInteractionEnd = tolling.Stop_TriggerSequence;
        FurnitureIcons.DefineBuilding("InquisitorsSpa", style, (Rack, 3, V(0, 0, 0)), (HoodRack, 2, V(1.4, 0, -1)));
        return spa;
    }

    /// <summary>The climbing hall, where guests train for the peaks: a wall of holds, logs to lift and sleds to haul.</summary>
    public static BuildingBuilder ClimbingHall(Style style)
    {
        var hall = new BuildingBuilder("Fitness", style, 11, 8);
        hall.View.QueueTimePercent = 3;
        hall.Windows(back: [8.4f], side: [4]);
        hall.Door(9.4);
        hall.Aisle(At(9.4, 8), At(9.4, 4.4), At(1.2, 4.4));

        // The position in this array links a log with its guest, so the logs may be moved freely
        // but not reordered without changing which place opens when.
        Spot[] logs = [At(2, 2.6), At(5.2, 2.6), At(2, 6.6), At(5.2, 6.6), At(7.6, 6.6)];
        var lifting = hall.Row("Climb_Logs", LiftingLog, logs);
        var wall = hall.Line("Climb_Wall", 5, ClimbingWall, At(7.9, 0));
        hall.Line("Climb_Sled", 4, HaulingSled, At(10.2, 2, 180));
        hall.Line("Climb_Mats", 4, Pelt(2.4, 1.6), At(3.6, 4.7));
        hall.Line("Climb_Alphorn", 3, Alphorn, At(0.5, 6.3, 90));

        hall.WorkPlace(At(6.6, 4.6), Poses.Fanning);
        hall.WorkPlace(At(3.6, 4.4, 180), Poses.Gazing);
        hall.WorkPlace(At(10, 4.2, 270), Poses.Wiping);

        var queue = hall.Queue(At(10.3, 5.2), At(10.3, 7.6), 4);
        // The log at index 0 asks for 1 of the row. Its guest stands at (2, 3.35), turned by 180,
        // and the helper at (3.2, 3.5), turned by 270.
        foreach (var (index, log) in logs.Index())
        {
            hall.Place(PlaceKinds.Service, log.Step(0, 0.75, 180), Poses.Lifting).Needs(lifting, index + 1).Behind(queue)
                .ServedFrom(log.Step(1.2, 0.9, 270), Poses.Fanning);
        }

        hall.Place(PlaceKinds.Pastime, At(7.4, 0.7, 180), Poses.Pressing).Needs(wall);
        // The second climber asks for 3 of the wall, so for the first two levels only one guest
        // can climb.
        hall.Place(PlaceKinds.Pastime, At(8.4, 0.7, 180), Poses.Pressing).Needs(wall, 3);
        FurnitureIcons.DefineBuilding("ClimbingHall", style, (LiftingLog, 4, V(0, 0, 0)), (Alphorn, 2, V(1.4, 0, -1)));
        return hall;
    }

    /// <summary>
    /// The arena in the snow: guests fence with the dummies, moving from one pair to the other between bouts, while the
    /// crowd watches from the stands.
    /// </summary>
    // While a bout is fought at a dummy, chaff flies from it at the guest's lunge and again at the master's.
    private static void TakesBlows(Node dummy, InteractableObjectView bout)
    {
        // Each call makes a new effect, so two dummies struck at once don't share their chaff.
        var chaff = WorldEffects.Hit();
        dummy.Add(chaff.Node).LocalPosition = Up(1.1);
        // Switched off until a bout begins; otherwise the chaff would be showing before anyone had
        // struck.
        chaff.Node.SetActive(false);
        var blows = dummy.Add(new DummyHitVfxSpawn(chaff.Node, firstHitDelay: 0.55f, secondHitDelay: 1.1f, afterHitDelay: 2.2f));
        // Assigned, not added, so this is the only start handler the view keeps. Anything else
        // that should happen as a bout starts must go into the same handler.
        bout.OnInteractionStart = () => blows.StartActivation(true);
        bout.OnInteractionEnd = () => blows.StartActivation(false);
    }

    /// <summary>
    /// Makes the row of dummies first, then a fencing place at each, and only then the group that
    /// moves guests between them, because the clusters are made of the places' views.
    /// </summary>
    public static BuildingBuilder Arena(Style style)
    {
        var ring = new BuildingBuilder("Coliseum", style, 14, 12, Enclosure.Court);
        ring.View.QueueTimePercent = 3;
        ring.Door(7);
        ring.Aisle(At(7, 12), At(7, 4.5));
        ring.Aisle(At(1.4, 4.5), At(12.6, 4.5));
        ring.Aisle(At(1.4, 10.4), At(12.6, 10.4));
        ring.Aisle(At(1.4, 4.5), At(1.4, 10.4));
        ring.Aisle(At(12.6, 4.5), At(12.6, 10.4));
        ring.Inlay(Floors.Earth, Color.Hex(0xd8d2c6), 14, 12);

        // The order is relied on below: entries 0 and 1 are the pair at x 4, entries 2 and 3 the
        // pair at x 10.
        Spot[] dummies = [At(4, 6.3), At(4, 8.7), At(10, 6.3), At(10, 8.7)];
        var sparring = ring.Row("Arena_Dummies", Dummy, dummies);
        var stands = ring.Line("Arena_Stands", 4, Stands, At(7, 2.4));
        ring.Line("Arena_Weapons", 4, WeaponRack, At(13.4, 3, 270));
        ring.Line("Arena_Gong", 3, Gong, At(1, 2.4, 90));
        ring.Line("Arena_Laurel", 3, Laurel, At(12.75, 11.2));

        ring.WorkPlace(At(7, 7.5, 270), Poses.Fencing);
        ring.WorkPlace(At(12.6, 3.2, 270), Poses.Wiping);
        ring.WorkPlace(At(2, 3.4, 90), Poses.Gazing);

        var queue = ring.Queue(At(9, 11.3), At(11.8, 11.3), 3);
        var bouts = ring.View.Node.Add(new Node("Bouts")).Add(new InteractableObjectViewGroup { DelayBetweenInteracton = 5 });
        // Guests stand on the inner side of a dummy and masters beyond it along z. For the dummy
        // at (4, 6.3) the guest is at (5, 6.3) turned by 270 and the master at (4, 5.3); at (10,
        // 8.7) they are at (9, 8.7) and (10, 9.7). ToList is needed because the query adds places
        // as it runs, and a second pass over it would add them again.
        var fencers = dummies.Index().Select(entry => ring.Place(PlaceKinds.Service, entry.Item.Step(entry.Item.X < 7 ? 1 : -1, 0, entry.Item.X < 7 ? 270 : 90), Poses.Fencing)
            .Needs(sparring, entry.Index + 1).Behind(queue)
            .ServedFrom(entry.Item.Step(0, entry.Item.Z < 7.5 ? -1 : 1, entry.Item.Z < 7.5 ? 0 : 180), Poses.Fencing).View).ToList();
        foreach (var (index, fencer) in fencers.Index())
        {
            fencer.Group = bouts;
            // The row's states are taken in the order of the dummies, so state 0 belongs to the
            // first. Were the orders to differ, the chaff would fly from the wrong dummy.
            TakesBlows(sparring.View.States[index], fencer);
        }

        // The indices are written out, so the array must hold at least four dummies. A fifth would
        // join the group without being in either cluster.
        bouts.Clusters.Add(new InteractableObjectViewGroup.Cluster([fencers[0], fencers[1]]));
        bouts.Clusters.Add(new InteractableObjectViewGroup.Cluster([fencers[2], fencers[3]]));

        ring.Place(PlaceKinds.Pastime, At(6.2, 2.55), Poses.Sitting).Needs(stands);
        // The second seat asks for 2 of the stands, so the crowd starts with one.
        ring.Place(PlaceKinds.Pastime, At(7.8, 2.55), Poses.Sitting).Needs(stands, 2);
        FurnitureIcons.DefineBuilding("Arena", style, (Dummy, 4, V(0, 0, 0)), (Gong, 2, V(1.5, 0, -1)));
        return ring;
    }

    // Three swings, each smaller than the one before, and the bell hangs still again.
    private static AnimatorGraph BuildBellMotion()
    {
        var graph = new AnimatorGraph();
        // The empty clip leaves the bell hanging as it was drawn.
        graph.State("Still", MotionClip.Loop(1, (_, _) => { }));
        // The factor 1 - t makes the swings die away: the limit is 30 at the start, 15 halfway
        // through and 0 at the end, where the bell meets the still state without a jump. The
        // node's name must match the moving part's, Bell.
        graph.State("Toll", MotionClip.Once(2.4f, (pose, t) => pose.Turn("Bell", x: 30 * Waves.Swing(t, 3) * (1 - t)))).On("Toll")
            .FadingIn(0.1f).With(() => new AudioAnimatorSpawner(AudioClipShell.Load(SoundKeys.Toll)) { ReleaseOnExitState = false });
        return graph;
    }

    /// <summary>
    /// The animator has to be on the pivot before the controller is made, since the controller
    /// takes it as an argument. Push is the trigger that the fling state answers to.
    /// </summary>
    private static CatapultLeverAnimatorController RigCatapult(Node pivot) =>
        pivot.Add(new CatapultLeverAnimatorController(pivot.Add(new Animator(CatapultMotion)), "Push"));

    // At rest the cup lies low at the front; a push flings it over the axle towards the dragon and lets it fall back.
    private static AnimatorGraph BuildCatapultMotion()
    {
        var graph = new AnimatorGraph();
        // Holds the arm at 50 without moving it, which is also where the fling starts and ends.
        // Changing the angle here means changing it there too.
        graph.State("Rest", MotionClip.Loop(2, (pose, _) => pose.Turn("Arm", x: 50))).FadingIn(0.6f);
        // While Hold gives 0 the arm stays at 50, and at 1 it has been turned through 100 to -50.
        // It falls back to 50 before the clip is over, so returning to rest needs no further
        // movement.
        graph.State("Fling", MotionClip.Once(1.6f, (pose, t) => pose.Turn("Arm", x: 50 - 100 * Waves.Hold(t, 0.05f, 0.5f, 0.1f))))
            .On("Push").FadingIn(0.1f);
        return graph;
    }
}
