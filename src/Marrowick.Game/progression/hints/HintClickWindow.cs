namespace Marrowick.Progression;

/// <summary>What the hinting hand points at, and how it is turned.</summary>
public sealed record HintClickWindowArgs(
    HintClickElement Element,
    bool ShowTapCircle = true,
    bool FlipHorizontally = false,
    bool FlipVertically = false);

/// <summary>The hinting hand over a button. It follows the button and goes at the next tap anywhere.</summary>
public sealed class HintClickWindow : AbstractPopupBase
{
    private TutorialPointerWidget _pointer = null!;
    private HintClickElement? _element;

    public override bool IsTopMost => true;

    public override bool IsLockInput => false;

    public HintClickElement? Element => _element;

    protected override RectNode BuildPanel() => TutorialPointerWidget.Build(out _pointer).Named("Panel");

    protected override void OnShow(object? args)
    {
        var hint = args as HintClickWindowArgs ?? throw new ArgumentException("A hint needs its button.", nameof(args));
        base.OnShow(args);
        _element = hint.Element;
        _pointer.Init(new TutorialPointerData(null, hint.FlipHorizontally, hint.FlipVertically, hint.ShowTapCircle));
        _pointer.PointAt(_element.RectNode);
    }

    protected override void OnHide()
    {
        base.OnHide();
        _element = null;
        _pointer.Deinit();
    }

    protected override void OnUpdate()
    {
        if (_element is null)
            return;

        // A destroyed button takes the hint with it; so does a tap anywhere, or Escape.
        if (Pointer.WentDown || Keyboard.WentDown(Key.Escape) || !_element.Node.Exists())
            Hide();
    }
}
