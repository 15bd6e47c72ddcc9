/*
 * Shows a short text beside the node named in the request, until a press or until that node goes
 * inactive. OnShow takes the request and its text, OnShowLate measures, places and pops the
 * bubble, and OnUpdate then moves it with the node. OnHide drops the request, which leaves
 * OnUpdate idle.
 */
namespace Marrowick.UI;

/// <summary>A bubble that follows the widget that was tapped, until the next press anywhere.</summary>
public sealed class TooltipWindow : AbstractPopupBase
{
    private const float PopSeconds = 0.5f;

    private RectNode _pointerRoot = null!;
    private RectNode _bubble = null!;
    private BubbleTail _tail = null!;
    private Label _messageText = null!;
    private EventRequestShowTooltip? _tooltipRequest;
    private Tween? _sequence;
    private bool _needUpdateMessage;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected override RectNode BuildPanel() =>
        new RectNode("Panel").Stretched().Containing(
            new RectNode("PointerRoot").As(out _pointerRoot).Containing(
                Theme.Bubble(out _tail, Theme.Paragraph(out _messageText)).As(out _bubble)));

    protected override void OnShow(object? args)
    {
        // Checked first, so a null or foreign argument throws before base.OnShow runs.
        _tooltipRequest = args as EventRequestShowTooltip
            ?? throw new ArgumentException("A tooltip needs a request.", nameof(args));
        base.OnShow(args);
        _messageText.Text = _tooltipRequest.Tooltip.GetTooltipMessage(out _needUpdateMessage);
    }

    protected override void OnShowLate()
    {
        // Follow reads the bubble's size, so the layout must take in the new text first.
        _bubble.RebuildLayout();
        Follow(_tooltipRequest!.HolderTransform);
        _sequence?.Kill();
        _pointerRoot.LocalScale = Vector3.Zero;
        _sequence = _pointerRoot.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected override void OnHide()
    {
        base.OnHide();
        (_tooltipRequest, _needUpdateMessage) = (null, false);
        _sequence?.Kill();
    }

    protected override void OnUpdate()
    {
        if (_tooltipRequest is not { } request)
            return;

        if (Pointer.WentDown || !request.HolderTransform.ActiveInHierarchy)
        {
            Hide();
            return;
        }

        if (_needUpdateMessage)
            _messageText.Text = request.Tooltip.GetTooltipMessage(out _needUpdateMessage);

        Follow(request.HolderTransform);
    }

    // The bubble stands above its holder, or below when there is no room, and never leaves the screen.
    private void Follow(RectNode holder)
    {
        var box = HitTest.ScreenRect(holder);
        _pointerRoot.Position = new Vector3(box.Center, 0);

        var room = RectNode.Rect.Inset(Theme.Space.Small);
        var at = _pointerRoot.LocalPosition;
        // Distance between the two centres; the holder's height is in screen pixels, hence the
        // division by the canvas scale.
        var reach = (box.Height / CanvasRoot.ScaleFactor + _bubble.Height) / 2 + BubbleTail.Length;
        // With room from -500 to 500, a bubble 300 wide and a holder at 450, x is 350: the bubble
        // moves 100 left and the tail shifts 100 right, back onto the holder. A bubble wider than
        // the room keeps its left edge inside.
        var x = Math.Max(room.X + _bubble.Width / 2, Math.Min(at.X, room.Right - _bubble.Width / 2));
        _tail.PointsUp = at.Y + reach + _bubble.Height / 2 > room.Top;
        _tail.Shift = at.X - x;
        _bubble.AnchoredPosition = new Vector2(x - at.X, _tail.PointsUp ? -reach : reach);
    }
}
