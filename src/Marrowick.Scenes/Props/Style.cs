namespace Marrowick.Scenes.Props;

/// <summary>How a location builds. The defaults are the meadow's; a building may vary its own copy.</summary>
public sealed record Style
{
    public WallPanel Walls { get; init; } = Masonry.TimberFrame;

    public Flooring Floor { get; init; } = Floors.Planks;

    public Color FloorColor { get; init; } = Color.Hex(0xe2ae6c);

    public Color Plaster { get; init; } = Color.Hex(0xf6e6c4);

    public Color Timber { get; init; } = Palette.Bark;

    public Color Stone { get; init; } = Color.Hex(0xb4afae);

    public Color Roof { get; init; } = Color.Hex(0xd2583c);

    /// <summary>Blankets, rugs, curtains and banners.</summary>
    public Color Cloth { get; init; } = Palette.Red;

    public Color Grass { get; init; } = Color.Hex(0x8cc657);

    public Color LushGrass { get; init; } = Color.Hex(0x6fb54e);

    public Color Road { get; init; } = Color.Hex(0xdfbf88);

    public Color Paving { get; init; } = Color.Hex(0xdbcdb0);

    public Color Water { get; init; } = Palette.Water;
}
