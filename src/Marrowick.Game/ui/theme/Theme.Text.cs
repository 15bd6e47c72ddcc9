using System.Runtime.CompilerServices;

namespace Marrowick.UI;

// Lettering. Each kind is built either with its wording or with a field for code to fill. All of it is centred.
public static partial class Theme
{
    private const float LetterOutline = 0.1f;

    /// <summary>One large dark line: the name of a thing.</summary>
    public static RectNode Heading(Wording text) => Heading(out var heading).Saying(heading, text);

    /// <inheritdoc cref="Heading(Wording)"/>
    public static RectNode Heading(out Label label, [CallerArgumentExpression(nameof(label))] string field = "") =>
        Lettering(field, label = Dark(Fonts.Heading));

    /// <summary>One line of ordinary size, which shrinks rather than wraps.</summary>
    public static RectNode Line(Wording text) => Line(out var line).Saying(line, text);

    /// <inheritdoc cref="Line(Wording)"/>
    public static RectNode Line(out Label label, [CallerArgumentExpression(nameof(label))] string field = "") =>
        Lettering(field, label = Dark(Fonts.Body));

    /// <summary>Running text, which wraps.</summary>
    public static RectNode Paragraph(Wording text) => Paragraph(out var paragraph).Saying(paragraph, text);

    /// <inheritdoc cref="Paragraph(Wording)"/>
    public static RectNode Paragraph(out Label label, [CallerArgumentExpression(nameof(label))] string field = "") =>
        Lettering(
            field, label = new Label { FontSize = Fonts.Body, Weight = FontWeight.SemiBold, Color = Colors.Ink, Wraps = true });

    /// <summary>A few words where a button stood, as wide as a button and wrapping in it: "Come back tomorrow".</summary>
    public static RectNode ButtonNote(Wording text) =>
        Paragraph(text).Tuned<Label>(label => label.Align = Align.Center).Wide(Sizes.ButtonWidth).AtLeast(height: Sizes.ButtonHeight);

    /// <summary>Small faint text, which wraps: a level, a hint, the name of a number.</summary>
    public static RectNode Caption(Wording text) => Caption(out var caption).Saying(caption, text);

    /// <inheritdoc cref="Caption(Wording)"/>
    public static RectNode Caption(out Label label, [CallerArgumentExpression(nameof(label))] string field = "") =>
        Lettering(field, label = new Label { FontSize = Fonts.Caption, Color = Colors.Faint, Wraps = true });

    /// <summary>White with a dark outline: for numbers, and whatever stands on colour or over the world.</summary>
    public static RectNode Outlined(Wording text, float size = Fonts.Heading) =>
        Outlined(out var outlined, size).Saying(outlined, text);

    /// <inheritdoc cref="Outlined(Wording, float)"/>
    public static RectNode Outlined(
        out Label label, float size = Fonts.Heading, [CallerArgumentExpression(nameof(label))] string field = "") =>
        Lettering(field, label = new Label
        {
            FontSize = size,
            Weight = size < Fonts.Body ? FontWeight.ExtraBold : FontWeight.Bold,
            Color = Colors.Bright,
            Outline = LetterOutline,
            OutlineColor = Colors.Outline,
        });

    /// <summary>A heading between two rules, above a part of a list.</summary>
    public static RectNode Section(Wording text) => Row(Divider().Flexible(), Heading(text), Divider().Flexible());

    /// <summary>A name on the left and its value on the right.</summary>
    public static RectNode StatLine(Wording name, out Label value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Row(Caption(name).AlignedLeft().Flexible(), Line(out value, field));

    private static Label Dark(float size) => new() { FontSize = size, Color = Colors.Ink };

    private static RectNode Lettering(string field, Label label) => new RectNode().NamedAfter(field).With(label);

    private static RectNode Saying(this RectNode node, Label label, Wording text)
    {
        text.ApplyTo(label);
        return node;
    }
}
