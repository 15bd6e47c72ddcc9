using System.Text;
using System.Text.RegularExpressions;

namespace Marrowick.Tools.Check;

/// <summary>
/// Every text is a sound format; every offered language has the English keys with the same placeholders and markup; and
/// every key that the game's code or windows ask for is in the English sheets.
/// </summary>
public sealed partial class TextRules : IContentRule
{
    private const string TimeToken = "{TIME}";

    public void Check(ContentReport report)
    {
        foreach (var language in Lang.LanguageFilter)
        {
            var names = ContentFile.NamesIn($"texts/{language}").ToList();
            if (!report.Require(Lang.Ships(language), $"texts/{language}", "", "the language is offered but has no texts"))
                continue;

            foreach (var name in names.Except(Lang.Settings.SheetTitles))
                report.Fault($"texts/{language}/{name}.yaml", name, "no such sheet is listed in LocalizationSettings.yaml");

            foreach (var title in Lang.Settings.SheetTitles)
                report.Try(() => CheckSheet(report, language, title));
        }

        CheckKeysInCode(report);
        CheckShownLabels(report);
    }

    /// <summary>A placeholder that the game fills in, or markup that the labels draw.</summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|\{TIME\}|<sprite=\d+>|<VERSION>|<value>|<location>|</?(?:b|i|u|s|br|color|size|link)(?:=[^>]*)?>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// A key written out where the code looks a text up: <c>Text("Key")</c>, <c>Lang.Get("Key", ESheet.Sheet)</c>,
    /// <c>new LocalizationPair(flag ? "One" : "Other", ESheet.Sheet)</c> and the like.
    /// </summary>
    [GeneratedRegex("""(?:(?<call>Lang\.(?:Get|Format|Has)|(?<![\w.])Text|new LocalizationPair)\(|(?<call>new LocalizedText)\([^,()"]+,)\s*(?:[^"(),;]*\?\s*)?"(?<key>[\w.\-]+)"(?:\s*:\s*"(?<other>[\w.\-]+)")?\s*(?:,\s*ESheet\.(?<sheet>\w+)\s*)?[,)]""")]
    private static partial Regex KeyInCode();

    private static void CheckSheet(ContentReport report, LanguageCode language, string title)
    {
        var file = $"texts/{language}/{title}.yaml";
        var (english, sheet) = (Sheet(LanguageCode.EN, title), Sheet(language, title));
        foreach (var key in english.Keys.Except(sheet.Keys))
            report.Fault(file, key, "the text is missing");

        foreach (var (key, text) in sheet)
        {
            report.Require(IsFormat(text), file, key, "a brace is neither a placeholder such as {0} nor doubled");
            if (!report.Require(english.TryGetValue(key, out var original), file, key, "the English sheet has no such key"))
                continue;

            var (wanted, found) = (PlaceholdersOf(original!), PlaceholdersOf(text));
            if (!found.SetEquals(wanted))
            {
                report.Fault(file, key,
                    $"the placeholders differ from the English ones: {Listed(found.Except(wanted))} in place of {Listed(wanted.Except(found))}");
            }
        }
    }

    /// <summary>Every key that the code spells out has its English text.</summary>
    private static void CheckKeysInCode(ContentReport report)
    {
        if (SourceFolder() is not { } source)
        {
            report.Fault("src", "", "the game's code was not found next to the tools, so its keys cannot be checked");
            return;
        }

        foreach (var file in Directory.EnumerateFiles(source.FullName, "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            foreach (Match match in KeyInCode().Matches(code))
            {
                // A lookup by name alone is written with the sheet; only the widgets' texts default to the interface.
                var named = match.Groups["sheet"].Success;
                if (!named && match.Groups["call"].Value.StartsWith("Lang.", StringComparison.Ordinal))
                    continue;

                var sheet = named ? match.Groups["sheet"].Value : nameof(ESheet.Interface);
                if (!Enum.TryParse<ESheet>(sheet, out var parsed))
                    continue;

                var line = code.AsSpan(0, match.Index).Count('\n') + 1;
                var where = $"{Path.GetRelativePath(source.Parent!.FullName, file).Replace('\\', '/')}:{line}";
                foreach (var key in match.Groups["key"].Captures.Concat(match.Groups["other"].Captures).Select(capture => capture.Value))
                    report.Require(HasEnglish(key, parsed), $"texts/EN/{sheet}.yaml", key, $"{where} asks for this text");
            }
        }
    }

    /// <summary>No label of the loaded windows and scenes, shown or not, is waiting for a text that no sheet has.</summary>
    private static void CheckShownLabels(ContentReport report)
    {
        foreach (var label in Stage.Root.GetAllInChildren<Label>(includeInactive: true))
        {
            var marks = label.Text.Split(Lang.MissingMark);
            if (marks.Length >= 3)
                report.Fault(label.Node.Path, marks[1], "the label asks for a text that no sheet has");
        }
    }

    private static bool HasEnglish(string key, ESheet sheet) =>
        Sheet(LanguageCode.EN, sheet.ToString()).ContainsKey(key) || Sheet(LanguageCode.EN, Lang.Settings.PredefSheetTitle).ContainsKey(key);

    /// <summary>The code sits beside the tools when they run from the repository: <c>src</c> in a folder above them.</summary>
    private static DirectoryInfo? SourceFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var source = new DirectoryInfo(Path.Combine(folder.FullName, "src"));
            if (Directory.Exists(Path.Combine(source.FullName, "Marrowick.Game")))
                return source;
        }

        return null;
    }

    private static LanguageAsset Sheet(LanguageCode language, string title) =>
        AssetCatalog.Load<LanguageAsset>(LanguageAsset.PathOf(language, title)) ?? [];

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static string Listed(IEnumerable<string> tokens) => tokens.Any() ? string.Join(" ", tokens) : "nothing";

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
