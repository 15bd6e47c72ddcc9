/*
 * Tests the in-game HUD against a running game: where its buttons, markers, notices, badges and
 * reward effects stand, when they show, and whether a press reaches them. Most tests resize the
 * screen or change a view variable, let time pass, and then compare screen rectangles taken
 * through HitTest. Layout and transitions need that time, so a measurement follows a Step or a
 * Run. Screen rectangles have y growing upward: Y is the lower edge and Top the upper. SideButtons
 * gives the places of the shown side buttons, which several tests compare before and after a
 * change.
 */
using Marrowick.Tests.WorldTests;

namespace Marrowick.Tests.UITests;

public sealed class HudTests : GameTests
{
    private static IngameHud Hud => IngameHud.Current;

    [Fact]
    public void EveryButtonIsWithinReachAsTheWindowChangesShape()
    {
        // Covers tall, wide and square windows, with 400x1200 and 2400x700 as the extremes.
        foreach (var (width, height) in new[] { (540, 960), (1440, 900), (400, 1200), (900, 900), (2400, 700) })
        {
            Screen.Resize(width, height);
            Game.Step(2);
            var buttons = Hud.Node.GetAllInChildren<Button>();
            // Assert.All passes on an empty list, so this makes sure there are buttons to check.
            Assert.True(buttons.Count >= 8);
            Assert.All(buttons, button =>
            {
                var box = HitTest.ScreenRect(button.RectNode);
                // With both corners inside the safe area, the whole box is inside.
                Assert.True(Screen.SafeArea.Contains(box.Min) && Screen.SafeArea.Contains(box.Max),
                    $"{button} at {width}x{height}");
                Assert.True(Game.Driver.CanClick(button.RectNode), $"{button} at {width}x{height}");
            });
            // Nothing of the HUD may catch a press in the middle of the screen, which belongs to
            // the world.
            Assert.Null(HitTest.Front(Screen.Size / 2));
        }
    }

    [Fact]
    public void MarkersOfTheWorldHideBehindTheTopHudAndComeBackInTheOpen()
    {
        var bar = (ServiceBuildingViewOrigin)Get.ViewVars.BuildingViews["Bar"].Origin!;
        (bar.CurrentEmployees.Value, bar.IsWorking.Value) = (1, false);
        Game.Step(2);
        var beds = Stage.FindAll<LocationFreeLivingPlacesDisplayer>().Single().Node.Find("FreePlaces")!;
        var away = Stage.FindAll<BuildingEmployeeSignHitbox>().Single(sign => sign.BuildingView?.BuildingId == "Bar").Node;
        var overClerk = Stage.FindAll<EmployeeCharacterWorldWidget>().First(widget => widget.Node.ActiveInHierarchy).Node.Find("Content")!;
        var camera = GameCamera.Instance;
        // Switched off so that the camera's own control does not move it away from where Aim puts
        // it. It is switched on again at the end.
        camera.Enabled = false;

        foreach (var (width, height) in new[] { (1440, 900), (540, 960) })
        {
            Screen.Resize(width, height);
            Game.Step(2);
            foreach (var marker in new[] { beds, away, overClerk })
            {
                // Each marker is first put behind the HUD and then in the open, so it has to come
                // back as well as hide.
                Aim(marker, HitTest.ScreenRect(Game.Driver.Find("TopHudContainer")).Center);
                Assert.False(marker.ActiveSelf, $"{marker.Name} behind the top HUD at {width}x{height}");
                Aim(marker, Screen.Size / 2);
                Assert.True(marker.ActiveSelf, $"{marker.Name} in the open at {width}x{height}");
            }
        }

        camera.Enabled = true;

        // Moves the camera so that the marker is seen at that point of the screen.
        void Aim(Node marker, Vector2 point)
        {
            var view = camera.Camera;
            // How far the marker is from the wanted point, in world units. At 50 pixels a unit, a
            // marker at x 900 that is wanted at 700 gives 4. Moving the camera 4 units to its
            // right then shifts the marker 200 pixels to the left. The rotation in the next line
            // turns this screen offset into world directions.
            var offset = (view.WorldToScreen(marker.Position) - point) / view.PixelsPerUnit;
            camera.Node.Position += Vector3.Transform(new Vector3(offset, 0), camera.Node.Rotation);
            Game.Step(2);
        }
    }

