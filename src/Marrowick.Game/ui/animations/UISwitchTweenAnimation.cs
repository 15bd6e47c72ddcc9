/*
 * Runs every two-state look here through one shared path: SwitchState finishes the tween it still
 * holds, asks the subclass's Switch for a new one, and keeps that for the next call. The
 * subclasses supply the tween, for a colour, a cross-fade or a width. An instant switch builds the
 * same tween and completes it at once, so both ways end in the same state.
 */
namespace Marrowick.UI;

/// <summary>A look with two states, such as that of a tab.</summary>
public abstract class UISwitchTweenAnimation : CanvasComponent
{
    private Tween? _tween;

    public float DurationIn { get; init; } = 0.3f;

    public float DurationOut { get; init; } = 0.3f;

    /// <summary>Completes the running switch, then starts this one.</summary>
    public void SwitchState(bool active, bool instantly)
    {
        // Must come before Switch: completing the old fade runs its callback, which switches off
        // the node that faded out, and that may be the very node the new fade has to switch on.
        _tween?.Complete();
        _tween = Switch(active, active ? DurationIn : DurationOut).OwnedBy(this);
        if (instantly)
            _tween.Complete();
    }

    protected abstract Tween Switch(bool active, float seconds);
}

/// <summary>Switches a graphic between two colours.</summary>
public sealed class GraphicColorSwitchAnimation(Graphic graphic) : UISwitchTweenAnimation
{
    public Color DisabledStateColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public Color ActiveStateColor { get; init; } = Color.White;

    protected override Tween Switch(bool active, float seconds) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, active ? ActiveStateColor : DisabledStateColor, seconds);
}

/// <summary>Cross-fades two graphics, and switches off the node of the one that is not seen.</summary>
public sealed class GraphicFadeSwitchAnimation(Graphic disabledGraphic, Graphic activeGraphic) : UISwitchTweenAnimation
{
    protected override Tween Switch(bool active, float seconds)
    {
        var (coming, going) = active ? (activeGraphic, disabledGraphic) : (disabledGraphic, activeGraphic);
        coming.Node.SetActive(true);
        return Tween.Sequence()
            .Then(Tween.To(() => coming.Alpha, alpha => coming.Alpha = alpha, 1, seconds))
            .With(Tween.To(() => going.Alpha, alpha => going.Alpha = alpha, 0, seconds))
            .WhenCompleted(() => going.Node.SetActive(false));
    }
}

/// <summary>Switches its node between two widths.</summary>
public sealed class RectTransformExpandAnimation : UISwitchTweenAnimation
{
    private bool _active;

    public float DisabledStateWidth { get; private set; } = 250;

    public float ActiveStateWidth { get; private set; } = 500;

    public void SetStateWidthValues(float activeWidth, float disableWidth, bool applyWidth)
    {
        (ActiveStateWidth, DisabledStateWidth) = (activeWidth, disableWidth);
        // Replays the last requested state so that the new width shows at once; before any switch
        // _active is false, so SetStateWidthValues(600, 200, true) sets the width to 200.
        if (applyWidth)
            SwitchState(_active, instantly: true);
    }

    protected override Tween Switch(bool active, float seconds)
    {
        _active = active;
        var target = active ? ActiveStateWidth : DisabledStateWidth;
        return Tween.To(() => RectNode.Width, width => RectNode.Width = width, target, seconds);
    }
}
