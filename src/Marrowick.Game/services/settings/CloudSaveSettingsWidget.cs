/*
 * Mirrors the shared IsConnectToCloud value in a switch while the row is enabled, and turns a
 * press into a sign-in request on the view event bus.
 */
namespace Marrowick.Services;

/// <summary>Shows whether the cloud save is connected. Pressing the switch only asks: the cloud service decides, and explains.</summary>
public sealed class CloudSaveSettingsWidget : Component
{
    private readonly List<IDisposable> _listeners = [];
    private Toggle _cloudStatus = null!;

    public static RectNode Build()
    {
        var widget = new CloudSaveSettingsWidget();
        return SettingsWindow.OptionRow("cloud", "Settings.CloudSave", Theme.Switch(out widget._cloudStatus)).With(widget);
    }

    protected override void OnAwake() => _cloudStatus.Changed += _ => InSingInOutButton();

    protected override void OnEnable() => Get.ViewVars.IsConnectToCloud.AddListener(_listeners, _cloudStatus.SetWithoutNotify, execute: true);

    protected override void OnDisable() => _listeners.DisposeAll();

    private void InSingInOutButton()
    {
        // The press has already flipped the switch, so it is put back first: pressed while
        // disconnected, it shows off again until IsConnectToCloud changes.
        _cloudStatus.SetWithoutNotify(Get.ViewVars.IsConnectToCloud);
        ViewEventBus.Publish(new EventTryChangeSignInStatus());
    }
}
