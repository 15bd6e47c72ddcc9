using System.Globalization;

namespace Marrowick.Tools.Play;

/// <summary>How a play ended.</summary>
public sealed record PlayResult(bool IsSuccess, string Reason);

/// <summary>
/// A player who spends no money and watches no video: goes through the tutorial, then buys the cheapest useful thing as
/// soon as it is affordable, claims what quests pay, closes what opens, and now and then leaves the game closed. When an
/// inn has all its stars it travels on to the next one that they open. It acts only through the requests that the game's
/// own buttons send. As a newcomer it knows no price and presses only what the screen shows (<see cref="Newcomer"/>).
/// </summary>
public sealed partial class ThriftyPlayer(int seed, string? dataFolder, bool isNewcomer = false)
{
    private const float FrameSeconds = 0.1f;
    private const double DecisionSeconds = 1;
    private const double SessionSeconds = 25 * 60;
    private const double DeadEndSeconds = 40 * 60;
    private const double EarlySeconds = 30 * 60;
    // Each inn may take up to 1.8 times the one before, and the last of five about ten times the first.
    private const double GiveUpSeconds = 48 * 3600;

    // Long enough for a lesson that the last star brings to begin: it asks in-game minutes, once the windows are shut.
    private const double LingerSeconds = 30;

    private static readonly TimeSpan Away = TimeSpan.FromMinutes(35);

    private readonly HashSet<string> _refused = [];
    private double _played;
    private double _lastAction;
    private double _longestEarlyWait;
    private double _longestEarlyWaitStart;
    private double _longestEarlyWaitEnd;
    private string _lastDeed = "";
    private string _deedAfterLongestWait = "";
    private double? _allStarsSince;
    private float _energySeen;

    /// <summary>The seconds played when each star came, in order.</summary>
    public List<double> StarTimes { get; } = [];

    /// <summary>The seconds played when each tutorial ended, in order.</summary>
    public List<double> TutorialEndTimes { get; } = [];

    /// <summary>The longest stretch of the first half hour with nothing to buy or claim, in seconds.</summary>
    public double LongestEarlyWait => _longestEarlyWait;

    private static BuildingsSystem Buildings => Get.Service<BuildingsSystem>();

