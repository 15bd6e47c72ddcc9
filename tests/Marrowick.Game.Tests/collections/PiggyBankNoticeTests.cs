namespace Marrowick.Tests.CollectionsTests;

public sealed class PiggyBankNoticeTests
{
    /// <summary>
    /// Coins drop into the bank and the HUD says so. For as long as the note can be seen at all, coming and going,
    /// its words are drawn at no less than the theme's smallest size, and it does go again.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_note_that_coins_went_into_the_bank_is_never_drawn_too_small_to_read(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        var currencies = Get.Service<CurrencySystem>();
        currencies.ModifyCurrencyUntracked(CurrencyType.Soft, 100);
        Assert.True(currencies.TryWasteCurrency(CurrencyType.Soft, 100, "Upgrade"));

        var note = game.Driver.Find(nameof(PiggyBankNotifyWidget));
        var look = note.Get<CanvasGroup>()!;
        var (seen, fullySeen) = (0, false);
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            var drawn = HitTest.ScreenRect(note);
            if (look.Alpha <= 0 || drawn.Height < 1 || !note.ActiveInHierarchy)
                continue;

            seen++;
            fullySeen |= look.Alpha >= 1;
            var words = note.GetAllInChildren<Label>().Single(label => label.RectNode.ActiveInHierarchy);
            var size = words.FittedFontSize * drawn.Height / (note.Size.Y * CanvasRoot.ScaleFactor);
            Assert.True(size >= Theme.Fonts.Caption, $"\"{words.PlainText}\" is drawn at {size} in frame {frame}.");
        }

        Assert.True(seen > 0 && fullySeen, "The note never showed.");
        Assert.True(look.Alpha <= 0 || HitTest.ScreenRect(note).Height < 1, "The note stays.");
    }
}
