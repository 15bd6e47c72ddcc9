namespace Marrowick.UI;

/// <summary>The fader that a sound goes through. The numbers are stored.</summary>
public enum AudioGroup
{
    /// <summary>No fader: such a sound cannot be muted.</summary>
    Undefined = 0,
    Sfx = 1,
    Music = 2,
    Ambient = 3,
    UI = 4,
}

/// <summary>The mixer with its groups at their starting levels, and the source that every sound is played on.</summary>
public sealed class AudioSettings
{
    public const string MasterVolume = "MasterVolume";
    public const string SfxVolume = "SfxVolume";
    public const string MusicVolume = "MusicVolume";
    public const string AmbientVolume = "AmbientVolume";
    public const string GuiVolume = "GuiVolume";

    public AudioSettings()
    {
        var master = new MixerGroup(MasterVolume);
        GroupFX = new MixerGroup(SfxVolume, decibels: -4, master);
        GroupMusic = new MixerGroup(MusicVolume, decibels: -15, master);
        GroupAmbient = new MixerGroup(AmbientVolume, decibels: -16, master);
        GroupUI = new MixerGroup(GuiVolume, decibels: -5, master);
        Mixer = new MixingDesk(master, GroupFX, GroupMusic, GroupAmbient, GroupUI);
    }

    public MixingDesk Mixer { get; }

    public MixerGroup GroupFX { get; }

    public MixerGroup GroupMusic { get; }

    public MixerGroup GroupAmbient { get; }

    public MixerGroup GroupUI { get; }

    public Template<AudioSourceShell> SourceTemplate { get; } = new("AudioSource", () =>
    {
        var node = new Node();
        return node.Add(new AudioSourceShell(node.Add<SoundSource>()));
    });
}
