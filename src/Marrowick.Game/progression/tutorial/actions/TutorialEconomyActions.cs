namespace Marrowick.Progression;

/// <summary>Stops, starts or sets the in-game clock.</summary>
public sealed class TutorialAction_ModifyTime(TutorialActionData_ModifyTime data) : TutorialAction<TutorialActionData_ModifyTime>(data)
{
    public override void Execute(Action onComplete)
    {
        var clock = Get.Service<GameTimeService>();
        if (Data.ToggleTimeRunning)
        {
            if (Data.TimeRuns)
                clock.UnblockTime(Tutorial);
            else
                clock.BlockTime(Tutorial);
        }

        if (Data.SetTime)
            clock.SetTime(Data.Time);

        if (Data.SetTimeForWorkingHoursIfNotInBounds && FirstOfType(Data.BuildingType) is { } building)
        {
            var hours = building.ViewOrigin.WorkingHours;
            if (!hours.IsInInterval(clock.GameTime))
                clock.SetTime(hours.Time1);
        }

        onComplete();
    }

    private static ServiceBuilding? FirstOfType(BuildingServiceType type) =>
        Get.Service<BuildingsSystem>().GetBuildingsOfType<ServiceBuilding>().FirstOrDefault(building => building.ServiceType == type);
}

/// <summary>Sets a currency, or only raises it to the amount.</summary>
public sealed class TutorialAction_SetCurrency(TutorialActionData_SetCurrency data) : TutorialAction<TutorialActionData_SetCurrency>(data)
{
    public override void Execute(Action onComplete)
    {
        var currencies = Get.Service<CurrencySystem>();
        if (!Data.IfBelow || currencies.GetCurrency(Data.Type) < Data.Amount)
            currencies.SetCurrencyUntracked(Data.Type, Data.Amount);

        onComplete();
    }
}

/// <summary>Sets an event resource, or only raises it to the amount.</summary>
public sealed class TutorialAction_SetResource(TutorialActionData_SetResource data) : TutorialAction<TutorialActionData_SetResource>(data)
{
    public override void Execute(Action onComplete)
    {
        var resources = Get.Service<ResourceSystem>();
        if (!Data.IfBelow || resources.GetResource(Data.Type) < Data.Amount)
            resources.SetResources(Data.Type, Data.Amount);

        onComplete();
    }
}

public sealed class TutorialAction_AddResource(TutorialActionData_AddResource data) : TutorialAction<TutorialActionData_AddResource>(data)
{
    public override void Execute(Action onComplete)
    {
        Get.Service<ResourceSystem>().ModifyResource(Data.Type, Data.Amount, isCapped: false, isInfoEventNeeded: false);
        onComplete();
    }
}

/// <summary>Books a service building's resource income at once and shows it flying off the building or a guest.</summary>
public sealed class TutorialAction_ProduceResourceIncome(TutorialActionData_ProduceResourceIncome data)
    : TutorialAction<TutorialActionData_ProduceResourceIncome>(data)
{
    public override void Execute(Action onComplete)
    {
        if (Get.ViewVars.BuildingViews.TryGetValue(Data.BuildingId, out var view)
            && view.Origin is ServiceBuildingViewOrigin { BuildingViewType: BuildingViewType.Service } origin)
        {
            var start = GuestView() ?? view.Node;
            var (type, amount) = (origin.ResourceGenerationType, origin.ResourceGeneration.Value);
            ViewEventBus.Publish(new EventResourceIncomeProduced { ResourceType = type, ResourceAmount = amount, IsCapped = false });
            ViewEventBus.Publish(new EventRequestResourcesIncomeWorldAnimation
            {
                ResourceType = type,
                Amount = amount,
                Duration = 1,
                Position = start.Position + (1.2f * start.Up) + (1.5f * start.Forward),
            });
        }

        onComplete();
    }

    private Node? GuestView() =>
        Data.GuestId.Length > 0 && Get.TutorialVars.GetCharacter(Data.GuestId) is { } guest
            && Get.ViewVars.CharacterViews.TryGetValue(guest.Id, out var view)
            ? view.Node
            : null;
}

public sealed class TutorialAction_TogglePassiveSpending(TutorialActionData_TogglePassiveSpending data)
    : TutorialAction<TutorialActionData_TogglePassiveSpending>(data)
{
    public override void Execute(Action onComplete)
    {
        Get.Service<PassiveSpendingSystem>().DisablePassiveSpending(Data.IsPassiveSpendingDisabled);
        onComplete();
    }
}
