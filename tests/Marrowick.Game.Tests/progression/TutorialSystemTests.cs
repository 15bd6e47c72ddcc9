/*
 * Runs the tutorial engine on small modules made up for each test, instead of the lessons the game
 * ships with. Boot registers them in the asset catalog under the tutorial folder and clears their
 * ids from the saved list of finished modules; Module and Wait build their data. A test then
 * starts a module by id, or publishes the event that triggers it, lets game time pass, and checks
 * the events raised, the saved list and the state of the inn. Listeners are attached before the
 * module starts, since its first events can come within the starting call itself. The last two
 * tests need no module and check the speed-up and mentor windows directly.
 */
using Marrowick.Tests.WorldTests;

namespace Marrowick.Tests.ProgressionTests;

public sealed class TutorialSystemTests
{
    private static TutorialSystem Tutorial => Get.Service<TutorialSystem>();

    /// <summary>
    /// The saved list itself, looked up anew at each use, so a read after a restart goes to the
    /// services of that moment. The tests both edit it and assert on it.
    /// </summary>
    private static List<string> Completed => Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules;

    /// <summary>
    /// A game with extra modules, none of them yet done, in the week of a day: the schedule fetched at the first start
    /// opens that day's event at the second.
    /// </summary>
    private static TestGame Boot(DateTimeOffset day, params (string Id, TutorialModuleData Data)[] modules)
    {
        var game = TestGame.Boot(new()
        {
            Now = day,
            Prepare = () =>
            {
                // The folder prefix belongs to the catalog key alone: modules are started, chained
                // and recorded by their bare id.
                foreach (var (id, data) in modules)
                    AssetCatalog.Register(TutorialSystem.ModulesFolder + id, data);
            },
        });
        // The restart below must not come before this flag is up, because a fetched schedule takes
        // effect at the next start.
        game.RunUntil(() => Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB);
        Inn.EarnStars(1);
        game.Run(1);
        game.Restart();
        // Done after the restart, so that it is the running session's list that is edited. An id
        // left in it would make TryStartModule refuse the module; removing one that is not there
        // does nothing.
        foreach (var (id, _) in modules)
            Completed.Remove(id);

        return game;
    }

    /// <summary>A game with extra modules, none of them yet done.</summary>
    private static TestGame Boot(params (string Id, TutorialModuleData Data)[] modules)
    {
        var game = TestGame.Boot(new()
        {
            Prepare = () =>
            {
                foreach (var (id, data) in modules)
                    AssetCatalog.Register(TutorialSystem.ModulesFolder + id, data);
            },
        });
        foreach (var (id, _) in modules)
            Completed.Remove(id);

        return game;
    }

    /// <summary>
    /// Each inner array is one step, and its elements are the actions of that step. Because of
    /// params, a flat list such as Wait(1) or [a, b, c] becomes a single step, while [[a], [b]]
    /// becomes two. With no steps given the module is empty, and a NextModuleId of "" ends the
    /// chain.
    /// </summary>
    private static TutorialModuleData Module(string next = "", TutorialTriggerData? trigger = null, params TutorialActionData[][] steps) => new()
    {
        NextModuleId = next,
        TriggerData = trigger,
        Steps = [.. steps.Select(actions => new TutorialModuleStepData { Actions = [.. actions] })],
    };

    private static TutorialActionData[] Wait(float seconds) => [new TutorialActionData_Delay { Seconds = seconds }];

    [Fact]
    public void A_chain_records_only_its_last_module()
    {
        using var game = Boot(("A", Module("B", steps: Wait(0.1f))), ("B", Module(steps: Wait(0.1f))));
        var changes = TestGame.Listen<EventTutorialModuleChanged>();
        var ended = TestGame.Listen<EventTutorialModuleCompleted>();
        var steps = TestGame.Listen<EventCompleteTutorialStep>();

        Assert.True(Tutorial.TryStartModule("A"));
        Assert.True(Get.TutorialVars.IsTutorialActive.Value);
        game.Run(1);

        // Passing from A to B is one change, not a stop and a new start: the current module goes
        // straight from "A" to "B" and becomes "" only at the chain's end.
        Assert.Equal([("", "A"), ("A", "B"), ("B", "")], changes.Select(change => (change.PrevModuleId, change.CurrentModuleId)));
        Assert.Equal("B", Assert.Single(ended).CompletedModuleId);
        Assert.Equal(["A", "B"], steps.Select(step => step.Module));
        Assert.Contains("B", Completed);
        // A finished its step, as the step events show, yet leaves no record of its own; the chain
        // is saved under the id of its last module.
        Assert.DoesNotContain("A", Completed);
        Assert.False(Get.TutorialVars.IsTutorialActive.Value);
    }

