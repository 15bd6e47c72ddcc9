/*
 * Checks what a new version means to the player: a suggested or required update at launch, and a
 * gift after updating. The update tests go through LaunchRequiring, which plants the demanded
 * version in the saved statistics before the game starts and puts a recording Browser in place of
 * the real link opener. The gift test instead saves an older version in the player's record and
 * changes the economy before starting.
 */
using Veltrin.Platform.Links;
using static Marrowick.Tests.ProgressTests.Saved;

namespace Marrowick.Tests.ProgressTests;

public sealed class AppVersionTests
{
    [Fact]
    public void A_suggested_update_holds_the_start_until_it_is_put_off()
    {
        using var game = LaunchRequiring("MinVersion", new Browser());

        Assert.Contains("1.10", game.Driver.TextOf("Description"));
        // The game must be held back while the question is open, and LaterButton alone must
        // release it.
        Assert.False(game.IsPlayable);
        game.Driver.Click("LaterButton");
        game.RunUntil(() => game.IsPlayable);
    }

    [Fact]
    public void A_required_update_leads_only_to_the_store()
    {
        var browser = new Browser();
        using var game = LaunchRequiring("BlockVersion", browser);

        Assert.False(game.Driver.IsShown("LaterButton"));
        // Neither Escape nor a click elsewhere may dismiss the window. They come before
        // StoreButton, which can only be clicked if the window survived both.
        game.Driver.PressKey(Key.Escape);
        game.Driver.ClickAt(Vector2.One);
        game.Driver.Click("StoreButton");
        game.Run(seconds: 2);

        Assert.Equal(["https://example.org/marrowick"], browser.Opened);
        Assert.False(game.IsPlayable);
    }

    [Fact]
    public void A_store_page_that_will_not_open_is_told_as_an_error_over_the_update()
    {
        using var game = LaunchRequiring("BlockVersion", new Browser { Opens = false });

        game.Driver.Click("StoreButton");
        game.Run(seconds: 1);
        Assert.Contains(Lang.Get("NewVersion.NoStorePage", ESheet.Interface), game.Driver.TextOf("ErrorWindow"));

        // The error lies over the update window, so its button must be reachable first. Once it is
        // closed the update window must answer again and still hold the game.
        Assert.True(game.Driver.CanClick("ErrorWindow/OkButton"));
        game.Driver.Click("ErrorWindow/OkButton");
        game.Run(seconds: 1);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.ErrorWindow));
        Assert.True(game.Driver.CanClick("StoreButton"));
        Assert.False(game.IsPlayable);
    }

    /// <summary>
    /// The running version is 1.0.0. A gift is due when the previous version is below the rewarded
    /// one and the running version has reached it: 0.90 to 0.95 or 1.0 qualifies, 0.95 was already
    /// there, and 1.1 is still ahead.
    /// </summary>
    [Theory]
    [InlineData("0.90", "0.95", true)]
    [InlineData("0.90", "1.0", true)]
    [InlineData("0.95", "0.95", false)]
    [InlineData("0.90", "1.1", false)]
    [InlineData("0.90", "", false)]
    public void Updating_across_the_rewarded_version_is_thanked_once(string previous, string rewarded, bool isThanked)
    {
        using var game = GameWith(new PlayerProgressData { LastAppVersion = previous });
        // Must be set before Start, since the rewarded version is read from the economy that this
        // start loads.
        game.Options = game.Options with { Prepare = () => SetRewardedVersion(rewarded) };
        game.Start();
        game.Run(seconds: 4);

        Assert.Equal(isThanked, game.Driver.IsShown("ThankYouRewardWindow/ClaimButton"));
        if (isThanked)
        {
            Assert.Contains("1.0.0", game.Driver.TextOf("ThankYouRewardWindow"));
            game.Driver.Click("ClaimButton");
            // The constant is held as text, so the gems are turned into text to compare. The
            // record began with none, so the balance is the gift itself.
            Assert.Equal(Get.GlobalEconomy.GetGameConstantValue("NewVersionReward"), $"{Current.HardCurrency}");
        }

        // Asked in each case, thanked or not: a second start must not bring the gift.
        game.Restart();
        game.Run(seconds: 4);
        Assert.False(game.Driver.IsShown("ThankYouRewardWindow/ClaimButton"));
    }

    /// <summary>
    /// Inserted at the front, so that a search from the start of the list meets this entry before
    /// any other with the same Id.
    /// </summary>
    private static void SetRewardedVersion(string version) =>
        AssetCatalog.Load<GlobalEconomy>("GroupA/GlobalEconomy")!.GameConstants
            .Insert(0, new() { Id = "NextVersionReward", Value = version });

    /// <summary>
    /// The key decides which demand is made, MinVersion to suggest or BlockVersion to require. The
    /// version 1.10 lies above the running 1.0.0. The statistics must be saved before Launch, which
    /// reads them. The caller disposes of the game.
    /// </summary>
    private static TestGame LaunchRequiring(string key, Browser browser)
    {
        var game = new TestGame(new SessionOptions { Platform = desktop => desktop with { Links = browser } });
        Utils.Save(game.FileIn("generalStatistic"), new GeneralStatistic { GameConfigs = { [key] = "1.10" } });
        game.Configured(new() { StorePage = "https://example.org/marrowick" }).Launch();
        game.Run(seconds: 2);
        return game;
    }

    private sealed class Browser : ILinkOpener
    {
        public List<string?> Opened { get; } = [];

        public bool Opens { get; init; } = true;

        public bool Open(string? address)
        {
            // Noted before the result is given, so an attempt that fails is recorded too.
            Opened.Add(address);
            return Opens;
        }
    }
}
