/*
 * Arranges pictures of the terms, the settings and the prompts by pressing the same buttons that a
 * player would. InSettings and Rate each bring up their first window and then click through the
 * named buttons in order.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The terms, the settings and what lies behind them, and the prompts for rating and tracking.</summary>
public sealed class ServicesShots : IShotList
{
    /// <summary>
    /// The logout picture has to sign in first: the login button is pressed, the sheet confirmed
    /// and the reward claimed, and only then does a second press on the same button lead to logging
    /// out.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("GDPRWindow", game => game.Run(seconds: 3)) { Setup = options => options with { IsNewcomer = true }, WaitsForBoot = false },
        new("SettingsWindow", game => InSettings(game)),
        new("SettingsWindow-languages", game => InSettings(game, "LanguageDropdown")),
        new("SettingsWindow-login", game => InSettings(game, "SocialLoginButton")),
        new("SettingsWindow-no-link", game => InSettings(game, "SupportButton")),
        new("SocialLogoutWindow", game => InSettings(
            game, "SocialLoginButton", "SystemSheet/ConfirmButton", "ThankYouRewardWindow/ClaimButton", "SocialLoginButton")),
        new("AnalyticsDebugWindow", game => InSettings(game, "VersionButton", "AnalyticsButton"))
        {
            Setup = options => options with { IsDebug = true },
        },
        new("RateWindow", game => Rate(game, "Star5")),
        new("RateWindow-feedback", game => Rate(game, "Star3", "RateButton")),
        new("IDFAWindow", _ => Get.Service<IDFACallService>().CheckIDFA()),
    ];

    /// <summary>
    /// The settings button is put in front of the given ones, so with no names the settings just
    /// open. Each name must be on screen once the one before it has been pressed.
    /// </summary>
    private static void InSettings(GameSession game, params string[] buttons) => game.ClickThrough(["SettingsButton", .. buttons]);

    private static void Rate(GameSession game, params string[] buttons)
    {
        // Reporting a successful purchase is what brings up the rating prompt, and the two seconds
        // give it time to appear before its stars are clicked.
        Get.Service<AppRatingService>().PurchaseSuccess();
        game.Run(seconds: 2);
        game.ClickThrough(buttons);
    }
}
