namespace Marrowick.UI;

// The buttons that stand over the world.
public static partial class Theme
{
    private const float HudButtonSize = Sizes.HudButton;

    // A big button's picture swells for a moment when it is pressed, and settles again.
    private const float IconPumpSeconds = 0.35f;
    private static readonly Curve IconPumpCurve = Curve.Through((0, 0), (0.3f, 0.25f), (0.65f, -0.04f), (1, 0));
    private static readonly AxisCurveSet IconPump = new() { X = IconPumpCurve, Y = IconPumpCurve };

    /// <summary>
    /// A large button for a bottom corner. "Shop" is named "ShopButton" and captioned with the text "Hud.Shop".
    /// </summary>
    public static RectNode HudButton(Sprite icon, string name, Tone tone = Tone.Plain)
    {
        var button = new Button();
        return new RectNode(name + nameof(Button)).Sized(HudButtonSize).With(Glossy(tone, HudButtonSize * 0.24f, ButtonLip))
            .With(button)
            .Containing(
                Icon(icon, Sizes.Icon).Pinned(Anchor.Top, y: -Space.Small).With(new ButtonPumpOnClick(button, IconPump, IconPumpSeconds)),
                Line(Text("Hud." + name)).Lettered(Fonts.Caption).Shrinking(Fonts.Small).Wide(HudButtonSize - Space.Medium)
                    .Pinned(Anchor.Bottom, y: Space.Small));
    }

    /// <summary>A round button for a side column, with a line below it for a timer or an amount.</summary>
    public static RectNode SideButton(
        string name, out Button button, out Image icon, out Label caption, Tone tone = Tone.Plain) =>
        new RectNode(name + nameof(Button)).Sized(Sizes.IconButton).With(Glossy(tone, Sizes.IconButton, lip: 8))
            .With(new Button(), out button)
            .Containing(
                Icon(out icon, Sizes.Icon, nameof(Icon)).Pinned(Anchor.Center, y: Space.Tiny),
                Outlined(out caption, Fonts.Caption, nameof(Caption)).Astride(Anchor.Bottom, y: Space.Tiny));

    /// <inheritdoc cref="SideButton(string, out Button, out Image, out Label, Tone)"/>
    public static RectNode SideButton(Sprite icon, string name, Tone tone = Tone.Plain) =>
        SideButton(name, out _, out _, out _, tone).Tuned<Image>(image => image.Sprite = icon);
}
