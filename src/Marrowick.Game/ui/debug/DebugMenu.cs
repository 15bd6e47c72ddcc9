/*
 * Carries out the commands of the cheat window. Handlers that need a number go through WithNumber,
 * which reads the field and runs the action only when the text parses; the rest hand straight over
 * to a game service, a debug bar or the view bus. Services are looked up at every press, so the
 * window holds nothing but its own input controls.
 */
using System.Globalization;

namespace Marrowick.UI;

/// <summary>Cheats for trying the game quickly. Only a game started with the debug option has a button for it.</summary>
public sealed partial class DebugMenu : AbstractPopupBase
{
    private TextInput _coinsInputField = null!;
    private TextInput _gemsInputField = null!;
    private TextInput _minuteInputField = null!;
    private TextInput _speedInputField = null!;
    private Toggle _skipTutorOnProgressReset = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    private static ProgressStorageService Storage => Get.Service<ProgressStorageService>();

    private static BuildingsSystem Buildings => Get.Service<BuildingsSystem>();

    /// <summary>
    /// Accepts a sign and surrounding spaces, so "-500" reaches the action as -500. Empty text,
    /// "1.5" or a number beyond the range of int is logged under the field's node name, and the
    /// action does not run.
    /// </summary>
    private static void WithNumber(TextInput input, Action<int> use)
    {
        if (int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            use(number);
        else
            Log.Error($"'{input.Text}' in {input.Node.Name} is not a whole number.");
    }

    private static void Cheat(CurrencyType type, int amount) =>
        Get.Service<CurrencySystem>().ModifyCurrency(type, amount, ResourceMechanicsNaming.Type_Default, "Cheat");

    private static void Btn_SkipNight() => Get.Service<GameTimeService>().SkipNight();

    /// <summary>
    /// Does nothing when there is no device, just as the bar commands below do nothing while their
    /// bar has no current instance.
    /// </summary>
    private static void Btn_Orientation() => Application.Device?.TurnWindow();

    private static void Btn_UpgradeBuildings() => Buildings.FullyUpgradeAllBuildings();

    private static void Btn_UnlockAllLocations() => Get.Service<LocationPurchasingSystem>().ForceUnlockAllLocations();

    private static void Btn_BuyAllBuildings() => Buildings.BuyAllBuildings();

    private static void Btn_HireAllEmployees() => Buildings.HireAllEmployees();

    private static void Btn_SwitchLanguage() => DebugLanguageBar.Current?.SwitchState();

    private static void Btn_ShowVideoBar() => DebugVideoBar.Current?.SwitchState();

    private static void Btn_ShowTutorialBar() => DebugTutorialWidget.Current?.SwitchState();

    private static void Btn_ShowLogViewer() => ViewEventBus.Publish(new EventRequestShowLogViewer());

    private void Btn_AddCoins() => WithNumber(_coinsInputField, coins => Cheat(CurrencyType.Soft, coins));

    private void Btn_AddGems() => WithNumber(_gemsInputField, gems => Cheat(CurrencyType.Hard, gems));

    /// <summary>Pretends that the player has just come back after so many minutes.</summary>
    private void Btn_SkipTime() => WithNumber(_minuteInputField, minutes =>
    {
        var progress = Storage.ProgressData;
        // For 120 minutes the saved time becomes 7200 seconds before now. It is set ahead of the
        // focus call, so that the return is handled with the stamp already moved back.
        progress.UnixTime = (int)(Clock.UtcNow.AddMinutes(-minutes) - DateTime.UnixEpoch).TotalSeconds;
        Get.Service<OfflineIncomeSystem>().OnAppFocus(hasFocus: true);
        // The campaign's time left is in seconds and is shortened here by hand: 120 minutes take
        // off 7200, and the result stops at zero.
        progress.VipCampaignLeftTime = Math.Max(0, progress.VipCampaignLeftTime - (minutes * 60f));
    });

    /// <summary>A second press with the same number goes back to normal speed.</summary>
    private void Btn_SpeedUp() =>
        WithNumber(_speedInputField, speed => Time.Factor = Time.Factor == speed ? 1 : Math.Max(0, speed));

    private void Btn_ResetProgress()
    {
        var tutorial = Get.Service<TutorialSystem>();
        // Set before the wipe and the reload, so that the choice is in force while both run.
        tutorial.ToggleTutorialSkipping(_skipTutorOnProgressReset.IsOn);
        Storage.ResetProgress();
        Get.Service<GameBootService>().PublishProgressLoaded();
        // The progress is read from storage again here, after the reset, and not kept from before
        // it.
        GameBootService.LoadLocation(Storage.ProgressData, Get.Settings.Economy.StartLocationId);
        // Switched off whatever the checkbox says, so the choice covers this one wipe and does not
        // linger.
        tutorial.ToggleTutorialSkipping(false);
    }
}