    [Fact]
    public void ABigButtonsPictureSwellsWhenItIsPressedAndSettlesAgain()
    {
        var button = Game.Driver.Find("PetsButton");
        var picture = button.GetAllInChildren<Image>().Single();
        Game.Driver.Click(button);
        // Looks in mid-swell, 0.1 seconds after the click, when the picture must be over a tenth
        // larger both ways. Half a second later it must be back at its full size of one.
        Game.Driver.Wait(0.1f);
        Assert.True(picture.Node.LocalScale.X > 1.1f && picture.Node.LocalScale.Y > 1.1f);
        Game.Driver.Wait(0.5f);
        Assert.True(Vector3.Distance(Vector3.One, picture.Node.LocalScale) < 1e-4f, $"{picture.Node.LocalScale}");
    }

    [Fact]
    public void TheCaptionsOfTheSideButtonsKeepClearOfTheButtonsBelowThem()
    {
        // A countdown of full length, so that the caption takes the room it needs while an event
        // runs.
        Hud.EventButton.Node.GetAllInChildren<Label>().Single().Text = "Ends in 1d 13h";
        Hud.EventButton.Open(instantly: true);
        foreach (var (width, height) in new[] { (540, 960), (1440, 900) })
        {
            Screen.Resize(width, height);
            Game.Step(2);
            foreach (var column in new[] { "LeftColumn", "RightColumn" })
            {
                var items = Game.Driver.Find(column).Children.OfType<RectNode>().Where(item => item.ActiveInHierarchy).ToList();
                // Starts at the second item, since each one is compared with the item just above
                // it.
                for (var i = 1; i < items.Count; i++)
                {
                    var below = HitTest.ScreenRect(items[i]);
                    // Just the labels of the upper item are measured, as a caption may reach
                    // beyond its button. An item without labels passes.
                    Assert.All(items[i - 1].GetAllInChildren<Label>(), label => Assert.False(
                        HitTest.ScreenRect(label.RectNode).Overlaps(below), $"{label.Text} over {items[i]} at {width}x{height}"));
                }
            }
        }
    }

    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void ASideButtonThatComesOrGoesMovesNoOtherOneUntilTheColumnComesBackIntoSight(int width, int height)
    {
        Screen.Resize(width, height);
        (Get.ViewVars.RichGuyOfferAvailable.Value, Get.ViewVars.SkipNightOfferAvailable.Value) = (true, true);
        Game.Run(1);
        var steward = Game.Driver.Find("ManagerDoubleProfitRegularButton");
        // Kept as a point on the screen, so that the later press goes there even if the button
        // should have moved.
        var aim = HitTest.ScreenRect(steward).Center;
        Game.Driver.MoveTo(aim);
        // The measure for the whole test, never taken again: later places are compared with these.
        var seen = SideButtons();

        // The event's button comes at the right-hand column's end, and a press aimed just before goes where it was aimed.
        Hud.EventButton.Open(instantly: true);
        Game.Step(2);
        AssertStill("the event's button came");
        var eventButton = Hud.EventButton.Node.GetInChildren<Button>()!.RectNode;
        Assert.True(Game.Driver.CanClick(eventButton), $"{HitTest.Front(HitTest.ScreenRect(eventButton).Center)?.Path} at {width}x{height}");
        Assert.All(seen.Values, place => Assert.False(place.Overlaps(HitTest.ScreenRect(eventButton)), $"{place} at {width}x{height}"));
        // Pressed at the old point after the event's button has come. The shop opening shows that
        // the steward's button is still under it.
        Game.Driver.ClickAt(aim);
        Game.Run(1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.ShopWindow));
        PopupManager.Instance.CloseAllEscapables();
        Game.Run(1);

