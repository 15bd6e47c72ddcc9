namespace Veltrin.Engine.Canvas;

/// <summary>A button that shows one of several options and, when clicked, lists them all over everything else.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Builds the open list; its entries call <see cref="Choose"/>.</param>
public sealed class Dropdown(Label caption, Func<Dropdown, RectNode> buildList) : Button
{
    private static Dropdown? _open;

    private RectNode? _overlay;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(Selected);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Selected { get; private set; }

    public bool IsOpen => _overlay is not null;

    /// <summary>Closes the list that is open, if one is, as a step back that goes no further; tells whether it did.</summary>
    public static bool CloseOpenList()
    {
        if (_open is not { } open)
            return false;

        open.Close();
        return true;
    }

    public void SetWithoutNotify(int index)
    {
        Selected = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(Selected) ?? "";
    }

    /// <summary>Closes the list and selects an option, as the player's click on it does.</summary>
    public void Choose(int index)
    {
        Close();
        var before = Selected;
        SetWithoutNotify(index);
        if (Selected != before)
            Changed?.Invoke(Selected);
    }

    protected override void OnClicked()
    {
        Open();
        base.OnClicked();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        var list = buildList(this).Wide(RectNode.Width);
        _overlay = CanvasRoot.OnScreen("DropdownList", order: int.MaxValue)
            .With(new PointerArea(), out var outside).Containing(list);
        outside.Clicked += _ => Close();
        Stage.Root.Add(_overlay);
        _open = this;

        // The list hangs below the button, and slides up as far as it must to stay on the screen.
        list.AtMost(height: _overlay.Height).RebuildLayout();
        var button = HitTest.ScreenRect(RectNode);
        var corner = button.Min / CanvasRoot.ScaleFactor;
        list.Pinned(Anchor.BottomLeft, corner.X, Math.Max(0, corner.Y - list.Height));
    }

    private void Close()
    {
        _overlay?.Destroy();
        _overlay = null;
        if (_open == this)
            _open = null;
    }
}
