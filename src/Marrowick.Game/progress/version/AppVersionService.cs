using System.Globalization;

namespace Marrowick.Progress;

/// <summary>Notes which version used the progress last, rewards an update, and holds back a version that is too old.</summary>
public sealed class AppVersionService : Service
{
    private const float RewardDelaySeconds = 3;

    public override void Init() => CheckAppVersion();

    /// <summary>The start-up routine: it lasts for as long as a window asks the player to update.</summary>
    public IEnumerator<Wait> CheckVersion()
    {
        foreach (var key in new[] { GameConfigKeys.BlockVersion, GameConfigKeys.MinVersion })
        {
            var required = Get.Service<GameConfigService>().GetValue(key);
            if (!VersionText.IsBelow(Application.Version, required))
                continue;

            var popups = PopupManager.Instance;
            popups.ShowPopup(
                PopupType.NewVersionWindow, new NewVersionArgs(required, IsHard: key == GameConfigKeys.BlockVersion));
            yield return Wait.Until(() => !popups.IsPopupShowed(PopupType.NewVersionWindow));
        }
    }

    // Notes the version that used the progress before, and thanks whoever has just updated across the rewarded one.
    private static void CheckAppVersion()
    {
        var storage = Get.Service<ProgressStorageService>();
        var previous = storage.ProgressData.LastAppVersion;
        Get.Service<GameStatisticService>().SessionStatistic.LastAppVersion = previous;
        storage.ProgressData.LastAppVersion = Application.Version;
        storage.SaveProgress(highPriority: false);

        if (Application.Version.Length == 0)
            Log.Info(StringUtils.AddColorTag("ProgressData.LastAppVersion is null or empty!", Theme.Colors.Red));
        else if (HasUpdatedAcrossRewardVersion(previous))
            RoutineRunner.After(RewardDelaySeconds, ShowUpdateReward);
    }

    private static bool HasUpdatedAcrossRewardVersion(string previous)
    {
        var rewarded = Get.GlobalEconomy.GetGameConstantValue("NextVersionReward");
        return VersionText.IsBelow(previous, rewarded) && !VersionText.IsBelow(Application.Version, rewarded);
    }

    private static void ShowUpdateReward()
    {
        var gems = int.Parse(Get.GlobalEconomy.GetGameConstantValue("NewVersionReward") ?? "0", CultureInfo.InvariantCulture);
        var thanks = Lang.Get("NewVersionReward.Description", ESheet.Interface).Replace("<VERSION>", Application.Version);
        var gift = new ThankYouRewardData(thanks, new HardCurrencyRewardEntity(gems));
        PopupManager.Instance.ShowPopup(PopupType.ThankYouRewardWindow, gift);
    }
}
