/*
 * Runs simulated time over moving scenery and samples node flags, animator states and positions at
 * chosen moments. The bridge and fishing-place tests build their nodes by hand under Stage.Root
 * and call the controller directly. The tests of a rod, a bell and a cask load a location, open a
 * building and step two frames before they look up its views, then switch IsInteracted on the
 * place's ViewOrigin and watch what the scenery does. The bell and pond tests turn their samples
 * into a string of '#' and '.', so one pattern can check a whole rhythm.
 */
namespace Marrowick.Tests.WorldViewTests;

public sealed class SceneryAnimatorTests : GameTests
{
    [Fact]
    public void A_bridge_closes_on_time_even_when_disabled_and_a_second_opening_closes_again_later()
    {
        var graph = new AnimatorGraph().WithParameter("IsOpen", ParameterKind.Bool);
        graph.State("Idle", MotionClip.Loop(1, (_, _) => { }));
        var node = Stage.Root.Add(new Node("Bridge"));
        var animator = node.Add(new Animator(graph));
        var bridge = node.Add(new BridgeAnimatorController(animator));

        bridge.OpenPassage();
        // The second opening comes two seconds after the first, and the node is switched off
        // straight after it, so whatever closes the bridge has to keep counting on an inactive
        // node.
        Game.Run(2);
        bridge.OpenPassage();
        node.SetActive(false);
        Game.Run(1.1);
        // This is 3.1 seconds after the first opening and only 1.1 after the second, so the second
        // opening does not put off the closing that the first one set.
        Assert.False(animator.GetBool("IsOpen"));

        // The flag is raised by hand so that only a further closing can clear it. It must come
        // between 3.1 and 5.1 seconds after the start, which is the closing that belongs to the
        // second opening.
        animator.SetBool("IsOpen", true);
        Game.Run(2);
        Assert.False(animator.GetBool("IsOpen"));
    }

