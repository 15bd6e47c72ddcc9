namespace Marrowick.UI;

/// <summary>A text over the world whose place and wording are asked for anew in every frame.</summary>
public sealed class DebugWorldWidget(Label text) : UIElement
{
    private Func<Vector3>? _posUpdateFunc;
    private Func<string>? _textUpdateFunc;

    public static DebugWorldWidget Build() =>
        Theme.Outlined(out var text, Theme.Fonts.Caption).Named(nameof(DebugWorldWidget)).Add(new DebugWorldWidget(text));

    public void Set(Func<Vector3>? position, Func<string>? wording) => (_posUpdateFunc, _textUpdateFunc) = (position, wording);

    protected override void OnUpdate()
    {
        if (_posUpdateFunc is not null)
            Node.Position = _posUpdateFunc();
        if (_textUpdateFunc is not null)
            text.Text = _textUpdateFunc();
    }
}

/// <summary>Hands out debug texts over the world.</summary>
public sealed class DebugWorldWidgetsContainer : SingletonBehaviour<DebugWorldWidgetsContainer>
{
    private UIPool<DebugWorldWidget> _widgetsPool = null!;

    /// <summary>None unless the game runs with the debug tools.</summary>
    public static DebugWorldWidgetsContainer? Current => Instance;

    public DebugWorldWidget Spawn(Func<Vector3>? position, Func<string>? wording)
    {
        var widget = _widgetsPool.Get();
        widget.Set(position, wording);
        return widget;
    }

    public void Despawn(DebugWorldWidget widget) => _widgetsPool.Put(widget);

    protected override void OnAwake()
    {
        base.OnAwake();
        _widgetsPool = new UIPool<DebugWorldWidget>(Node, DebugWorldWidget.Build);
    }
}
