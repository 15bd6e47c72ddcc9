/*
 * Holds two mirrored layouts of the same speaker, built once by Build. SetData shows the one for
 * the wanted side, hides the other and fills the visible one, so the hidden side may keep the
 * texts of an earlier speaker.
 */
using System.Runtime.CompilerServices;

namespace Marrowick.Progression;

/// <summary>A speaker in the quest log, on the left or on the right: a portrait on its coloured back, a name and a speech.</summary>
public sealed class QuestTaskGuestWidget : Component
{
    /// <summary>
    /// Index 0 is the left side and index 1 the right; Build and SetData must agree on this.
    /// </summary>
    private readonly QuestTaskGuestWidgetLayout[] _layouts = new QuestTaskGuestWidgetLayout[2];

    public string? ShownName { get; private set; }

    /// <summary>
    /// The compiler passes the caller's argument text as field, so the node is named after the
    /// variable that receives the widget.
    /// </summary>
    public static RectNode Build(out QuestTaskGuestWidget widget, [CallerArgumentExpression(nameof(widget))] string field = "")
    {
        widget = new QuestTaskGuestWidget();
        return Theme.Stack(Side(out widget._layouts[0], left: true), Side(out widget._layouts[1], left: false)).NamedAfter(field)
            .With(widget);
    }

    public void SetData(QuestGuestData data, bool isLeftAlignment)
    {
        var layout = _layouts[isLeftAlignment ? 0 : 1];
        _layouts[0].HolderObject.SetActive(isLeftAlignment);
        _layouts[1].HolderObject.SetActive(!isLeftAlignment);
        layout.IconImage.Sprite = data.Icon;
        layout.NameText.Localize(data.NameLocPair);
        layout.SpeechText.Localize(data.SpeechLocPair);
        // A colour text that cannot be parsed leaves the back transparent.
        layout.IconBackImage.Color = Color.TryParse(data.IconBackColorHash, null, out var back) ? back : Color.Clear;
        ShownName = layout.NameText.Text;
    }

    private static RectNode Side(out QuestTaskGuestWidgetLayout layout, bool left)
    {
        var portrait = Theme.Icon(out var icon, Theme.Sizes.Icon);
        var back = Theme.Flat(Theme.Colors.Lip, Theme.Sizes.IconLarge);
        var medallion = Theme.Stack(portrait).Sized(Theme.Sizes.IconLarge).With(back);
        var speech = Theme.Bubble(Theme.Line(out var name), Theme.Paragraph(out var text)).Flexible();
        // The order of the arguments alone puts the portrait left or right of the speech.
        var row = left ? Theme.Row(medallion, speech) : Theme.Row(speech, medallion);
        layout = new QuestTaskGuestWidgetLayout(row.Aligning(Align.Start), back, icon, name, text);
        return row.Named(left ? "Left" : "Right");
    }
}

/// <summary>The parts of one side of a speaker.</summary>
public sealed record QuestTaskGuestWidgetLayout(RectNode HolderObject, Slab IconBackImage, Image IconImage, Label NameText, Label SpeechText);
