namespace Marrowick.Economy;

/// <summary>Pooled lines of one look, each of which opens, stays so many seconds and goes again.</summary>
internal sealed class NoticeLines
{
    private readonly UIPool<InfoLineWidget> _pool;

    public NoticeLines(Node root, Func<InfoLineWidget> buildLine, float seconds)
    {
        _pool = new UIPool<InfoLineWidget>(root, new Template<InfoLineWidget>("Notice", buildLine), line =>
        {
            line.OnEndOpen += () => line.After(seconds, () => line.Close());
            line.OnEndClose += () => Recycle(line);
        });
    }

    /// <summary>Lines of an icon and a text.</summary>
    public NoticeLines(Node root, Sprite icon, Color ink, float seconds)
        : this(root, () => BuildLine(icon, ink), seconds)
    {
    }

    /// <summary>A column for the lines, which clicks pass through.</summary>
    public static RectNode BuildRoot(string name) =>
        Theme.Column().Named(name).Spaced(Theme.Space.Small).Aligning(Align.Center).Intangible();

    /// <summary>
    /// Opens a line, after waiting <paramref name="stagger"/> seconds for each one that is up, itself included.
    /// </summary>
    public InfoLineWidget Show(string text, float stagger = 0)
    {
        var line = _pool.Get(open: false);
        line.SetText(text);
        line.AnimationContainer?.SetDelay(UITransitionTrigger.Open, stagger * _pool.SpawnedList.Count);
        line.Open();
        return line;
    }

    public void ReleaseAll()
    {
        foreach (var line in _pool.SpawnedList.ToArray())
        {
            line.Close(instantly: true);
            Recycle(line);
        }
    }

    private static InfoLineWidget BuildLine(Sprite icon, Color ink)
    {
        Theme.Pill(Theme.Icon(icon, Theme.Sizes.IconTiny), Theme.Line(out var text).Lettered(Theme.Fonts.Caption).Inked(ink))
            .Popping().With(new InfoLineWidget(text), out var line);
        return line;
    }

    private void Recycle(InfoLineWidget line)
    {
        if (_pool.SpawnedList.Contains(line))
            _pool.Put(line);
    }
}
