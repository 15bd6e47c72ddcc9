/*
 * Quest tasks that are met by the state of the location's buildings. Each OnStart first checks
 * what already stands, reports through instantlyCompleted whether that was enough, and then
 * subscribes to the building events that can change the answer. The checks write Progress and call
 * Complete once the target is reached. Redirect works apart from this: it picks a building, shows
 * a hint or a window for it, or logs that there is none, and ends with AfterRedirectAction.
 */
namespace Marrowick.Progression;

/// <summary>Some building of the options has at least so many staff.</summary>
public sealed class QuestTask_HireEmployees(QuestTaskData data) : QuestTask<QuestTaskData>(data)
{
    public override void Redirect()
    {
        // Among several matches the last in the building list is taken.
        if (Buildings.LastOrDefault(building => IsInOptions(building) && building.IsOpen && building.Upgrades.Count > 0) is { } target)
        {
            ViewEventBus.Publish(new EventRequestShowHintOnBuildingUpgrade
            {
                BuildingId = target.BuildingId,
                ShowHirePanel = true,
                HintElementType = HintClickElementType.HireEmployee,
                HintElementPostfix = target.GetViewOrigin().BuildingViewType.ToString(),
            });
        }
        else
        {
            LogNoTarget();
        }

        AfterRedirectAction();
    }

    protected override void OnStart(out bool instantlyCompleted)
    {
        foreach (var building in Buildings.OfType<ServiceBuilding>())
            Check(building);

        instantlyCompleted = IsCompleted;
        // Staff may have left since the task was met, so a task restored as claimable or claimed
        // shows full progress and not the present count.
        if (IsCompleted || ViewOrigin.RewardState.Value != RewardItemState.NotClaimed)
            Progress = Data.RequiredCount;

        // Staff may leave again, so the count is followed after the completion too.
        Subscribe<EventBuildingEmployeesChanged>(changed => Check(changed.Building));

        // A service opens with its base staff at work, which counts without a hire.
        Subscribe<EventBuildingStateChanged>(changed =>
        {
            if (changed.State == BuildingState.Open && Buildings.FirstOrDefault(building => building.BuildingId == changed.BuildingId) is ServiceBuilding opened)
                Check(opened);
        });
    }

    private void Check(ServiceBuilding building)
    {
        if (!IsInOptions(building))
            return;

        // A service not yet bought keeps its base staff on paper only.
        var count = building.IsOpen ? building.CurrentTargetEmployeeCount : 0;
        // Staff are counted per building and not summed: with 5 required, buildings of 3 and 2 do
        // not complete the task. Once the reward can be claimed, progress stays full even if staff
        // leave.
        Progress = ViewOrigin.RewardState.Value == RewardItemState.CanClaim ? Data.RequiredCount : count;
        if (count >= Data.RequiredCount)
            Complete();
    }
}

/// <summary>So many buildings of the options are open.</summary>
public sealed class QuestTask_PurchaseBuilding(QuestTaskData data) : QuestTask<QuestTaskData>(data)
{
    public override void Redirect()
    {
        if (Buildings.LastOrDefault(IsInOptions) is { } target)
            ShowBuyHint(target);
        else
            PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, (object)"");

        AfterRedirectAction();
    }

    protected override void OnStart(out bool instantlyCompleted)
    {
        Check();
        instantlyCompleted = IsCompleted;
        Subscribe<EventBuildingPurchased>(_ => Check());
        Subscribe<EventBuildingStateChanged>(changed =>
        {
            if (changed.State == BuildingState.Open)
                Check();
        });
    }

    /// <summary>
    /// Counts afresh on each call, so a purchase and an opening that both report the same building
    /// do not count it twice.
    /// </summary>
    private void Check()
    {
        Progress = Buildings.Count(building => building.IsOpen && IsInOptions(building));
        if (Progress >= Data.RequiredCount)
            Complete();
    }
}

/// <summary>One upgrade line of a building of the options reaches a level.</summary>
public sealed class QuestTask_PurchaseBuildingUpgrade : QuestTask<QuestTaskData>
{
    public QuestTask_PurchaseBuildingUpgrade(QuestTaskData data)
        : base(data)
    {
        // Progress goes no higher than 1 in this task, so a missing count is read as 1. The data
        // object passed in is itself changed.
        if (data.RequiredCount == 0)
            data.RequiredCount = 1;
    }

    /// <summary>
    /// The first listed upgrade is the one that matters; with none listed this is null and no
    /// upgrade can match.
    /// </summary>
    private string? LineId => Data.PossibleUpgradeIds.FirstOrDefault();

    public override void Redirect()
    {
        // The building must still be below the required level, so the player is not sent to one
        // where the line is done.
        if (LineId is { } line
            && Buildings.LastOrDefault(building => IsInOptions(building) && building.IsOpen
                && building.Upgrades.ContainsKey(line) && building.GetUpgradeLevel(line) < Data.RequiredLevelForEach) is { } target)
        {
            ShowUpgradeHint(target, line);
        }
        else
        {
            LogNoTarget();
        }

        AfterRedirectAction();
    }