    /// <summary>
    /// Starting a second module does not stop the first. The current id follows the later start,
    /// while both go on counting down.
    /// </summary>
    [Fact]
    public void Two_chains_that_overlap_each_announce_their_own_end_and_the_current_one_lets_go()
    {
        using var game = Boot(("Long", Module(steps: Wait(3))), ("Short", Module(steps: Wait(1))));
        var ended = TestGame.Listen<EventTutorialModuleCompleted>();
        Tutorial.TryStartModule("Long");
        Tutorial.TryStartModule("Short");

        // Two seconds are past Short's one but within Long's three. The current id is already
        // empty here although Long still runs, so an empty id does not mean that nothing is in
        // progress.
        game.Run(2);
        Assert.Equal("Short", Assert.Single(ended).CompletedModuleId);
        Assert.Equal("", Tutorial.CurrentModuleId);

        game.Run(2);
        Assert.Equal(["Short", "Long"], ended.Select(end => end.CompletedModuleId));
        Assert.Contains("Long", Completed);
        Assert.Equal("", Tutorial.CurrentModuleId);
        Assert.False(Get.TutorialVars.IsTutorialActive.Value);
    }

    [Fact]
    public void A_module_without_steps_and_a_skipped_chain_end_at_once()
    {
        using var game = Boot(("Empty", Module()), ("First", Module("Second", steps: Wait(0.1f))), ("Second", Module(steps: Wait(0.1f))));
        var ended = TestGame.Listen<EventTutorialModuleCompleted>();
        Assert.True(Tutorial.TryStartModule("Empty"));
        // No frame has run since the start: a module without steps completes inside
        // TryStartModule.
        Assert.Equal("Empty", Assert.Single(ended).CompletedModuleId);

        Tutorial.TryStartModule("First");
        // Skipping is switched on while First still waits. First ends the chain in its own name,
        // and its successor is not entered.
        Tutorial.ToggleTutorialSkipping(true);
        game.Run(1);
        Assert.Equal("First", ended[^1].CompletedModuleId);
        Assert.False(Tutorial.TryStartModule("Second"));
        Tutorial.ToggleTutorialSkipping(false);
        // Skipping is off again by now, so this refusal comes from Empty being recorded as done,
        // unlike the one for Second above.
        Assert.False(Tutorial.TryStartModule("Empty"));
    }

    /// <summary>
    /// Two ways of being held up are told apart: a firing while another module runs is lost, but
    /// one while a window is open is kept until the window closes.
    /// </summary>
    [Fact]
    public void A_trigger_fires_at_the_next_free_minute_and_a_firing_during_another_module_is_spent()
    {
        using var game = Boot(
            ("Bag", Module(trigger: new TutorialTriggerData_Inventory(), steps: Wait(0.1f))),
            ("Busy", Module(steps: Wait(30))));
        var inventory = Get.Service<InventoryService>();
        // Its 30 second wait outlasts the 3 second run below, so Busy is still the current module
        // when the trigger fires.
        Tutorial.TryStartModule("Busy");
        inventory.Publish(new EventInventoryItemAdded());
        game.Run(3);
        Assert.Equal("Busy", Tutorial.CurrentModuleId);

        // This ends Busy's one step and leaves the tutorial free. If the earlier firing had been
        // kept, Bag would start in the next three seconds.
        Tutorial.CheatSkipStep();
        game.Run(3);
        Assert.DoesNotContain("Bag", Completed);

        InfoWindow.Tell("Stars", "Stars");
        inventory.Publish(new EventInventoryItemAdded());
        game.Run(3);
        Assert.DoesNotContain("Bag", Completed);

        // No new event is published after the window closes, so Bag can only be running on the
        // firing that came while it was open.
        PopupManager.Instance.HidePopupByType(PopupType.InfoWindow);
        game.Run(3);
        Assert.Contains("Bag", Completed);
    }

