/*
 * Puts a confirmation before the logout: cancel only closes the window, while the danger button
 * logs out through SocialService and then hides it.
 */
namespace Marrowick.Services;

/// <summary>Asks before logging the player out of the social network.</summary>
public sealed class SocialLogoutWindow : AbstractPopupBase
{
    private Button _logoutButton = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("SettingsWindow.FB.Logout"),
            Theme.Medallion(Theme.Icon("icons/services/profile", Theme.Sizes.IconLarge), Theme.Sizes.Picture),
            Theme.Paragraph(Text("SettingsWindow.FB.LogoutQuestion")),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("System.Cancel")).ClosingWindow(),
                Theme.DangerButton(Text("SettingsWindow.FB.Logout"), out _logoutButton)));

    protected override void MapButtonClickCallbacks() => MapButton(_logoutButton, () =>
    {
        // The service raises LoginStatusChanged before this call returns, so an open settings
        // window changes its login caption before this one hides.
        Get.Service<SocialService>().LogoutFromSocialNetwork();
        Hide();
    });
}
