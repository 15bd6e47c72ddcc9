/*
 * Arranges the pictures of the weekly location events by bringing a session to a fixed day and a
 * chosen score. Each shot sets the clock through its Setup, then calls Prepare, which leaves a
 * restarted game with the schedule loaded and the popups put away. After that come the travel, the
 * score and the window, in an order that matters, because Score writes to a different place when
 * the player is at the event. Final also quits and starts the game again to let the event end
 * while the player is away.
 */
namespace Marrowick.Tools.Shots;

/// <summary>
/// Each weekly event's window in each of its states, each event location while its event runs, and the menus of the
/// buildings that only event locations have.
/// </summary>
public sealed class EventShots : IShotList
{
    private const string Brewery = "LocationLE1";
    private const string Bay = "LocationLE2";

    /// <summary>
    /// A real Wednesday, 10 March 2027, at ten in the morning UTC. Thursday and Saturday are
    /// counted from it, so moving this date moves them too, and it must stay a Wednesday for their
    /// names to hold.
    /// </summary>
    private static readonly DateTimeOffset Wednesday = new(2027, 3, 10, 10, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset Thursday = Wednesday.AddDays(1);
    private static readonly DateTimeOffset Saturday = Wednesday.AddDays(3);

    public IEnumerable<Shot> Shots =>
    [
        Window("BreweryLocationEventWindow", Thursday, Brewery),
        Window("BreweryLocationEventWindow-off", Saturday, Brewery, score: 10000),
        Window("BreweryLocationEventWindow-on", Saturday, Brewery, score: 27000, travel: true),
        Final("BreweryLocationEventWindow-final", Saturday, Brewery, score: 40000, PopupType.BreweryLocationEventWindow),
        Final("BreweryLocationEventWindow-over", Saturday, Brewery, score: 0, PopupType.BreweryLocationEventWindow),
        Window("FishingLocationEventWindow", Wednesday, Bay, score: 5000),
        Window("FishingLocationEventWindow-on", Wednesday, Bay, score: 10000, travel: true),
        Final("FishingLocationEventWindow-final", Wednesday, Bay, score: 16000, PopupType.FishingLocationEventWindow),
        Playing("LocationLE1-event", Saturday, Brewery, score: 450),
        Playing("LocationLE2-event", Wednesday, Bay, score: 260),
        Stats("ManagementWindow-stats-LocationLE1", Saturday, Brewery),
        Stats("ManagementWindow-stats-LocationLE2", Wednesday, Bay),
        Menu("ProductionBuildingMenu-event", "Brewhouse"),
        Menu("StorageBuildingMenu-event", "Cellar"),
    ];

    /// <summary>A player with a star, in the week of <paramref name="now"/>, whose game holds the fetched schedule.</summary>
    public static void Prepare(GameSession game)
    {
        // The fetched schedule opens an event only at the next start, so the game must run until
        // the fetch is done before it is restarted below. Restarting earlier would bring up a
        // session without the event.
        game.RunUntil(() => Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB);
        LocationShots.Develop(0.3f);
        game.Run(seconds: 1);
        game.Restart();
        // Popups after the restart may come one after another, so they are closed once a second
        // for three seconds. A single pass would leave those that open later.
        for (var second = 0; second < 3; second++)
        {
            game.Run(seconds: 1);
            PopupManager.Instance.CloseAllEscapables();
        }
    }

    private static Shot Window(string name, DateTimeOffset now, string id, float score = 0, bool travel = false) => new(name, game =>
    {
        // The travel must come before the score: Score looks at the current location to choose
        // between the live tally and the saved record.
        Prepare(game);
        if (travel)
            TravelTo(game, id);

        Score(id, score);
        ViewEventBus.Publish(new EventRequestShowEventLocationWindow { LocationId = id });
    })
    { Setup = options => options with { Now = now }, SettleSeconds = 1.5f };

    // The event is over while the player is away: after the takings, the final window plays the score along the ladder.
    private static Shot Final(string name, DateTimeOffset now, string id, float score, PopupType window) => new(name, game =>
    {
        Prepare(game);
        Score(id, score);
        // The clock moves while the game is shut, so the next start sees four days of absence.
        // Saturday the 13th becomes Wednesday the 17th, and Wednesday the 10th becomes Sunday the
        // 14th. The score is set before quitting, as it belongs to the event that is about to end.
        game.Quit();
        game.DeviceClock.Now = now.AddDays(4);
        game.Start();
        // The condition also acts: on each check it puts away the offline income window, then asks
        // whether the final window is up. The run ends only when that window shows.
        game.RunUntil(() =>
        {
            PopupManager.Instance.HidePopupByType(PopupType.OfflineIncomeWindow);
            return PopupManager.Instance.IsPopupShowed(window);
        });
    })
    { Setup = options => options with { Now = now }, SettleSeconds = 4 };

    private static Shot Playing(string name, DateTimeOffset now, string id, float score) => new(name, game =>
    {
        Prepare(game);
        // Develop works on the buildings of the loaded location, so the travel comes first. The
        // score set here is only a starting point, as the thirty seconds of play below can add to
        // it.
        TravelTo(game, id);
        Score(id, score);
        LocationShots.Develop(0.5f);
        game.Run(seconds: 30);
        PopupManager.Instance.CloseAllEscapables();
    })
    { Setup = options => options with { Now = now } };

    private static Shot Stats(string name, DateTimeOffset now, string id) => new(name, game =>
    {
        Prepare(game);
        TravelTo(game, id);
        LocationShots.Develop(0.5f);
        game.Run(seconds: 1);
        // Whatever the development brought up is cleared before the management window opens, so
        // that nothing else stands in the picture.
        PopupManager.Instance.CloseAllEscapables();
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, ManagementWindow.StatsTab);
    })
    { Setup = options => options with { Now = now }, SettleSeconds = 2 };

