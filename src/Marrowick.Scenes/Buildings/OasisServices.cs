/*
 * Describes the oasis's service buildings to a BuildingBuilder, one public method to a building,
 * and returns the filled builder. A method sets the size, door and aisles, adds the furniture
 * lines, then any places for guests and staff, and registers an icon. Order matters: Needs takes a
 * line and Behind takes a queue, so both are made before the places that refer to them. Smoke,
 * steam and turning parts are chained onto a line after its levels are in, because LineBuilder
 * walks the pieces added so far. No state is kept between calls.
 */
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.OasisProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using C = Marrowick.Scenes.Props.OasisCraftProps;
using S = Marrowick.Scenes.Props.OasisServiceProps;

namespace Marrowick.Scenes.Buildings;

/// <summary>
/// The services of the oasis: a caravan hall, a washhouse, a tea house, a clay-oven kitchen, a pottery, a hammam and a
/// sand arena.
/// </summary>
public static class OasisServices
{
    /// <summary>
    /// The desk's spot anchors the clerks and the guests they serve, who are placed by steps from
    /// it. The aisles, the queue and the shelves behind have coordinates of their own and do not
    /// follow if the desk moves.
    /// </summary>
    public static BuildingBuilder Reception(Style style)
    {
        var hall = new BuildingBuilder("Reception", style, 11, 8);
        hall.View.QueueTimePercent = 8;
        hall.Windows(back: [1.6f, 9.4f], side: [3, 6]);
        hall.Door(9.2);
        hall.Aisle(At(9.2, 8), At(9.2, 0.9), At(2.6, 0.9));
        hall.Aisle(At(9.2, 4.4), At(2.6, 4.4));
        hall.Tally(new LocationFreeLivingPlacesDisplayer(), At(5.2, 0), height: 3.7);
        hall.Mark(InnServices.CoinChestMark, At(2.2, 7, 45));
        hall.Fixture(At(0.5, 1.7), (m, _) => m.Amphora(Up(0), Lapis).Amphora(V(0.2, 0, 0.6), Saffron, 0.8f));
        hall.Fixture(At(5.2, 0.05), (m, look) => m.BrassLamp(V(-1.6, 1.5, 0.2), 0.8f, hanging: true).BrassLamp(V(1.6, 1.5, 0.2), 0.8f, hanging: true));

        var desk = At(5.2, 2.5);
        hall.ShabbyUntilImproved(hall.Line("Oasis_Ledger", 5, S.Ledger, desk));
        hall.Line("Oasis_Keys", 4, S.Pigeonholes, At(5.2, 0));
        hall.Line("Oasis_Bench", 4, S.WallBench, At(0, 5.6, 90));
        // A line with three spots has a piece at each of them on every level, so one purchase
        // changes the three palms together. The first spot is the origin of the level's node and
        // the others are measured from it.
        hall.Line("Oasis_Palms", 3, S.PalmPot, At(9.85, 0.6), At(9.85, 3.4), At(0.6, 0.6));
        hall.Line("Oasis_Hourglass", 3, S.Hourglass, At(7.6, 1.6));

        var queue = hall.Queue(At(3.2, 5.6), At(8.3, 5.6), 6);
        // The middle of the desk comes first, then its two ends. For x = -1.1 the guest stands at
        // (4.1, 3.4) and is served from (4.1, 1.65), across the desk at z 2.5. The writing post is
        // shifted by 0.5 to (4.6, 1.65), which keeps it off the serving spot.
        foreach (var x in new[] { 0, -1.1, 1.1 })
        {
            hall.WorkPlace(desk.Step(x + 0.5, -0.85), Poses.Writing);
            hall.Place(PlaceKinds.Service, desk.Step(x, 0.9, 180), Poses.Talking).Behind(queue)
                .ServedFrom(desk.Step(x, -0.85), Poses.Talking);
        }

        FurnitureIcons.DefineBuilding("Oasis_Reception", style, (S.Ledger, 4, V(0, 0, 0)), (S.Hourglass, 3, V(1.4, 0, -0.5)));
        return hall;
    }