    private static float Coins => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Soft);

    private static int FreeEnergy => Get.ViewVars.TotalEnergy.Value - Get.ViewVars.TotalConsumption.Value;

    /// <summary>Plays until the location has the stars, printing the time played at each star and the longest wait.</summary>
    public PlayResult PlayUntil(string locationId, int stars, TextWriter output)
    {
        using var game = new GameSession(new SessionOptions
        {
            Seed = seed,
            DataFolder = dataFolder,
            IsNewcomer = true,
            Prepare = () => Preferences.SetInt(GDPRService.AcceptKey, 1),
        });
        var result = Play(game, locationId, stars, output);
        output.WriteLine($"Played {Clock(_played)}; the longest wait in the first half hour was {_longestEarlyWait:0} s, "
            + $"from {Clock(_longestEarlyWaitStart)} until the player could {_deedAfterLongestWait}.");
        if (!result.IsSuccess)
            output.WriteLine("Failed: " + result.Reason);

        return result;
    }

    // Hours run on past a day: the later inns take longer than one.
    private static string Clock(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours}:{span.Minutes:00}:{span.Seconds:00}");
    }

    private static int StarsOf(string locationId) => Get.Service<LocationsSystem>().GetLocation(locationId)?.CurrentStars.Value ?? 0;

    private static string Here => Get.Service<LocationLoadService>().CurrentLocationId;

    private static int MaxStars => Get.Settings.Gameplay.MaxLocationStars;

    private PlayResult Play(GameSession game, string locationId, int stars, TextWriter output)
    {
        game.Start();
        var (here, reached, arrived) = (Here, StarsOf(Here), 0.0);
        var hands = new TutorialHands(game, atReadersPace: isNewcomer);
        var newcomer = isNewcomer ? new Newcomer(game, hands) : null;
        if (newcomer is not null && here != locationId)
            return new PlayResult(false, $"a newcomer stays at {here}, and so never reaches {locationId}");

        var sessionStart = 0.0;
        var wasInTutorial = TutorialHands.IsTutorialActive;
        while (StarsOf(locationId) < stars)
        {
            if (game.Errors.FirstOrDefault() is { } error)
                return new PlayResult(false, error);
            if (_played - _lastAction > DeadEndSeconds)
            {
                var front = newcomer is not null && Newcomer.Front is { } window ? $", {window.Type} in front" : "";
                return new PlayResult(false, $"nothing to do for {DeadEndSeconds / 60} minutes at {Coins:0} coins{front}");
            }

            if (_played - arrived > GiveUpSeconds)
                return new PlayResult(false, $"{here}'s stars did not come within {GiveUpSeconds / 3600} hours of play there");

            if (TutorialHands.IsTutorialActive)
            {
                hands.TakeTurn();
                Acted("follow a lesson");
            }
            else if (newcomer is not null)
            {
                if (newcomer.TakeTurn(_played) is { } deed)
                    Acted(deed);
                else if (_played < EarlySeconds)
                    _longestEarlyWait = Math.Max(_longestEarlyWait, _played - _lastAction);
            }
            else if (TravelOn(locationId))
            {
                Acted("travel");
            }
            else if (Act())
            {
                Acted(_lastDeed);
            }
            else if (_played < EarlySeconds)
            {
                _longestEarlyWait = Math.Max(_longestEarlyWait, _played - _lastAction);
            }

            PlayFor(game, DecisionSeconds);
            if (wasInTutorial && !TutorialHands.IsTutorialActive)
            {
                TutorialEndTimes.Add(_played);
                output.WriteLine($"A tutorial ended after {Clock(_played)} played");
            }

            wasInTutorial = TutorialHands.IsTutorialActive;
            if (Here != here)
            {
                (here, reached, arrived) = (Here, StarsOf(Here), _played);
                output.WriteLine($"Travelled to {here} after {Clock(_played)} played");
            }

            for (; reached < StarsOf(here); reached++)
            {
                StarTimes.Add(_played);
                output.WriteLine($"{here} star {reached + 1} after {Clock(_played)} played, {Clock(_played - arrived)} of them there");
            }

            if (_played - sessionStart > SessionSeconds && !TutorialHands.IsTutorialActive)
            {
                game.Restart(Away);
                sessionStart = _played;
            }
        }

        return game.Errors.FirstOrDefault() is { } last ? new PlayResult(false, last) : new PlayResult(true, "");
    }

    // Notes what ended the longest wait so far, the first thing a designer asks of it.
    private void Acted(string deed)
    {
        if (_played < EarlySeconds && _played - _lastAction > _longestEarlyWaitEnd - _longestEarlyWaitStart)
            (_longestEarlyWaitStart, _longestEarlyWaitEnd, _deedAfterLongestWait) = (_lastAction, _played, deed);
        _lastAction = _played;
    }

    private void PlayFor(GameSession game, double seconds)
    {
        game.Run(seconds, FrameSeconds);
        _played += seconds;
    }

    /// <summary>
    /// From an inn that has had all its stars for a while, buys and travels to the first inn that the stars open and
    /// that still lacks some, as the locations window's buttons do.
    /// </summary>
    private bool TravelOn(string goal)
    {
        if (Here == goal || StarsOf(Here) < MaxStars)
        {
            _allStarsSince = null;
            return false;
        }

        _allStarsSince ??= _played;
        if (_played - _allStarsSince < LingerSeconds || PopupManager.Instance.IsAnyPopupShowed(PopupManager.PermanentPopups))
            return false;

        var locations = Get.Service<LocationsSystem>();
        var next = Get.Service<LocationsCacheSystem>().CachedLocations
            .Where(info => info.LocationType == LocationType.Regular)
            .Select(info => locations.GetLocation(info.Id))
            .FirstOrDefault(item => item is not null && item.CurrentStars.Value < MaxStars
                && (item.IsPurchased.Value || item.IsAvailableForPurchase.Value));
        if (next is null)
            return false;

        if (!next.IsPurchased.Value)
            ViewEventBus.Publish(new EventRequestLocationPurchase { LocationId = next.LocationId });
        ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = next.LocationId });
        return true;
    }

    // One thing a turn, as a hand can do: close what is open, claim what is due, or buy the cheapest thing.
    private bool Act()
    {
        var popups = PopupManager.Instance;
        if (popups.IsAnyPopupShowed(PopupManager.PermanentPopups))
        {
            popups.CloseLastOpenedPopup();
            _lastDeed = "close a window";
            return true;
        }

        if (Get.ViewVars.CurrentQuestBook.Value is { } book)
        {
            if (book.IsCompleted.Value)
            {
                ViewEventBus.Publish(new EventRequestClaimQuestBookReward { QuestBookId = book.Data.QuestBookId });
                _lastDeed = "claim " + book.Data.QuestBookId;
                return true;
            }

            if (Get.ViewVars.CurrentTasks.Value.Find(task => task.RewardState.Value == RewardItemState.CanClaim) is { } done)
            {
                ViewEventBus.Publish(new EventRequestClaimQuestReward { QuestID = done.Data.QuestID });
                _lastDeed = "claim " + done.Data.QuestID;
                return true;
            }
        }

        return Buy();
    }

    private bool Buy()
    {
        // What the magic could not carry before may fit once there is more of it.
        if (Get.ViewVars.TotalEnergy.Value != _energySeen)
        {
            _energySeen = Get.ViewVars.TotalEnergy.Value;
            _refused.Clear();
        }

        if (Offers().Where(offer => !_refused.Contains(offer.Key)).OrderBy(offer => offer.Price).FirstOrDefault() is not { } cheapest
            || cheapest.Price > Coins)
        {
            return false;
        }

        var before = Coins;
        cheapest.Send();
        if (Coins < before)
        {
            _lastDeed = cheapest.Key;
            return true;
        }

        _refused.Add(cheapest.Key);
        return false;
    }

    private static IEnumerable<Offer> Offers()
    {
        foreach (var building in Buildings.Buildings)
        {
            var origin = building.GetViewOrigin();
            if (!building.IsOpen)
            {
                if (building.PurchasePrice > 0 && building.PurchaseEnergy <= FreeEnergy)
                    yield return new Offer($"buy {building.BuildingId}", building.PurchasePrice, () => ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = building.EconomyId }));

                continue;
            }

            foreach (var (line, level) in building.Upgrades)
            {
                if (level >= building.GetUpgradeMaxLevel(line) || building.IsHardCurrencyUpgrade(line))
                    continue;

                var id = building.BuildingId;
                yield return new Offer($"{id} {line}", origin.GetBuildingUpgradeCostForLevel(line, level),
                    () => ViewEventBus.Publish(new EventRequestBuildingUpgrade { BuildingId = id, UpgradeId = line }));
            }

            // Staff cost wages every day, so a thrifty player hires only when asked to.
            if (building is ServiceBuilding service && service.CurrentTargetEmployeeCount < service.MaxEmployeeCount
                && IsAskedToHire(service))
            {
                yield return new Offer($"hire {service.BuildingId}", service.ViewOrigin.GetEmployeeHirePrice(),
                    () => ViewEventBus.Publish(new EventRequestHireEmployee { BuildingId = service.BuildingId }));
            }
        }
    }

    private static bool IsAskedToHire(ServiceBuilding service) => Get.ViewVars.CurrentTasks.Value.Exists(task =>
        task.Data.TaskType == QuestTaskType.HireEmployees && task.RewardState.Value == RewardItemState.NotClaimed
        && task.Data.BuildingEconomyIdOptions.Contains(service.EconomyId));

    /// <summary>Something to buy, and the request that its button sends.</summary>
    private sealed record Offer(string Key, float Price, Action Send);
}
