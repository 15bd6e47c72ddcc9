/*
 * Lays out the settings dialog and supplies the row shape that the audio and cloud widgets use for
 * their own switches. Those widgets bring their own behaviour and the two debug buttons get their
 * actions here, while the remaining controls go into fields that the window's other code wires up.
 */
namespace Marrowick.Services;

public sealed partial class SettingsWindow
{
    /// <summary>One line of the settings: a picture, a name, and the control at the right.</summary>
    internal static RectNode OptionRow(string icon, string textKey, RectNode control) =>
        Theme.Row(Theme.Icon($"icons/services/{icon}", Theme.Sizes.IconSmall), Theme.Line(Text(textKey)).AlignedLeft().Flexible(), control);

    /// <summary>
    /// The login button starts without a caption because OnSocialLoginStatus writes it at each
    /// show. The version caption is clickable because it toggles the debug row above it.
    /// </summary>
    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("Settings.Title"),
            AudioToggleWidget.Build(),
            Theme.Card(
                OptionRow("language", "Settings.Language", Theme.Dropdown(out _languageDropdown)),
                CloudSaveSettingsWidget.Build()),
            Theme.EvenRow(
                Theme.SecondaryButton("", out _socialLoginButton).WithIcon("icons/services/profile"),
                Theme.SecondaryButton(Text("Settings.Chat"), out _discordButton).WithIcon("icons/services/chat")),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("Settings.Share"), out _shareButton).WithIcon("icons/services/share"),
                Theme.SecondaryButton(Text("Settings.Support"), out _supportButton).WithIcon("icons/services/support")),
            Theme.EvenRow(
                Theme.DangerButton("Clear cloud save", ClearCloudSave).Named("ClearCloudButton"),
                Theme.SecondaryButton("Analytics").Named("AnalyticsButton").Opening(PopupType.AnalyticsDebugWindow)).As(out _debugPanel),
            Theme.Caption(out _appVersionText).Clickable(out _versionButton));
}
