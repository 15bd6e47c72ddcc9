namespace Marrowick.Tools.Soak;

/// <summary>One soak: the game, the random player, and the watch kept on the characters.</summary>
public sealed class SoakRun(GameSession game, string locationId, int seed, bool isEvent = false)
{
    // A bigger step than the window's keeps a month of play within minutes; walks and timers behave the same.
    private const float FrameSeconds = 1 / 30f;
    private static readonly TimeSpan StuckAfter = TimeSpan.FromHours(12);

    // Growth beyond this share of the second day's count, day after day, is a leak rather than a fuller inn.
    private const float GrowthAllowance = 0.25f;
    private const int GrowthDays = 4;

    private readonly RandomStream _player = new(seed);
    private readonly StillWatch _still = new(StuckAfter);
    private readonly List<(int Nodes, int Subscriptions)> _daily = [];
    private int _served;

    public string Summary { get; private set; } = "";

    private static TimeSpan Clock => Get.Service<GameTimeService>().GameTime;

    /// <summary>Plays so many days; returns the first fault, with the time it was seen.</summary>
    public string? Play(int days)
    {
        game.Start();
        if (isEvent)
        {
            if (EnterEvent() is { } refused)
                return At(refused);
        }
        else if (Get.Service<LocationLoadService>().CurrentLocationId != locationId)
        {
            Get.Service<LocationLoadService>().LoadLocation(locationId, null);
        }

        Get.Service<CurrencySystem>().CurrencyValueChanged += (_, _) => _served++;
        var end = Clock + TimeSpan.FromDays(days);
        var nextHour = Clock;
        var nextDay = Clock + TimeSpan.FromDays(1);
        while (Clock < end)
        {
            game.Step(frameSeconds: FrameSeconds);
            Watch();
            if (game.Errors is [var error, ..])
                return At($"an error was logged: {error}");

            if (Clock < nextHour)
                continue;

            nextHour = Clock + TimeSpan.FromHours(1);
            if ((CharacterAudit.Faults().FirstOrDefault() ?? FindStuck()) is { } fault)
                return At(fault);

            CloseWindows();
            ActAtRandom();
            if (Clock >= nextDay)
            {
                nextDay = Clock + TimeSpan.FromDays(1);
                if (FindGrowth() is { } growth)
                    return At(growth);
            }
        }

        Summary = $"{days} days of {locationId} on seed {seed}: {Get.Service<CharactersSystem>().GetCharactersCount()} characters, "
            + $"{_served} payments, {Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Soft):0} coins";
        return null;
    }

    /// <summary>
    /// Earns the first star at the inn, restarts so that the fetched schedule and the star count from the load, and goes
    /// to the event once it runs, as its window's visit button does.
    /// </summary>
    private string? EnterEvent()
    {
        game.RunUntil(() => Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB, seconds: 10, "the schedule to be fetched");
        var buildings = Get.Service<BuildingsSystem>();
        buildings.BuyAllBuildings();
        foreach (var building in buildings.Buildings)
        {
            foreach (var line in building.Upgrades.Keys.Where(line => !building.IsHardCurrencyUpgrade(line)).ToList())
            {
                while (Get.ViewVars.CurrentLocationStarsAmount.Value < 1 && !building.GetViewOrigin().IsUpgradeMaxLevel(line))
                    building.SetUpgradesFullById(line, building.GetUpgradeLevel(line) + 1);
            }
        }

        game.Restart();
        var item = Get.Service<LocationsSystem>().GetLocation(locationId);
        for (var second = 0; second < 10 && item is { IsEventLocationRunning.Value: false }; second++)
            game.Run(1);

        if (item is not { IsEventLocationRunning.Value: true })
            return $"{locationId} did not start";

        PopupManager.Instance.CloseLastOpenedPopup();
        ViewEventBus.Publish(new EventEventWindowTravelClicked { LocationId = locationId });
        game.Run(1);
        return Get.Service<LocationLoadService>().CurrentLocationId == locationId ? null : $"the visit to {locationId} went nowhere";
    }

    private static string At(string fault) => $"day {(int)Clock.TotalDays} {Clock:hh\\:mm}: {fault}";

    // Staff may stand at a desk all day, serving one guest after another; only one sent home must get there.
    private static bool IsAtWork(ICharacter character) =>
        character is EmployeeCharacter { JobBuilding.Value: not null, AI.IsLeaving: false };

