using System.Globalization;

namespace Localization;

/// <summary>Something that shows texts and fetches them again when the language changes.</summary>
public interface ILocalizable
{
    void Localize();
}

/// <summary>The texts of the current language. The language is chosen at first use and remembered on the device.</summary>
public static class Lang
{
    /// <summary>Frames the key of a text that no sheet has.</summary>
    public const string MissingMark = "#!#";

    public const string PreferenceKey = "last_lang";

    private static readonly HashSet<ILocalizable> Localizables = [];
    private static Dictionary<string, LanguageAsset> _sheets = [];
    private static LanguageCode _language;
    private static PluralisationForms? _pluralForms;
    private static NumberFormatInfo? _numbers;

    static Lang() => Runtime.ResetOnShutdown(() =>
    {
        Localizables.Clear();
        (_sheets, _language, _pluralForms, _numbers, OnSuccessSwitch) = ([], LanguageCode.N, null, null, null);
    });

    public static event Action? OnSuccessSwitch;

    /// <summary>The offered languages, in the order they are shown.</summary>
    public static IReadOnlyList<LanguageCode> LanguageFilter { get; } =
    [
        LanguageCode.EN, LanguageCode.DE, LanguageCode.FR, LanguageCode.IT, LanguageCode.ES,
        LanguageCode.PL, LanguageCode.PT_BR, LanguageCode.RU, LanguageCode.KO,
    ];

    public static LocalizationSettings Settings => AssetCatalog.Load<LocalizationSettings>(LocalizationSettings.AssetPath)
        ?? throw new InvalidOperationException($"The asset {LocalizationSettings.AssetPath} is missing.");

    public static LanguageCode CurrLanguage
    {
        get
        {
            EnsureLanguage();
            return _language;
        }
    }

    public static PluralisationForms CurrPlForm => _pluralForms ??= new PluralisationForms();

    /// <summary>
    /// How the current language writes a number for the player: with its own decimal mark, whatever the machine is set
    /// to. Thousands keep the commas that the game writes them with everywhere, so give decimals no thousands.
    /// </summary>
    public static NumberFormatInfo Numbers => _numbers ??= NumbersWith(Get("decimal_mark", Settings.PredefSheetTitle));

    /// <summary>The loaded sheets by title.</summary>
    public static IReadOnlyDictionary<string, LanguageAsset> CurrEntrySheets
    {
        get
        {
            EnsureLanguage();
            return _sheets;
        }
    }

    /// <summary>A text; when neither its sheet nor the predefined one has it, the key framed by <see cref="MissingMark"/>.</summary>
    public static string Get(string key, ESheet sheet) => Get(key, sheet.ToString());

    /// <inheritdoc cref="Get(string, ESheet)"/>
    public static string Get(string key, string sheetTitle) =>
        Find(key, sheetTitle) ?? Find(key, Settings.PredefSheetTitle) ?? MissingMark + key + MissingMark;

    /// <summary>A text with its placeholders filled; a number given as it is takes the language's decimal mark.</summary>
    public static string Format(string key, ESheet sheet, params object?[] arguments) =>
        string.Format(Numbers, Get(key, sheet), arguments);

    public static bool Has(string key, ESheet sheet) => Find(key, sheet.ToString()) is not null;

    /// <summary>Whether a language is offered: listed, and with its texts shipped, so that nobody reads keys in place of words.</summary>
    public static bool IsLanguageAvailable(LanguageCode code) => LanguageFilter.Contains(code) && Ships(code);

    /// <summary>The languages that can be chosen, in the order of <see cref="LanguageFilter"/>.</summary>
    public static IReadOnlyList<LanguageCode> OfferedLanguages => [.. LanguageFilter.Where(IsLanguageAvailable)];

    /// <summary>Whether any sheet of the language is shipped.</summary>
    public static bool Ships(LanguageCode code) =>
        Settings.SheetTitles.Any(title => AssetCatalog.Load<LanguageAsset>(LanguageAsset.PathOf(code, title)) is not null);

    /// <summary>The language of a code in any case; English for a code that names none.</summary>
    public static LanguageCode GetLanguageEnum(string langCode) =>
        Enum.GetValues<LanguageCode>().FirstOrDefault(code => code.ToString() == langCode.ToUpperInvariant(), LanguageCode.EN);

    /// <summary>Changes the language; false when it is not offered, or is the current one and not to be loaded again.</summary>
    public static bool SwitchLanguage(LanguageCode code, bool ignoreCurrent = false)
    {
        if ((code == CurrLanguage && !ignoreCurrent) || !IsLanguageAvailable(code))
            return false;

        DoSwitch(code);
        return true;
    }

    /// <summary>Has an object localized now and after every change of language.</summary>
    public static void AddLocalizable(ILocalizable item)
    {
        EnsureLanguage();
        Localizables.Add(item);
        item.Localize();
    }

    public static void RemoveLocalizable(ILocalizable item) => Localizables.Remove(item);

    private static NumberFormatInfo NumbersWith(string decimalMark)
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        if (decimalMark is { Length: > 0 } && !decimalMark.StartsWith(MissingMark, StringComparison.Ordinal))
            (numbers.NumberDecimalSeparator, numbers.PercentDecimalSeparator, numbers.CurrencyDecimalSeparator) = (decimalMark, decimalMark, decimalMark);

        return NumberFormatInfo.ReadOnly(numbers);
    }

    private static string? Find(string key, string sheetTitle) =>
        CurrEntrySheets.TryGetValue(sheetTitle, out var sheet) && sheet.TryGetValue(key, out var text) ? text : null;

    private static void EnsureLanguage()
    {
        if (_language == LanguageCode.N)
            DoSwitch(StartLanguage());
    }

    private static LanguageCode StartLanguage()
    {
        if (Preferences.GetString(PreferenceKey) is { Length: > 0 } stored && IsLanguageAvailable(GetLanguageEnum(stored)))
            return GetLanguageEnum(stored);

        var system = LocalizationUtils.LanguageNameToCode(Application.SystemLanguage);
        if (Settings.UseSystemLanguagePerDefault && IsLanguageAvailable(system))
            return system;

        return IsLanguageAvailable(Settings.DefaultLangCode) ? Settings.DefaultLangCode : LanguageFilter[0];
    }

    private static void DoSwitch(LanguageCode code)
    {
        Log.Info($"Language.DoSwitch: {code}");
        Preferences.SetString(PreferenceKey, code.ToString());
        _language = code;
        (_sheets, _pluralForms, _numbers) = ([], null, null);
        foreach (var title in Settings.SheetTitles)
        {
            if (AssetCatalog.Load<LanguageAsset>(LanguageAsset.PathOf(code, title)) is { } sheet)
                _sheets[title] = sheet;
        }

        foreach (var item in Localizables.ToArray())
            item.Localize();

        OnSuccessSwitch?.Invoke();
    }
}