    private static Shot Menu(string name, string buildingId) => new(name, game =>
    {
        Prepare(game);
        TravelTo(game, Brewery);
        // The view is looked up only after the travel, because these buildings stand only in event
        // locations. The helper is fixed to the brewery, so the id must name a building there.
        ViewEventBus.Publish(new EventBuildingViewSelection { View = Get.ViewVars.BuildingViews[buildingId], ForceCamera = true });
    })
    { Setup = options => options with { Now = Saturday }, SettleSeconds = 2 };

    private static void TravelTo(GameSession game, string id)
    {
        // The request is only published here; the two seconds let the change of location happen,
        // and the last two steps follow the closing of its popups. Callers count on the new
        // location being current when this returns.
        ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = id });
        game.Run(seconds: 2);
        PopupManager.Instance.CloseAllEscapables();
        game.Step(2);
    }

    private static void Score(string id, float amount)
    {
        var rewards = Get.Service<LocationEventRewardSystem>();
        // Without a goal for this location, or without a saved record of it, nothing is written
        // and nothing is reported. The picture is then taken with whatever score the event had.
        if (rewards.GetViewModel(id) is not { GoalData: { } goal } model
            || !Get.Service<ProgressSurfingService>().Progress.Locations.TryGetValue(id, out var record))
        {
            return;
        }

        // At the event itself the live tally is the score, and the next sale or catch would count on from it.
        if (Get.ViewVars.CurrentLocationId.Value == id)
        {
            var resources = Get.Service<ResourceSystem>();
            if (goal.IsSalesTargeted)
                resources.SetResourceSales(goal.ResourceType, amount);
            else
                resources.SetResources(goal.ResourceType, amount);

            return;
        }

        // Away from the event, the goal decides which saved amounts hold the score: those sold for
        // a sales goal, those in stock otherwise. The record and the view model are both set, so
        // that the two agree on the same amount.
        var amounts = goal.IsSalesTargeted ? record.TimeLimitedData.ResourcesSold : record.TimeLimitedData.ResourcesCurrent;
        amounts[goal.ResourceType] = amount;
        rewards.UpdateGoalProgress(model, amount);
    }
}
