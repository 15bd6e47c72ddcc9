/*
 * Fills the settings dialog and acts on its controls. OnAwake prepares the language list once,
 * while each OnShow refreshes what may have changed since: login caption, version, debug row and
 * selected language. The login caption follows SocialService.LoginStatusChanged between OnShow and
 * OnHide. The buttons mostly pass the work on to services, ExternalLinks or another popup.
 */
namespace Marrowick.Services;

/// <summary>The player's options and the links that lead out of the game.</summary>
public sealed partial class SettingsWindow : AbstractPopupBase
{
    private RectNode _debugPanel = null!;
    private Button _shareButton = null!;
    private Button _discordButton = null!;
    private Button _socialLoginButton = null!;
    private Button _supportButton = null!;
    private Button _versionButton = null!;
    private Dropdown _languageDropdown = null!;
    private Label _appVersionText = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    private static SocialService Social => Get.Service<SocialService>();

    protected override void OnAwake()
    {
        base.OnAwake();
        _languageDropdown.Options = [.. Lang.OfferedLanguages.Select(language => Lang.Get($"Language.{language}", ESheet.Common))];
        // The options were made from OfferedLanguages in its own order, so the dropdown's index
        // picks the same language there.
        _languageDropdown.Changed += index => Get.LocalizationUtils.SetLanguage(Lang.OfferedLanguages[index]);
    }

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        Social.LoginStatusChanged += OnSocialLoginStatus;
        // The event only tells of changes, so the caption is set once by hand for the present
        // state.
        OnSocialLoginStatus();
        _appVersionText.Localize(new LocalizationPair("Settings.BuildVersion") { Pattern = "{0} " + Application.Version });
        _debugPanel.SetActive(false);
        // IndexOf gives -1 for a language that is not offered, which Math.Max turns into 0, the
        // first entry. SetWithoutNotify shows it without switching the game's language.
        _languageDropdown.SetWithoutNotify(Math.Max(0, Lang.OfferedLanguages.ToList().IndexOf(Lang.CurrLanguage)));
    }

    // Only an open window follows the login; a hidden one catches up when it shows.
    protected override void OnHide()
    {
        Social.LoginStatusChanged -= OnSocialLoginStatus;
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_shareButton, () => NativeShare.Share(Lang.Get("Share_Message", ESheet.Interface), Get.Platform.Settings.StorePage));
        MapButton(_discordButton, () => Get.Service<AppRatingService>().JoinDiscord(triggerReward: true));
        MapButton(_socialLoginButton, OnSocialLoginClicked);
        MapButton(_supportButton, OnSupportClicked);
        // Outside debug the condition is false, so a press keeps the row hidden.
        MapButton(_versionButton, () => _debugPanel.SetActive(Application.IsDebug && !_debugPanel.ActiveSelf));
    }

    private static void OnSocialLoginClicked()
    {
        if (Social.IsLoggedIn)
            PopupManager.Instance.ShowPopup(PopupType.SocialLogoutWindow);
        else
            Social.LoginToSocialNetwork();
    }

    // The user id may come from a save or from the cloud, so it is escaped like any outside text.
    private static void OnSupportClicked()
    {
        var userId = Uri.EscapeDataString(Get.Service<ProgressSurfingService>().Progress.UserID);
        var (bundle, version) = (Uri.EscapeDataString(Application.Identifier), Uri.EscapeDataString(Application.Version));
        // Without a support page the address is null, and ExternalLinks.Open is left to deal with
        // that.
        ExternalLinks.Open(Get.Platform.Settings.SupportPage is { } page ? $"{page}?bundleID={bundle}&userId={userId}&appVersion={version}" : null);
    }

    private static void ClearCloudSave() => Get.Service<CloudStorageService>().ClearCloudSave();

    private void OnSocialLoginStatus() =>
        _socialLoginButton.Caption.Localize(Social.IsLoggedIn ? "SettingsWindow.FB.Logout" : "SettingsWindow.FB.Login", ESheet.Interface);
}
