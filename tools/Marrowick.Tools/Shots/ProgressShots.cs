/*
 * Arranges pictures of the cloud save and update windows, mostly by showing a popup with made-up
 * arguments. Game builds the two saves that the choice window compares, while RequireUpdate
 * changes a config value and leaves the rest to the running game.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The windows of the cloud save and of updates.</summary>
public sealed class ProgressShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Window(
            "ChooseSaveWindow", PopupType.ChooseSaveWindow, new CloudDecisionWindowArgs(Game(2, 35), Game(23, 12480), _ => { })),
        Window("NotUseCloudSaveWindow", PopupType.NotUseCloudSaveWindow, null),
        Window("NewVersionWindow", PopupType.NewVersionWindow, new NewVersionArgs("1.2.0", IsHard: false)),
        new("NewVersionRequired", RequireUpdate) { WaitsForBoot = false },
        Window("ThankYouRewardWindow", PopupType.ThankYouRewardWindow,
            new ThankYouRewardData("Thank you for updating to 1.2.0.", new HardCurrencyRewardEntity(20))),
        new("CloudSaveWithoutFolder", _ => ViewEventBus.Publish(new EventTryChangeSignInStatus())),
    ];

    private static Shot Window(string name, PopupType type, object? args) =>
        new(name, _ => PopupManager.Instance.ShowPopup(type, args));

    private static void RequireUpdate(GameSession game)
    {
        // No window is opened here. The blocking version is set to 99.0, far above the 1.2.0 used
        // in the other pictures, and the game gets a second to respond by itself.
        Get.Service<GameStatisticService>().GeneralStatistic.GameConfigs[GameConfigKeys.BlockVersion] = "99.0";
        game.Run(seconds: 1);
    }

    /// <summary>
    /// All the stars are put on the first location, which is enough for a save to have a star
    /// count; the other locations are left out.
    /// </summary>
    private static PlayerProgressData Game(int stars, int gems) =>
        new() { HardCurrency = gems, Locations = { [ProgressSurfingService.FirstLocationId] = new() { Stars = stars } } };
}
