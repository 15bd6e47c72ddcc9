/*
 * Turns presses and drags into a fraction kept in the filling's Fill: Follow sets Value, which
 * stores it through SetWithoutNotify and raises Changed only if the stored fraction differs.
 */
namespace Veltrin.Engine.Canvas;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along the node.</summary>
public sealed class Slider(FillableGraphic filling, RectNode? handle = null) : Control, IDragTarget
{
    public event Action<float>? Changed;

    public float Value
    {
        get => filling.Fill;
        set
        {
            // Read from the filling before and after the write, so stored values are compared, not
            // the requested one.
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void SetWithoutNotify(float value)
    {
        filling.Fill = value;
        handle?.Astride(new Vector2(Value, 0.5f));
    }

    bool IDragTarget.AcceptsDrag(Vector2 direction) => IsUsable;

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragTarget.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnAwake() => SetWithoutNotify(Value);

    protected override void OnPressed(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        var track = HitTest.ScreenRect(RectNode);
        // A pointer at 150 on a track that starts at 100 and is 200 wide gives 0.25.
        Value = (pointer.Position.X - track.X) / track.Width;
    }
}
