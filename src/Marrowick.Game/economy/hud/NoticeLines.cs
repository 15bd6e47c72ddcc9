namespace Marrowick.Economy;

/// <summary>
/// Pooled lines of one look, each of which opens, stays so many seconds and goes again. A line may stand for a key, so
/// that what comes for that key while it is up is told there rather than stacked beneath it.
/// </summary>
internal sealed class NoticeLines
{
    private readonly UIPool<InfoLineWidget> _pool;
    private readonly Dictionary<string, InfoLineWidget> _keyed = [];

    public NoticeLines(Node root, Func<InfoLineWidget> buildLine, float seconds)
    {
        _pool = new UIPool<InfoLineWidget>(root, new Template<InfoLineWidget>("Notice", buildLine), line =>
        {
            line.OnEndOpen += () => line.After(seconds, () =>
            {
                Forget(line);
                line.Close();
            });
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
    public InfoLineWidget Show(string text, float stagger = 0) => Show(text, stagger, key: null);

    /// <summary>Gives the text to the line of the key while that one is up and staying, or opens one for it.</summary>
    public InfoLineWidget Show(string text, float stagger, string? key)
    {
        if (key is not null && _keyed.TryGetValue(key, out var up))
        {
            up.SetText(text);
            return up;
        }

        var line = _pool.Get(open: false);
        line.SetText(text);
        line.AnimationContainer?.SetDelay(UITransitionTrigger.Open, stagger * _pool.SpawnedList.Count);
        line.Open();
        if (key is not null)
            _keyed[key] = line;

        return line;
    }

    /// <summary>Whether a line of the key is up and staying, which the next text of the key would go to.</summary>
    public bool IsUp(string key) => _keyed.ContainsKey(key);

    public void ReleaseAll()
    {
        if (_pool.SpawnedList.Count == 0)
            return;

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
        Forget(line);
        if (_pool.SpawnedList.Contains(line))
            _pool.Put(line);
    }

    private void Forget(InfoLineWidget line)
    {
        foreach (var (key, keyed) in _keyed)
        {
            if (keyed == line)
                _keyed.Remove(key);
        }
    }
}