    private static object StateOf(ICharacter character) => character switch
    {
        GuestCharacter guest => guest.State,
        EmployeeCharacter employee => employee.State,
        PetCharacter pet => pet.AI.State,
        _ => 0,
    };

    private void ActAtRandom()
    {
        var buildings = Get.Service<BuildingsSystem>().Buildings.ToList();
        var services = Get.Service<ServiceBuildingsSystem>().ServiceBuildings;
        switch (_player.Range(0, 10))
        {
            case 0 when buildings.Find(building => !building.IsOpen) is { } closed:
                ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = closed.EconomyId });
                break;
            case 1 or 2:
                var building = _player.Pick(buildings);
                if (building.Upgrades.Count > 0)
                    ViewEventBus.Publish(new EventRequestBuildingUpgrade { BuildingId = building.BuildingId, UpgradeId = _player.Pick([.. building.Upgrades.Keys]) });
                break;
            case 3 when services.Count > 0:
                ViewEventBus.Publish(new EventRequestHireEmployee { BuildingId = _player.Pick(services).BuildingId });
                break;
            case 4 when services.Count > 0:
                ViewEventBus.Publish(new EventRequestEmployeeFire { BuildingId = _player.Pick(services).BuildingId });
                break;
            case 5:
                Get.Service<GameTimeService>().SkipNight();
                break;
            case 6 when _player.Chance(0.2f):
                ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = locationId });
                _still.Clear();
                break;
        }
    }

    private void Watch()
    {
        var now = Clock;
        foreach (var character in Get.Service<CharactersSystem>().Characters)
            _still.See(character, character.Position, StateOf(character), now, busy: IsAtWork(character));
    }

    private string? FindStuck()
    {
        var now = Clock;
        _still.Sweep();
        foreach (var character in Get.Service<CharactersSystem>().Characters)
        {
            if (_still.StuckSince(character, now) is { } since)
                return $"{character.GetType().Name} {character.Id} has stood {StateOf(character)} at {character.Position} since {since:d\\.hh\\:mm}{Doing(character)}";
        }

        return null;
    }

    // Every hour the player closes whatever window has come up, the rating request or an offer, as one does; a window
    // left open would be counted as growth.
    private static void CloseWindows()
    {
        var popups = PopupManager.Instance;
        for (var tries = 0; tries < 10 && popups.IsAnyPopupShowed(PopupManager.PermanentPopups); tries++)
            popups.CloseLastOpenedPopup();
    }

    // What a guest last went for tells where to look.
    private static string Doing(ICharacter character) => character is GuestCharacter guest
        ? $", last bound for {guest.GetAI().LastInteractTarget?.Id ?? "nothing"} ({guest.GetAI().LastTargetAction}), living in {guest.HomeRoom.Value?.BuildingId ?? "no room"}"
        : "";

    private string? FindGrowth()
    {
        // The location grows with every upgrade bought, the pools with every look drawn and the crowd with the inn; what
        // is alive beside them must not. The VIP's coach waits in the yard for as long as he stays.
        HashSet<Node> owned = [Get.Service<LocationLoadService>().CurrentLocationView.Node];
        owned.UnionWith(Get.ViewVars.CharacterViews.Values.Select(view => view.Node));
        owned.UnionWith(Get.ViewVars.TransportViews.Values.Select(view => view.Node));
        owned.UnionWith(Stage.Root.GetAllInChildren<RichGuyTransport>().Select(coach => coach.Node));
        var nodes = Stage.Root.SelfAndDescendants().Count(node => node.ActiveInHierarchy && !owned.Any(node.IsWithin));
        _daily.Add((nodes, ServiceEventBus.SubscriptionCount + ViewEventBus.SubscriptionCount));
        if (_daily.Count < GrowthDays + 2)
            return null;

        var baseline = _daily[1];
        var recent = _daily[^GrowthDays..];
        if (Rises(recent.Select(day => day.Nodes)) && recent[^1].Nodes > baseline.Nodes * (1 + GrowthAllowance))
            return $"the nodes keep growing: {string.Join(", ", _daily.Select(day => day.Nodes))}";

        if (Rises(recent.Select(day => day.Subscriptions)) && recent[^1].Subscriptions > baseline.Subscriptions * (1 + GrowthAllowance))
            return $"the subscriptions keep growing: {string.Join(", ", _daily.Select(day => day.Subscriptions))}";

        return null;

        static bool Rises(IEnumerable<int> counts) => counts.Zip(counts.Skip(1)).All(pair => pair.Second > pair.First);
    }
}
