using System.Text;
using System.Text.RegularExpressions;

namespace Marrowick.Tools.Check;

/// <summary>Every text is a sound format, and every language has the English keys with the same placeholders and pictures.</summary>
public sealed partial class TextRules : IContentRule
{
    public void Check(ContentReport report)
    {
        // TODO(#12): require every offered language.
        foreach (var language in Lang.LanguageFilter.Where(language => ContentFile.NamesIn($"texts/{language}").Any()))
        {
            foreach (var name in ContentFile.NamesIn($"texts/{language}").Except(Lang.Settings.SheetTitles))
                report.Fault($"texts/{language}/{name}.yaml", name, "no such sheet is listed in LocalizationSettings.yaml");

            foreach (var title in Lang.Settings.SheetTitles)
                report.Try(() => CheckSheet(report, language, title));
        }
    }

    [GeneratedRegex(@"\{\d+[^}]*\}|\{TIME\}|<sprite=\d+>|<VERSION>|<link=[^>]*>")]
    private static partial Regex Placeholder();

    private static void CheckSheet(ContentReport report, LanguageCode language, string title)
    {
        var file = $"texts/{language}/{title}.yaml";
        var (english, sheet) = (Sheet(LanguageCode.EN, title), Sheet(language, title));
        foreach (var key in english.Keys.Except(sheet.Keys))
            report.Fault(file, key, "the text is missing");

        foreach (var (key, text) in sheet)
        {
            report.Require(IsFormat(text), file, key, "a brace is neither a placeholder such as {0} nor doubled");
            if (report.Require(english.TryGetValue(key, out var original), file, key, "the English sheet has no such key"))
                report.Require(PlaceholdersOf(text).SetEquals(PlaceholdersOf(original!)), file, key, "the placeholders differ from the English ones");
        }
    }

    private const string TimeToken = "{TIME}";

    private static LanguageAsset Sheet(LanguageCode language, string title) =>
        AssetCatalog.Load<LanguageAsset>(LanguageAsset.PathOf(language, title)) ?? [];

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static bool IsFormat(string text)
    {
        try
        {
            // The shop's countdowns put their time in by name.
            CompositeFormat.Parse(text.Replace(TimeToken, "", StringComparison.Ordinal));
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
