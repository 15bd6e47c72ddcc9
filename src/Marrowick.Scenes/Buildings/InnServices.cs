/*
 * Lays out the reception, cleaners' lodge, taproom, kitchen and bathhouse. Each has a short
 * overload that passes a default set of fittings to a longer one, where the plan is fixed and the
 * fittings supply the furniture, line names and picture name. The longer methods place furniture
 * first, then staff posts, then guest places, because the places refer to the furniture and the
 * queue. Private helpers seat guests at tables and attach the toasts, darts and dancing to places
 * already made. The handlers they install run later, when an interaction starts or ends.
 */
using Marrowick.Scenes.Characters;
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The staffed buildings that most inns have.</summary>
public static class InnServices
{
    /// <summary>The special position at the front desk where the coin chest stands.</summary>
    public const string CoinChestMark = "CoinChest";

    /// <summary>
    /// Only the fittings are chosen here. The plan lives in the other overload, so a change there
    /// reaches this reception as well.
    /// </summary>
    public static BuildingBuilder Reception(Style style) => Reception(style, ReceptionFittings.FrontDesk);

    /// <summary>A reception on the common plan, furnished with the inn's own fittings.</summary>
    public static BuildingBuilder Reception(Style style, ReceptionFittings fittings)
    {
        var hall = new BuildingBuilder("Reception", style, 10.4, 7.5);
        hall.View.QueueTimePercent = 8;
        hall.Windows(back: [2, 7.2f], side: [2.6f, 5.6f]);
        hall.Door(9);
        hall.Aisle(At(9, 7.5), At(9, 0.85), At(2.5, 0.85));
        hall.Aisle(At(9, 4.3), At(2.5, 4.3));
        hall.Sconces(At(0, 4.1, 90), At(0, 7, 90));
        hall.Fixture(At(0.5, 2.3, 90), fittings.Luggage);
        hall.Tally(new LocationFreeLivingPlacesDisplayer(), At(4.6, 0), height: 3.7);
        // The keep's gatehouse marks the same name at the same spot, so the constant is shared
        // instead of the text being written twice.
        hall.Mark(CoinChestMark, At(2.2, 6.6, 45));
        hall.Fixture(At(9.3, 0.05), (m, look) => m.Banner(Up(2.3), 0.8f, 1.3f, look.Cloth));

        // Clerks and guests are placed by steps from this spot and follow the desk when it moves.
        // The queue, the keys and the aisles have coordinates of their own and must be moved by
        // hand.
        var desk = At(4.5, 2.45);
        hall.ShabbyUntilImproved(hall.Line(fittings.Desk.Line, 5, fittings.Desk.Prop, desk));
        hall.Line(fittings.Keys.Line, 4, fittings.Keys.Prop, At(4.6, 0));
        hall.Line(fittings.Bench.Line, 4, fittings.Bench.Prop, At(0.55, 5.7, 90));
        hall.Line(fittings.Rug.Line, 4, fittings.Rug.Prop, At(5.8, 5.2));
        hall.Line(fittings.Plants.Line, 3, fittings.Plants.Prop, At(0.55, 3.9), At(9.55, 0.5), At(9.55, 3));
        hall.Line(fittings.Clock.Line, 3, fittings.Clock.Prop, At(0.6, 0.55, 45));

        var queue = hall.Queue(At(3, 5.4), At(8, 5.4), 6);
        // The middle of the desk comes first, then the two ends. For -2 the guest stands at (2.5,
        // 3.35) and is served from (2.5, 1.6), with a writing post at (3.4, 1.6). None of these
        // places has a Needs, so they don't depend on how far the desk has been improved.
        foreach (var x in new[] { 0, -2, 2 })
        {
            hall.WorkPlace(desk.Step(x + 0.9, -0.85), Poses.Writing);
            hall.Place(PlaceKinds.Service, desk.Step(x, 0.9, 180), Poses.Talking).Behind(queue)
                .ServedFrom(desk.Step(x, -0.85), Poses.Talking);
        }

        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Desk.Prop, 4, V(0, 0, 0)), (fittings.Clock.Prop, 2, V(1.6, 0, -0.6)));
        return hall;
    }

    /// <summary>
    /// Supplies the Cleaners fittings and nothing else; sizes and positions come from the longer
    /// overload.
    /// </summary>
    public static BuildingBuilder Cleaning(Style style) => Cleaning(style, CleaningFittings.Cleaners);

    /// <summary>A cleaners' lodge on the common plan, furnished with the inn's own fittings.</summary>
    public static BuildingBuilder Cleaning(Style style, CleaningFittings fittings)
    {
        var lodge = new BuildingBuilder("Cleaning", style, 7.5, 5.5);
        lodge.Windows(back: [6.3f]);
        lodge.Door(3.6);
        lodge.Sconces(At(0, 1.1, 90));
        lodge.Fixture(At(2.1, 5), fittings.Corner);
        lodge.Aisle(At(3.6, 5.5), At(3.6, 2.6));
        lodge.Aisle(At(1.6, 2.6), At(5.2, 2.6));

        lodge.ShabbyUntilImproved(lodge.Line(fittings.Brooms.Line, 4, fittings.Brooms.Prop, At(1.8, 0)));
        lodge.Line(fittings.Washtub.Line, 4, fittings.Washtub.Prop, At(5.95, 1.5));
        lodge.Line(fittings.Linen.Line, 4, fittings.Linen.Prop, At(4.3, 0));
        lodge.Line(fittings.Line.Line, 3, fittings.Line.Prop, At(0.55, 3.4, 90));
        // The whirl is passed separately from the charm's own prop, with the upright axis to turn
        // about, so a new set of fittings has to provide both.
        lodge.Line(fittings.Charm.Line, 3, fittings.Charm.Prop, At(6.3, 4.3)).Turning(fittings.Whirl, Up(0), Vector3.UnitY, 70);

        lodge.WorkPlace(At(4.45, 1.5, 90), Poses.Scrubbing);
        lodge.WorkPlace(At(2.2, 1.6, 45), Poses.Sweeping);
        lodge.WorkPlace(At(1.6, 3.8, 270), Poses.Fanning);
        lodge.WorkPlace(At(4.6, 3.8, 20), Poses.Sweeping);
        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Washtub.Prop, 3, V(0, 0, 0)), (fittings.Brooms.Prop, 3, V(1.3, 0, -0.8)));
        return lodge;
    }

    /// <summary>
    /// Supplies the Taproom fittings to the plan below.
    /// </summary>
    public static BuildingBuilder Bar(Style style) => Bar(style, BarFittings.Taproom);

    /// <summary>A taproom on the common plan, furnished with the inn's own fittings.</summary>
    public static BuildingBuilder Bar(Style style, BarFittings fittings)
    {
        var bar = new BuildingBuilder("Bar", style, 13, 9.6);
        bar.View.QueueTimePercent = 2;
        bar.Windows(back: [8], side: [4.7f]);
        bar.Door(7.6);
        bar.Aisle(At(7.6, 9.6), At(7.6, 1.5), At(1.75, 1.5));
        bar.Aisle(At(1.75, 4.5), At(12, 4.5));
        bar.Aisle(At(2.6, 7.3), At(11.8, 7.3));

        // The staff posts and the stools are measured from this spot, so the counter can be moved
        // with the people around it.
        var counter = At(4, 2.5);
        // A table's position in this array sets the number its seats ask of the row, so reordering
        // the array changes which seats become usable first.
        Spot[] tables = [At(5, 6), At(11, 6), At(5, 8.6), At(11, 8.6)];
        bar.ShabbyUntilImproved(bar.Line(fittings.Counter.Line, 5, fittings.Counter.Prop, counter));
        var seating = bar.Row(fittings.Tables.Line, fittings.Tables.Prop, tables);
        bar.Line(fittings.Kegs.Line, 4, fittings.Kegs.Prop, At(5.7, 0.5));
        bar.Line(fittings.Shelf.Line, 4, fittings.Shelf.Prop, At(2.3, 0));
        var darts = bar.Line(fittings.Darts.Line, 3, fittings.Darts.Prop, At(0, 7.5, 90));
        var stage = bar.Line(fittings.Stage.Line, 3, fittings.Stage.Prop, At(10.9, 1.15));
        bar.Line(fittings.Trophy.Line, 3, fittings.Trophy.Prop, At(0, 2.3, 90));
        bar.Inlay(Floors.Flagstones, style.Stone, 7.3, 2.6);
        bar.Sconces(At(4.3, 0), At(0, 0.9, 90), At(0, 6, 90), At(0, 9.1, 90));
        bar.Fixture(At(1, 9), fittings.Corner);

        bar.WorkPlace(counter.Step(0, -0.85), Poses.Wiping);
        bar.WorkPlace(counter.Step(1.5, -1, 180), Poses.Pouring);
        bar.WorkPlace(counter.Step(-1.5, -0.85), Poses.Wiping);

        var queue = bar.Queue(At(8.7, 5.6), At(8.7, 8.9), 4);
        // The stools are listed relative to the counter, and each is turned into a spot in the
        // room before a place is made there. The server stands 1.75 in front of the stool and is
        // turned by 180 against it, so the two face each other across the counter.
        foreach (var stool in BarProps.Stools.Select(stool => counter.Step(stool.X, stool.Z, stool.Yaw)))
        {
            var drinker = bar.Place(PlaceKinds.Service, stool, Poses.Drinking).Behind(queue)
                .ServedFrom(stool.Step(0, 1.75, 180), Poses.Pouring).View;
            RaiseToasts(drinker);
        }

        SeatTables(bar, tables, seating, 0.9, Poses.Drinking, queue);

        // The dart line is used twice: the place depends on it, and the helper hangs the moving
        // dart on its states.
        ThrowDarts(bar.Place(PlaceKinds.Pastime, At(2.6, 7.5, 270), Poses.Throwing).Needs(darts).View, darts);
        // The lead's place must be made first because the partner is paired with its view. The
        // partner's place asks for 2 of the stage, so a stage at its first level has room for the
        // lead only.
        var lead = bar.Place(PlaceKinds.Dance, At(10.2, 3.2, 60), Poses.Dancing).Needs(stage).View;
        DanceWith(bar.Place(PlaceKinds.Dance, At(11.8, 3.3, 20), Poses.Dancing).Needs(stage, 2).View, lead);
        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Kegs.Prop, 3, V(0, 0, 0)), (fittings.Tables.Prop, 1, V(1.6, 0, 0.8)));
        return bar;
    }

    /// <summary>
    /// Supplies the Hearth fittings to the plan below.
    /// </summary>
    public static BuildingBuilder Kitchen(Style style) => Kitchen(style, KitchenFittings.Hearth);

    /// <summary>A kitchen and its dining room on the common plan, furnished with the inn's own fittings.</summary>
    public static BuildingBuilder Kitchen(Style style, KitchenFittings fittings)
    {
        var kitchen = new BuildingBuilder("Kitchen", style, 14, 10.5);
        kitchen.View.QueueTimePercent = 2;
        kitchen.Windows(back: [8.9f], side: [6, 8.7f]);
        kitchen.Door(8.6);
        kitchen.Aisle(At(8.6, 10.5), At(8.6, 3.8));
        kitchen.Aisle(At(1.2, 3.8), At(13, 3.8));
        kitchen.Aisle(At(1.2, 7.2), At(13, 7.2));
        kitchen.Aisle(At(7.1, 3.8), At(7.1, 1.2), At(9.5, 1.2));
        kitchen.Inlay(Floors.Tiles, Clay, 14, 3.3);
        kitchen.Sconces(At(7.4, 0), At(10.3, 0), At(0, 4.8, 90), At(0, 7.35, 90), At(0, 10, 90));
        kitchen.Fixture(At(5.3, 0), fittings.Wall);

        // The seats are numbered in this order, starting with the pair at x 6.2 and ending with
        // the pair at x 2.3.
        Spot[] tables = [At(6.2, 5.6), At(6.2, 8.9), At(12, 5.6), At(12, 8.9), At(2.3, 5.6), At(2.3, 8.9)];
        var seating = kitchen.Row(fittings.Tables.Line, fittings.Tables.Prop, tables);
        // The steam is attached first, and the line that comes back from Emitting is then given to
        // Chimney. The effect is passed as a function, so it is created when the builder asks for
        // it and not here.
        kitchen.Chimney(kitchen.Line(fittings.Stove.Line, 5, fittings.Stove.Prop, At(2.1, 0.65)).Emitting(() => WorldEffects.Steam(), Up(1.2)));
        kitchen.Line(fittings.Counter.Line, 4, fittings.Counter.Prop, At(9, 2.05));
        kitchen.Line(fittings.Pantry.Line, 4, fittings.Pantry.Prop, At(12.2, 0));
        var roast = kitchen.Line(fittings.Roast.Line, 4, fittings.Roast.Prop, At(5.3, 0.8));
        kitchen.Line(fittings.Herbs.Line, 3, fittings.Herbs.Prop, At(0, 3, 90));
        kitchen.Line(fittings.Treat.Line, 3, fittings.Treat.Prop, At(12.9, 2.6));

        kitchen.WorkPlace(At(8.5, 1.25), Poses.Chopping);
        // The posts at the stove and the roast pass serves: false, which leaves the two chopping
        // posts as the ones that keep the default.
        kitchen.WorkPlace(At(2.1, 1.7, 180), Poses.Cooking, serves: false);
        kitchen.WorkPlace(At(9.5, 1.25), Poses.Chopping);
        kitchen.WorkPlace(At(5.3, 1.95, 180), Poses.Fanning, serves: false);

        // The seats stand 0.95 to either side of a table's centre, slightly further out than the
        // taproom's 0.9. The queue is made within the call because nothing else in the kitchen
        // uses it.
        SeatTables(kitchen, tables, seating, 0.95, Poses.Eating, kitchen.Queue(At(9.7, 6.6), At(9.7, 9.8), 4));

        // Once the roast turns on its spit, a hungry guest may go along the cooking side to watch: the spit, the cooks at
        // their counter, the pantry's shelves.
        var watching = At(4.3, 3.1, 200);
        kitchen.Place(PlaceKinds.Pastime, watching, Poses.Gazing).Needs(roast)
            .Walking(Poses.Gazing, watching, At(9, 3.1, 180), At(11.8, 3.1, 180));
        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Stove.Prop, 4, V(0, 0, 0)), (fittings.Treat.Prop, 2, V(1.5, 0, 0.6)));
        return kitchen;
    }

    /// <summary>
    /// Supplies the Bathhouse fittings to the plan below.
    /// </summary>
    public static BuildingBuilder Bath(Style style) => Bath(style, BathFittings.Bathhouse);

    /// <summary>A bathhouse on the common plan, furnished with the inn's own fittings.</summary>
    public static BuildingBuilder Bath(Style style, BathFittings fittings)
    {
        var bath = new BuildingBuilder("Bath", style, 12, 8.6);
        bath.View.QueueTimePercent = 2;
        bath.Windows(back: [8.7f], side: [3.8f, 6.8f]);
        bath.Door(9.5);
        bath.Aisle(At(9.5, 8.6), At(9.5, 2.3), At(2.5, 2.3));
        bath.Aisle(At(9.5, 5.55), At(1.5, 5.55));
        bath.Sconces(At(2.4, 0), At(6.6, 0), At(10.7, 0), At(0, 5.3, 90));

        // Two rows are mixed in this array: entries 0, 1 and 4 lie at z 3.8, and entries 2, 3 and
        // 5 at z 7.3. The grouping of bathers further down reads the z again from here.
        Spot[] tubs = [At(7.1, 3.8), At(4.3, 3.8), At(7.1, 7.3), At(4.3, 7.3), At(1.5, 3.8), At(1.5, 7.3)];
        var bathing = bath.Row(fittings.Tubs.Line, fittings.Tubs.Prop, tubs).Emitting(() => WorldEffects.Steam(0.5f), Up(0.6));
        bath.Chimney(bath.Line(fittings.Boiler.Line, 4, fittings.Boiler.Prop, At(1.1, 1)));
        bath.Line(fittings.Towels.Line, 4, fittings.Towels.Prop, At(4, 0));
        bath.Line(fittings.Soaps.Line, 3, fittings.Soaps.Prop, At(6.6, 0.45));
        bath.Line(fittings.Plants.Line, 3, fittings.Plants.Prop, At(8.7, 0.55), At(11, 3.3), At(5.35, 0.6));
        bath.Line(fittings.Fountain.Line, 3, fittings.Fountain.Prop, At(10.7, 1.2)).Sounding(SoundKeys.FountainLoop);

        bath.WorkPlace(At(6.6, 1.65), Poses.Wiping);
        bath.WorkPlace(At(2.5, 1.5, 270), Poses.Fanning);
        bath.WorkPlace(At(4.4, 1.4, 45), Poses.Sweeping);

        // The views are matched with the tubs by index below, so Baths has to return them in the
        // order of the array, one for each tub. A view too many would read past the end of the
        // array.
        var soaks = bath.Baths(bathing, tubs, bath.Queue(At(10.5, 4.8), At(10.5, 7.9), 4), reach: 1.1, tendFrom: 1.3, Poses.Scrubbing);

        // The tubs by the boiler are kept hot and those further from it cool, and a bather goes back and forth
        // between the two rows while the visit lasts: a few times in a plain bath, once when the staff hurry.
        var round = bath.View.Node.Add(new Node("Round")).Add(new InteractableObjectViewGroup { DelayBetweenInteracton = 4 });
        // The line at z 5 parts the rows: this cluster takes the tubs at 3.8 and the next those at
        // 7.3. The two tests are opposites, so each tub falls into exactly one cluster, even after
        // it is moved.
        round.Clusters.Add(new InteractableObjectViewGroup.Cluster([.. soaks.Where((_, index) => tubs[index].Z < 5)]));
        round.Clusters.Add(new InteractableObjectViewGroup.Cluster([.. soaks.Where((_, index) => tubs[index].Z >= 5)]));
        // The clusters only list the views. Each view must also be told its group, or it would not
        // know of the round it belongs to.
        foreach (var view in soaks)
            view.Group = round;

        FurnitureIcons.DefineBuilding(fittings.Record, style, (fittings.Tubs.Prop, 1, V(0, 0, 0)), (fittings.Soaps.Prop, 2, V(1.4, 0, -0.8)));
        return bath;
    }

    /// <summary>Now and then a drinker at the counter raises the cup to the house.</summary>
    private static void RaiseToasts(InteractableObjectView drinker)
    {
        // The trigger hangs on the drinker's own node, so each stool has its own and toasts
        // independently of the others.
        var toasts = drinker.Node.Add(new InteractableObjectParam_AnimationTrigger(
            new InteractableObjectParam_AnimationTriggerData((4, 9), (0.9f, 0.9f), Motions.Hurrah, IsAnimationTrigger: true)));
        // The handlers are assigned, not added, so a later assignment to the same view would
        // replace them and the toasts would no longer start or stop.
        drinker.OnInteractionStart = () => toasts.PlayRepeatedAction(true);
        drinker.OnInteractionEnd = () => toasts.PlayRepeatedAction(false);
    }

    /// <summary>
    /// Each throw sends a dart into the board. The dart hangs on every level of the board and flies in from the
    /// thrower's side as the arm comes down.
    /// </summary>
    private static void ThrowDarts(InteractableObjectView thrower, LineBuilder darts)
    {
        // One graph serves the animators of all the board's states; each animator is a separate
        // object built on it.
        var flight = new AnimatorGraph();
        // The resting clip poses nothing, which leaves the dart where it was drawn, in the board.
        flight.State("Stuck", MotionClip.Loop(1, (_, _) => { }));
        // The z offset starts at 2.2, out towards the thrower, and shrinks to 0 by t 0.35. The
        // quiver is weighted by a ramp that begins only there, so the dart flies straight and
        // shakes once it has struck.
        flight.State("Hit", MotionClip.Once(0.5f, (pose, t) =>
            pose.Move("Dart", z: 2.2f * (1 - Waves.Ramp(t, 0, 0.35f))).Turn("Dart", y: 6 * Waves.Swing(t, 3) * Waves.Ramp(t, 0.35f, 0.5f)))).On("Hit");
        // The activator sits on the line's node, above the states, so the thrower deals with one
        // object whichever level of the board is showing.
        var board = darts.View.Node.Add(new BuildingUpgradeAnimationActivator());
        // The states are walked once, now. The line must therefore be complete before this method
        // is called, as a state added later would have no dart.
        foreach (var state in darts.View.States)
        {
            var rig = state.AddPoint("DartRig", V(0.12, 1.5, 0.1));
            // The node's name must stay the same as the one the clip moves and turns.
            rig.Add(new Node("Dart")).Draw(m => m.Box(V(0, 0, 0.1), V(0.025, 0.025, 0.2), Iron).Box(V(0, 0, 0.22), V(0.08, 0.08, 0.02), Red));
            rig.Add(new BuildingUpgradeAnimator(rig.Add(new Animator(flight))));
        }

        // The throwing pose lets go of the dart 0.6 seconds into its 2-second swing.
        var throws = thrower.Node.Add(new InteractableObjectParam_TriggeredProp(board) { TriggerDelay = 2, PropTrigger = "Hit" });
        // Throws repeat only between the start and the end of the visit. As with the toasts,
        // assigning another handler to this view would displace these.
        thrower.OnInteractionStart = () => throws.PlayRepeatedAction(true);
        thrower.OnInteractionEnd = () => throws.PlayRepeatedAction(false);
    }

    /// <summary>A second dancer joins only someone already on the stage; now and then each twirls the other.</summary>
    private static void DanceWith(InteractableObjectView partner, InteractableObjectView lead)
    {
        // The component is added to the partner's node, so Self is the partner and Pair the lead.
        // Both are sent the same twirl.
        var couple = partner.Node.Add(new InteractableObjectParam_RequiredPairInteractable
        {
            Pair = lead,
            IsRepeatedInteraction = true,
            RepeatDelay = 4,
            SelfAnimationTriggerKey = Motions.Twirl,
            PairAnimationTriggerKey = Motions.Twirl,
        });
        // Set after construction because the lambda uses the variable, which can't be named inside
        // its own initializer.
        couple.RepeatAction = () =>
        {
            couple.TriggerPairAction(0);
            couple.TriggerSelfAction(1.2f);
        };
    }

    /// <summary>Two seats at each table of a row, each waited on from the table's far side.</summary>
    private static void SeatTables(
        BuildingBuilder building, Spot[] tables, LineBuilder row, double reach, string pose, InteractableObjectQueueView queue)
    {
        // The index starts at 0 and the row's numbering at 1, so both seats of the first table ask
        // for 1. The tables must be the same array, in the same order, that the row was built
        // from.
        foreach (var (index, table) in tables.Index())
        {
            foreach (var side in Sides)
            {
                // For a side of 1 and a reach of 0.9, the table at (5, 6) gets a seat at (5.9, 6)
                // turned by -90, served from (5.4, 5.1). The other side mirrors x and the turn, so
                // both guests face the table.
                building.Place(PlaceKinds.Service, table.Step(side * reach, 0, side * -90), pose).Needs(row, index + 1)
                    .Behind(queue)
                    .ServedFrom(table.Step(side * 0.4, -0.9), Poses.Serving);
            }
        }
    }
}