        // Buttons that go from above others leave their places empty, and one that comes back takes its own.
        var guest = Game.Driver.Find("RichGuyButton");
        // The first shown button of the group, which has others below it. One button thus goes
        // through its offer's variable and this one by being switched off directly.
        var leaving = Game.Driver.Find("MarketingButtonGroup").Children.OfType<RectNode>().First(child => child.ActiveSelf && child.Get<Button>() is not null);
        Get.ViewVars.RichGuyOfferAvailable.Value = false;
        leaving.SetActive(false);
        Game.Step(2);
        AssertStill("buttons went");
        Get.ViewVars.RichGuyOfferAvailable.Value = true;
        Game.Step(2);
        // The guest's button must return to its own old place, within a pixel, and not to the
        // column's end.
        Assert.True(Vector2.Distance(seen[guest].Center, HitTest.ScreenRect(guest).Center) < 1, $"The rich guest came back elsewhere at {width}x{height}.");
        AssertStill("the rich guest came back");

        // Once the column has been out of sight, it closes up, keeping the order in which the player last saw it.
        var below = Game.Driver.Find("MarketingButtonGroup").Children.OfType<RectNode>().First(child => child.ActiveSelf && child.Get<Button>() is not null);
        // Any object can serve as a blocker, but the same one has to be handed back to lift the
        // block.
        object menu = new();
        Hud.BlockSecondaryPanels(menu);
        Game.Run(1);
        Hud.UnblockSecondaryPanels(menu);
        Game.Run(1);
        Assert.True(Math.Abs(seen[leaving].Top - HitTest.ScreenRect(below).Top) < 1, $"{below} did not close up at {width}x{height}.");
        // The upper edge of the event's button lies under the lower edge of the other, so it
        // stands wholly beneath it.
        Assert.True(HitTest.ScreenRect(eventButton).Top < HitTest.ScreenRect(below).Y, $"The event's button moved from the column's end at {width}x{height}.");
        // The KeptPlace nodes that hold room for buttons that went must be gone once the column
        // has closed up.
        Assert.Null(Game.Driver.Find("RightColumn").GetAllInChildren<RectNode>().Find(node => node.Name == "KeptPlace"));

