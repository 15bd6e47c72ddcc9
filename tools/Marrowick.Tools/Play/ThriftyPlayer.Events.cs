using System.Globalization;

namespace Marrowick.Tools.Play;

/// <summary>
/// The same player in a weekly event: from a new save on the morning the event starts, earns the first star at the
/// Crossroads Inn, goes to the event as its window's visit button does, and comes back four times a day for a quarter of
/// an hour, the game closed in between.
/// </summary>
public sealed partial class ThriftyPlayer
{
    private const double VisitSeconds = 15 * 60;

    // The hours of the day at which the visits begin.
    private static readonly int[] VisitHours = [8, 12, 16, 20];

    private double _playedThere;
    private int _visits;

    /// <summary>
    /// Plays the event until its ladder has so many milestones, printing when each came, in time played there and in
    /// time since the event began. It fails when the event ends first.
    /// </summary>
    public PlayResult PlayEvent(TimeLimitedLocationEconomyData entry, int milestones, TextWriter output)
    {
        var start = ShippedEvents.StartOf(entry);
        using var game = new GameSession(new SessionOptions
        {
            Seed = seed,
            DataFolder = dataFolder,
            Now = start + TimeSpan.FromHours(VisitHours[0]),
            IsNewcomer = true,
            Prepare = () => Preferences.SetInt(GDPRService.AcceptKey, 1),
        });
        var result = PlayEvent(game, entry, start, milestones, output);
        output.WriteLine($"Played {Clock(_played)}, {Clock(_playedThere)} of it at {entry.LocationId}, in {_visits} visits.");
        if (!result.IsSuccess)
            output.WriteLine("Failed: " + result.Reason);

        return result;
    }

    private static LocationEventGoalStateViewOrigin? Ladder(string locationId) =>
        Get.Service<LocationEventRewardSystem>().GetViewModel(locationId);

    private static int Reached(string locationId) =>
        Ladder(locationId)?.Milestones.Value.Count(milestone => milestone.RewardItemState.Value != RewardItemState.NotClaimed) ?? 0;

    private PlayResult PlayEvent(GameSession game, TimeLimitedLocationEconomyData entry, DateTimeOffset start, int goal, TextWriter output)
    {
        var id = entry.LocationId;
        var end = start + TimeSpan.FromSeconds(entry.Duration);
        var hands = new TutorialHands(game);
        game.Start();
        if (Ladder(id) is not { } ladder || ladder.Milestones.Value.Count < goal)
            return new PlayResult(false, $"{id} has no ladder of {goal} milestones");

        // The first visit lasts until the player has spent a quarter of an hour at the event, or as long as a session.
        var visitEnds = SessionSeconds;
        var reached = 0;
        _visits = 1;
        while (reached < goal)
        {
            if (game.Errors.FirstOrDefault() is { } error)
                return new PlayResult(false, error);
            if (game.DeviceClock.Now >= end)
                return new PlayResult(false, $"the event ended with {reached} of {goal} milestones");
            if (_played - _lastAction > DeadEndSeconds)
                return new PlayResult(false, $"nothing to do for {DeadEndSeconds / 60} minutes at {Coins:0} coins");

            var isThere = Here == id;
            if (TutorialHands.IsTutorialActive)
            {
                hands.TakeTurn();
                _lastAction = _played;
            }
            else if (!isThere && IsRunning(id) && !PopupManager.Instance.IsAnyPopupShowed(PopupManager.PermanentPopups))
            {
                ViewEventBus.Publish(new EventEventWindowTravelClicked { LocationId = id });
                _lastAction = _played;
            }
            else if (Act())
            {
                _lastAction = _played;
            }

            PlayFor(game, DecisionSeconds);
            if (isThere)
                _playedThere += DecisionSeconds;

            if (Here == id && !isThere)
            {
                output.WriteLine($"Went to {id} after {Clock(_played)} played, {Since(start, game)} into the event");
                visitEnds = _played + VisitSeconds;
            }

            for (; reached < Reached(id); reached++)
            {
                output.WriteLine(
                    $"{id} milestone {reached + 1} after {Clock(_playedThere)} played there, {Since(start, game)} into the event");
            }

            if (_played >= visitEnds && !TutorialHands.IsTutorialActive && reached < goal)
            {
                output.WriteLine($"Left after visit {_visits} at {Score(id)} {Since(start, game)} into the event");
                game.Restart(NextVisit(game.DeviceClock.Now) - game.DeviceClock.Now);
                output.WriteLine($"Came back at {Score(id)}");
                visitEnds = _played + VisitSeconds;
                _lastAction = _played;
                _visits++;
            }
        }

        return game.Errors.FirstOrDefault() is { } last ? new PlayResult(false, last) : new PlayResult(true, "");
    }

    // The visits keep to their hours of the day, however long the first one took.
    private static DateTimeOffset NextVisit(DateTimeOffset now)
    {
        var day = new DateTimeOffset(now.Date, now.Offset);
        foreach (var hour in VisitHours)
        {
            if (day.AddHours(hour) > now)
                return day.AddHours(hour);
        }

        return day.AddDays(1).AddHours(VisitHours[0]);
    }

    private static int Score(string locationId) => Ladder(locationId)?.CurrentResourceGoal.Value ?? 0;

    private static bool IsRunning(string locationId) =>
        Get.Service<LocationsSystem>().GetLocation(locationId)?.IsEventLocationRunning.Value ?? false;

    private static string Since(DateTimeOffset start, GameSession game)
    {
        var span = game.DeviceClock.Now - start;
        return string.Create(CultureInfo.InvariantCulture, $"{span.Days}d {span.Hours:00}:{span.Minutes:00}");
    }
}
