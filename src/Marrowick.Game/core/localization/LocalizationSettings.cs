namespace Localization;

/// <summary>Which sheets there are and how the first language is chosen.</summary>
public sealed class LocalizationSettings
{
    public const string AssetPath = "Languages/LocalizationSettings";

    /// <summary>The sheets that are loaded for every language.</summary>
    public List<string> SheetTitles { get; init; } = [];

    public bool UseSystemLanguagePerDefault { get; init; } = true;

    public LanguageCode DefaultLangCode { get; init; } = LanguageCode.EN;

    /// <summary>The sheet that is asked for a key which the wanted sheet lacks.</summary>
    public string PredefSheetTitle { get; init; } = "Predef";
}

/// <summary>One sheet of one language: its texts by key.</summary>
public sealed class LanguageAsset : SerializableDictionary<string, string>
{
    public static string PathOf(LanguageCode language, string sheetTitle) => $"Localization/{language}_{sheetTitle}";
}
