using System.Runtime.CompilerServices;

namespace Marrowick.Core;

/// <summary>Binds labels whose text is chosen in code, and fills them again when the language is changed through it.</summary>
public sealed class LocalizationUtils
{
    // Weak, so that the labels of a location that was left are not kept until the next change of language.
    private readonly ConditionalWeakTable<Label, LocalizationPair> _bindings = [];

    public static void ApplyText(Label label, LocalizationPair pair) => label.Text = pair.ToString();

    /// <summary>Binds a label, in place of its earlier binding; with <paramref name="forceUpdate"/> it is filled at once.</summary>
    public void SetLocalizeText(Label label, LocalizationPair pair, bool forceUpdate = true)
    {
        _bindings.AddOrUpdate(label, pair);
        if (forceUpdate)
            ApplyText(label, pair);
    }

    public void RemoveLocalizeText(Label label) => _bindings.Remove(label);

    public void SetLanguage(LanguageCode code)
    {
        Lang.SwitchLanguage(code);
        UpdateElements();
    }

    /// <summary>Steps through the offered languages; past either end it lands on the other end.</summary>
    public void SwitchLanguage(int value)
    {
        var offered = Lang.OfferedLanguages;
        var index = offered.ToList().IndexOf(Lang.CurrLanguage) + value;
        SetLanguage(index >= offered.Count ? offered[0] : index < 0 ? offered[^1] : offered[index]);
    }

    public void UpdateElements()
    {
        foreach (var (label, pair) in _bindings.ToArray())
        {
            if (label.IsDestroyed)
                _bindings.Remove(label);
            else
                ApplyText(label, pair);
        }
    }
}

/// <summary>The short way to bind a label.</summary>
public static class LabelLocalization
{
    /// <summary>Shows a text now and in every later language.</summary>
    public static void Localize(this Label label, LocalizationPair pair) => Get.LocalizationUtils.SetLocalizeText(label, pair);

    /// <inheritdoc cref="Localize(Label, LocalizationPair)"/>
    public static void Localize(this Label label, string key, ESheet sheet, params object?[] arguments) =>
        label.Localize(new LocalizationPair(key, sheet, arguments.Length == 0 ? null : arguments));
}