        // Compares the shown buttons with the first measurement. One that is hidden now is not
        // looked at, and one that was not there then, such as the event's, is skipped.
        void AssertStill(string what)
        {
            foreach (var (button, place) in SideButtons())
            {
                if (seen.TryGetValue(button, out var was))
                    Assert.True(Vector2.Distance(was.Center, place.Center) < 1, $"{button} moved from {was} to {place} when {what} at {width}x{height}.");
            }
        }
    }

    /// <summary>
    /// A button that comes while a menu hides the column stands below those that were there, which the player may press
    /// from memory as soon as the menu has gone.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void ASideButtonThatCameOutOfSightStandsBelowTheOnesThePlayerSaw(int width, int height)
    {
        Screen.Resize(width, height);
        Get.ViewVars.RichGuyOfferAvailable.Value = true;
        Game.Run(1);
        var seen = SideButtons();
        // Without any buttons the checks at the end would pass for nothing.
        Assert.NotEmpty(seen);
        object menu = new();
        Hud.BlockSecondaryPanels(menu);
        Game.Run(1);
        // Opened while the column is blocked, so the player has not seen it come.
        Hud.EventButton.Open(instantly: true);
        Game.Run(1);
        Hud.UnblockSecondaryPanels(menu);
        Game.Run(1);

        var now = SideButtons();
        // The lookup throws for a button that is missing now, so all of them must be back as well
        // as in place.
        Assert.All(seen, pair => Assert.True(Vector2.Distance(pair.Value.Center, now[pair.Key].Center) < 1, $"{pair.Key} moved at {width}x{height}."));
        var eventButton = HitTest.ScreenRect(Hud.EventButton.Node.GetInChildren<Button>()!.RectNode);
        Assert.All(seen.Values, place => Assert.False(place.Overlaps(eventButton), $"The event's button stands on {place} at {width}x{height}."));
    }

    /// <summary>
    /// A column of four buttons, the first listed hidden, in a room that holds three: one that comes fills an empty
    /// place it fits in, and where empty places would push one off the room's end, the column closes up.
    /// </summary>
    [Fact]
    public void ASideButtonFillsAnEmptyPlaceItFitsAndTheColumnClosesUpRatherThanOverflow()
    {
        RectNode Button(string name, float height) => new RectNode(name).Sized(80, height);
        var (first, a, b, c) = (Button("First", 80).Hidden(), Button("A", 80), Button("B", 80), Button("C", 80));
        var column = Theme.Column(first, a, b, c).Spaced(10).With(new SteadyColumn());
        // Three buttons of 80 with two gaps of 10 take 260 of the 290. Four would need 350.
        var room = Theme.Row(column).Aligning(Align.Start).Sized(100, 290).Pinned(Anchor.Center);
        PopupManager.Instance.ScreenCanvas.Add(room);
        Game.Step(1);
        // Measured within the room, so the place does not depend on where the room stands on the
        // screen.
        Rect At(RectNode button) => button.RectIn(room);
        var (atA, atC) = (At(a), At(c));

        // A goes and leaves its place; the first, as tall, comes into it, and nothing else moves.
        a.SetActive(false);
        // A step after each change lets the column take them in one at a time. Hiding one button
        // and showing another within one step would be a different case.
        Game.Step(1);
        first.SetActive(true);
        Game.Step(1);
        // The first button is listed above A but was hidden, and it must take exactly the
        // rectangle that A left.
        Assert.Equal((atA, atC), (At(first), At(c)));

        // B goes, and the first, grown taller than B's place, comes back at the end, where the column would overflow.
        first.SetActive(false);
        Game.Step(1);
        b.SetActive(false);
        Game.Step(1);
        // At 100 it no longer fits B's 80. Keeping that place empty would need 80 + 80 + 80 + 100
        // and three gaps, 370 in all. Closed up, A, C and the first take 280, which fits in 290.
        first.Height = 100;
        first.SetActive(true);
        a.SetActive(true);
        Game.Step(1);
        Assert.Equal(["A", "C", "First"], column.Children.OfType<RectNode>().Where(node => node.ActiveSelf).Select(node => node.Name));
        // The room's lower edge. The half pixel below allows for rounding.
        var floor = HitTest.ScreenRect(room).Y;
        Assert.All([first, a, c], button => Assert.True(HitTest.ScreenRect(button).Y >= floor - 0.5f, $"{button.Name} stands below the room at {At(button)}."));
    }

    /// <summary>
    /// At the bay, with every side button the HUD has shown, the columns keep clear of the button that hurries the
    /// tutorial, and where they then run out of room they go on toward the middle, each button still within reach.
    /// </summary>
    [Theory]
    [InlineData(1280, 760)]
    [InlineData(540, 960)]
    public void EverySideButtonKeepsClearOfTheButtonToHurryAndCanBePressed(int width, int height)
    {
        Screen.Resize(width, height);
        Inn.Loader.LoadLocation("LocationLE2", null);
        Game.Step(2);
        Hud.EventButton.Open(instantly: true);
        foreach (var column in new[] { "LeftColumn", "RightColumn", "MarketingButtonGroup" }.Select(Game.Driver.Find))
        {
            // Picks children by the end of their name, hidden ones included, and leaves others,
            // such as the groups, as they are.
            foreach (var button in column.Children.OfType<RectNode>().Where(child => child.Name.EndsWith(nameof(Button), StringComparison.Ordinal)))
                button.SetActive(true);
        }

        // This window brings the button to hurry, which the columns have to give way to.
        PopupManager.Instance.ShowPopup(PopupType.SpeedUpWindow);
        Game.Run(1);
        var hold = Game.Driver.Find("HoldButton");
        Assert.True(Game.Driver.CanClick(hold), $"at {width}x{height}");
        var buttons = SideButtons();
        // Makes sure that the crowded case really arises: with few buttons there would be room
        // enough and nothing to prove.
        Assert.True(buttons.Count >= 12, $"{buttons.Count} side buttons at {width}x{height}");
        Assert.All(buttons, pair =>
        {
            Assert.False(pair.Value.Overlaps(HitTest.ScreenRect(hold)), $"{pair.Key} under the button to hurry at {width}x{height}");
            Assert.True(Game.Driver.CanClick(pair.Key), $"{pair.Key} at {width}x{height}");
        });
    }

    // Where each side button that is shown stands on the screen, by its node.
    private Dictionary<RectNode, Rect> SideButtons() =>
        new[] { "LeftColumn", "RightColumn" }.SelectMany(column => Game.Driver.Find(column).GetAllInChildren<Button>())
            .Where(button => button.Node.ActiveInHierarchy).ToDictionary(button => button.RectNode, button => HitTest.ScreenRect(button.RectNode));

    [Fact]
    public void TheSecondaryPanelsComeBackOnlyWhenEveryBlockerHasLetGo()
    {
        object tutorial = new();
        PopupManager.Instance.ScreenCanvas.Add(new RectNode().With(new UIElement { BlocksHudPanels = true }, out var menu));
        (bool, bool) Shown()
        {
            // Half a second lets the panels finish coming or going before they are looked at.
            Game.Run(0.5);
            return (Game.Driver.IsShown("RightColumn"), Hud.TopHud.Value.SecondaryPanels.ActiveSelf);
        }

        menu.Open();
        Hud.BlockSecondaryPanels(tutorial);
        // Blocking twice with the same object counts once, as the single unblock further down is
        // enough.
        Hud.BlockSecondaryPanels(tutorial);
        menu.Close();
        // A new top HUD made while the tutorial still blocks must come up with its panels hidden
        // too.
        Hud.InstantiateTopHud(LocationType.FishingEvent);
        Assert.Equal((false, false), Shown());

        Hud.UnblockSecondaryPanels(tutorial);
        Assert.Equal((true, true), Shown());
    }

    [Fact]
    public void TheTopHudIsReplacedOnlyForAnotherKindOfLocation()
    {
        var first = Hud.TopHud.Value;
        // Announces the type again without a change, which must not rebuild the top HUD.
        Get.ViewVars.CurrentLocationType.ForceEvent();
        Assert.Same(first, Hud.TopHud.Value);

        Get.ViewVars.CurrentLocationType.Value = LocationType.BreweryEvent;
        Assert.Equal((true, LocationType.BreweryEvent), (first.IsDestroyed, Hud.TopHud.Value.LocationType));
    }

    [Theory]
    [InlineData("Location1", 3, 7, "Everyone sleeps till 08:00 AM")]
    [InlineData("LocationLE1", 23, 6, "Everyone sleeps till 07:00 AM")]
    [InlineData("LocationLE2", 3, 6, "Everyone sleeps till 08:00 AM")]
    public void TheNightNoticeShowsThroughTheNightOfTheLoadedLocationAndNamesTheMorningThatSkippingItLandsAt(
        string location, int lateHour, int morning, string text)
    {
        Inn.Loader.LoadLocation(location, null);
        Game.Step(2);
        // Time2 is the end of the night, taken from the location that has just been loaded.
        Assert.Equal(morning, Hud.NightInterval.Time2.Hour);

        // The night includes its last minute: with a morning of 7 the notice is still there at
        // 7:00 and gone at 7:01. For LocationLE1 the late hour is 23, so its night runs across
        // midnight.
        foreach (var (hour, minute, isShown) in new[] { (lateHour, 30, true), (morning, 0, true), (morning, 1, false), (12, 0, false) })
        {
            Inn.SetTime(hour, minute);
            Game.Step(2);
            Assert.True(isShown == Game.Driver.IsShown("NightNotice"), $"{location} at {hour}:{minute:D2}");
        }

        Inn.SetTime(lateHour, 30);
        Game.Step(2);
        // The hour named is where the skip lands, not where the night ends. In Location1 the
        // notice goes after 7:00, but skipping leads to 08:00.
        Assert.Equal(text, Game.Driver.TextOf("NightNotice"));

        Assert.True(Get.Service<GameTimeService>().SkipNight());
        Game.Step(2);
        // The clock's text must be the end of the notice's text, so the promised hour is compared
        // with the one reached.
        Assert.EndsWith(Game.Driver.TextOf("Clock"), text, StringComparison.Ordinal);
    }

    /// <summary>The night notice takes a press, as the rest of the HUD does, rather than pass it to the building behind it.</summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void APressOnTheNightNoticeOpensNothingBehindIt(int width, int height)
    {
        Screen.Resize(width, height);
        Inn.SetTime(3);
        Game.Step(2);
        var notice = HitTest.ScreenRect(Game.Driver.Find("NightNotice")).Center;
        var camera = GameCamera.Instance;
        camera.Enabled = false;
        var view = camera.Camera;
        // Moves the camera until the bar lies right behind the notice, by the offset in pixels
        // divided by the pixels in a unit.
        var offset = (view.WorldToScreen(Get.ViewVars.BuildingViews["Bar"].Node.Position) - notice) / view.PixelsPerUnit;
        camera.Node.Position += Vector3.Transform(new Vector3(offset, 0), camera.Node.Rotation);
        Game.Step(2);

        // The same point is pressed twice. At 12 the notice is gone and the bar's menu opens,
        // which proves that at 3 it was the notice that stopped the press.
        foreach (var (hour, opens) in new[] { (3, false), (12, true) })
        {
            Inn.SetTime(hour);
            Game.Step(2);
            Game.Driver.ClickAt(notice);
            Game.Run(1);
            Assert.True(opens == PopupManager.Instance.ShownPopups.OfType<BaseBuildingMenu>().Any(), $"at {hour}:00 at {width}x{height}");
            PopupManager.Instance.CloseAllEscapables();
            Game.Run(1);
        }
    }

    [Fact]
    public void ABadgeShowsWhileAnyOfItsKindsIsRaisedEvenBeforeItsButtonExisted()
    {
        const UINotificationType Fish = UINotificationType.CollectibleChallengeRewardAvailable;
        UINotificationService.SetNotificationStatus(Fish, true);
        // Made after its kind was raised, so the badge has to read the present state when it is
        // built and cannot wait for a change.
        PopupManager.Instance.ScreenCanvas.Add(new RectNode("Late").Badged(Fish, UINotificationType.PetCardUnlocked));
        Assert.True(Game.Driver.IsShown("Late/Badge"));

        UINotificationService.SetNotificationStatus(UINotificationType.PetCardUnlocked, true);
        UINotificationService.SetNotificationStatus(Fish, false);
        // One kind falls as the other rises. The badge stays as long as either is up.
        Assert.True(Game.Driver.IsShown("Late/Badge") && Game.Driver.IsShown("PetsButton/Badge"));

        UINotificationService.SetNotificationStatus(UINotificationType.PetCardUnlocked, false);
        Assert.False(Game.Driver.IsShown("Late/Badge") || Game.Driver.IsShown("PetsButton/Badge"));
    }

    [Fact]
    public void EveryKindOfBadgeHasAButtonOnTheHudToShowIt()
    {
        // Hidden bars count too, since a button may be out of sight at the moment. A new
        // notification type that no bar watches makes the test fail.
        var watched = Hud.Node.GetAllInChildren<UINotificationBar>(includeInactive: true).SelectMany(bar => bar.Types);
        Assert.Empty(Enum.GetValues<UINotificationType>().Except(watched));
    }

    [Fact]
    public void TheLandmarkPageClearsTheBadgeOfAFinishedLandmark()
    {
        UINotificationService.SetNotificationStatus(UINotificationType.LandmarkComplete, true);
        Assert.True(Game.Driver.IsShown("ManagementButton/Badge"));

        // Opening the page is enough to clear the badge. No button on it is pressed.
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, ManagementWindow.LandmarkTab);
        Game.Run(seconds: 1);

        Assert.False(Game.Driver.IsShown("ManagementButton/Badge"));
        Assert.True(Get.Service<UINotificationService>().GetViewedState(UINotificationType.LandmarkComplete));
    }

    [Fact]
    public void TheMapIsMarkedWhileALocationCanBeBoughtAndViewedMarksAreKept()
    {
        var location = Get.ViewVars.AllLocations.Value[0];
        location.IsPurchased.Value = false;
        // Set to false first, so that the next line is a real change whatever the value was
        // before.
        location.IsAvailableForPurchase.Value = false;
        location.IsAvailableForPurchase.Value = true;
        Assert.True(Game.Driver.IsShown("LocationsButton/Badge"));
        location.IsAvailableForPurchase.Value = false;
        Assert.False(Game.Driver.IsShown("LocationsButton/Badge"));

        Get.Service<UINotificationService>().SetUINotificationViewedState(UINotificationType.LandmarkComplete, true);
        // The game is killed and started anew, so the viewed mark has to come from what was
        // stored.
        Game.Kill();
        Game.Start();
        Assert.True(Get.Service<UINotificationService>().GetViewedState(UINotificationType.LandmarkComplete));
    }

    [Fact]
    public void RewardsPlayHalfASecondApartAboveAnyWindow()
    {
        const string Overlay = nameof(RewardClaimEffectsOverlay);
        RewardDataEntity[] rewards = [new SoftCurrencyRewardEntity(1500), new HardCurrencyRewardEntity(20),
            new ManagerRewardEntity()];
        // All three are published at once, and the overlay has to space them out: coins at 0, gems
        // at 0.5 and the manager at 1 second.
        foreach (var reward in rewards)
            ViewEventBus.Publish(new EventViewRewardClaimEffect { RewardDataEntity = reward });

        Game.Run(0.25);
        Assert.Equal("+1,500", Game.Driver.TextOf(Overlay));
        PopupManager.Instance.ShowPopup(PopupType.InfoWindow);
        // Now at 0.75 seconds: the gems are up and the manager's picture has not begun.
        Game.Run(0.5);
        Assert.Equal(("+20", false), (Game.Driver.TextOf(Overlay), Game.Driver.IsShown(nameof(SpriteRewardAnimation))));
        // As the last child the overlay is drawn over the window that was opened after the first
        // reward.
        Assert.Equal(Overlay, Hud.Node.Parent!.Children[^1].Name);

        // At 2.25 seconds, 1.25 into its own flight, the picture must be within one unit of its
        // goal. By 3.75 everything has gone.
        Game.Run(1.5);
        Assert.InRange(
            Vector3.Distance(Game.Driver.Find(nameof(SpriteRewardAnimation)).Position, Hud.ManagerRewardPoint.Position), 0, 1);
        Game.Run(1.5);
        Assert.Equal(("", false), (Game.Driver.TextOf(Overlay), Game.Driver.IsShown(nameof(SpriteRewardAnimation))));
    }

    /// <summary>
    /// A claim's amounts hang below their counters while they are read. Neither the coins' nor the gems' covers a
    /// counter, the clock, the daily figure, the stars or a side button, nor the title or the tabs of a window that is
    /// open, wide or tall.
    /// </summary>
    [Theory]
    [InlineData(1440, 900, PopupType.None)]
    [InlineData(1440, 900, PopupType.ShopWindow)]
    [InlineData(540, 960, PopupType.None)]
    [InlineData(540, 960, PopupType.ShopWindow)]
    public void TheAmountsOfAClaimHangWhereTheyCoverNoCounterClockOrTitle(int width, int height, PopupType window)
    {
        Screen.Resize(width, height);
        Game.Step(2);
        if (window != PopupType.None)
        {
            // The click opens the shop, so a row with another window would need its own way in.
            Game.Driver.Click("ShopButton");
            Game.Run(1);
            Assert.True(PopupManager.Instance.IsPopupShowed(window));
        }

        var top = Game.Driver.Find("TopHudContainer");
        // Gathers all that an amount must not cover. A window adds its title bar, taken as the
        // parent of the title label, and its row of tabs.
        var kept = top.Find("Counters")!.GetAllInChildren<CurrencyWidget>().Select(counter => counter.RectNode)
            .Append(Game.Driver.Find("EnergyCounter")).Append(Game.Driver.Find("Clock")).Append(Game.Driver.Find("DailyBalance"))
            .Append(top.GetAllInChildren<LocationStarsWidget>().Single().RectNode)
            .Concat(Stage.FindAll<WindowFrame>().Where(frame => frame.Node.ActiveInHierarchy).Select(frame => (RectNode)frame.Title!.RectNode.Parent!))
            .Concat(Game.Driver.FindAll(nameof(Theme.TabBar)))
            .Select(node => (node.Name, Rect: HitTest.ScreenRect(node))).ToList();
        // Six without a window, eight with one. The count catches a search that finds too little,
        // which would otherwise let the test pass.
        Assert.Equal(window == PopupType.None ? 6 : 8, kept.Count);
        var sides = Hud.Node.Find("LeftColumn")!.GetAllInChildren<Button>().Concat(Hud.Node.Find("RightColumn")!.GetAllInChildren<Button>());
        kept.AddRange(sides.Select(button => (button.Node.Name, HitTest.ScreenRect(button.RectNode))));

        foreach (var reward in new RewardDataEntity[] { new SoftCurrencyRewardEntity(1500), new HardCurrencyRewardEntity(20) })
        {
            ViewEventBus.Publish(new EventViewRewardClaimEffect { RewardDataEntity = reward });
            Game.Run(0.6);
            var amount = (RectNode)Game.Driver.Find(nameof(RewardClaimEffectsOverlay)).GetAllInChildren<Label>().Single().RectNode.Parent!;
            var drawn = HitTest.ScreenRect(amount);
            // An amount with no height would overlap nothing, so it has to be seen to be drawn
            // first.
            Assert.True(drawn.Height > 1, $"{reward.RewardType} is not shown.");
            Assert.All(kept, keep => Assert.False(drawn.Overlaps(keep.Rect), $"{reward.RewardType} covers {keep.Name} at {width}x{height}."));
            // Lets the amount go before the next is published, as Single above allows one label at
            // a time.
            Game.Run(3);
        }
    }

    [Theory]
    [InlineData("inventory", 0)]
    [InlineData("piggy bank", 2)]
    public void WhatIsStoredFliesToTheInventoryButton(string sender, double beforeItFlies)
    {
        if (sender == "inventory")
        {
            Get.Service<InventoryService>().AddItem(new PetChestRewardEntity { RarityType = RarityType.Rare, Amount = 1 }, showEffect: true);
        }
        else
        {
            var currencies = Get.Service<CurrencySystem>();
            // Coins are added just to be spent again: it is the spending that the piggy bank case
            // needs before its reward is announced.
            currencies.ModifyCurrencyUntracked(CurrencyType.Soft, 1_000_000);
            Assert.True(currencies.TryWasteCurrency(CurrencyType.Soft, 1_000_000, "Upgrade"));
            new ServiceEventBus().Publish(new EventPiggyBankRewarded());
        }

        // A tenth of a second into the flight. The piggy bank's picture starts two seconds later
        // than the inventory's.
        Game.Run(beforeItFlies + 0.1);
        Assert.True(Game.Driver.IsShown(nameof(SpriteRewardAnimation)));
        Game.Run(1.15);
        Assert.InRange(
            Vector3.Distance(Game.Driver.Find(nameof(SpriteRewardAnimation)).Position, Hud.InventoryRewardPoint.Position), 0, 1);
    }

    [Fact]
    public void ANewStarShowsOnlyOnceItsEffectHasLanded()
    {
        // The first entry of the distribution is the progress at which the first star is due.
        Get.ViewVars.CurrentLocationStarsProgress.Value = Get.GlobalEconomy.GetStarsDistribution("Location1")[0];
        Get.ViewVars.CurrentLocationStarsAmount.Value = 1;
        ViewEventBus.Publish(new EventNewStarBonusClaimed());

        // The amount is already 1, but the star stays away while its effect is on the way. It is
        // missing at 1 second and there at 1.4.
        Game.Run(1);
        Assert.Empty(Game.Driver.FindAll("StarsButton/Star"));
        Game.Run(0.4);
        Assert.Single(Game.Driver.FindAll("StarsButton/Star"));
    }

    [Fact]
    public void IncomeLabelsStandInTheWorldEachForItsOwnTime()
    {
        ViewEventBus.Publish(new EventRequestIncomeWorldAnimation { Amount = 12.34f, Position = new(3, 1, 2), Duration = 3 });
        ViewEventBus.Publish(new EventRequestResourcesIncomeWorldAnimation { Amount = 0.3f, ResourceType = ResourceType.Beer });
        ViewEventBus.Publish(new EventRequestCollectibleIncomeWorldAnimation { Amount = 1, RarityType = RarityType.Epic });
        Game.Run(0.5);
        // The three texts read together: 12.34 becomes +12, the 0.3 of beer a bare plus sign, and
        // the catch +1.
        Assert.Equal("+12 + +1", Game.Driver.TextOf("WorldIncome"));
        Assert.True(Assert.Single(Stage.FindAll<FishCatchEffect>()).Node.Find("Epic")!.ActiveSelf);

        Game.Run(1.5);
        // After two seconds just the label with a duration of 3 is left, and it stands exactly
        // where the event placed it.
        Assert.Equal(new Vector3(3, 1, 2), Game.Driver.FindAll("WorldIncome/InfoLineWidget").Single().Position);
        Assert.Empty(Stage.FindAll<FishCatchEffect>());
    }
}
