/*
 * Builds the controls through which a value is entered: switch, checkbox, slider, text and number
 * fields, dropdown. Each factory first assembles the visible parts from the theme's slabs, labels
 * and icons, then attaches a behaviour component that is given those parts, or a callback that
 * changes them, and hands it out for the caller to use. Field supplies the common box of the text
 * and dropdown controls, Knob the handle of the switch and slider.
 */
using System.Runtime.CompilerServices;

namespace Marrowick.UI;

// Controls that hold a value.
public static partial class Theme
{
    /// <summary>
    /// Also sets the switch's track (136 by 68), the checkbox's side and the slider's height, so
    /// changing it resizes them all.
    /// </summary>
    private const float KnobSize = 68;

    /// <summary>An on/off switch whose knob moves to the right when it is on.</summary>
    public static RectNode Switch(out Toggle toggle, [CallerArgumentExpression(nameof(toggle))] string field = "")
    {
        var track = Raised(Colors.Lip, KnobSize, lip: 0);
        var knob = Knob();
        return new RectNode().NamedAfter(field).Sized(2 * KnobSize, KnobSize).With(track).Containing(knob)
            .With(new Toggle { Show = Show }, out toggle);

        void Show(bool isOn)
        {
            track.Color = isOn ? Colors.Green : Colors.Lip;
            // The knob is half the track's width, so pinned right it covers 68 to 136, and pinned
            // left 0 to 68.
            knob.Pinned(isOn ? Anchor.Right : Anchor.Left);
        }
    }

    public static RectNode Checkbox(out Toggle toggle, [CallerArgumentExpression(nameof(toggle))] string field = "") =>
        new RectNode().NamedAfter(field).Sized(KnobSize).With(Raised(Colors.Paper, Space.Medium - 4, lip: 0))
            .Containing(Icon("icons/ui/check", KnobSize).Pinned(Anchor.Center, Space.Tiny, Space.Tiny).As(out var tick))
            .With(new Toggle { Show = tick.SetActive }, out toggle);

    /// <summary>
    /// Borrows a progress bar as its track. Insets of 68 / 4 = 17 above and below leave the bar 34
    /// high, half the knob.
    /// </summary>
    public static RectNode Slider(out Slider slider, [CallerArgumentExpression(nameof(slider))] string field = "") =>
        new RectNode().NamedAfter(field).Tall(KnobSize).AtLeast(width: Sizes.ButtonWidth)
            .Containing(ProgressBar(out var track).Stretched(new Insets(0, KnobSize / 4)), Knob().As(out var handle))
            .With(new Slider(track.Filling, handle) { ShowsFeedback = false }, out slider);

    public static RectNode TextField(
        Wording placeholder, out TextInput input, [CallerArgumentExpression(nameof(input))] string field = "") =>
        Field(Stack(Line(out var text), Caption(placeholder).As(out var hint)).AlignedLeft(), field)
            .With(new TextInput(text, hint) { ShowsFeedback = false }, out input);

    /// <summary>
    /// Passes field on explicitly; left out, it would default to this method's own parameter name,
    /// "input", whatever the caller's field is called.
    /// </summary>
    public static RectNode NumberField(
        Wording placeholder, out TextInput input, [CallerArgumentExpression(nameof(input))] string field = "") =>
        TextField(placeholder, out input, field).Tuned<TextInput>(number => number.IsNumeric = true);

    /// <summary>A choice among <see cref="Dropdown.Options"/>; its entries are named "Option0" and so on.</summary>
    public static RectNode Dropdown(out Dropdown dropdown, [CallerArgumentExpression(nameof(dropdown))] string field = "") =>
        Field(Row(Line(out var chosen).AlignedLeft().Flexible(), Icon("icons/ui/arrow_down", Sizes.IconTiny)), field)
            .With(new Dropdown(chosen, OptionList), out dropdown);

    private static RectNode Knob() => new RectNode(nameof(Knob)).Sized(KnobSize).With(Raised(Colors.Paper, KnobSize, lip: 5));

    private static RectNode Field(RectNode group, string field) =>
        group.NamedAfter(field).With(Raised(Colors.Paper, Space.Medium, lip: 0)).Padded(new Insets(Space.Medium, Space.Tiny))
            .AtLeast(Sizes.ButtonWidth, Sizes.SmallButtonHeight);

    /// <summary>
    /// Handed to the Dropdown as a callback. Options and Selected are read when it runs, so the
    /// highlight is that of the moment the list is built.
    /// </summary>
    private static RectNode OptionList(Dropdown dropdown)
    {
        var options = dropdown.Options.Select(Node (option, index) =>
            Row(Line(option)).Named($"Option{index}").Padded(Space.Small + 4)
                .With(Flat(index == dropdown.Selected ? Colors.Selected : Colors.Cream, Space.Medium - Space.Tiny))
                .With(new Button()).OnClick(() => dropdown.Choose(index)));
        // Padding is 12 + 4 = 16, and 24 at the bottom to clear the panel's lip of 8.
        return Panel(ScrollList(out _, [.. options])).Padded(AboveLip(Space.Small + 4));
    }
}
