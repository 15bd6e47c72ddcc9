/*
 * Connects three switches to the audio service and the vibration manager. Build attaches the
 * widget to the card of switches, OnInit passes the player's changes on, and OnEnable reads the
 * current settings back. The audio service keeps mute while a switch shows sound, so the value is
 * negated in both directions.
 */
namespace Marrowick.Services;

/// <summary>The switches for sound, music and vibration.</summary>
public sealed class AudioToggleWidget : UIElement
{
    private static readonly AudioGroup[] SoundGroups = [AudioGroup.Sfx, AudioGroup.UI, AudioGroup.Ambient];

    private Toggle _sfxToggle = null!;
    private Toggle _musicToggle = null!;
    private Toggle _vibrationToggle = null!;

    private static AudioService Audio => Get.Service<AudioService>();

    public static RectNode Build()
    {
        var widget = new AudioToggleWidget { OpenedInitially = true };
        return Theme.Card(
            SettingsWindow.OptionRow("sound", "Settings.Sound", Theme.Switch(out widget._sfxToggle)),
            SettingsWindow.OptionRow("music", "Settings.Music", Theme.Switch(out widget._musicToggle)),
            SettingsWindow.OptionRow("vibration", "Settings.Vibration", Theme.Switch(out widget._vibrationToggle))).With(widget);
    }

    protected override void OnInit()
    {
        _sfxToggle.Changed += isOn => Array.ForEach(SoundGroups, group => Audio.ToggleMute(group, !isOn));
        _musicToggle.Changed += isOn => Audio.ToggleMute(AudioGroup.Music, !isOn);
        _vibrationToggle.Changed += VibrationManager.SetVibrationState;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Sfx speaks for all three SoundGroups, since the switch sets them together.
        // SetWithoutNotify keeps this refresh from running the Changed handlers and writing the
        // settings back.
        _sfxToggle.SetWithoutNotify(!Audio.GetMute(AudioGroup.Sfx));
        _musicToggle.SetWithoutNotify(!Audio.GetMute(AudioGroup.Music));
        _vibrationToggle.SetWithoutNotify(VibrationManager.IsVibrationEnable);
    }
}
