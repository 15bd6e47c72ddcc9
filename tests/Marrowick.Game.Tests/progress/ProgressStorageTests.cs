/*
 * Drives a test game through saving, quitting, crashing and restarting, then compares the live
 * record with the files in its data folder. Many tests use LastStampCard as a marker: they set it,
 * trigger or hold back a write, and read it back through game.OnDisk() or, after a new start,
 * through Current. Quit gives the game its chance to write, while Kill ends it without one. Files
 * are damaged while no game is running, so that the next start has to cope with them.
 */
using static Marrowick.Tests.ProgressTests.Saved;

namespace Marrowick.Tests.ProgressTests;

public sealed class ProgressStorageTests
{
    [Fact]
    public void A_first_start_makes_a_record_that_the_second_finds()
    {
        using var game = TestGame.Boot();
        // Held across the restart, so that its id and registration time can be compared with those
        // of the record that the second start loads.
        var first = Current;
        Assert.Equal(
            (1, 36, "1.0.0", "Location1"), (first.SaveVersion, first.UserID.Length, first.LastAppVersion, first.ActiveLocation));
        Assert.Equal(game.Options.Now.ToUnixTimeSeconds(), first.ActionEventUnixTime["RegistrationDay"]);
        Assert.True(Statistics.GeneralStatistic.IsUseCloudSave);

        game.Restart(away: TimeSpan.FromSeconds(30));

        Assert.Equal(first.UserID, Current.UserID);
        Assert.Equal(first.ActionEventUnixTime["RegistrationDay"], Current.ActionEventUnixTime["RegistrationDay"]);
        // Saving goes through a "_temp" file next to the real one, and none may be left behind
        // once the write is done.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*_temp*"));
    }

    [Fact]
    public void An_urgent_save_takes_a_frame_and_a_normal_one_five_real_seconds_even_in_a_pause()
    {
        using var game = TestGame.Boot();
        // With the factor at zero game time stands still, so a write that arrives nevertheless
        // shows that the wait is counted in real time.
        Time.Factor = 0;
        Current.LastStampCard = 1;
        Storage.SaveProgress(highPriority: true);
        game.Step();
        Assert.Equal(1, game.OnDisk().LastStampCard);

        Current.LastStampCard = 2;
        Storage.SaveProgress(highPriority: false);
        // After the same single frame that sufficed for the urgent save, the file must still hold
        // 1. Only the five seconds that follow bring the 2.
        game.Step();
        Assert.Equal(1, game.OnDisk().LastStampCard);
        game.Run(seconds: 5);
        Assert.Equal(2, game.OnDisk().LastStampCard);
    }

    /// <summary>
    /// Both kinds of request are tried, because either is still pending when saving is switched off
    /// within the same frame.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_saving_off_drops_the_write_asked_for_just_before(bool isUrgent)
    {
        using var game = TestGame.Boot();
        Current.LastStampCard = 1;
        // The forced write is finished when the call returns, so 1 is on disk as the value that
        // must outlive the dropped 2.
        Storage.ForceSaveProgress();

        Current.LastStampCard = 2;
        Storage.SaveProgress(isUrgent);
        Storage.ToggleSaving(false);
        // Six seconds outlast the five that a normal save waits, so a request that was only
        // delayed and not dropped would show up here as a 2.
        game.Run(seconds: 6);
        Assert.Equal(1, game.OnDisk().LastStampCard);

        // Switched on again, the writer's stamps bring the file up to date.
        Storage.ToggleSaving(true);
        game.Run(seconds: 6);
        Assert.Equal(2, game.OnDisk().LastStampCard);
    }

