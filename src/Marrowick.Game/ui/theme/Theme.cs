namespace Marrowick.UI;

/// <summary>What a coloured slab says about itself.</summary>
public enum Tone
{
    /// <summary>Green: buy, claim, go on.</summary>
    Primary,

    /// <summary>Teal: titles, and the other choice.</summary>
    Secondary,

    /// <summary>Red: close, dismiss, look here.</summary>
    Danger,

    /// <summary>Orange: paid for by watching a video.</summary>
    Video,

    /// <summary>Gold: chosen, or special.</summary>
    Gold,

    /// <summary>Blue: to do with gems.</summary>
    Gem,

    /// <summary>Cream: quiet, with dark lettering.</summary>
    Plain,
}

/// <summary>
/// The game's widgets. Each factory returns its node, for the next factory to hold, and hands the parts that code fills
/// to fields through out parameters; a node is named after its field, so "_claimButton" is "ClaimButton" to the driver.
/// </summary>
public static partial class Theme
{
    private const float OutlineWidth = 5;

    static Theme()
    {
        string[] inline = ["energy", "coin", "star", "gem", "clock", "beer", "bread", "fish"];
        for (var i = 0; i < inline.Length; i++)
            RichText.Sprites[i] = Sprite.Load(inline[i] == "clock" ? "icons/ui/clock" : $"icons/currency/{inline[i]}");

        RichText.Colors["green"] = Colors.Gain;
        RichText.Colors["red"] = Colors.Loss;
        RichText.Colors["orange"] = Colors.Accent;
        RichText.Colors["grey"] = Colors.Faint;
    }

    public static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Primary => Colors.Green,
        Tone.Secondary => Colors.Teal,
        Tone.Danger => Colors.Red,
        Tone.Video => Colors.Orange,
        Tone.Gold => Colors.Gold,
        Tone.Gem => Colors.Gem,
        _ => Colors.Paper,
    };

    /// <summary>An outlined slab with a lip: whatever stands out from what it lies on.</summary>
    public static Slab Raised(Color color, float radius = Sizes.Radius, float lip = 8) => new()
    {
        Color = color,
        Radius = radius,
        OutlineWidth = OutlineWidth,
        OutlineColor = Colors.Outline,
        LipHeight = lip,
        LipColor = color == Colors.Cream || color == Colors.Paper ? Colors.Lip : null,
    };

    /// <summary>A bare slab: whatever is let into a window.</summary>
    public static Slab Flat(Color color, float radius = Sizes.Radius) => new() { Color = color, Radius = radius };

    private static Slab Glossy(Tone tone, float radius = Sizes.Radius, float lip = 10)
    {
        var slab = Raised(ColorOf(tone), radius, lip);
        slab.Sheen = 0.16f;
        return slab;
    }

    /// <summary>The colours of the interface.</summary>
    public static class Colors
    {
        public static readonly Color Outline = Color.Hex(0x4a2c18);
        public static readonly Color Cream = Color.Hex(0xfff4dc);
        public static readonly Color Paper = Color.Hex(0xfffcf2);
        public static readonly Color Sand = Color.Hex(0xf3e1b9);
        public static readonly Color Lip = Color.Hex(0xdcc39a);
        public static readonly Color Timber = Color.Hex(0x6b4226);
        public static readonly Color Teal = Color.Hex(0x3fa69a);
        public static readonly Color Green = Color.Hex(0x6cc04a);
        public static readonly Color Red = Color.Hex(0xe5483a);
        public static readonly Color Gold = Color.Hex(0xf5c242);
        public static readonly Color Gem = Color.Hex(0x38b6e8);
        public static readonly Color Energy = Color.Hex(0xb47cf0);
        public static readonly Color Orange = Color.Hex(0xf59a32);
        public static readonly Color Selected = Color.Hex(0xffdb6e);
        public static readonly Color Grey = Color.Hex(0xaaa49a);
        public static readonly Color Dim = Color.Hex(0x141428, 0.62f);

        /// <summary>Behind a window over the title card, whose picture stands taller than any window: the card's colour, darkened.</summary>
        public static readonly Color OverTitleCard = Teal.Darker(0.5f);

        // For lettering on cream.
        public static readonly Color Ink = Outline;
        public static readonly Color Faint = Color.Hex(0x8a6c4c);
        public static readonly Color Gain = Color.Hex(0x3a9128);
        public static readonly Color Loss = Color.Hex(0xcf3527);
        public static readonly Color Accent = Color.Hex(0xd9730d);

        // For outlined lettering.
        public static readonly Color Bright = Color.White;
        public static readonly Color BrightGain = Color.Hex(0xb4f58c);
        public static readonly Color BrightLoss = Color.Hex(0xff8f80);
    }

    /// <summary>Gaps and paddings, in canvas units.</summary>
    public static class Space
    {
        public const float None = 0;
        public const float Tiny = 6;
        public const float Small = 12;
        public const float Medium = 22;
        public const float Large = 36;
        public const float Huge = 64;
    }

    /// <summary>Font sizes, in canvas units. Nothing is ever smaller than a caption.</summary>
    public static class Fonts
    {
        /// <summary>The least that the words of a narrow button or tab shrink to; nothing is set in it.</summary>
        public const float Small = 24;
        public const float Caption = 32;
        public const float Body = 38;
        public const float Heading = 46;
        public const float Title = 52;
        public const float Display = 80;
    }

    /// <summary>Widths and heights, in canvas units.</summary>
    public static class Sizes
    {
        public const float Radius = 28;
        public const float IconTiny = 44;
        public const float IconSmall = 60;
        public const float Icon = 96;
        public const float IconLarge = 150;
        public const float Picture = 260;
        public const float Portrait = 400;
        public const float Bar = 44;

        /// <summary>The bar over a character at work, no wider than the character.</summary>
        public const float CharacterBar = 110;
        public const float CharacterBarHeight = 26;
        public const float ButtonHeight = 120;
        public const float SmallButtonHeight = 88;
        public const float ButtonWidth = 300;
        public const float WideButton = 480;
        public const float IconButton = 140;
        public const float HudButton = 162;
        public const float Tile = 190;
        public const float CardWidth = 290;
        public const float Field = 420;
        public const float Tooltip = 680;
        public const float ShortList = 480;
        public const float List = 820;
        public const float TallList = 1200;

        /// <summary>The column of a landmark's tiers, shared out among them as the landmark's height is.</summary>
        public const float LandmarkTiers = 1400;
        public const float Dialog = 940;
        public const float Sheet = 1040;
    }
}
