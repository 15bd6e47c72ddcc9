namespace Marrowick.Tools.Check;

/// <summary>Every attribution report has a token of its own, and every language its name.</summary>
public sealed class ServicesRules : IContentRule
{
    public void Check(ContentReport report)
    {
        const string File = AttributionTokens.AssetPath + ".yaml";
        report.RequireUnique(AttributionTokens.Asset.Values, File, "tokens");
        foreach (var name in Enum.GetValues<AttributionEventConstant>())
        {
            var token = AttributionTokens.Asset.GetValueOrDefault(name, "");
            var isSound = token.Length == 6 && token.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c));
            report.Require(isSound, File, name.ToString(), "expected six lower-case letters and digits");
        }

        foreach (var language in Lang.LanguageFilter)
            report.RequireText($"Language.{language}", ESheet.Common);
    }
}