    /// <summary>
    /// A building for staff: it has work posts but no guest places, and so no queue. The builder's
    /// id and the icon's name are separate strings, and changing one does not change the other.
    /// </summary>
    public static BuildingBuilder Washhouse(Style style)
    {
        var house = new BuildingBuilder("Cleaning", style, 8, 6);
        house.Windows(back: [6.8f]);
        house.Door(4);
        house.Aisle(At(4, 6), At(4, 2.8));
        house.Aisle(At(1.6, 2.8), At(6.6, 2.8));
        house.Fixture(At(7.4, 5.4), (m, _) => m.Amphora(Up(0), Turquoise).Amphora(V(-0.5, 0, 0.1), Burlap, 0.8f));

        house.ShabbyUntilImproved(house.Line("Oasis_Baskets", 4, S.Baskets, At(2, 0)));
        house.Line("Oasis_Trough", 4, S.Trough, At(6.3, 1.1));
        house.Line("Oasis_Beaters", 4, S.CarpetFrame, At(0.5, 4, 90));
        // The blades turn about the upright axis at 90 degrees a second, one round in four
        // seconds. With no starting level given, the pieces of every level get them.
        house.Line("Oasis_Fan", 3, S.Fan, At(6.7, 4.4)).Turning(S.FanBlades, Up(1.6), Vector3.UnitY, 90);

        house.WorkPlace(At(6.3, 1.9, 180), Poses.Scrubbing);
        house.WorkPlace(At(2.2, 1.5, 0), Poses.Rummaging);
        house.WorkPlace(At(1.3, 3.9, 270), Poses.Sweeping);
        house.WorkPlace(At(5.4, 4.2, 20), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Oasis_Washhouse", style, (S.Trough, 3, V(0, 0, 0)), (S.Baskets, 2, V(1.2, 0, -0.7)));
        return house;
    }

    /// <summary>Tea at the counter or on benches round the low tables; smoke, music and a dancer on the carpet.</summary>
    public static BuildingBuilder TeaHouse(Style style)
    {
        var house = new BuildingBuilder("Bar", style, 13, 10);
        house.View.QueueTimePercent = 2;
        house.Windows(back: [9.4f], side: [5]);
        house.Door(7.8);
        house.Aisle(At(7.8, 10), At(7.8, 1.6), At(1.8, 1.6));
        house.Aisle(At(1.5, 4.1), At(12, 4.1));
        house.Aisle(At(1.5, 7.6), At(12, 7.6));
        house.Inlay(Zellige, Color.Hex(0xf4ead2), 7, 2.6);
        house.Fixture(At(12.2, 9.2), (m, _) => m.Amphora(Up(0), Lapis).Amphora(V(-0.5, 0, 0.1), Saffron, 0.8f));
        house.Fixture(At(4, 0), (m, _) => m.BrassLamp(V(0, 1.7, 0.3), 0.8f, hanging: true));

        var counter = At(4, 2.5);
        Spot[] tables = [At(4.6, 5.9), At(10.8, 5.9), At(4.6, 8.9), At(10.8, 8.9)];
        house.ShabbyUntilImproved(house.Line("Oasis_Samovar", 5, S.SamovarCounter, counter));
        house.Line("Oasis_Teapots", 4, S.TeapotShelf, At(8.3, 0));
        var seating = house.Row("Oasis_LowTables", S.LowTable, tables);
        var hookah = house.Line("Oasis_Hookah", 3, S.Hookah, At(1.1, 8.8));
        var carpet = house.Line("Oasis_Dancer", 3, S.DanceCarpet, At(11, 1.6));
        house.Line("Oasis_Oud", 3, S.Oud, At(0, 5.6, 90));

        house.WorkPlace(counter.Step(0, -0.85), Poses.Pouring);
        house.WorkPlace(counter.Step(-1.4, -0.85), Poses.Wiping);
        house.WorkPlace(counter.Step(1.4, -0.85), Poses.Pouring);

        var queue = house.Queue(At(8.8, 5.4), At(8.8, 9.4), 4);
        // These two places carry no Needs, so unlike the seats at the tables they do not depend on
        // a purchase. Guests stand at x 3.2 and 4.4, with the server straight across the counter
        // from them.
        foreach (var x in new[] { -0.8, 0.4 })
        {
            house.Place(PlaceKinds.Service, counter.Step(x, 0.85, 180), Poses.Drinking).Behind(queue)
                .ServedFrom(counter.Step(x, -0.85), Poses.Pouring);
        }

        foreach (var (index, table) in tables.Index())
        {
            foreach (var side in Sides)
            {
                // The side mirrors both position and facing. At the first table, (4.6, 5.9), a
                // side of 1 seats the guest at (5.5, 5.9) with a yaw of -90, and a side of -1 at
                // (3.7, 5.9) with a yaw of 90, so both look at the table. The seats of one table
                // need the same level and open together.
                house.Place(PlaceKinds.Service, table.Step(side * 0.9, 0, side * -90), Poses.Drinking).Needs(seating, index + 1)
                    .Behind(queue).ServedFrom(table.Step(side * 0.35, -0.85), Poses.Serving);
            }
        }

        house.Place(PlaceKinds.Pastime, At(1.8, 8.8, 270), Poses.Sitting).Needs(hookah);
        house.Place(PlaceKinds.Pastime, At(10.4, 2.2, 200), Poses.Dancing).Needs(carpet);
        // The second dancer needs the carpet's second level, the first just the carpet.
        house.Place(PlaceKinds.Pastime, At(11.8, 2.4, 160), Poses.Dancing).Needs(carpet, 2);
        FurnitureIcons.DefineBuilding("Oasis_TeaHouse", style, (S.SamovarCounter, 4, V(0, 0, 0)), (S.Hookah, 2, V(1.5, 0, 0.8)));
        return house;
    }

    /// <summary>Bread from the tandoor and tagines from the counter, eaten on benches at low tables.</summary>
    public static BuildingBuilder Kitchen(Style style)
    {
        var kitchen = new BuildingBuilder("Kitchen", style, 13, 10);
        kitchen.View.QueueTimePercent = 2;
        kitchen.Windows(back: [10.6f], side: [5.5f, 8.2f]);
        kitchen.Door(8.2);
        kitchen.Aisle(At(8.2, 10), At(8.2, 3.6));
        kitchen.Aisle(At(1.2, 3.6), At(12.2, 3.6));
        kitchen.Aisle(At(1.2, 7), At(12.2, 7));
        // This branch leaves the cross aisle at x 6.6 and runs behind to z 1.3, where the cook and
        // the chopper at the tagine counter have their posts.
        kitchen.Aisle(At(6.6, 3.6), At(6.6, 1.3), At(9.6, 1.3));
        kitchen.Inlay(Zellige, Color.Hex(0xf2e4c4), 13, 3);

        // The order is the order of purchase within the row: the middle column, then the right,
        // then the left. The queue and aisles are laid out for the full six, so reordering changes
        // which seats open first but not the room.
        Spot[] tables = [At(4.4, 5.3), At(4.4, 8.7), At(11, 5.3), At(11, 8.7), At(1.6, 5.3), At(1.6, 8.7)];
        var dining = kitchen.Row("Oasis_Mats", S.LowTable, tables);
        // Smoke starts with the second level, so the first oven has none. The effect is passed as
        // a function because each piece needs an emitter of its own; a single emitter's node could
        // not hang under several pieces.
        kitchen.Line("Oasis_Oven", 5, S.Tandoor, At(2, 1.1)).Emitting(() => WorldEffects.ChimneySmoke(), Up(1.4), fromLevel: 2);
        kitchen.Line("Oasis_Tagines", 4, S.TagineCounter, At(8.6, 0.55)).Emitting(() => WorldEffects.Steam(0.4f), Up(1.3));
        kitchen.Line("Oasis_Spices", 4, S.SpiceSacks, At(12.1, 1.9, 270));
        kitchen.Line("Oasis_Dates", 3, S.DateBaskets, At(4.8, 0.5));
        kitchen.Line("Oasis_Copper", 3, S.CopperPots, At(0, 3.6, 90));

        kitchen.WorkPlace(At(8.1, 1.3, 180), Poses.Cooking);
        // The posts at the oven and the date baskets are marked as not serving, unlike the two at
        // the tagine counter.
        kitchen.WorkPlace(At(2, 2.3, 180), Poses.Cooking, serves: false);
        kitchen.WorkPlace(At(9.4, 1.3, 180), Poses.Chopping);
        kitchen.WorkPlace(At(4.8, 1.5, 180), Poses.Rummaging, serves: false);

        var queue = kitchen.Queue(At(9.2, 6.1), At(9.2, 9.6), 4);
        foreach (var (index, table) in tables.Index())
        {
            foreach (var side in Sides)
            {
                kitchen.Place(PlaceKinds.Service, table.Step(side * 0.9, 0, side * -90), Poses.Eating).Needs(dining, index + 1)
                    .Behind(queue).ServedFrom(table.Step(side * 0.35, -0.85), Poses.Serving);
            }
        }

        FurnitureIcons.DefineBuilding("Oasis_Kitchen", style, (S.Tandoor, 4, V(0, 0, 0)), (S.TagineCounter, 2, V(1.3, 0, 0.9)));
        return kitchen;
    }

    /// <summary>
    /// Guests throw pots at the wheels while the potters fire the kiln; between times they stroll along the racks and
    /// choose what to take home.
    /// </summary>
    public static BuildingBuilder Pottery(Style style)
    {
        var pottery = new BuildingBuilder("Pottery", style, 11, 8.5);
        pottery.View.QueueTimePercent = 3;
        pottery.Windows(back: [2, 8.6f], side: [5]);
        pottery.Door(9.2);
        pottery.Aisle(At(9.2, 8.5), At(9.2, 4.6), At(1.2, 4.6));
        pottery.Aisle(At(9.2, 4.6), At(9.2, 2.2));
        pottery.Fixture(At(0.5, 2.2), (m, _) => m.Amphora(Up(0), Turquoise, 1.2f));
        pottery.Fixture(At(10.3, 4.6), (m, _) => m.Amphora(Up(0), Lapis, 0.7f).Amphora(V(0.1, 0, 0.45), Saffron, 0.6f)
            .Amphora(V(-0.35, 0, 0.25), Terracotta, 0.5f));

        // Three wheels stand near the front and two at the back, in the order of their levels. For
        // the first, at (2.2, 6.2), the guest is at (2.2, 7) and the potter who helps at (3.1,
        // 6.6).
        Spot[] wheels = [At(2.2, 6.2), At(4.4, 6.2), At(6.6, 6.2), At(2.2, 2.5), At(4.4, 2.5)];
        var throwing = pottery.Row("Oasis_Wheels", C.Wheel, wheels);
        pottery.Line("Oasis_Kiln", 4, C.Kiln, At(9.5, 1.1)).Emitting(() => WorldEffects.ChimneySmoke(), Up(2.3), fromLevel: 2);
        var racks = pottery.Line("Oasis_Racks", 4, C.Racks, At(4.4, 0));
        pottery.Line("Oasis_ClayPit", 3, C.ClayPit, At(6.8, 2.4));
        pottery.Line("Oasis_Glazes", 3, C.Glazes, At(0.45, 6.95, 90));

        pottery.WorkPlace(At(8.6, 2.2, 90), Poses.Warming);
        pottery.WorkPlace(At(7.4, 3, 180), Poses.Scrubbing);
        pottery.WorkPlace(At(10.2, 5.6, 270), Poses.Fanning);

        var queue = pottery.Queue(At(10.3, 6.2), At(10.3, 8.2), 3);
        foreach (var (index, wheel) in wheels.Index())
        {
            pottery.Place(PlaceKinds.Service, wheel.Step(0, 0.8, 180), Poses.Shaping).Needs(throwing, index + 1).Behind(queue)
                .ServedFrom(wheel.Step(0.9, 0.4, 270), Poses.Fanning);
        }

        // A look along the racks, pot by pot.
        var browse = pottery.Place(PlaceKinds.Pastime, At(2.4, 1.1, 180), Poses.Gazing).Needs(racks, 2);
        // The first stop repeats the place's own spot, so the walk begins where the guest already
        // stands, and the next two follow 2 units apart. Spreading the query into the array runs
        // it once, here, so each point is added to the building a single time.
        InteractableObjectPathPoint[] stops =
        [
            .. new[] { At(2.4, 1.1, 180), At(4.4, 1.1, 180), At(6.4, 1.1, 180) }.Select(spot =>
            {
                var point = pottery.AddSpot("Browse", spot);
                pottery.Attach(point);
                return new InteractableObjectPathPoint(point, WaitingTime: 2.5f, Poses.Gazing);
            }),
        ];
        // The path hangs on the browsing place's own node, which ties the stops to that place and
        // leaves the wheels' places without one.
        browse.View.Node.Add(new InteractableObjectParam_Path(stops));
        FurnitureIcons.DefineBuilding("Oasis_Pottery", style, (C.Wheel, 4, V(0, 0, 0)), (C.Kiln, 3, V(1.4, 0, -0.8)));
        return pottery;
    }

    /// <summary>
    /// The hammam's round: a soak in one of the hot pools, then a rub on a warm slab, moving from one to the other until
    /// the visit is over.
    /// </summary>
    public static BuildingBuilder Hammam(Style style)
    {
        var hammam = new BuildingBuilder("Spa", style, 12, 9);
        hammam.View.QueueTimePercent = 3;
        hammam.Windows(back: [6.2f], side: [6.6f]);
        hammam.Door(9.8);
        hammam.Aisle(At(9.8, 9), At(9.8, 3.6), At(1, 3.6));
        hammam.Aisle(At(9.8, 6.2), At(1, 6.2));
        hammam.Fixture(At(3.5, 0.05), (m, _) => m.BrassLamp(V(0, 1.4, 0.2), 0.8f, hanging: true).BrassLamp(V(5.2, 1.4, 0.2), 0.8f, hanging: true));
        // A chest with three folded towels on it. Each base is the one below plus its height: 0 +
        // 0.5 = 0.5, then 0.62, then 0.74. Changing a height means shifting everything above it.
        hammam.Fixture(At(11.4, 8.4), (m, look) => m.Box(Up(0), V(0.6, 0.5, 0.5), Walnut).Box(Up(0.5), V(0.5, 0.12, 0.4), Linen)
            .Box(Up(0.62), V(0.5, 0.12, 0.4), look.Cloth).Box(Up(0.74), V(0.5, 0.12, 0.4), Linen));
        hammam.Fixture(At(0.5, 8.4), (m, _) => m.Amphora(Up(0), Lapis).Amphora(V(0.1, 0, -0.6), Saffron, 0.8f));

        Spot[] pools = [At(1.6, 1.4), At(4.2, 1.4), At(6.8, 1.4), At(9.4, 1.4)];
        var soaking = hammam.Row("Oasis_Pools", C.Pool, pools).Emitting(() => WorldEffects.Steam(0.5f), Up(0.4));
        hammam.Line("Oasis_Stones", 4, C.Stones, At(11.1, 4.6)).Emitting(() => WorldEffects.Steam(0.3f), Up(0.8));
        // Both slabs belong to one line, so they come and improve together. That is why the rubs
        // below need the line without a number, while each pool, being a piece of a row, is needed
        // by its own.
        var slabs = hammam.Line("Oasis_Slabs", 4, C.Slab, At(2.2, 7.6), At(6.2, 7.6));
        hammam.Line("Oasis_Oils", 3, C.Oils, At(0, 4.9, 90));
        hammam.Line("Oasis_Fountain", 3, C.Fountain, At(8.3, 7.8)).Sounding(SoundKeys.FountainLoop);

        hammam.WorkPlace(At(11.3, 3.6, 270), Poses.Fanning);
        hammam.WorkPlace(At(3.4, 6.7), Poses.Scrubbing);
        hammam.WorkPlace(At(5.5, 2.8, 180), Poses.Wiping);

        var queue = hammam.Queue(At(10.9, 5.8), At(10.9, 8.6), 3);
        // ToList matters here: the query adds a place to the building as it runs, and its result
        // is read again for the cluster and for the loop below. Left lazy, each reading would add
        // the places anew. The guest lies turned by 45 degrees and gets in from the pool's edge,
        // 1.4 in front of its centre.
        var soaks = pools.Index().Select(pool => hammam.Place(PlaceKinds.Service, pool.Item with { Yaw = 45 }, Poses.Bathing)
            .Needs(soaking, pool.Index + 1).Behind(queue)
            .BathingFrom(pool.Item.Step(0, 1.4))
            .ServedFrom(pool.Item.Step(1.2, 1.2, 270), Poses.Scrubbing).View).ToList();
        // These spots repeat those of the Oasis_Slabs line and must change with them. The list is
        // made at once for the same reason as the soaks.
        var rubs = new[] { At(2.2, 7.6), At(6.2, 7.6) }.Select(slab => hammam.Place(PlaceKinds.Service, slab with { Yaw = 90 }, Poses.Bathing)
            .Needs(slabs).Behind(queue)
            .BathingFrom(slab.Step(0, -1.1))
            .ServedFrom(slab.Step(1.4, -0.9, 270), Poses.Scrubbing).View).ToList();

        // The group holds two clusters, the soaks and the rubs, and a guest's round alternates
        // between them. Its delay of 8 applies between one stay and the next.
        var round = hammam.View.Node.Add(new Node("Round")).Add(new InteractableObjectViewGroup { DelayBetweenInteracton = 8 });
        round.Clusters.Add(new InteractableObjectViewGroup.Cluster(soaks));
        round.Clusters.Add(new InteractableObjectViewGroup.Cluster(rubs));
        // The link runs both ways: the clusters list the views, and each view must also know its
        // group. A new kind of stay needs a cluster and a place in this loop.
        foreach (var view in soaks.Concat(rubs))
            view.Group = round;

        FurnitureIcons.DefineBuilding("Oasis_Hammam", style, (C.Pool, 3, V(0, 0, 0)), (C.Fountain, 2, V(1.6, 0, -0.6)));
        return hammam;
    }

    /// <summary>
    /// Guests spar in the rings while the gladiators look on, or watch from the stands; a gladiator's push on the lever
    /// sends the catapult's sandbag flying.
    /// </summary>
    public static BuildingBuilder Arena(Style style)
    {
        var arena = new BuildingBuilder("Coliseum", style, 16, 12, Enclosure.Court);
        arena.View.QueueTimePercent = 3;
        arena.Door(12, width: 2.4);
        arena.Aisle(At(12, 12), At(12, 6.2), At(1.6, 6.2));
        arena.Aisle(At(12, 6.2), At(12, 3.4), At(15.2, 3.4));
        arena.Fixture(At(15.3, 6.4), (m, _) => m.Sack(Up(0), Burlap).Sack(V(0.1, 0, 0.55), Burlap.Shaded(0.9), 0.8f).Sack(V(0.05, 0.4, 0.25), Burlap, 0.7f));
        arena.Fixture(At(0.8, 0.8), (m, look) => m.Flag(Up(0), 2.4f, look.Cloth).Flag(V(0, 0, 10.4), 2.4f, Saffron));

        Spot[] rings = [At(3, 3), At(7.2, 3), At(3, 9.4), At(7.2, 9.4)];
        var sparring = arena.Row("Oasis_Rings", C.Ring, rings);
        var catapult = arena.Line("Oasis_Catapult", 4, C.Catapult, At(14.2, 1.8, 270));
        var stands = arena.Line("Oasis_Stands", 4, C.Stands, At(9.6, 8, 270));
        arena.Line("Oasis_Weapons", 3, C.Weapons, At(10.4, 0.3));
        arena.Line("Oasis_Banners", 3, C.Banners, At(5.1, 0.2));

        var queue = arena.Queue(At(13.5, 8.2), At(13.5, 11.4), 3);
        foreach (var (index, ring) in rings.Index())
        {
            // Guest and gladiator face each other across the ring. In the first, at (3, 3), the
            // guest is at (2.4, 3) looking along 90 and the gladiator at (3.7, 3) looking along
            // 270.
            arena.Place(PlaceKinds.Service, ring.Step(-0.6, 0, 90), Poses.Throwing).Needs(sparring, index + 1).Behind(queue)
                .ServedFrom(ring.Step(0.7, 0, 270), Poses.Throwing);
        }

        // The seats lie 0.8 to either side of the stands' centre at z 8, facing the same way as
        // the stands.
        foreach (var z in new[] { 7.2, 8.8 })
            arena.Place(PlaceKinds.Pastime, At(9.6, z, 270), Poses.Sitting).Needs(stands);

        // This must stay the first work post added, since AddLever takes the first place recorded
        // as work for the lever. Putting another one ahead of it would hand the lever to that
        // post.
        arena.WorkPlace(At(15.2, 3.2, 180), Poses.Throwing, serves: false);
        arena.WorkPlace(At(5.1, 6, 0), Poses.Jingling);
        arena.WorkPlace(At(10.4, 1.3, 180), Poses.Wiping);
        // Called once the catapult's levels and the work posts exist, because it reads both.
        AddLever(arena, catapult, style);
        FurnitureIcons.DefineBuilding("Oasis_Arena", style, (C.Ring, 3, V(0, 0, 0)), (C.Catapult, 3, V(1.4, 0, -0.8)));
        return arena;
    }

    /// <summary>
    /// Puts a swinging arm on every level of the catapult; the gladiator at the lever pulls it a moment after taking up
    /// the post, and the arm flings its sandbag over the rings.
    /// </summary>
    private static void AddLever(BuildingBuilder arena, LineBuilder catapult, Style style)
    {
        // One graph serves the animators of every level. Its strings must match the code below:
        // "Arm" is the node that turns, and "Throw" is the trigger handed to the lever controller.
        // The throw blends in over 0.1 so that it snaps, the cocked pose over 0.8 so that the arm
        // settles.
        var throwing = new AnimatorGraph();
        throwing.State("Cocked", MotionClip.Loop(1, (_, _) => { })).FadingIn(0.8f);
        throwing.State("Throw", MotionClip.Once(1.6f, (pose, t) => pose.Turn("Arm", x: -100 * Waves.Hop(t)))).On("Throw").FadingIn(0.1f);
        var levers = new List<CatapultLeverAnimatorController>();
        // Despite its name, level counts from 0 here, so the prop is drawn with level + 1. The arm
        // hangs under the level's state node, which starts inactive, and so shows and hides with
        // that level.
        foreach (var (level, state) in catapult.View.States.Index())
        {
            var axle = state.AddPoint("Axle", V(0, 1.1, 0));
            axle.Add(new Node("Arm")).Draw(m => C.CatapultArm(m, level + 1, style));
            levers.Add(axle.Add(new CatapultLeverAnimatorController(axle.Add(new Animator(throwing)), "Throw")));
        }

        // First throws if the arena has no work post, so at least one must be added before this
        // runs.
        var post = arena.Places.First(place => place.Record.EconomyId == PlaceKinds.Work).View;
        // The levers of all levels are pushed, so the one on show answers without asking which
        // level is bought. This is a plain assignment and replaces any handler set on the post
        // before.
        post.OnInteractionStart = () => levers.ForEach(lever => lever.PushLever(1.2f));
    }

    /// <summary>A yard of thatched stalls behind a gate arch, with its well and its awning.</summary>
    public static BuildingBuilder Caravanserai(Style style)
    {
        var yard = new BuildingBuilder("Stables", style, 17, 10, Enclosure.Paddock);
        yard.View.QueueTimePercent = 6;
        yard.Door(8.5, width: 3.8);
        yard.SideDoor(7);
        // The aisle starts at z 13.6, well outside the yard's depth of 10, and so takes in the
        // ground before the gate.
        yard.Aisle(At(8.5, 13.6), At(8.5, 5.6));
        yard.Aisle(At(1.35, 7), At(1.35, 5.6), At(15.4, 5.6));

        // Stalls fill from the middle outwards, nearest to the gate's x of 8.5 first: slot 3 is at
        // 1.45 + 3 * 2.78 = 9.79, slot 2 at 7.01, and slot 0 comes last at 1.45. The bays below
        // reuse this list, so stall and bay numbers agree.
        var bays = new[] { 3, 2, 4, 1, 5, 0 }.Select(slot => At(1.45 + slot * 2.78, 1.6)).ToList();
        var stalls = yard.Row("Oasis_Stalls", OasisYardProps.Stall, bays);
        yard.Line("Oasis_Arch", 4, OasisYardProps.Arch, At(8.5, 10.1));
        yard.Line("Oasis_Well", 4, OasisYardProps.Well, At(15.6, 8.2));
        yard.Line("Oasis_Awning", 3, OasisYardProps.Awning, At(3.5, 8.6));
        yard.Tally(new LocationFreeParkingPlacesDisplayer(), At(8.5, 0), height: 3.7);

        // The gate place lies outside the yard, at z 11.9, and its queue runs sideways at z 13.6,
        // clear of the door.
        yard.Place(PlaceKinds.Gate, At(8.5, 11.9, 180)).Behind(yard.Queue(At(5.6, 13.6), At(-0.4, 13.6), 3));
        foreach (var (index, bay) in bays.Index())
            yard.Place(PlaceKinds.Bay, bay.Step(0, 0.5)).Needs(stalls, index + 1);

        var neighing = yard.View.Node.Add(new Node("Sound")).Add(AudioSceneSpawner.WhileActive(SoundKeys.StablesLoop));
        // The spread copies the views of the places added so far, the gate and the bays. A place
        // added after this line would not reach the controller.
        yard.View.Node.Add(new AudioParkingContoller(neighing, [.. yard.Places.Select(place => place.View)]));
        FurnitureIcons.DefineBuilding("Oasis_Caravanserai", style, (OasisYardProps.Stall, 1, V(0, 0, 0)), (OasisYardProps.Well, 2, V(2, 0, 0.6)));
        return yard;
    }

    /// <summary>
    /// A showpiece made of furniture lines alone: it has no places, queue or aisles, so nobody is
    /// served or posted here.
    /// </summary>
    public static BuildingBuilder SunTower(Style style)
    {
        var court = new BuildingBuilder("Tower", style, 10, 9.5, Enclosure.Court);
        court.Door(5.4);

        Spot[] stones = [At(9, 3.4), At(9, 5.6), At(9, 7.8), At(3.4, 8.5), At(1, 8.5), At(6.2, 8.5)];
        // The minaret is too tall for a close view. FramedAt takes the height of 4 and follows the
        // camera's stand-off down to the ground point behind it, where y comes to 4 - 4 = 0.
        court.Line("Oasis_Minaret", 6, OasisYardProps.Minaret, At(2.7, 2.8)).FramedAt(4);
        court.Row("Oasis_Sunstones", OasisYardProps.Sunstone, stones);
        // Smoke is there from the first level, as no starting level is given, unlike the kitchen's
        // oven and the pottery's kiln.
        court.Line("Oasis_Brazier", 5, OasisYardProps.Brazier, At(6.6, 1.6)).Emitting(() => WorldEffects.ChimneySmoke(), Up(1.8));
        court.Line("Oasis_Mirrors", 4, OasisYardProps.SunMirrors, At(6.4, 5.6));
        court.Line("Oasis_Astrolabe", 3, OasisYardProps.Astrolabe, At(8.8, 1.2));
        FurnitureIcons.DefineBuilding("Oasis_SunTower", style, (OasisYardProps.Minaret, 4, V(0, 0, 0)), (OasisYardProps.Sunstone, 1, V(1.8, 0, 1)));
        return court;
    }
}
