/*
 * Works the settings window and the services behind it, and checks that choices take effect,
 * survive a restart and reach the browser, the clipboard, the controller or the journals. xUnit
 * creates the class anew for each test, so each one gets its own game, link list and device. The
 * constructor wires those two recorders into the platform, and the assertions read them
 * afterwards. Most tests click through named controls, while others call a service or publish an
 * event directly to set off the same behaviour.
 */
using Veltrin.Platform.Configuration;
using Veltrin.Platform.Social;

namespace Marrowick.Tests.ServicesTests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// NotedLinks is itself a list, so assertions compare it directly with the expected addresses.
    /// The platform and the social network share this one instance, so links from both end up in
    /// it.
    /// </summary>
    private readonly NotedLinks _links = [];
    private readonly NotedDevice _device = new();
    private readonly TestGame _game;

    /// <summary>
    /// Each page has its own local address, so a test can tell which one was opened. None is given
    /// for Discord, which A_link_without_an_address_says_so_and_hands_the_focus_back relies on.
    /// </summary>
    public SettingsTests() => _game = TestGame.Boot(new()
    {
        Device = _device,
        Platform = platform => platform with
        {
            Links = _links,
            Social = new LocalSocialNetwork(platform.Journals, _links, "http://localhost/like"),
            Settings = new PlatformSettings
            {
                SupportPage = "http://localhost/help",
                RatingPage = "http://localhost/rate",
                StorePage = "http://localhost/store",
            },
        },
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Choices_last()
    {
        _game.ClickThrough("SettingsButton", "SfxToggle", "VibrationToggle", "SocialLoginButton");
        // The login sheet pauses the game while it is up, and confirming it sets the factor back
        // to 1.
        Assert.Equal(0, Time.Factor);
        _game.ClickThrough("SystemSheet/ConfirmButton");
        Assert.Equal(("Log out", 1), (_game.Driver.TextOf("SocialLoginButton"), Time.Factor));

        // Logging in earns the gift for joining the group, which is taken before anything else.
        _game.ClickThrough("ThankYouRewardWindow/ClaimButton");
        // Index 1 is German, as the DE and the button text expected after the restart show.
        _game.Driver.Find("LanguageDropdown").Get<Dropdown>()!.Choose(1);

        _game.Restart();

        AudioGroup[] groups = [AudioGroup.Sfx, AudioGroup.UI, AudioGroup.Ambient, AudioGroup.Music];
        // The one SfxToggle mutes effects, interface and ambient sounds together and leaves the
        // music playing.
        Assert.Equal([true, true, true, false], groups.Select(Get.Service<AudioService>().GetMute));
        Assert.Equal((false, true, LanguageCode.DE), (VibrationManager.IsVibrationEnable, Get.Service<SocialService>().IsLoggedIn, Lang.CurrLanguage));

        _game.ClickThrough("SettingsButton", "SocialLoginButton", "LogoutButton");
        Assert.Equal((false, "Anmelden"), (Get.Service<SocialService>().IsLoggedIn, _game.Driver.TextOf("SocialLoginButton")));
    }

    [Fact]
    public void Choosing_a_language_retells_every_text_on_screen_at_once()
    {
        _game.ClickThrough("SettingsButton");
        // A pair matches only if the same label still shows the same text, so a label that was
        // replaced or retold drops out of the comparison below.
        var before = Shown();
        // The dropdown lists languages in the order of LanguageFilter, so the position there is
        // the index to choose.
        var russian = Lang.LanguageFilter.ToList().IndexOf(LanguageCode.RU);
        _game.Driver.Find("LanguageDropdown").Get<Dropdown>()!.Choose(russian);
        _game.Run(seconds: 1);

        // A word in Latin letters that was there in English and still is, and that the Russian sheets do not say, was never told again.
        var untold = Shown()
            .Where(shown => before.Contains(shown) && shown.Text.Any(char.IsAsciiLetter))
            .Where(shown => !Lang.CurrEntrySheets.Values.Any(sheet => sheet.ContainsValue(shown.Text)))
            .Select(shown => shown.Text);
        Assert.Equal(LanguageCode.RU, Lang.CurrLanguage);
        Assert.Empty(untold);

        static HashSet<(Label Label, string Text)> Shown() =>
            [.. Stage.FindAll<Label>().Where(label => label.Enabled).Select(label => (label, label.PlainText))];
    }

    [Fact]
    public void Sharing_copies_the_store_page_and_a_purchase_shakes_the_controller_only_while_vibration_is_on()
    {
        _game.ClickThrough("SettingsButton", "ShareButton");
        Assert.Equal([Lang.Get("Share_Message", ESheet.Interface) + " http://localhost/store"], _device.Copied);
        _game.ClickThrough("SystemSheet/ConfirmButton", "SettingsWindow/CloseButton");

        // The gift pays for both purchases of Room_1.
        Get.Service<CurrencySystem>().ModifyCurrency(CurrencyType.Soft, 1_000_000, "Gift");
        ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = "Room_1" });
        Assert.Equal(1, _device.Pulses);

        _game.ClickThrough("SettingsButton", "VibrationToggle", "SettingsWindow/CloseButton");
        ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = "Room_1" });
        // Two builds but one pulse: the second purchase did go through, so the missing shake is
        // due to the toggle and not to a failed purchase.
        Assert.Equal((1, 2), (_device.Pulses, Reports.Events("Build").Count));
    }

    [Fact]
    public void A_buzz_shakes_longer_and_harder_than_the_pulse_and_neither_shakes_while_vibration_is_off()
    {
        VibrationManager.HapticVibrate();
        VibrationManager.Vibrate();
        // Shakes are kept in call order, so the first is the pulse of HapticVibrate and the second
        // the buzz of Vibrate.
        var (pulse, buzz) = (_device.Shakes[0], _device.Shakes[1]);
        Assert.True(buzz.Strength > pulse.Strength && buzz.Duration > pulse.Duration);

        _game.ClickThrough("SettingsButton", "VibrationToggle", "SettingsWindow/CloseButton");
        VibrationManager.Vibrate();
        VibrationManager.HapticVibrate();
        // The count stays at the two shakes made before the toggle was switched off.
        Assert.Equal(2, _device.Pulses);
    }

    [Fact]
    public void The_cloud_switch_without_a_folder_explains_once_and_stays_off()
    {
        _game.ClickThrough("SettingsButton", "CloudStatus");

        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.InfoWindow));
        // Both parts must be false: no system sheet is up as well, and the toggle has not stayed
        // on.
        Assert.False(SystemSheet.IsUp || _game.Driver.Find("CloudStatus").Get<Toggle>()!.IsOn);
    }

    [Fact]
    public void Liking_the_game_opens_its_page_and_reports_it_to_the_journal_and_the_attribution()
    {
        Get.Service<SocialService>().LikePage();

        Assert.Equal(["http://localhost/like"], _links);
        var like = Assert.Single(Reports.In("social"), line => line.Call == "like_page");
        Assert.True((bool)like.Details!["isShown"]!);
        Assert.Equal(1, Reports.Attributed(AttributionEventConstant.Social_like));
    }

    [Fact]
    public void The_support_address_escapes_what_a_save_may_hold()
    {
        // Left as they are, & would start another parameter and # would cut off the rest of the
        // query, appVersion included. They must arrive as %26 and %23, with = as %3D and the space
        // as %20.
        Get.Service<ProgressSurfingService>().Progress.UserID = "a&b=c #d";
        _game.ClickThrough("SettingsButton", "SupportButton");

        Assert.Equal(["http://localhost/help?bundleID=com.veltrin.marrowick&userId=a%26b%3Dc%20%23d&appVersion=1.0.0"], _links);
    }

    [Fact]
    public void A_link_without_an_address_says_so_and_hands_the_focus_back()
    {
        _game.ClickThrough("SettingsButton", "DiscordButton");
        // The sheet that reports the missing address takes the focus from the game until Escape
        // dismisses it. The settings window beneath must stay open, which the visible
        // DiscordButton proves.
        Assert.False(Application.HasFocus);

        _game.Driver.PressKey(Key.Escape);
        _game.Run(seconds: 1);

        Assert.True(Application.HasFocus && !SystemSheet.IsUp && _game.Driver.IsShown("DiscordButton"));
    }

    [Fact]
    public void Escape_closes_the_open_list_of_languages_before_the_window()
    {
        _game.ClickThrough("SettingsButton", "LanguageDropdown");
        var languages = _game.Driver.Find("LanguageDropdown").Get<Dropdown>()!;
        Assert.True(languages.IsOpen);

        // The first Escape is used up by the open list, and only the second reaches the window.
        _game.Driver.PressKey(Key.Escape);
        _game.Run(seconds: 1);
        Assert.True(!languages.IsOpen && PopupManager.Instance.IsPopupShowed(PopupType.SettingsWindow));

        _game.Driver.PressKey(Key.Escape);
        _game.Run(seconds: 1);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.SettingsWindow));
    }

    [Fact]
    public void The_rating_prompt_comes_once_for_each_trigger_until_five_stars_are_given()
    {
        var rating = Get.Service<AppRatingService>();
        var buildings = Get.Service<BuildingsSystem>();

        // Fires a trigger, gives the prompt two seconds to appear and tells whether its first star
        // is on screen. A prompt left open would make the next call true as well, so each one is
        // closed before going on.
        bool Prompts(Action trigger)
        {
            trigger();
            _game.Run(seconds: 2);
            return _game.Driver.IsShown("Star1");
        }

        Assert.False(Prompts(() => buildings.BuyBuilding("Room_2")));
        Assert.True(Prompts(() => buildings.BuyBuilding("Room_2")));
        // Four stars open no page and do not end the prompting, and the window has to be closed by
        // hand.
        _game.ClickThrough("Star4", "RateButton", "RateWindow/CloseButton");
        Assert.Equal(4, (int)Assert.Single(Reports.Events("Rate_us_Close"))["Step"]!);
        // The building trigger has already had its prompt, so calling it again brings none.
        Assert.False(Prompts(() => rating.BuildTrigger("Room_2_2")));

        Assert.True(Prompts(rating.PurchaseSuccess));
        _game.ClickThrough("Star5", "RateButton");
        Assert.Equal(["http://localhost/rate"], _links);
        // The landmark trigger has not been used yet, so its silence comes from the five stars.
        Assert.False(Prompts(() => rating.Publish(new EventLandmarkBuildEnded { LocationId = "Location1", IsLasTierComplete = true })));
    }

    [Fact]
    public void The_rating_prompt_comes_three_times_at_most()
    {
        // The count is set to the limit beforehand, so a trigger that prompts in the test above
        // must now stay silent.
        Get.Service<GameStatisticService>().GeneralStatistic.AppRatingUsingCount = AppRatingService.AppRationOpenLimit;
        Get.Service<AppRatingService>().PurchaseSuccess();
        _game.Run(seconds: 2);

        Assert.False(_game.Driver.IsShown("Star1"));
    }
}