    [Fact]
    public void A_missing_element_or_building_is_logged_and_the_step_goes_on()
    {
        // The flat list makes one step of three actions, so a single action that never finished
        // would keep the module from completing.
        using var game = Boot(("Ask", Module(steps:
        [
            new TutorialActionData_AskClickInWindow { PopupType = PopupType.ShopWindow, TutorialElementType = TutorialElementType.PointToEventProgress },
            new TutorialActionData_AskSelectBuilding { BuildingId = "Nowhere" },
            new TutorialActionData_ModifyCamera(),
        ])));
        Tutorial.TryStartModule("Ask");
        game.Run(3);
        // What is asked for may be gone by the player's own doing, so that much is only a warning.
        Assert.Contains(game.Complaints, entry => entry is { Level: LogLevel.Warning }
            && entry.PlainMessage.Contains("[Tutorial] Element 'PointToEventProgress' not found"));
        // A building that is not there is a fault in the module's data, so it is logged as an
        // error, unlike the element above.
        game.ExpectError("[Tutorial] Building 'Nowhere' not found. AskSelectBuilding skipped");
        Assert.Contains("Ask", Completed);
    }

    [Fact]
    public void Stock_actions_top_up_only_a_short_stock_unless_told_to_set_it_and_the_plain_actions_just_go_on()
    {
        using var game = Boot(("Stock", Module(steps:
        [
            [new TutorialActionData_SetResource { Type = ResourceType.Beer, Amount = 20 }],
            [new TutorialActionData_SetResource { Type = ResourceType.Bread, Amount = 5, IfBelow = false }],
            [new TutorialActionData_SetResource { Type = ResourceType.Fish, Amount = 4 }],
            [new TutorialActionData_AddResource { Type = ResourceType.Beer, Amount = 7 }],
            [new TutorialActionData_MiscAction(), new TutorialActionData_CallIOSPush()],
        ])));
        // The stocks are set before the module starts, each on the side of its target that shows
        // the rule: beer above 20, bread above 5, fish below 4.
        var stock = Get.Service<ResourceSystem>();
        stock.SetResources(ResourceType.Beer, 30);
        stock.SetResources(ResourceType.Bread, 9);
        stock.SetResources(ResourceType.Fish, 1);

        Tutorial.TryStartModule("Stock");
        game.Run(2);

        // Beer stays at 30, being above 20, and then gains 7, giving 37. Bread drops from 9 to 5
        // because IfBelow is false. Fish is short at 1 and is raised to 4.
        Assert.Equal((37f, 5f, 4f), (stock.GetResource(ResourceType.Beer), stock.GetResource(ResourceType.Bread), stock.GetResource(ResourceType.Fish)));
        Assert.Contains("Stock", Completed);
    }

    [Fact]
    public void Guest_actions_command_the_tutorials_own_guest_and_a_missing_guest_is_logged()
    {
        // WaitTillCheckin is false so that the commands reach a guest still on the way. The last
        // step would wait for its command to complete, so a missing guest has to end it rather
        // than hold it.
        using var game = Boot(("Guests", Module(steps:
        [
            [new TutorialActionData_SpawnGuest { GuestTutorialId = "G", WaitTillCheckin = false }],
            [
                new TutorialActionData_GuestCommand { GuestId = "G", Command = GuestCommandType.Stop },
                new TutorialActionData_ToggleCharacterDecisionAi { CharacterTutorialId = "G", DecisionAiActive = false },
            ],
            [new TutorialActionData_BlockGuestAutoSpawn { SpawnBlocked = true, DestroyExistingGuests = true }],
            [new TutorialActionData_GuestCommand { GuestId = "Nobody", Command = GuestCommandType.GoDrink, WaitUntilComplete = true }],
        ])));
        Tutorial.TryStartModule("Guests");
        game.Run(1);

        // The third step has destroyed the inn's guests by now, yet the tutorial still gives back
        // its own guest under the id, which lets the effect of the earlier step be read.
        var guest = Assert.IsType<GuestCharacter>(Get.TutorialVars.GetCharacter("G"));
        Assert.False(guest.IsDecisionAiActive);
        Assert.Empty(Get.Service<GuestCharactersSystem>().GuestCharacters);
        game.ExpectError("[Tutorial] Tutorial character 'Nobody' not found. GuestCommand skipped.");
        Assert.Contains("Guests", Completed);
    }

