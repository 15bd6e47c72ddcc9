using System.Globalization;
using System.Runtime.CompilerServices;

namespace Marrowick.Characters;

/// <summary>
/// What floats over every character alike: it follows the head, shows a bar while a place is used, and in debug the
/// character's number and what it is doing. Guests and employees add their own pop-ups on top.
/// </summary>
public abstract class CharacterWorldWidget<TOrigin> : UIElement
    where TOrigin : CharacterViewOrigin
{
    /// <summary>Above the head of a standing character, whose hat reaches a little under this.</summary>
    private static readonly Vector3 OverHead = new(0, 2.3f, 0);

    private readonly List<IDisposable> _listeners = [];
    private Label _idText = null!;
    private RectNode _interactionProgressObject = null!;
    private ProgressBar _interactionProgressImage = null!;
    private Label _debugText = null!;
    private TOrigin? _viewOrigin;

    protected static IconSettings Icons => Get.Settings.IconSettings;

    private static bool IsDebug => Application.IsDebug;

    public override void PoolReset()
    {
        base.PoolReset();
        ReleaseListeners();
    }

    /// <summary>
    /// Lays the shared lines and then the pop-ups in a frame named after the widget, and joins it. What it shows hides
    /// while the character's head is seen behind the top HUD, where a payment rising from it stood over the clock.
    /// </summary>
    protected void Frame(params Node[] popups)
    {
        var content = new RectNode("Content").Stretched().Containing(
            Theme.ProgressBar(out _interactionProgressImage, Tone.Primary)
                .Sized(Theme.Sizes.CharacterBar, Theme.Sizes.CharacterBarHeight)
                .Pinned(Anchor.Center).As(out _interactionProgressObject),
            DebugLine(out _debugText),
            Theme.Outlined(out _idText, Theme.Fonts.Caption).Pinned(Anchor.Center, y: Theme.Sizes.CharacterBarHeight * 2));
        content.Containing(popups);
        var frame = new RectNode(GetType().Name).Popping().Containing(content);
        frame.Add(new HiddenBehindTopHud(content));
        frame.Add(this);
    }

    /// <summary>Follows a character, or nothing when its view has no origin; whatever was followed before is let go.</summary>
    protected void Follow(TOrigin? origin)
    {
        ReleaseListeners();
        if (origin is null)
            return;

        _viewOrigin = origin;
        _idText.Text = origin.Id.ToString(CultureInfo.InvariantCulture);
        _idText.RectNode.SetActive(IsDebug);
        origin.Position.AddListener(_listeners, position => Node.Position = position + OverHead, execute: true);
        origin.InteractionProgress.AddListener(_listeners, ShowProgress, execute: true);
        origin.DebugText.AddListener(_listeners, ShowDebugText, execute: true);
        Listen(origin);
    }

    /// <summary>Hooks the pop-ups to the character's events and closes any left open from the last one followed.</summary>
    protected abstract void Listen(TOrigin origin);

    protected abstract void Unlisten(TOrigin origin);

    private static RectNode DebugLine(out Label label, [CallerArgumentExpression(nameof(label))] string field = "") =>
        Theme.Outlined(out label, Theme.Fonts.Caption, field).Pinned(Anchor.Center, y: -Theme.Sizes.CharacterBarHeight * 2);

    private void ShowProgress(float? progress)
    {
        _interactionProgressObject.SetActive(progress is > 0 and < 1);
        if (progress is { } value)
            _interactionProgressImage.Value = value;
    }

    private void ShowDebugText(string? text)
    {
        _debugText.RectNode.SetActive(IsDebug && !string.IsNullOrEmpty(text));
        _debugText.Text = text ?? "";
    }

    private void ReleaseListeners()
    {
        _listeners.DisposeAll();
        if (_viewOrigin is not { } origin)
            return;

        Unlisten(origin);
        _viewOrigin = null;
    }
}