    /// <summary>
    /// With saving on, the forced write puts 1 on disk, the pause 2 and the quit 3. With saving off
    /// the forced write still puts 1 there, but the pause and the quit add nothing, so 1 stays.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(false, 1, 1)]
    public void Pausing_and_quitting_write_unless_saving_is_switched_off(bool isSaving, int afterPause, int afterQuit)
    {
        using var game = TestGame.Boot();
        game.Run(seconds: 1);
        Storage.ToggleSaving(isSaving);
        Current.LastStampCard = 1;
        Storage.ForceSaveProgress();

        Current.LastStampCard = 2;
        Application.SetPaused(true);
        Assert.Equal(afterPause, game.OnDisk().LastStampCard);

        Current.LastStampCard = 3;
        game.Quit();
        Assert.Equal(afterQuit, game.OnDisk().LastStampCard);
    }

    [Fact]
    public void A_failed_write_leaves_the_previous_file_whole()
    {
        using var game = TestGame.Boot();
        Storage.ForceSaveProgress();
        var before = File.ReadAllBytes(game.FileIn("progress.bin"));

        // The first failure comes from the record itself: a number outside the enum cannot be
        // encoded. The error is logged and not thrown, so the test simply goes on.
        Current.EggSaveData.OpeningState = (EggOpeningStates)99;
        Storage.ForceSaveProgress();
        game.ExpectError("99 is no member");

        // The state is made valid again, so that the next failure can only come from the file
        // system. The new marker ensures that a write that did get through would change the bytes
        // compared below.
        Current.EggSaveData.OpeningState = default;
        Current.LastStampCard = 1;
        // A folder that bears the name of the temporary file keeps that file from being created,
        // so the save fails before progress.bin is touched.
        Directory.CreateDirectory(game.FileIn("progress_temp.bin"));
        Storage.ForceSaveProgress();
        game.ExpectError("Could not save");

        // Quitting would start one more save, so the game is killed to leave the folder as the two
        // failures left it.
        game.Kill();
        Assert.Equal(before, File.ReadAllBytes(game.FileIn("progress.bin")));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_backup_of_the_last_payout_takes_over()
    {
        using var game = TestGame.Boot();
        Current.LastStampCard = 4;
        Statistics.GeneralStatistic.EggOpenCount = 5;
        // This message makes the game write its backups, which now hold stamp card 4 and egg count
        // 5.
        Storage.Publish(new EventOfflineIncome());
        game.Quit();
        byte[] damaged = [0x22, 0x7F, 0x01];
        File.WriteAllBytes(game.FileIn("progress.bin"), damaged);
        File.WriteAllBytes(game.FileIn("generalStatistic.bin"), []);

        // Killed before it could save: the backup must serve a second time.
        game.Launch();
        game.Kill();
        game.Start();

        Assert.Equal((4, 5), (Current.LastStampCard, Statistics.GeneralStatistic.EggOpenCount));
        // The pattern would match copies of either file, yet exactly one may exist, with the bytes
        // of progress.bin. Neither the emptied statistics file nor the second start may add
        // another.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder, "*_damaged_*"))));
        game.ExpectError("Empty file");
        game.ExpectError("Could not load");
    }

    /// <summary>
    /// Each outcome is paired with a screen shape, wide for the restored backup and tall for the
    /// new game, so the check for overflowing labels sees both texts. One copy is kept for the
    /// progress file, and a second if the backup is unreadable too.
    /// </summary>
    [Theory]
    [InlineData(false, 1440, 900, "from 2h ago", 1)]
    [InlineData(true, 540, 960, "a new game has begun", 2)]
    public void A_save_that_cannot_be_read_is_told_once_the_game_can_be_played(
        bool isBackupDamaged, int width, int height, string restored, int copies)
    {
        using var game = TestGame.Boot(new() { ScreenSize = (width, height) });
        Current.LastStampCard = 4;
        // The backup is taken with 4, and only then does the clock move on and the last save store
        // 5. A 4 after the start therefore proves that the backup was used, and its age is the
        // "2h" of the message.
        Storage.Publish(new EventOfflineIncome());
        game.DeviceClock.Now += TimeSpan.FromHours(2);
        Current.LastStampCard = 5;
        game.Quit();
        File.WriteAllText(game.FileIn("progress.bin"), "\u0001 a smudge");
        if (isBackupDamaged)
            File.WriteAllText(game.FileIn("progress_backup.bin"), "\u0001 another");

        game.Start();
        game.ExpectError("Could not load");

        Assert.Equal(isBackupDamaged ? 0 : 4, Current.LastStampCard);
        Assert.True(game.IsPlayable && PopupManager.Instance.IsPopupShowed(PopupType.IngameHud));
        Assert.Equal("A smudged ledger", game.Driver.TextOf("ErrorWindow/Title"));
        var told = game.Driver.TextOf("ErrorWindow/Panel");
        Assert.Contains(restored, told, StringComparison.Ordinal);
        // The folder listing promises no order. False sorts before true, so the copy of the
        // progress file comes before that of the backup, as in the message.
        var kept = Directory.GetFiles(game.DataFolder, "*_damaged_*").Select(Path.GetFileName).OrderBy(name => name!.Contains("backup"));
        Assert.Equal(copies, kept.Count());
        Assert.Contains($"kept in the data folder as {string.Join(", ", kept)}.", told, StringComparison.Ordinal);
        Assert.Empty(game.Driver.OverflowingLabels());

        Assert.True(game.Driver.CanClick("ErrorWindow/OkButton"));
        game.Driver.Click("ErrorWindow/OkButton");
        game.Run(seconds: 1);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.ErrorWindow));
        // The notice belongs to the start that found the damage, so a further start must not bring
        // it back.
        game.Restart(away: TimeSpan.FromSeconds(30));
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.ErrorWindow));
    }

    [Fact]
    public void A_new_game_after_an_unreadable_save_is_told_once_though_its_lessons_hold_saving_back()
    {
        using var game = new TestGame(new() { IsNewcomer = true, Prepare = () => Preferences.SetInt(GDPRService.AcceptKey, 1) });
        File.WriteAllText(game.FileIn("progress.bin"), "\u0001 a smudge");
        File.WriteAllText(game.FileIn("progress_backup.bin"), "\u0001 another");
        game.Start();
        game.ExpectError("Could not load");
        game.Run(seconds: 2);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.ErrorWindow));

        // Quit in the first lesson, before the new game has saved.
        game.Quit();
        game.Start();
        game.Run(seconds: 2);

        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.ErrorWindow));
        // One copy for each garbled file. More would mean that the second start had come upon
        // unreadable files again.
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "*_damaged_*").Length);
    }

    [Fact]
    public void Deleting_the_file_starts_a_new_game_whatever_the_backup_holds()
    {
        using var game = new TestGame();
        // Only a backup is written, with no progress.bin beside it. An absent file means a new
        // game, unlike an unreadable one, for which the backup steps in; hence 0 and not 4 below.
        Utils.SaveBackUp(game.FileIn("progress"), new PlayerProgressData { LastStampCard = 4 });
        game.Start();

        Assert.Equal(0, Current.LastStampCard);
    }

    [Fact]
    public void Random_damage_never_stops_the_start()
    {
        // Damage that still decodes may leave ids that the game complains of, so the log is not held against it.
        using var game = new GameSession();
        game.Start();
        Current.LastStampCard = 4;
        Current.InventoryItems.Add(new InventoryItem { RewardArray = new RewardArray(new HardCurrencyRewardEntity(5)) });
        Storage.Publish(new EventOfflineIncome());
        game.Quit();
        var sound = File.ReadAllBytes(game.FileIn("progress.bin"));
        var random = new RandomStream(seed: 1);

        for (var trial = 0; trial < 20; trial++)
        {
            var damaged = Damage(sound, random);
            File.WriteAllBytes(game.FileIn("progress.bin"), damaged);
            // Both files are laid out afresh in each trial, so none depends on what the previous
            // start left behind.
            File.WriteAllBytes(game.FileIn("progress_backup.bin"), sound);
            // Has to be found out before the start, which may replace the file. Damaged bytes that
            // still decode may hold any stamp card, so the backup's 4 is demanded only if decoding
            // throws or the cut left nothing.
            var isReadable = damaged.Length > 0 && Record.Exception(() => game.OnDisk()) is null;

            game.Start();

            Assert.True(isReadable || Current.LastStampCard == 4, $"The backup was not used for {Convert.ToHexString(damaged)}.");
            Assert.True(Get.Service<LocationLoadService>().IsLocationLoaded);
            game.Kill();
        }
    }

    [Fact]
    public void Whatever_damaged_record_still_decodes_can_be_repaired_and_saved_again()
    {
        using var game = TestGame.Boot();
        var sound = Convert.FromBase64String(Utils.SerializeBase64(FullRecord.Of<PlayerProgressData>()));
        var random = new RandomStream(seed: 2);
        var survivors = 0;

        for (var trial = 0; trial < 2000; trial++)
        {
            PlayerProgressData? record = null;
            var text = Convert.ToBase64String(Damage(sound, random));
            // A refusal by the decoder is a good outcome and ends the trial. Whatever it lets
            // through must then pass validation and encoding without an exception.
            if (Record.Exception(() => record = Utils.DeserializeBase64<PlayerProgressData>(text)) is not null)
                continue;

            Get.Service<ProgressValidationService>().Validate(record!);
            Assert.NotEmpty(Utils.SerializeBase64(record!));
            survivors++;
        }

        // Keeps the loop from proving nothing: with no survivors the repair was never tried, and
        // with all 2000 the damage was never refused.
        Assert.InRange(survivors, 1, 1999);
    }

    [Fact]
    public void Keyed_parts_are_made_on_first_use_and_follow_a_reset()
    {
        using var game = TestGame.Boot();
        var surfing = Get.Service<ProgressSurfingService>();
        // Neither the location nor the building exists yet. The call makes both and files them
        // under these keys, as the lookup in Current shows below.
        surfing.GetBuilding("Elsewhere", "Shed").Upgrades["Roof"] = 2;
        surfing.GetOrCreateLocation("Zed").IsPurchased = true;
        surfing.GetOrCreateLocation("Abbey").IsPurchased = true;
        Current.Locations["Fair"] = new LocationModel { IsPurchased = true, LocationType = LocationType.BreweryEvent };

        Assert.Equal(2, Current.Locations["Elsewhere"].Buildings["Shed"].Upgrades["Roof"]);
        // Zed has the higher name and Fair was added last, yet Abbey is expected: the answer
        // follows neither the name order nor an event location.
        Assert.Equal("Abbey", surfing.GetMaxUnlockedLocationId());

        var created = TestGame.Listen<EventNewProgressCreated>();
        Storage.ResetProgress();

        // The service must hand out the very record that the event announced. Had it kept a
        // reference to the old one, later changes would miss the new game.
        Assert.Same(Assert.Single(created).Progress, surfing.Progress);
        Assert.Equal("Location1", surfing.GetMaxUnlockedLocationId());
    }

    /// <summary>
    /// Works on a copy, so the same sound bytes serve the next trial. About three times in ten it
    /// cuts the end off, possibly leaving nothing; otherwise it alters up to three bytes.
    /// </summary>
    private static byte[] Damage(byte[] sound, RandomStream random)
    {
        if (random.Chance(0.3f))
            return sound[..random.Range(0, sound.Length)];

        var bytes = sound.ToArray();
        // Range leaves out its upper bound, as the index below needs, so there are 1 to 3 flips.
        // The mask lies between 1 and 255 and is never 0, so each flip changes its byte: 0x22 ^
        // 0x01 gives 0x23.
        for (var flips = random.Range(1, 4); flips > 0; flips--)
            bytes[random.Range(0, bytes.Length)] ^= (byte)random.Range(1, 256);

        return bytes;
    }
}