    [Fact]
    public void A_fishing_place_shows_its_rod_bait_and_catch_in_turn_keeps_the_rod_out_and_forgets_steps_once_it_is_gone()
    {
        var place = Stage.Root.Add(new Node("Place"));
        var bread = place.Add(new Node("Bread"));
        var fish = place.Add(new Node("Fish"));
        var rod = place.Add(new Node("Rod"));
        var logic = place.Add(new FishingPlaceCustomLogic { BreadObjects = { bread }, FishObjects = { fish }, FishingRod = rod });
        logic.SetFishActive(false);
        rod.SetActive(false);

        // All three delays count from this same moment. At 0.5 seconds nothing is due, at 1.5 the
        // rod is out beside the bread, and at 2.5 the bread has given way to the fish.
        logic.ShowFishingRodDelayed(1);
        logic.ShowBreadDelayed(1);
        logic.ToggleBreadToFishDelayed(2);
        Game.Run(0.5);
        Assert.False(rod.ActiveSelf);
        Game.Run(1);
        Assert.Equal((true, true, false), (rod.ActiveSelf, bread.ActiveSelf, fish.ActiveSelf));
        Game.Run(1);
        Assert.Equal((false, true), (bread.ActiveSelf, fish.ActiveSelf));

        // Hiding takes away bread and fish but leaves the rod standing.
        logic.HideAdditionalObjects(0);
        Game.Run(0.5);
        Assert.Equal((true, false, false), (rod.ActiveSelf, bread.ActiveSelf, fish.ActiveSelf));
        logic.HideAdditionalObjects(1);
        // The place is destroyed while a hiding step is still a second away. Running past that
        // moment must leave no error behind.
        place.Destroy();
        Game.Run(2);
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// The two rows cover both kinds of spot: the pier's rod has a "Rod" node and no "Helmet", the
    /// rocks have a "Helmet" and no "Rod". The null-tolerant lookups below let one body serve both.
    /// </summary>
    [Theory]
    [InlineData("Pier", "Pier_Rods", false)]
    [InlineData("Rocks", "Rocks_Ladders", true)]
    public void An_angler_sets_up_the_rod_has_bread_beside_him_while_he_fishes_and_lands_a_dripping_fish_in_the_bucket_for_a_moment(
        string spotId, string lineId, bool dives)
    {
        Get.Service<LocationLoadService>().LoadLocation("LocationLE2", null);
        var spot = Get.Service<BuildingsSystem>().GetBuildingById(spotId)!;
        spot.Open();
        spot.SetUpgradesFullById(lineId, 1);
        Game.Step(2);
        var rod = Get.ViewVars.BuildingViews[spotId].GetUpgradeView(lineId)!.States[0];
        var (bait, catchOf, helmet, cast) = (rod.Find("Bait")!, rod.Find("Catch")!, rod.Find("Helmet"), rod.Find("Rod"));
        // A building can have several interactable places, so the one nearest to this rod is
        // taken. Places without a ViewOrigin are left out because the test works through it.
        var place = Get.Service<LocationLoadService>().CurrentLocationView.Node.GetAllInChildren<InteractableObjectView>()
            .Where(view => view.OriginBuildingView?.BuildingId == spotId && view.ViewOrigin is not null)
            .MinBy(view => Vector3.Distance(view.Node.Position, rod.Position))!;
        Assert.Equal((dives, !dives), (helmet is not null, cast is not null));
        Assert.False(cast?.ActiveSelf ?? false);

        place.ViewOrigin!.IsInteracted.Value = true;
        Game.Run(1);
        Assert.Equal((true, false, false), (bait.ActiveSelf, catchOf.ActiveSelf, helmet?.ActiveSelf ?? false));
        Assert.Equal(!dives, cast?.ActiveSelf ?? false);
        Assert.Equal(!dives, rod.Get<FishingPlaceAnimatorController>() is not null);
        // For a diver both sides are null, since there is no "Rod" node to search for a float.
        Assert.Equal(dives ? null : "Down", cast?.Find("FloatRig")!.Get<Animator>()!.StateName);

        var drops = rod.Find("Splash")!.Get<ParticleEmitter>()!;
        Assert.False(drops.IsPlaying);
        // Times below count from this moment: drops by 0.2 seconds, the catch on show at 1 second,
        // and bait, catch and helmet all gone at 3 seconds. The pier's rod stays out to the end.
        place.ViewOrigin.IsInteracted.Value = false;
        Game.Run(0.2);
        Assert.True(drops.IsPlaying);
        Game.Run(0.8);
        Assert.Equal((false, true, dives), (bait.ActiveSelf, catchOf.ActiveSelf, helmet?.ActiveSelf ?? false));
        Game.Run(2);
        Assert.Equal((false, false, false), (bait.ActiveSelf, catchOf.ActiveSelf, helmet?.ActiveSelf ?? false));
        Assert.Equal(!dives, cast?.ActiveSelf ?? false);
    }

    [Fact]
    public void The_spas_bell_tolls_every_six_seconds_while_a_guest_sits_in_the_stocks_and_then_hangs_still()
    {
        Get.Service<LocationLoadService>().LoadLocation("Location5", null);
        var spa = Get.Service<BuildingsSystem>().GetBuildingById("InquisitionSpa")!;
        spa.Open();
        spa.SetUpgradesFullById("Inquisition_Stocks", 1);
        spa.SetUpgradesFullById("Inquisition_Bell", 1);
        Game.Step(2);
        var stocks = Get.ViewVars.BuildingViews["InquisitionSpa"].GetUpgradeView("Inquisition_Stocks")!.Node.Position;
        var bell = Get.ViewVars.BuildingViews["InquisitionSpa"].GetUpgradeView("Inquisition_Bell")!.States[0].Find("BellPivot")!
            .Get<Animator>()!;
        var seat = Get.Service<LocationLoadService>().CurrentLocationView.Node.GetAllInChildren<InteractableObjectView>()
            .Where(view => view.OriginBuildingView?.BuildingId == "InquisitionSpa" && view.ViewOrigin is not null)
            .MinBy(view => Vector3.Distance(view.Node.Position, stocks))!;

        seat.ViewOrigin!.IsInteracted.Value = true;
        var tolling = new List<bool>();
        // 52 half-second samples make 26 seconds, which leaves room for two tolls and for a third
        // that must not come.
        for (var step = 0; step < 52; step++)
        {
            // The guest leaves after 13 seconds, when the second toll, due at about 12, has
            // already begun. The next would fall at about 18, well inside the time that is still
            // sampled.
            if (step == 26)
                seat.ViewOrigin.IsInteracted.Value = false;

            Game.Run(0.5);
            // Sample number i is taken (i + 1) / 2 seconds in, so eleven dots reach 5.5 seconds
            // and the first '#' stands for 6.
            tolling.Add(bell.StateName == "Toll");
        }

        // Half seconds: still for six, a toll of a little over two, still again until the next, and still once he is out.
        Assert.Matches(@"^\.{11}#{4,5}\.{6,8}#{4,5}\.+$", string.Concat(tolling.Select(toll => toll ? '#' : '.')));
    }

    [Fact]
    public void A_fish_splashes_in_the_inn_pond_for_a_moment_every_little_while()
    {
        Game.Step(2);
        // Single also demands that the stage holds exactly one such enabler.
        var plop = Stage.FindAll<PeriodicSceneObjectEnabler>().Single().Node.Find("Plop")!;
        var shown = new List<bool>();
        // 96 quarters are 24 seconds. Even if a full calm of eight seconds comes first, a splash,
        // a calm and another splash are over after 20.
        for (var quarter = 0; quarter < 96; quarter++)
        {
            Game.Run(0.25);
            shown.Add(plop.ActiveSelf);
        }

        // Quarter seconds: two seconds of splashing, eight of calm, and again.
        Assert.Matches(@"^\.*#{7,9}\.{31,33}#{7,9}", string.Concat(shown.Select(active => active ? '#' : '.')));
    }

    [Fact]
    public void A_cart_loaded_at_the_brewery_sends_a_cask_rolling_down_the_ramp()
    {
        Get.Service<LocationLoadService>().LoadLocation("LocationLE1", null);
        Get.Service<BuildingsSystem>().GetBuildingById("Carts")!.Open();
        Game.Step(2);
        var ramp = Get.ViewVars.BuildingViews["Carts"].GetUpgradeView("Carts_Ramp")!.Node;
        var cask = ramp.Find("Cask")!;
        var bay = Get.Service<LocationLoadService>().CurrentLocationView.Node.GetAllInChildren<InteractableObjectView>()
            .First(view => view.OriginBuildingView?.BuildingId == "Carts" && view.ViewOrigin is not null);
        var top = cask.LocalPosition;
        Assert.False(cask.ActiveSelf);

        // The flag goes up and down with no frame in between, so code that only compared its value
        // from frame to frame would miss it. The cask has to answer to the change itself.
        bay.ViewOrigin!.IsInteracted.Value = true;
        bay.ViewOrigin.IsInteracted.Value = false;
        Game.Run(2);
        Assert.True(cask.ActiveSelf);
        // Greater Z and smaller Y than at the start, both in the ramp's own space, mean that the
        // cask has moved along and down.
        Assert.True(cask.LocalPosition.Z > top.Z && cask.LocalPosition.Y < top.Y);
        Game.Run(3);
        Assert.False(cask.ActiveSelf);
    }
}
