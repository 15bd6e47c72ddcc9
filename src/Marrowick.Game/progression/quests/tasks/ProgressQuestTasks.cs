namespace Marrowick.Progression;

/// <summary>The location has so many stars. There is nowhere to send the player, so its row has no redirect.</summary>
public sealed class QuestTask_CollectStars : QuestTask<QuestTaskData>
{
    public QuestTask_CollectStars(QuestTaskData data)
        : base(data) => Subscribe<EventLocationStarsChanged>(changed => Check(changed.StarsAmount));

    protected override void OnStart(out bool instantlyCompleted)
    {
        var location = Get.Service<LocationsSystem>().GetLocation(Get.ViewVars.CurrentLocationId.Value);
        Check(location?.CurrentStars.Value ?? 0);
        instantlyCompleted = IsCompleted;
    }

    private void Check(int stars)
    {
        Progress = stars;
        if (stars >= Data.RequiredCount)
            Complete();
    }
}

/// <summary>The location's landmark is finished.</summary>
public sealed class QuestTask_Landmark(QuestTaskData data) : QuestTask<QuestTaskData>(data)
{
    public override void Redirect()
    {
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, (object)ManagementWindow.LandmarkTab);
        AfterRedirectAction();
    }

    protected override void OnStart(out bool instantlyCompleted)
    {
        Check();
        instantlyCompleted = IsCompleted;
        if (!IsCompleted)
            Subscribe<EventLandmarkBuildEnded>(_ => Check());
    }

    private void Check()
    {
        if (Get.Service<ProgressSurfingService>().GetLandmark(Get.ViewVars.CurrentLocationId.Value)?.IsCompleted != true)
            return;

        Progress = Data.RequiredCount;
        Complete();
    }
}

/// <summary>
/// The base of the tasks that count something the player does. The count lives in the general statistics, so it goes on
/// across restarts and locations until the book is replaced.
/// </summary>
public abstract class CountingQuestTask : QuestTask<QuestTaskData>
{
    protected CountingQuestTask(QuestTaskData data)
        : base(data)
    {
        var counts = Statistics.GeneralStatistic.QuestAdditionalCountData;
        if (counts.TryGetValue(data.QuestID, out var count))
        {
            Progress = count;
            return;
        }

        counts[data.QuestID] = 0;
        Statistics.Save();
    }

    private static GameStatisticService Statistics => Get.Service<GameStatisticService>();

    protected override void OnStart(out bool instantlyCompleted)
    {
        Check();
        instantlyCompleted = IsCompleted;
    }

    protected void Count()
    {
        Statistics.GeneralStatistic.QuestAdditionalCountData[Data.QuestID] = ++Progress;
        Statistics.Save();
        Check();
    }

    private void Check()
    {
        if (Progress >= Data.RequiredCount)
            Complete();
    }
}

/// <summary>So many rich guests' offers taken since the task first existed.</summary>
public sealed class QuestTask_CollectVIPPatronDonations : CountingQuestTask
{
    public QuestTask_CollectVIPPatronDonations(QuestTaskData data)
        : base(data) => Subscribe<EventRichGuyOfferExecuted>(_ => Count());

    public override void Redirect()
    {
        if (Get.ViewVars.RichGuyOfferAvailable.Value)
            ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.RichGuy });
        else
            Log.Error("Need handle case when Rich guy is not available");

        AfterRedirectAction();
    }
}

/// <summary>So many VIP campaigns watched since the task first existed.</summary>
public sealed class QuestTask_StartX2VIPMarketingCampaign : CountingQuestTask
{
    public QuestTask_StartX2VIPMarketingCampaign(QuestTaskData data)
        : base(data) => Subscribe<EventAdsOfferUsed>(used =>
        {
            if (used.AdsOfferType == AdsOfferType.VipCampaign)
                Count();
        });

    public override void Redirect()
    {
        PopupManager.Instance.ShowPopup(PopupType.VipCampaignWindow);
        AfterRedirectAction();
    }
}

/// <summary>Makes the task of a definition's kind.</summary>
public static class QuestTaskFactory
{
    public static IQuestTask? CreateQuestTask(QuestTaskData data) => data.TaskType switch
    {
        QuestTaskType.HireEmployees => new QuestTask_HireEmployees(data),
        QuestTaskType.PurchaseBuilding => new QuestTask_PurchaseBuilding(data),
        QuestTaskType.PurchaseBuildingUpgrade => new QuestTask_PurchaseBuildingUpgrade(data),
        QuestTaskType.PurchaseBuildingUpgradeMultiple => new QuestTask_PurchaseBuildingUpgradeMultiple(data),
        QuestTaskType.CollectStars => new QuestTask_CollectStars(data),
        QuestTaskType.Landmark => new QuestTask_Landmark(data),
        QuestTaskType.CollectVIPPatronDonations => new QuestTask_CollectVIPPatronDonations(data),
        QuestTaskType.StartX2VIPMarketingCampaign => new QuestTask_StartX2VIPMarketingCampaign(data),
        QuestTaskType.CompleteAllSoftCurrencyUpgradesInBuilding => new QuestTask_CompleteAllSoftCurrencyUpgradesInBuilding(data),
        _ => null,
    };
}
