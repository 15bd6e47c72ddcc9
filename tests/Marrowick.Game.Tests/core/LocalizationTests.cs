/*
 * Checks which language the game starts in, how texts are looked up, and how numbers, durations
 * and prices are written. The language test stores a preference before the launch; the others boot
 * a game and then register sheets, switch the language or call the formatters. DecimalComma is
 * created before the game and so is disposed after it, which keeps the comma culture in force for
 * the game's whole life and exposes formatting that leans on the machine.
 */
namespace Marrowick.Tests.CoreTests;

public sealed class LocalizationTests
{
    /// <summary>
    /// A system language without a translation, such as ja, falls back to EN. A stored name that is
    /// no language also gives EN and not the system's DE.
    /// </summary>
    [Theory]
    [InlineData("de", null, LanguageCode.DE)]
    [InlineData("pt", null, LanguageCode.PT_BR)]
    [InlineData("ja", null, LanguageCode.EN)]
    [InlineData("de", "KO", LanguageCode.KO)]
    [InlineData("de", "Elvish", LanguageCode.EN)]
    public void The_stored_language_wins_over_the_systems(string system, string? stored, LanguageCode expected)
    {
        using var game = new TestGame(new() { SystemLanguage = system, Prepare = () => Preferences.SetString("last_lang", stored ?? "") });
        game.Launch();

        Assert.Equal(expected, Lang.CurrLanguage);
        // The choice is written back, so a stored "Elvish" is replaced by EN.
        Assert.Equal(expected.ToString(), Preferences.GetString("last_lang"));
    }

    [Fact]
    public void Labels_follow_the_language_and_lookups_fall_back()
    {
        using var culture = new DecimalComma();
        using var game = TestGame.Boot();
        Sheet(LanguageCode.KO, "Pets", new() { ["Cat"] = "고양이", ["Cats"] = "고양이 {0}", ["Cats.pf1"] = "many" });
        // The place of the matching pattern picks the plural key. 3 does not match ^1$ at place 0
        // but matches ^[2-4]$ at place 1, so Cats.pf1 is read, which gives "many".
        Sheet(LanguageCode.KO, "Predef", new() { ["Dog"] = "개", ["plural_forms"] = "^1$;^[2-4]$" });
        var (fixedLabel, boundLabel) = (NewLabel(), NewLabel());
        // Both labels are made before the switch, so they can only get their Korean texts by
        // following the language.
        fixedLabel.Node.Add(new LocalizedText(fixedLabel, "Cat", ESheet.Pets));
        boundLabel.Localize(new LocalizationPair("Cats", ESheet.Pets, [1.5f]) { Pattern = "[{0}]" });

        Get.LocalizationUtils.SwitchLanguage(-1);

        Assert.Equal(("고양이", "[고양이 1.5]"), (fixedLabel.Text, boundLabel.Text));
        // Dog is missing from Pets and found in Predef; Cow is in neither, so its key comes back
        // between marks.
        Assert.Equal(("개", "#!#Cow#!#"), (Lang.Get("Dog", ESheet.Pets), Lang.Get("Cow", ESheet.Pets)));
        Assert.Equal("many", Localization.LocalizationUtils.GetPluralized("Cats", "Pets", 3));
    }

    [Fact]
    public void Durations_and_large_numbers_read_the_same_under_a_decimal_comma()
    {
        using var culture = new DecimalComma();
        using var game = TestGame.Boot();
        int[] seconds = [86400, 11220, 3599, 45, -5];

        // Two units, the second padded and kept even at zero: 11220 seconds are 3 hours and 7
        // minutes, and a full day still shows 00h. Below a minute only the seconds remain.
        Assert.Equal(
            ["1d 00h", "03h 07m", "59m 59s", "45s", "-05s"],
            seconds.Select(count => TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(count))));
        // The text form does not pad and drops a second unit of zero: 7200 is just 2h, while
        // 104400, which is 29 hours, becomes 1d 5h.
        Assert.Equal(
            ["1d", "1d 5h", "2h", "5h 17m", "45m", "3m 7s", "45s"],
            new[] { 86400, 104400, 7200, 19020, 2700, 187, 45 }
                .Select(count => TimeSpanUtils.TimeSpanToTextLocalized(TimeSpan.FromSeconds(count))));
        // The second number is the count of decimals. Three billion does not fit in an int, so it
        // checks that longs come through whole.
        Assert.Equal(
            ["-1,234", "999.00", "3,000,000,000"],
            new[] { (-1234L, 0), (999L, 2), (3_000_000_000L, 0) }
                .Select(number => StringUtils.GetNumberWithCommas(number.Item1, number.Item2)));
    }

    [Theory]
    [InlineData(LanguageCode.EN, "12.30", "Rated 2.5", "19.99 USD")]
    [InlineData(LanguageCode.DE, "12,30", "Bewertet mit 2,5", "19,99 USD")]
    [InlineData(LanguageCode.KO, "12.30", "평점 2.5", "19.99 USD")]
    public void Decimals_take_the_languages_mark_whatever_the_machine_writes(LanguageCode language, string stat, string rating, string price)
    {
        using var culture = new DecimalComma();
        using var game = TestGame.Boot();
        Lang.SwitchLanguage(language);

        // Of 12.34 only the tenths survive, though two places are written; a whole number gets no
        // decimals.
        Assert.Equal((stat, "7"), (UIFormattingUtil.FormatStatValue(12.34f), UIFormattingUtil.FormatStatValue(7)));
        Assert.Equal(rating, Lang.Format("NewStar.RatingText", ESheet.Interface, 2.5f));
        // The comma between thousands stays the same in all three languages, German included.
        Assert.Equal("1,234", StringUtils.GetNumberWithCommas(1234));
        // The store's prices are written anew when the language changes.
        Assert.Equal(price, Get.ViewVars.IapItems.Value.Single(item => item.StoreId == "gems_chest").LocalizePrice);
    }

    private static Label NewLabel() => Stage.Root.Add(new RectNode()).Add(new Label());

    private static void Sheet(LanguageCode language, string title, LanguageAsset texts) =>
        AssetCatalog.Register(LanguageAsset.PathOf(language, title), texts);
}
