namespace Marrowick.Scenes.Sounds;

/// <summary>The music of the inns.</summary>
public static class Tunes
{
    /// <summary>A slow country waltz for whistle and lute.</summary>
    public static AudioClipShell Crossroads { get; } = new Tune(
        "music_crossroads",
        BeatsPerMinute: 92,
        BeatsPerBar: 3,
        Verse: new Strain(
            "E5:1.5 D5:0.5 C5 | G4:2 B4 | C5 E5 A5 | G5:2 E5 | F5:1.5 G5:0.5 A5 | G5 E5 C5 | D5:1.5 E5:0.5 D5 | C5:2 -",
            "C3 E3m A2m C3 F3 C3 G2 C3"),
        Refrain: new Strain(
            "A5:2 F5 | G5:1.5 F5:0.5 E5 | F5 D5 A4 | C5:2 E5 | A5 C6 A5 | G5:1.5 E5:0.5 C5 | F5 E5 D5 | D5:2 -",
            "F3 C3 D3m A2m F3 C3 D3m G2")).Arrange();

    /// <summary>A rolling sea shanty for fiddle and concertina.</summary>
    public static AudioClipShell Harbour { get; } = new Tune(
        "music_harbour",
        BeatsPerMinute: 104,
        BeatsPerBar: 4,
        Verse: new Strain(
            "D5 A4 D5 E5 | F5:2 E5 D5 | C5 A4 C5 D5 | E5:2 C5 A4 | D5 A4 D5 E5 | F5 G5 A5 F5 | E5 C5 A4 C5 | D5:3 -",
            "D3m D3m C3 A2m D3m F3 C3 D3m"),
        Refrain: new Strain(
            "A5:2 A5 G5 | F5:2 D5:2 | G5:2 G5 F5 | E5:2 C5:2 | F5 E5 D5 C5 | A4 C5 D5 F5 | E5:1.5 D5:0.5 C5 E5 | D5:3 -",
            "D3m D3m C3 C3 F3 D3m A2m D3m")).Arrange();

    /// <summary>A lilting boat song in A minor for whistle and lute, for the lodge by the lake.</summary>
    public static AudioClipShell Lakeside { get; } = new Tune(
        "music_lakeside",
        BeatsPerMinute: 84,
        BeatsPerBar: 4,
        Verse: new Strain(
            "A4:1.5 C5:0.5 E5 D5 | C5:2 A4:2 | G4 A4 C5 E5 | D5:3 - | C5:1.5 D5:0.5 E5 G5 | A5:2 E5:2 | D5 C5 B4 G4 | A4:3 -",
            "A2m F2 C3 G2 C3 A2m G2 A2m"),
        Refrain: new Strain(
            "E5 G5 A5 G5 | E5:2 D5:2 | C5 D5 E5 C5 | A4:3 - | F5 E5 D5 C5 | D5:2 E5:2 | C5 B4 A4 B4 | A4:3 -",
            "C3 G2 A2m E2m F2 G2 E2m A2m")).Arrange();

    /// <summary>A winding caravan song on a reed pipe over a plucked lute, in a scale with a sharp third, for the oasis.</summary>
    public static AudioClipShell Oasis { get; } = new Tune(
        "music_oasis",
        BeatsPerMinute: 96,
        BeatsPerBar: 4,
        Verse: new Strain(
            "D5 Eb5 F#5 G5 | A5:2 G5 F#5 | G5 F#5 Eb5 F#5 | D5:3 - | A4 C5 D5 Eb5 | F#5:2 Eb5 D5 | C5 Bb4 A4 Bb4 | A4:3 -",
            "D3 D3 G2m D3 C3 D3 G2m D3"),
        Refrain: new Strain(
            "G5:2 A5 Bb5 | A5:2 G5:2 | F#5 G5 A5 G5 | F#5:2 Eb5:2 | D5 Eb5 F#5 G5 | A5 G5 F#5 Eb5 | D5:1.5 Eb5:0.5 C5 Eb5 | D5:3 -",
            "G2m D3 D3 C3m D3 C3m D3 D3"))
    {
        Lead = Instruments.Reed,
        Answer = Instruments.Marimba,
        Picking = [0, 2, 3, 2, 0, 2, 4, 2],
    }.Arrange();

    /// <summary>A slow mountain air in D minor for harp and bell, for the keep in the snow: a horn call and a hearth song.</summary>
    public static AudioClipShell Keep { get; } = new Tune(
        "music_keep",
        BeatsPerMinute: 76,
        BeatsPerBar: 3,
        Verse: new Strain(
            "D5:2 A4 | F5:1.5 E5:0.5 D5 | C5:2 A4 | D5:3 | F5:2 G5 | A5:1.5 G5:0.5 F5 | E5 C5 E5 | D5:3",
            "D3m D3m F2 D3m F2 C3 A2m D3m"),
        Refrain: new Strain(
            "A5:2 A5 | C6:1.5 A5:0.5 G5 | F5:2 D5 | E5:3 | F5 G5 A5 | G5:1.5 F5:0.5 E5 | C5 D5 E5 | D5:3",
            "F2 F2 D3m A2m F2 C3 A2m D3m"))
    {
        Lead = Instruments.Harp,
        Answer = Instruments.Bell,
    }.Arrange();
}
