/*
 * Shows a talk bubble over an employee when the followed origin raises its talk event, with the
 * picture kept under the event's key. Build fills the bubble before Frame joins it to the shared
 * bar and labels. Set hands the origin to the base class, which calls Listen for it and Unlisten
 * when it lets go.
 */
namespace Marrowick.Characters;

/// <summary>Floats over an employee: a bar while the work at a place lasts, and a word now and then.</summary>
public sealed class EmployeeCharacterWorldWidget : CharacterWorldWidget<EmployeeCharacterViewOrigin>
{
    private const float TalkSeconds = 2;

    private readonly Dictionary<string, RectNode> _talkingIcons = [];
    private UIElement _talkingAnimationWidget = null!;
    private RectNode _talkingIconDefault = null!;

    public static EmployeeCharacterWorldWidget Build()
    {
        var widget = new EmployeeCharacterWorldWidget();
        var talk = CharacterWidgetParts.Bubble(out widget._talkingAnimationWidget, out var words, new RectNode());
        foreach (var (key, icon) in Icons.TalkingIcons)
            words.Add(widget._talkingIcons[key] = Theme.Icon(icon, Theme.Sizes.IconSmall).Pinned(Anchor.Center));
        // Stays out of the dictionary, so that ShowOnly can switch it on just when a key has no
        // picture.
        words.Add(widget._talkingIconDefault = Theme.Icon(Icons.TalkingIconDefault!, Theme.Sizes.IconSmall).Pinned(Anchor.Center));
        widget.Frame(talk);
        return widget;
    }

    public void Set(EmployeeCharacterView view) => Follow(view.Origin);

    public void OnTalkTriggered(string key)
    {
        CharacterWidgetParts.ShowOnly(_talkingIcons, _talkingIconDefault, key);
        CharacterWidgetParts.OpenFor(this, _talkingAnimationWidget, TalkSeconds);
    }

    protected override void Listen(EmployeeCharacterViewOrigin origin)
    {
        origin.OnTalk += OnTalkTriggered;
        _talkingAnimationWidget.Close(instantly: true);
    }

    protected override void Unlisten(EmployeeCharacterViewOrigin origin) => origin.OnTalk -= OnTalkTriggered;
}