    protected override void OnStart(out bool instantlyCompleted)
    {
        // Levels bought before the task began raise no event any more, so they are run through the
        // same check here.
        foreach (var building in Buildings.Where(building => building.IsOpen))
        {
            foreach (var (line, level) in building.Upgrades)
                Check(building.EconomyId, line, level);
        }

        instantlyCompleted = IsCompleted;
        Subscribe<EventBuildingUpgraded>(upgraded => Check(upgraded.BuildingEconomyId, upgraded.UpgradeId, upgraded.Level));
    }

    private void Check(string economyId, string line, int level)
    {
        // One building is enough. With level 3 required, a line at 2 is passed over and one at 3
        // or above completes the task.
        if (!Data.BuildingEconomyIdOptions.Contains(economyId) || line != LineId || level < Data.RequiredLevelForEach)
            return;

        Progress = 1;
        Complete();
    }
}

/// <summary>So many upgrade lines of the options, over their open buildings, reach a level.</summary>
public sealed class QuestTask_PurchaseBuildingUpgradeMultiple(QuestTaskData data) : QuestTask<QuestTaskData>(data)
{
    /// <summary>
    /// Looks for the cheapest level that would bring the task forward. Lines at their maximum or at
    /// the required level are skipped; of prices 50 and 30 the 30 wins, and of equal prices the
    /// first found.
    /// </summary>
    public override void Redirect()
    {
        var targetLine = Data.PossibleUpgradeIds.FirstOrDefault();
        var lowestPrice = int.MaxValue;
        Building? target = null;
        foreach (var building in Buildings.Where(building => IsInOptions(building) && building.IsOpen))
        {
            // The first open building is the fallback if no line qualifies; targetLine then still
            // holds the first listed upgrade.
            target ??= building;
            foreach (var (line, level) in building.Upgrades)
            {
                if (!Data.PossibleUpgradeIds.Contains(line) || level >= building.GetUpgradeMaxLevel(line) || level >= Data.RequiredLevelForEach)
                    continue;

                var price = building.GetViewOrigin().GetBuildingUpgradeCostForLevel(line, level);
                if (price < lowestPrice)
                    (target, targetLine, lowestPrice) = (building, line, price);
            }
        }

        if (target is null)
            LogNoTarget();
        else if (targetLine is not null && target.GetUpgradeLevel(targetLine) < Data.RequiredLevelForEach)
            ShowUpgradeHint(target, targetLine);
        else
            ShowBuyHint(target);

        AfterRedirectAction();
    }

    protected override void OnStart(out bool instantlyCompleted)
    {
        Check();
        instantlyCompleted = IsCompleted;
        Subscribe<EventBuildingUpgraded>(_ => Check());
    }

    private void Check()
    {
        // Sums qualifying lines over the open buildings. With level 2 required, one building with
        // lines at 2 and 3 and another with lines at 1 and 2 give 3.
        Progress = Data.BuildingEconomyIdOptions.Count == 0
            ? 0
            : Buildings.Where(building => building.IsOpen && IsInOptions(building))
                .Sum(building => building.Upgrades.Count(line =>
                    Data.PossibleUpgradeIds.Contains(line.Key) && line.Value >= Data.RequiredLevelForEach));
        if (Progress >= Data.RequiredCount)
            Complete();
    }
}

/// <summary>So many buildings of the options have every level bought that coins can buy.</summary>
public sealed class QuestTask_CompleteAllSoftCurrencyUpgradesInBuilding(QuestTaskData data) : QuestTask<QuestTaskData>(data)
{
    /// <summary>
    /// Premium levels are left out, so 1 means that every level coins can buy is bought.
    /// </summary>
    private static float ShareBought(Building building) => building.GetViewOrigin().GetFullUpgradesProgress(countPremium: false);

    public override void Redirect()
    {
        Building? target = null;
        var best = 0f;
        foreach (var building in Buildings.Where(building => IsInOptions(building) && building.IsOpen))
        {
            // Prefers the building nearest to being finished: of shares 0.4, 0.8 and 1 it takes
            // 0.8, as the finished one no longer needs a visit.
            var share = ShareBought(building);
            if (share < 1 && share > best)
                (target, best) = (building, share);
        }

        if (target is not null)
            ShowUpgradeHint(target, target.GetCheapestUpgradeId(includePremium: false));
        else if (Buildings.LastOrDefault(IsInOptions) is { } last)
            ShowBuyHint(last);
        else
            LogNoTarget();

        AfterRedirectAction();
    }

    protected override void OnStart(out bool instantlyCompleted)
    {
        Check();
        instantlyCompleted = IsCompleted;
        // A task already met needs no further events.
        if (!IsCompleted)
            Subscribe<EventBuildingUpgraded>(_ => RoutineRunner.NextUpdate(Check));
    }

    // A level is counted a frame after it was bought, once the building has taken it in.
    private void Check()
    {
        // Several upgrades in one frame queue several checks; those that run after the completion
        // end here.
        if (IsCompleted)
            return;

        var count = Buildings.Count(building => IsInOptions(building) && ShareBought(building) >= 1);
        Progress = count;
        if (count < Data.RequiredCount)
            return;

        // The count may exceed the target if more buildings are finished than asked for, so
        // progress is set to the target itself.
        Progress = Data.RequiredCount;
        Complete();
    }
}
