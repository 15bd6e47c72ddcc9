/*
 * Exercises the scene side of buildings, from upgrade lines, taps and signs to night tint, the
 * landmark and props that follow hours, stock or dirt. A test changes the model, a view origin,
 * the clock or the pointer and then reads the result off scene nodes, often as a string with one
 * character per state. Levels and signs are read straight after the change, while clock changes
 * and location loads need game steps before the scene catches up. Views are looked up by building
 * id in Get.ViewVars.BuildingViews, which a location load empties and later refills.
 */
namespace Marrowick.Tests.WorldViewTests;

public sealed class BuildingViewTests : GameTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so these three steps run
    /// before every one of them.
    /// </summary>
    public BuildingViewTests() => Game.Step(3);

    [Fact]
    public void Lines_show_their_levels_and_only_a_rise_is_celebrated()
    {
        Assert.Empty(Stage.FindAll<SimpleVFX>());
        Model("Bar").SetUpgradesFullById("Bar_Counter", 3);
        Model("Bar").SetUpgradesFullById("Bar_Tables", 2);

        // The two lines show their levels differently. Level 3 of the counter lights only its
        // third state, while level 2 of the tables lights the first two together.
        Assert.Equal("..#..", Shown(Line("Bar_Counter")));
        Assert.False(Get.ViewVars.BuildingViews["Bar"].Node.Find("Wear")!.ActiveSelf);
        Assert.Equal("##..", Shown(Line("Bar_Tables")));
        Assert.Equal(2, Stage.FindAll<SimpleVFX>().Count);

        // Going down to 0 hides the states but adds no effect, so the count stays at the two left
        // by the rises above.
        Line("Bar_Tables").SetLevel(0);
        Assert.Equal("....", Shown(Line("Bar_Tables")));
        Assert.Equal(2, Stage.FindAll<SimpleVFX>().Count);

        // The counter has five states, so level 9 is out of range: the view reports an error and
        // falls back to the last state. The error is claimed right after the call that raises it.
        Line("Bar_Counter").SetLevel(9);
        Game.ExpectError("State of upgrade level 9 was not found");
        Assert.Equal("....#", Shown(Line("Bar_Counter")));
    }

    [Fact]
    public void The_selected_line_blinks_and_shows_its_next_level_as_a_ghost()
    {
        Model("Bar").SetUpgradesFullById("Bar_Tables", 1);
        Get.ViewVars.SelectedUpgradeView.Value = Line("Bar_Tables");
        // The state already bought blinks and the one after it is a ghost; at level 2 the ghost
        // moves on to the third place.
        Assert.Equal("*g..", Shown(Line("Bar_Tables")));

        Model("Bar").SetUpgradesFullById("Bar_Tables", 2);
        Assert.Equal("**g.", Shown(Line("Bar_Tables")));

        // Selecting another line takes the blink and the ghost off the old one. The darts are
        // still at level 0, so they have nothing to blink and show just the ghost of their first
        // state.
        Get.ViewVars.SelectedUpgradeView.Value = Line("Bar_Darts");
        Assert.Equal("##..", Shown(Line("Bar_Tables")));
        Assert.Equal("g..", Shown(Line("Bar_Darts")));

        Model("Bar").SetUpgradesFullById("Bar_Darts", 1);
        Assert.Equal("*..", Shown(Line("Bar_Darts")));

        Get.ViewVars.SelectedUpgradeView.Value = null;
        Assert.Equal("#..", Shown(Line("Bar_Darts")));
    }

    [Fact]
    public void A_tap_finds_an_open_building_but_not_a_closed_plot_and_the_lock_keeps_its_menu_shut()
    {
        var selections = new List<EventBuildingViewSelection>();
        ViewEventBus.Subscribe<EventBuildingViewSelection>(selections.Add);
        var wentAhead = false;
        Get.Service<BuildingSelectionService>().OnNextSelection += () => wentAhead = true;
        // The lock holds back OnNextSelection but not the selection event, so the two are recorded
        // separately. Both handlers are in place before the first tap.
        Get.Service<InputService>().LockInput(this);

        TapMiddleOf("Kitchen");
        Assert.Empty(selections);

        TapMiddleOf("Room_1_1");
        Assert.Equal("Room_1_1", Assert.Single(selections).View.BuildingId);
        Assert.False(wentAhead);
    }

    /// <summary>
    /// The two rows pin the limit between tap and drag: 14 pixels still selects, 15 does not.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)] // A drag pans the camera and opens nothing.
    public void A_press_that_slips_a_little_is_still_a_tap(float slip, bool opens)
    {
        var selections = new List<EventBuildingViewSelection>();
        ViewEventBus.Subscribe<EventBuildingViewSelection>(selections.Add);

        TapMiddleOf("Room_1_1", slip);

        Assert.Equal(opens ? 1 : 0, selections.Count);
    }

    [Fact]
    public void Signs_follow_staff_and_hours_and_hide_while_anyone_blocks_them()
    {
        var signs = Get.Service<ServiceBuildingSignsService>();
        var bar = (ServiceBuildingViewOrigin)Model("Bar").GetViewOrigin();
        (bar.CurrentEmployees.Value, bar.IsWorking.Value) = (0, false);
        Assert.Equal(nameof(VisualTemplates.NeedEmployeeSign), SignOverBar());

        // Blocks are counted by key. Lifting "one" while "other" remains must leave the sign
        // hidden, even though the staff changed in the meantime.
        signs.BlockSignsDisplay("one");
        signs.BlockSignsDisplay("other");
        bar.CurrentEmployees.Value = 1;
        signs.UnblockSignsDisplay("one");
        Assert.Null(SignOverBar());

        // The last unblock shows the sign for the present state, not the one from before the
        // block: with one employee and no work going on, that is the away sign.
        signs.UnblockSignsDisplay("other");
        Assert.Equal(nameof(VisualTemplates.EmployeesAwaySign), SignOverBar());

        bar.IsWorking.Value = true;
        Assert.Null(SignOverBar());

        // Reads the name of the node above the hitbox, which matches the name of the sign's
        // template. Null means no sign, and SingleOrDefault throws if two hang over the bar at
        // once.
        static string? SignOverBar() => Stage.FindAll<BuildingEmployeeSignHitbox>()
            .SingleOrDefault(sign => sign.BuildingView?.BuildingId == "Bar")?.Node.Parent!.Name;
    }

    [Fact]
    public void A_location_entered_at_night_is_dark_at_once_and_has_views_of_its_own()
    {
        var locations = Get.Service<LocationLoadService>();
        Get.Service<GameTimeService>().SetTime(new GameDayTime(23));
        Game.Step();
        locations.LoadLocation("Location1", null);
        // The old location's views are gone as soon as the load returns; the new ones register
        // during the steps below.
        Assert.Empty(Get.ViewVars.BuildingViews);

        // Set again after the load, so that the new location comes up at 23 o'clock whatever the
        // load did to the clock.
        Get.Service<GameTimeService>().SetTime(new GameDayTime(23));
        Game.Step(3);
        var view = locations.CurrentLocationView;
        // Three steps after the load the tint must already equal the full night tint, which leaves
        // no room for a slow fade from day.
        Assert.Equal(view.ExteriorNightTint, view.ExteriorSharedMaterials[0].Tint);
        Assert.Equal(view.BuildingViews, Get.ViewVars.BuildingViews.Values);
    }

    [Fact]
    public void The_landmark_shows_its_tiers_and_a_scaffold_while_the_next_goes_up()
    {
        var landmark = Get.ViewVars.LandmarkBuildingView.Value!;
        (landmark.Origin!.CurrentLevel.Value, landmark.Origin.IsBildInProgress.Value) = (2, true);
        // At level 2 the second tier stands and the scaffold is on the third, the one being built.
        // In the management stages that third tier still counts as a ghost.
        Assert.Equal((".#...", "..#.."), (Shown(landmark.Upgrade), Shown(landmark.Scaffold)));
        Assert.Equal([false, false, true, true, true], landmark.ManagementStages.Select(stage => stage.Material.IsGhost));

        (landmark.Origin.CurrentLevel.Value, landmark.Origin.IsBildInProgress.Value) = (3, false);
        Assert.Equal(("..#..", "....."), (Shown(landmark.Upgrade), Shown(landmark.Scaffold)));
    }

    [Fact]
    public void The_brewmaster_stirs_his_vat_in_the_brewhouse_hours_and_comes_and_goes_in_a_puff()
    {
        var clock = Get.Service<GameTimeService>();
        // Half past five is before opening, so the location loads with the brewmaster absent and
        // his first arrival is a real change.
        clock.SetTime(new GameDayTime(5, 30));
        Get.Service<LocationLoadService>().LoadLocation("LocationLE1", null);
        Game.Step(2);
        var post = Get.ViewVars.BuildingViews["Brewhouse"].Node.Find("Operator")!;
        var (master, puff) = (post.Find("Brewmaster")!, post.Get<WorkTimeDependentCharacterOperatedView>()!.Node.Find("Poof")!);
        Assert.False(master.ActiveInHierarchy);

        // The brewhouse works from six to ten.
        foreach (var (hour, working) in new[] { (6, true), (21, true), (22, false), (5, false), (6, true) })
        {
            clock.SetTime(new GameDayTime(hour, 15));
            Game.Step(2);
            Assert.True(working == master.ActiveSelf, $"At {hour}:15 the brewmaster should {(working ? "" : "not ")}be there.");
        }

        // The hours above end on 6:15 after an absence, so he has only just come back and the puff
        // must still be playing.
        Assert.True(master.ActiveInHierarchy && puff.Get<ParticleEmitter>()!.IsPlaying);
    }

    [Fact]
    public void The_cellar_fills_with_barrel_stacks_as_the_beer_piles_up_and_empties_as_it_is_sold()
    {
        Get.Service<LocationLoadService>().LoadLocation("LocationLE1", null);
        Model("Cellar").Open();
        Game.Step(2);
        var resources = Get.Service<ResourceSystem>();
        var capacity = resources.GetResourceCapacity(ResourceType.Beer);
        var piles = Get.ViewVars.BuildingViews["Cellar"].Node.Find("Stock")!.Children;
        // With no capacity each fill below would set the same stock of zero and the cases would
        // mean nothing.
        Assert.True(capacity > 0);

        // The fills jump up and down so that stacks must vanish as well as appear. The first stack
        // comes somewhere above 0.1 and no later than 0.2, and all four stand by 0.85.
        foreach (var (fill, shown) in new[] { (0.5f, "##.."), (0.1f, "...."), (0.85f, "####"), (0.2f, "#...") })
        {
            resources.SetResources(ResourceType.Beer, fill * capacity);
            Assert.Equal(shown, string.Concat(piles.Select(pile => pile.ActiveSelf ? '#' : '.')));
        }
    }

    [Fact]
    public void A_room_that_gets_dirty_again_shows_one_mess_each_time_and_not_always_the_same()
    {
        var dirt = Get.ViewVars.BuildingViews["Room_1_2"].Node.Find("Dirt")!;
        var seen = new HashSet<int>();
        for (var time = 0; time < 12; time++)
        {
            // Switching the parent on is what picks a mess, so it is switched off again at the end
            // of each pass to make the next one a real change.
            dirt.SetActive(true);
            var shown = dirt.Children.Index().Where(mess => mess.Item.ActiveSelf).Select(mess => mess.Index).ToList();
            seen.Add(Assert.Single(shown));
            dirt.SetActive(false);
        }

        // Twelve passes make a chance failure unlikely: with two equally likely messes, the same
        // one would come up twelve times in about 1 of 2048 runs.
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void A_chimney_smokes_once_the_fire_below_is_bought_and_the_thicker_the_finer_the_fire()
    {
        // The kitchen starts as a closed plot, so it is opened before its stove is used.
        Model("Kitchen").Open();
        var kitchen = Get.ViewVars.BuildingViews["Kitchen"];
        var stove = kitchen.GetUpgradeView("Kitchen_Stove")!;
        List<ParticleEmitter> smokes = [.. kitchen.Node.Find("ChimneyTop")!.Children.Select(smoke => smoke.Get<ParticleEmitter>()!)];

        // One emitter belongs to each stove level, at index level - 1, and it replaces the others
        // instead of adding to them: level 4 plays only the fourth. The order goes up, down and
        // back to 0 to catch an emitter left running.
        foreach (var (level, smoking) in new[] { (0, "....."), (1, "#...."), (4, "...#."), (2, ".#..."), (0, ".....") })
        {
            stove.SetLevel(level);
            smokes.ForEach(smoke => smoke.Clear());
            Assert.Equal(smoking, string.Concat(smokes.Select(smoke => smoke.IsPlaying ? '#' : '.')));
        }

        Assert.True(smokes[3].Rate > smokes[0].Rate);
    }

    private static Building Model(string id) => Get.Service<BuildingsSystem>().GetBuildingById(id)!;

    /// <summary>
    /// Looks only among the bar's lines; an id from another building finds nothing here.
    /// </summary>
    private static BuildingUpgradeView Line(string id) => Get.ViewVars.BuildingViews["Bar"].GetUpgradeView(id)!;

    /// <summary>A sign for each state: hidden '.', shown '#', blinking '*' or ghostly 'g'.</summary>
    private static string Shown(BuildingUpgradeView line) => string.Concat(line.States.Select((state, index) =>
        !state.ActiveSelf ? '.' : line.RenderersOf(index).First() switch
        {
            { Material.IsGhost: true } => 'g',
            { BlinkStrength: > 0 } => '*',
            _ => '#',
        }));

    /// <summary>Presses over a building and lets go so many pixels to the right.</summary>
    private void TapMiddleOf(string id, float slip = 0)
    {
        // The camera moves there at once, before any screen point is worked out, because
        // WorldToScreen depends on where the camera stands.
        var middle = Get.ViewVars.BuildingViews[id].Node.Position;
        GameCamera.Instance.MoveToPosition(middle, instantly: true, ignoreOffset: false);
        if (slip == 0)
        {
            Game.Driver.TapWorld(middle);
            return;
        }

        // With a slip, the press, move and release are sent one by one, so the release lands
        // exactly that many pixels right of the press.
        var point = Camera.Showing!.WorldToScreen(middle);
        Game.Driver.PressAt(point);
        Game.Driver.MoveTo(point + new Vector2(slip, 0));
        Game.Driver.Release();
    }
}