    /// <summary>
    /// Guards against a late callback: the walk outlives the step that was waiting for it, and its
    /// end must not count towards the step that is current by then.
    /// </summary>
    [Fact]
    public void Skipping_a_step_that_waits_for_a_guest_s_walk_ends_it_at_once_and_the_walk_s_end_completes_nothing_more()
    {
        using var game = Boot(("Walk", Module(steps:
        [
            [new TutorialActionData_SpawnGuest { GuestTutorialId = "G", WaitTillCheckin = false }],
            [new TutorialActionData_GuestCommand { GuestId = "G", Command = GuestCommandType.GoToBar, WaitUntilComplete = true }],
            Wait(60),
        ])));
        var steps = TestGame.Listen<EventCompleteTutorialStep>();
        Tutorial.TryStartModule("Walk");
        game.Run(1);
        // Only the spawn has completed; the second step is held by the walk.
        Assert.Single(steps);

        Tutorial.CheatSkipStep();
        game.Run(1);
        Assert.Equal(2, steps.Count);

        // The guest reaches the bar while the next step waits; that step must not be taken for done.
        game.Run(30);
        // About 31 of the third step's 60 seconds have passed, so a third completion could come
        // only from the guest's arrival.
        Assert.Equal(2, steps.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Service_speed_hurries_a_guest_at_a_place_on_top_of_the_held_button_and_lets_go_when_the_guest_leaves_or_is_gone(bool isGone)
    {
        // The first step moves the clock into the bar's working hours if need be, as the guest
        // could not be served while it is shut.
        using var game = Boot(("Serve", Module(steps:
        [
            [new TutorialActionData_ModifyTime { SetTimeForWorkingHoursIfNotInBounds = true, BuildingType = BuildingServiceType.Bar }],
            [new TutorialActionData_SpawnGuest { GuestTutorialId = "G", WaitTillCheckin = false }],
            [
                new TutorialActionData_GuestCommand { GuestId = "G", Command = GuestCommandType.GoDrink },
                new TutorialActionData_ServiceSpeed { GuestId = "G" },
            ],
        ])));
        Tutorial.TryStartModule("Serve");
        game.Step(2);
        game.Driver.Press("HoldButton");
        var guest = Assert.IsType<GuestCharacter>(Get.TutorialVars.GetCharacter("G"));
        game.RunUntil(() => guest.ViewOrigin.CurrentInteractedObject.Value is not null, seconds: 120);
        // The two speeds multiply: the held button gives MaxSpeed, and the service at the bar
        // doubles it. The step stays open meanwhile, which is why Serve is not yet completed.
        Assert.Equal(SpeedUpWindow.MaxSpeed * 2, Time.Factor);
        Assert.DoesNotContain("Serve", Completed);

        // With the guest destroyed in mid-service no leaving will ever be reported, and the step
        // must still end and give the speed back.
        if (isGone)
            Get.Service<GuestCharactersSystem>().DestroyAllGuests();

        game.RunUntil(() => Completed.Contains("Serve"), seconds: 120);
        // The button is still held here, so the service factor is checked by itself; the overall
        // pace returns to 1 only after the release.
        Assert.Equal(1, Get.Service<GameSpeedService>().ServiceSpeedFactor);
        game.Driver.Release();
        Assert.Equal(1, Time.Factor);
    }

    [Fact]
    public void A_resource_income_is_booked_and_flies_off_the_tutorials_guest_and_a_building_of_another_kind_books_nothing()
    {
        // The day picks the event whose place, LocationLE2, is travelled to below. The Pantry step
        // comes last, so whatever it wrongly booked would show in the fish count or as a second
        // flight.
        using var game = Boot(new DateTimeOffset(2027, 3, 10, 10, 0, 0, TimeSpan.Zero), ("Catch", Module(steps:
        [
            [new TutorialActionData_SpawnGuest { GuestTutorialId = "A", PositionId = "Road", GuestType = InteractableObjectActorType.FishingGuest, WaitTillCheckin = false }],
            [new TutorialActionData_ProduceResourceIncome { BuildingId = "Pier", GuestId = "A" }],
            [new TutorialActionData_ProduceResourceIncome { BuildingId = "Pantry" }],
        ])));
        ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = "LocationLE2" });
        game.Run(1);
        var stock = Get.Service<ResourceSystem>();
        // Read after the journey and before the module, so that the difference is the module's
        // doing.
        var fish = stock.GetResource(ResourceType.Fish);
        var flights = TestGame.Listen<EventRequestResourcesIncomeWorldAnimation>();
        var pier = Assert.IsType<ServiceBuildingViewOrigin>(Get.ViewVars.BuildingViews["Pier"].Origin, exactMatch: false);

        // A step takes a frame or so; the guest has barely set off when the catch flies.
        Tutorial.TryStartModule("Catch");
        game.Step(8);

        Assert.Contains("Catch", Completed);
        // Without this, a pier that yields nothing would let the sum below pass with no catch
        // booked.
        Assert.True(pier.ResourceGeneration.Value > 0);
        Assert.Equal(fish + pier.ResourceGeneration.Value, stock.GetResource(ResourceType.Fish));
        var flight = Assert.Single(flights);
        Assert.Equal((ResourceType.Fish, pier.ResourceGeneration.Value), (flight.ResourceType, flight.Amount));
        var guest = Get.TutorialVars.GetCharacter("A")!;
        var from = Assert.IsAssignableFrom<Component>(Get.ViewVars.CharacterViews[guest.Id]).Node.Position;
        // The flight starts near the guest but not at the node's own position. The upper bound
        // holds only while the guest has hardly moved, hence the few single frames above instead
        // of a longer run.
        Assert.InRange(Vector3.Distance(from, flight.Position), 1.5f, 2.5f);
    }

