/*
 * Finds a group's mixer fader through FaderOf, which the volume and mute calls and the playing of
 * sounds share. Init records the starting level of each group that has a fader, and the mutes
 * stored in the statistics are applied once EventProgressLoaded arrives. The Play overloads that
 * take a shell log an error when it or its clip is missing, and otherwise its values reach the
 * overload that takes a clip, which spawns a pooled source.
 */
namespace Marrowick.UI;

/// <summary>Plays sounds through pooled sources and the mixer's groups, and remembers which of them are muted.</summary>
public sealed class AudioService : Service
{
    private const float MuteLevel = -1000;

    private readonly Dictionary<string, float> _initialVolumes = [];
    private readonly Dictionary<AudioGroup, bool> _mutes = [];
    private GameStatisticService _statistics = null!;

    public static MixingDesk Mixer => Settings.Mixer;

    /// <summary>In decibels, like every level here.</summary>
    public float MasterVolume
    {
        get => Mixer[AudioSettings.MasterVolume].Decibels;
        set => Mixer[AudioSettings.MasterVolume].Decibels = value;
    }

    private static AudioSettings Settings => Get.Settings.Audio;

    public static string? GetParamByGroup(AudioGroup group) => FaderOf(group)?.Parameter;

    public override void Init()
    {
        _statistics = Get.Service<GameStatisticService>();
        foreach (var group in Enum.GetValues<AudioGroup>())
        {
            // Read before the stored mutes are applied, since this is the level that unmuting
            // restores: Music is built at -15, is muted at -1000 and comes back to -15. Undefined
            // has no fader and gets no entry.
            if (GetParamByGroup(group) is { } parameter)
                _initialVolumes[parameter] = GetVolume(group);
        }

        Subscribe<EventProgressLoaded>(_ => ApplyStoredMutes());
    }

    public float GetVolume(AudioGroup group) => FaderOf(group)?.Decibels ?? 0;

    public void SetVolume(AudioGroup group, float volume) => FaderOf(group)?.Decibels = volume;

    public bool GetMute(AudioGroup group) => _mutes.GetValueOrDefault(group);

    /// <summary>Mutes a group or gives it its starting level back. The choice is saved with the statistics' next write.</summary>
    public void ToggleMute(AudioGroup group, bool mute)
    {
        // Undefined stops here: it has no parameter to look up in _initialVolumes, so GetMute
        // stays false for it.
        if (GetParamByGroup(group) is not { } parameter)
            return;

        _mutes[group] = mute;
        SetVolume(group, mute ? MuteLevel : _initialVolumes[parameter]);
        switch (group)
        {
            case AudioGroup.Sfx:
                _statistics.GeneralStatistic.SfxMute = mute;
                break;
            case AudioGroup.UI:
                _statistics.GeneralStatistic.UiMute = mute;
                break;
            case AudioGroup.Music:
                _statistics.GeneralStatistic.MusicMute = mute;
                break;
        }
    }

    public AudioSourceShell Play(
        SoundClip? clip, Vector3 position = default, AudioGroup group = AudioGroup.Undefined, bool loop = false,
        float volume = 1, bool audio3D = false, bool projectForCamera = true)
    {
        var place = projectForCamera ? AudioCameraProjectionUtil.GetProjectedPos(position) : position;
        var shell = Settings.SourceTemplate.Spawn(place);
        // Has to be set before shell.Play, which reads it to decide whether the source releases
        // itself after the clip's length.
        shell.Source.Loops = loop;
        shell.Source.Volume = volume;
        shell.Source.SpatialBlend = audio3D ? 1 : 0;
        shell.Play(clip, FaderOf(group));
        return shell;
    }

    public AudioSourceShell? Play(AudioClipShell? shell, Vector3 position)
    {
        if (shell is { Clip: not null })
            return Play(shell.Clip, position, shell.Group, shell.IsLooping, shell.VolumeMult, shell.Spacial3d);

        Log.Error(shell is null
            ? FormattableString.Invariant($"No shell set, could not play audio at pos {position}.")
            : FormattableString.Invariant($"No clip set for audio clip shell {shell.Name}! Position: {position}"));
        return null;
    }

    public AudioSourceShell? Play(AudioClipShell? shell)
    {
        // True for a null shell as well, so that case goes on to the overload with a position,
        // which logs it and returns null; only a shell without a clip is reported here.
        if (shell is not { Clip: null })
            return Play(shell, Vector3.Zero);

        Log.Error($"No clip set for audio clip shell {shell.Name}!");
        return null;
    }

    private static MixerGroup? FaderOf(AudioGroup group) => group switch
    {
        AudioGroup.Sfx => Settings.GroupFX,
        AudioGroup.Music => Settings.GroupMusic,
        AudioGroup.Ambient => Settings.GroupAmbient,
        AudioGroup.UI => Settings.GroupUI,
        _ => null,
    };

    private void ApplyStoredMutes()
    {
        var stored = _statistics.GeneralStatistic;
        ToggleMute(AudioGroup.Sfx, stored.SfxMute);
        ToggleMute(AudioGroup.UI, stored.UiMute);
        ToggleMute(AudioGroup.Music, stored.MusicMute);
        // Ambient takes the effects flag, because ToggleMute stores none for it.
        ToggleMute(AudioGroup.Ambient, stored.SfxMute);
    }
}
