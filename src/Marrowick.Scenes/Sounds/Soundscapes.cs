namespace Marrowick.Scenes.Sounds;

/// <summary>What a location sounds like.</summary>
public sealed record Soundscape(AudioClipShell Music, AudioClipShell Ambience);

/// <summary>Which location sounds like what.</summary>
public static class Soundscapes
{
    private static readonly Soundscape Crossroads = new(Tunes.Crossroads, Ambiences.Meadow);
    private static readonly Soundscape Lakeside = new(Tunes.Lakeside, Ambiences.Lakeside);
    private static readonly Soundscape Harbour = new(Tunes.Harbour, Ambiences.Harbour);
    private static readonly Soundscape Oasis = new(Tunes.Oasis, Ambiences.Oasis);
    private static readonly Soundscape Keep = new(Tunes.Keep, Ambiences.Keep);

    private static readonly Dictionary<string, Soundscape> ByLocation = new()
    {
        ["Location1"] = Crossroads,
        ["Location2"] = Lakeside,
        ["Location3"] = Harbour,
        ["Location4"] = Oasis,
        ["Location5"] = Keep,
    };

    public static IEnumerable<Soundscape> All => ByLocation.Values;

    /// <summary>A location that has none of its own sounds like the first inn.</summary>
    public static Soundscape Of(string locationId) => ByLocation.GetValueOrDefault(locationId, Crossroads);
}
