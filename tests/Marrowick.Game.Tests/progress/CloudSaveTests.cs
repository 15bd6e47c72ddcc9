/*
 * Checks how a game is kept in step with a copy in a cloud folder, and which questions the player
 * is asked when the two differ. The constructor has the home computer upload a first game, so
 * nearly every test begins with 111 gems in the cloud. A test then starts a computer with Play,
 * compares it with the cloud through Synchronise and settles the question with Answer. The helpers
 * read the state of the running game, so one computer must be closed before the next is started.
 */
using System.Text.Json.Nodes;
using static Marrowick.Tests.ProgressTests.Saved;

namespace Marrowick.Tests.ProgressTests;

/// <summary>Two computers take turns with one cloud folder. Each game is known by its gems.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private const int HomeGems = 111;
    private const int AwayGems = 222;

    private readonly string _root = Directory.CreateTempSubdirectory("marrowick-cloud-").FullName;

    public CloudSaveTests()
    {
        // The folder must exist before the first game starts, since it is where the upload goes.
        // Each test gets an instance, and so a root folder, of its own.
        Directory.CreateDirectory(CloudFolder);
        using var home = Play("home", HomeGems);
        Synchronise(home);
    }

    private static bool IsConnected => Get.ViewVars.IsConnectToCloud.Value;

    private static float Gems => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard);

    /// <summary>
    /// Shared by the computers, whose own data folders lie beside it under the same root.
    /// </summary>
    private string CloudFolder => Path.Combine(_root, "cloud");

    private string CloudFile => Path.Combine(CloudFolder, "cloud-save-player.json");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_computer_that_uploaded_last_goes_on_uploading_every_minute_without_a_question()
    {
        using var home = Play("home");
        Synchronise(home);
        // Changed after the synchronising, so only the upload that comes with the passing minute
        // can carry the 5 to the cloud.
        Current.HardCurrency = 5;

        home.Run(seconds: 60, frameSeconds: 0.1f);
        home.Await(() => CloudGems() == 5);

        Assert.False(IsAsking(home));
    }

    [Fact]
    public void Choosing_the_cloud_replaces_the_running_game_and_the_other_computer_is_then_asked_too()
    {
        using (var away = Play("away", AwayGems))
        {
            Synchronise(away);
            Assert.Contains($"{HomeGems}", away.Driver.TextOf("CloudSummary"));
            Assert.Contains($"{AwayGems}", away.Driver.TextOf("LocalSummary"));
            // Listening starts after the first synchronising, so the single load counted is the
            // one that the answer causes.
            var loads = TestGame.Listen<EventLocationLoaded>();

            Answer(away, "CloudButton");

            // The cloud's gems must be both in the running game and on disk, and the location
            // loaded must belong to the new record, not the replaced one.
            Assert.Equal((HomeGems, HomeGems), (Gems, away.OnDisk().HardCurrency));
            Assert.Same(Current.Locations["Location1"], Assert.Single(loads).Model);
        }

        // Home has the same gems as the cloud but is asked all the same, because the other
        // computer was the last to take the cloud game.
        using var home = Play("home");
        Synchronise(home);
        Assert.True(home.Driver.IsShown("CloudButton"));
    }

    [Fact]
    public void Choosing_this_computer_replaces_the_cloud()
    {
        using (var away = Play("away", AwayGems))
        {
            Synchronise(away);
            Answer(away, "LocalButton");
            Assert.Equal(AwayGems, Gems);
        }

        // Read once the game is closed, so an upload made on the way out is covered as well.
        Assert.Equal(AwayGems, CloudGems());
    }

    [Fact]
    public void Turning_off_asks_first_keeps_both_games_and_lasts_until_turned_on_again()
    {
        using var away = Play("away", AwayGems);
        Synchronise(away);
        Answer(away, "DisableButton");

        // The question stays open across the cloud's own loads, which would otherwise ask again behind it.
        away.Run(seconds: 61, frameSeconds: 0.1f);
        Assert.False(away.Driver.IsShown("CloudButton"));
        // Cancelling leads back to the first question, where DisableButton can be clicked again.
        Answer(away, "CancelButton");
        Answer(away, "DisableButton");
        Answer(away, "ConfirmButton");

        away.Restart();
        Synchronise(away);
        Assert.Equal((false, false), (IsConnected, IsAsking(away)));
        Assert.Equal((AwayGems, HomeGems), (Gems, CloudGems()));

        // A newly claimed star bonus is an occasion on which the game offers to turn the cloud
        // back on. Accepting must bring up the choice that was left open, since the two games
        // still differ.
        Current.Locations["Location1"].Stars = 1;
        ViewEventBus.Publish(new EventNewStarBonusClaimed());
        Answer(away, "EnableButton");
        away.Await(() => away.Driver.IsShown("CloudButton"));
        Assert.True(IsConnected);
    }

    [Fact]
    public void A_newcomer_is_handed_the_cloud_game_after_the_tutorial_and_asked_again_after_escaping()
    {
        using var away = Play("away", AwayGems);
        // Takes back the mark that Play sets, which makes this player a newcomer who must not be
        // asked yet.
        Current.CompletedTutorModules.Clear();
        Synchronise(away);
        Assert.False(IsAsking(away));

        var tutorial = ProgressSurfingService.StartTutorialModuleId!;
        Storage.Publish(new EventTutorialModuleChanged { CurrentModuleId = tutorial });
        Storage.Publish(new EventTutorialModuleCompleted { CompletedModuleId = tutorial });
        away.Await(() => away.Driver.CanClick("ConfirmButton"));
        // A newcomer has only ConfirmButton. Escape is the other way out: it keeps the local 222
        // gems and leaves the question for the next synchronising.
        Assert.False(away.Driver.IsShown("CancelButton"));
        away.Driver.PressKey(Key.Escape);
        away.Run(seconds: 1);
        Assert.Equal((false, AwayGems), (IsAsking(away), Gems));

        Synchronise(away);
        Answer(away, "ConfirmButton");
        Assert.Equal(HomeGems, Gems);
    }

    [Fact]
    public void Another_account_starts_afresh_only_when_the_player_says_so()
    {
        // The same computer and saved game under another account. Until the player confirms, the
        // 111 gems stay in play.
        using var home = Play("home", account: "guest");
        Synchronise(home);
        Assert.Equal(HomeGems, Gems);

        Answer(home, "ConfirmButton");

        // The new game belongs to the guest and has no gems, while the cloud still holds the first
        // player's copy.
        Assert.Equal((0, "guest", HomeGems), (Current.HardCurrency, Current.OwnerPlayerID, CloudGems()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("somebody")]
    public void A_cloud_text_that_cannot_be_decoded_costs_neither_copy(string? owner)
    {
        var damaged = EditCloud("Progress", "not a save");
        using (var away = Play("away", AwayGems))
        {
            // A record without an owner goes straight to the cloud copy. One that belongs to
            // somebody else raises the question of the other account first, and the damage only
            // shows after it is confirmed.
            Current.OwnerPlayerID = owner;
            Synchronise(away);
            if (owner is not null)
                Answer(away, "ConfirmButton");

            Assert.Equal((false, AwayGems), (IsAsking(away), Gems));
            away.ExpectError("Could not decode");
        }

        // Compared as whole text after the game has closed, so any upload over the damaged copy
        // would be noticed.
        Assert.Equal(damaged, File.ReadAllText(CloudFile));
    }

    [Fact]
    public void A_record_that_cannot_be_encoded_is_not_uploaded()
    {
        using (var home = Play("home"))
        {
            // Saving is switched off so that the impossible value 99 meets the upload and not the
            // local save. It is taken out again before the game closes.
            Storage.ToggleSaving(false);
            Current.SpecialOffers.Managers.Add((ManagerOfferType)99);
            Synchronise(home);
            Current.SpecialOffers.Managers.Clear();
            home.ExpectError("99 is no member");
        }

        Assert.Equal(HomeGems, CloudGems());
    }

    /// <summary>
    /// The running version is 1.0.0, so a copy from 1.1 is newer and keeps its 111 gems. The word
    /// "latest" is no version, so that copy is not held to be newer and is replaced by the local 5.
    /// </summary>
    [Theory]
    [InlineData("1.1", HomeGems)]
    [InlineData("latest", 5)]
    public void A_copy_from_a_newer_version_is_left_alone_after_one_notice(string version, float gemsInCloud)
    {
        EditCloud("AppVersion", version);
        using (var home = Play("home", gems: 5))
        {
            Synchronise(home);
            if (gemsInCloud == HomeGems)
                Answer(home, "LaterButton");

            // The notice must not come back in the same session.
            Synchronise(home);
            Assert.False(IsAsking(home));
        }

        Assert.Equal(gemsInCloud, CloudGems());
    }

    [Fact]
    public void Clearing_empties_the_cloud_and_keeps_the_game()
    {
        using (var home = Play("home"))
        {
            Synchronise(home);
            Get.Service<CloudStorageService>().ClearCloudSave();
            Assert.Equal((false, HomeGems), (IsConnected, Gems));
        }

        // Clearing leaves a file that can still be decoded, but with a record that has no gems.
        Assert.Equal(0, CloudGems());
    }

    /// <summary>
    /// Synchronise returns here too, so a load is reported as completed even when there is no cloud
    /// folder.
    /// </summary>
    [Fact]
    public void Without_a_folder_the_switch_is_off_and_explains_itself()
    {
        using var game = TestGame.Boot();
        Synchronise(game);
        Assert.Equal((false, false), (IsConnected, IsAsking(game)));

        ViewEventBus.Publish(new EventTryChangeSignInStatus());

        Assert.Contains("CloudFolder", game.Driver.TextOf("InfoWindow"));
    }

    /// <summary>
    /// Each kind of question has one of these buttons: ConfirmButton for a newcomer or another
    /// account, CloudButton for the choice between two games, StoreButton for a copy from a newer
    /// version.
    /// </summary>
    private static bool IsAsking(TestGame game) =>
        new[] { "ConfirmButton", "CloudButton", "StoreButton" }.Any(game.Driver.IsShown);

    private static void Synchronise(TestGame game)
    {
        // Twice, since the first answer may be to a load that was already under way.
        for (var round = 0; round < 2; round++)
        {
            var isLoaded = false;
            // Attached before the call, since a load that finished at once would otherwise be
            // missed and the wait would not end.
            Get.Platform.Cloud.LoadCompleted += _ => isLoaded = true;
            Get.Service<CloudStorageService>().CallSyncProgress();
            game.Await(() => isLoaded);
        }
    }

    private static void Answer(TestGame game, string button)
    {
        // A button may be shown before it can be clicked, so this waits up to three seconds. The
        // second after the click lets the answer take effect.
        game.RunUntil(() => game.Driver.CanClick(button), seconds: 3);
        game.Driver.Click(button);
        game.Run(seconds: 1);
    }

    /// <summary>
    /// The computer's name is its data folder, so the same name continues the same saved game.
    /// Without gems the saved amount is kept. The record can only be changed after Launch has
    /// loaded it. The start tutorial is marked as completed, because a newcomer is treated
    /// differently.
    /// </summary>
    private TestGame Play(string computer, int? gems = null, string account = "player")
    {
        var game = new TestGame(new SessionOptions { DataFolder = Path.Combine(_root, computer) });
        game.Configured(new() { CloudFolder = CloudFolder, CloudAccount = account }).Launch();
        Current.HardCurrency = gems ?? Current.HardCurrency;
        Current.CompletedTutorModules.Add(ProgressSurfingService.StartTutorialModuleId!);
        game.RunUntil(() => game.IsPlayable);
        return game;
    }

    /// <summary>
    /// Reads the file itself, not the game's view of it, so it also works when no game is running.
    /// </summary>
    private float CloudGems() =>
        Utils.DeserializeBase64<PlayerProgressData>((string)JsonNode.Parse(File.ReadAllText(CloudFile))!["Progress"]!)
            .HardCurrency;

    /// <summary>
    /// Returns exactly the text it wrote, so that a test can later tell whether the file was
    /// touched.
    /// </summary>
    private string EditCloud(string key, string value)
    {
        var copy = JsonNode.Parse(File.ReadAllText(CloudFile))!;
        copy[key] = value;
        File.WriteAllText(CloudFile, copy.ToJsonString());
        return copy.ToJsonString();
    }
}
