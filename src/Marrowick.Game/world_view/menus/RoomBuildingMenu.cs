namespace Marrowick.WorldView;

/// <summary>
/// The menu of a guest room. A swipe across the world steps to the neighbouring room, and a tap outside the menu
/// closes it, pressing the button of the HUD that it lands on, if any.
/// </summary>
public sealed class RoomBuildingMenu : BaseBuildingMenu
{
    private const float TapPixels = 10;
    private const float SwipeShareOfWidth = 10;

    private Vector2 _lastInputPosition;
    private bool _pressed;

    public void OnPointDown()
    {
        _pressed = true;
        _lastInputPosition = Pointer.Position;
    }

    public void OnPointUp()
    {
        if (Vector2.Distance(Pointer.Position, _lastInputPosition) >= TapPixels)
            return;

        // The HUD stays in sight beside the menu, and a tap on one of its buttons, such as the magic that a level short
        // of it points at, presses that button as well as closing the menu.
        var point = Pointer.Position;
        var hud = IngameHud.Current.Node;
        var beneath = HitTest.All(point).Find(node => !node.IsWithin(Node)) is { } node && node.IsWithin(hud)
            ? node.GetInParent<Button>()
            : null;
        HandleCloseButton();
        ((IClickTarget?)beneath)?.OnClick(new PointerEvent(point, Vector2.Zero, point));
    }

    protected override RectNode BuildPanel()
    {
        var panel = base.BuildPanel();
        var area = new RectNode("SwipeArea").Stretched().With(new PointerArea(), out var pointer);
        area.IgnoresLayout = true;
        panel.Add(area).MoveToFirstSibling();
        pointer.Pressed += _ => OnPointDown();
        pointer.Released += _ => OnPointUp();
        return panel;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Pointer.IsDown && _pressed)
        {
            var x = Pointer.Position.X;
            var reach = Screen.Width / SwipeShareOfWidth;
            if (x < _lastInputPosition.X - reach)
            {
                _pressed = false;
                SwitchBuilding(-1);
            }
            else if (x > _lastInputPosition.X + reach)
            {
                _pressed = false;
                SwitchBuilding(1);
            }
        }

        if (Pointer.WentUp)
            _pressed = false;
    }
}
