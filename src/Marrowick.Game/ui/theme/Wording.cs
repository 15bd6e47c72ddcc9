namespace Marrowick.UI;

/// <summary>What a widget is built to say: a text of the sheets, which follows the language, or a plain string.</summary>
public readonly struct Wording
{
    private readonly string? _plain;
    private readonly LocalizationPair? _pair;

    private Wording(string? plain, LocalizationPair? pair) => (_plain, _pair) = (plain, pair);

    /// <summary>A name for the node that says it: the last part of the key, or the string itself.</summary>
    public string Name => _pair?.Key.Split('.')[^1] ?? _plain ?? "";

    public static implicit operator Wording(string plain) => new(plain, null);

    public static implicit operator Wording(LocalizationPair pair) => new(null, pair);

    /// <summary>A text of the sheets. Every layout has this in scope.</summary>
    public static LocalizationPair Text(string key, ESheet sheet = ESheet.Interface) => new(key, sheet);

    /// <summary>Fills a label now, so that it can be measured while hidden, and again whenever the language changes.</summary>
    public void ApplyTo(Label label)
    {
        label.Text = _pair?.ToString() ?? _plain ?? "";
        if (_pair is { SubArray: null, Pattern: "{0}" })
            label.Node.Add(new LocalizedText(label, _pair.Key, _pair.ESheet));
        else if (_pair is not null)
            label.Localize(_pair);
    }
}
