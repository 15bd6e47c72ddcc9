using System.Text.RegularExpressions;

namespace Localization;

/// <summary>The plural forms of a language: one expression each, tried in order on the digits of a number.</summary>
public sealed class PluralisationForms
{
    private readonly Regex[] _forms = [.. Lang.Get("plural_forms", "common").Split(';').Select(pattern => new Regex(pattern))];

    /// <summary>The key with the index of the first form that fits; past the last form when none does.</summary>
    public string GetPluralizedKey(string key, string number) => $"{key}.pf{_forms.TakeWhile(form => !form.IsMatch(number)).Count()}";
}

/// <summary>Language rules that need no state of their own.</summary>
public static class LocalizationUtils
{
    /// <summary>The offered language of a two-letter language name: none for the invariant one, English for one not offered.</summary>
    public static LanguageCode LanguageNameToCode(string systemLanguage) => systemLanguage switch
    {
        "" or "iv" => LanguageCode.N,
        "pt" => LanguageCode.PT_BR,
        _ => Lang.GetLanguageEnum(systemLanguage),
    };

    public static string GetPluralized(string key, string sheetTitle, int numeral) =>
        Lang.Get(Lang.CurrPlForm.GetPluralizedKey(key, numeral.ToString(System.Globalization.CultureInfo.InvariantCulture)), sheetTitle);
}