    [Fact]
    public void A_version_check_reloads_the_inn_with_its_progress_only_after_a_fresh_economy_came_in_and_the_windows_are_shut()
    {
        // Two modules with the same action are needed, because a completed one cannot be started
        // again.
        using var game = Boot(("Check", Module(steps: [new TutorialCheckVersion()])), ("Again", Module(steps: [new TutorialCheckVersion()])));
        var loads = TestGame.Listen<EventLocationLoaded>();
        Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB = false;
        Tutorial.TryStartModule("Check");
        game.Run(1);
        Assert.Contains("Check", Completed);
        Assert.Empty(loads);

        // A room bought before the reload serves as the progress that has to survive it.
        Inn.Coins = 100_000;
        Inn.Purchase("Room_1");
        Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB = true;
        PopupManager.Instance.ShowPopup(PopupType.SettingsWindow);
        Tutorial.TryStartModule("Again");
        game.Run(1);
        // The check does not hold its module open: the lesson completes at once, and the reload
        // alone waits for the settings window to close.
        Assert.Contains("Again", Completed);
        Assert.Empty(loads);

        PopupManager.Instance.CloseAllEscapables();
        game.Run(1);
        Assert.Equal("Location1", Assert.Single(loads).Id);
        // The bought room is among these three, so the reload brought the inn back as it was
        // rather than afresh.
        Assert.Equal(3, Inn.Buildings.Buildings.Count(building => building is { EconomyId: "Room_1", IsOpen: true }));
    }

    [Fact]
    public void The_speed_up_button_triples_the_pace_only_while_it_is_held()
    {
        using var game = TestGame.Boot();
        var speed = Get.Service<GameSpeedService>();
        PopupManager.Instance.ShowPopup(PopupType.SpeedUpWindow);
        game.Step();
        game.Driver.Press("HoldButton");
        game.Step();
        Assert.Equal(SpeedUpWindow.MaxSpeed, speed.TimeFactor);

        // The button is not released before this. Hiding the window must itself restore the pace,
        // or the game would stay fast with no button left to let go of.
        PopupManager.Instance.HidePopupByType(PopupType.SpeedUpWindow);
        Assert.Equal(SpeedUpWindow.DefaultSpeed, speed.TimeFactor);
    }

    [Fact]
    public void The_portrait_shows_the_mentor_asked_for_also_after_its_window_was_hidden()
    {
        using var game = TestGame.Boot();
        var window = PopupManager.Instance.GetPopupByType<MentorWindow>(PopupType.MentorWindow)!;
        // The window has not been shown yet, so the search has to include inactive nodes.
        var portrait = window.Node.GetInChildren<MentorRenderView>(includeInactive: true)!;
        // The second pass is the point: the portrait's model must come back after the window was
        // hidden once.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            window.Show();
            window.ShowStory([new StoryQuestTaskAction { MentorType = MentorType.King, Text = "L1_Book1.Start1" }], StoryQuestConditionType.All);
            game.Step(2);
            Assert.Equal(MentorType.King, portrait.CurrentMentor);
            Assert.True(portrait.Node.Get<ModelView>()!.Model is { ActiveSelf: true });
            window.Continue();
            game.Run(1);
            Assert.False(window.IsShowed);
        }

        // Sent while the window is hidden and the King is still the current mentor, so the change
        // is visible: Default resolves to the Baron.
        ViewEventBus.Publish(new EventRequestMentorEmotion { MentorType = MentorType.Default });
        Assert.Equal(MentorType.Baron, portrait.CurrentMentor);
    }
}
