using System.Globalization;

namespace Marrowick.Characters;

/// <summary>Floats over an employee: a bar while the work at a place lasts, and a word now and then.</summary>
public sealed class EmployeeCharacterWorldWidget : UIElement
{
    private const float TalkSeconds = 2;

    private readonly List<IDisposable> _listeners = [];
    private readonly Dictionary<string, RectNode> _talkingIcons = [];
    private Label _idText = null!;
    private RectNode _interactionProgressObject = null!;
    private ProgressBar _interactionProgressImage = null!;
    private Label _debugText = null!;
    private UIElement _talkingAnimationWidget = null!;
    private RectNode _talkingIconDefault = null!;
    private EmployeeCharacterViewOrigin? _viewOrigin;

    private static IconSettings Icons => Get.Settings.IconSettings;

    public static EmployeeCharacterWorldWidget Build()
    {
        var widget = new EmployeeCharacterWorldWidget();
        var talk = CharacterWidgetParts.Bubble(out widget._talkingAnimationWidget, out var words, new RectNode());
        foreach (var (key, icon) in Icons.TalkingIcons)
            words.Add(widget._talkingIcons[key] = Theme.Icon(icon, Theme.Sizes.IconSmall).Pinned(Anchor.Center));
        words.Add(widget._talkingIconDefault = Theme.Icon(Icons.TalkingIconDefault!, Theme.Sizes.IconSmall).Pinned(Anchor.Center));

        return new RectNode(nameof(EmployeeCharacterWorldWidget)).Popping().Containing(
            CharacterWidgetParts.Bar(out widget._interactionProgressImage).As(out widget._interactionProgressObject),
            CharacterWidgetParts.DebugLine(out widget._debugText),
            Theme.Outlined(out widget._idText, Theme.Fonts.Caption).Pinned(Anchor.Center, y: Theme.Sizes.CharacterBarHeight * 2),
            talk).Add(widget);
    }

    public void Set(EmployeeCharacterView view)
    {
        ReleaseListeners();
        if (view.Origin is not { } origin)
            return;

        _viewOrigin = origin;
        _idText.Text = origin.Id.ToString(CultureInfo.InvariantCulture);
        _idText.RectNode.SetActive(CharacterWidgetParts.IsDebug);
        origin.Position.AddListener(_listeners, position => Node.Position = position + CharacterWidgetParts.OverHead, execute: true);
        origin.InteractionProgress.AddListener(_listeners, ShowProgress, execute: true);
        origin.DebugText.AddListener(_listeners, ShowDebugText, execute: true);
        origin.OnTalk += OnTalkTriggered;
        _talkingAnimationWidget.Close(instantly: true);
    }

    public override void PoolReset()
    {
        base.PoolReset();
        ReleaseListeners();
    }

    public void OnTalkTriggered(string key)
    {
        CharacterWidgetParts.ShowOnly(_talkingIcons, _talkingIconDefault, key);
        CharacterWidgetParts.OpenFor(this, _talkingAnimationWidget, TalkSeconds);
    }

    private void ShowProgress(float? progress)
    {
        _interactionProgressObject.SetActive(progress is > 0 and < 1);
        if (progress is { } value)
            _interactionProgressImage.Value = value;
    }

    private void ShowDebugText(string? text)
    {
        _debugText.RectNode.SetActive(CharacterWidgetParts.IsDebug && !string.IsNullOrEmpty(text));
        _debugText.Text = text ?? "";
    }

    private void ReleaseListeners()
    {
        _listeners.DisposeAll();
        _viewOrigin?.OnTalk -= OnTalkTriggered;
        _viewOrigin = null;
    }
}
