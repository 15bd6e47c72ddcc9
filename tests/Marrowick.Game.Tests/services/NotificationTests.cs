/*
 * Checks which local notifications are saved and shown as the game is minimised, restarted and
 * resumed on a simulated clock. Assertions read Schedule, which loads the saved notifications anew
 * at each use, so they see what is stored at that moment. Nothing is scheduled before
 * InitIOSNotification has been called. The event reminders also need economy entries, which Plan
 * saves and then brings into force with a restart.
 */
using System.Text.Json;
using static Marrowick.Services.NotificationEventType;

namespace Marrowick.Tests.ServicesTests;

public sealed class NotificationTests : IDisposable
{
    // Wednesday, 20:00 on the local clock.
    private static readonly DateTime Now = new(2027, 3, 10, 20, 0, 0);

    private readonly TestGame _game = TestGame.Boot(new()
    {
        UtcOffset = TimeSpan.FromHours(11),
        Prepare = () => AssetCatalog.Load<GlobalLocationData>(LocationsCacheSystem.CataloguePath)!.Locations.AddRange(
            new LocationInfo { Id = "Brewery", LocationType = LocationType.BreweryEvent },
            new LocationInfo { Id = "Bay", LocationType = LocationType.FishingEvent }),
    });

    private static NotificationManager Manager => Get.Service<NotificationManager>();

    /// <summary>
    /// ToDictionary throws on a repeated key, so each read also proves that no two saves share an
    /// InternalId.
    /// </summary>
    private static Dictionary<NotificationEventType, DateTime> Schedule =>
        NotificationSaves.Load().ToDictionary(save => (NotificationEventType)save.InternalId, save => save.FireTime);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 20:05 is put off to 20:30, which is 30 minutes after Now, and 22:59 stands. Night times move
    /// to the 10 o'clock hour and keep their minutes: 23:30 becomes 10:30 and 07:45 becomes 10:45.
    /// </summary>
    [Theory]
    [InlineData(5, "10 20:30")]
    [InlineData(179, "10 22:59")]
    [InlineData(210, "11 10:30")]
    [InlineData(705, "11 10:45")]
    public void Reminders_keep_to_decent_hours(int minutesAhead, string expected) =>
        Assert.Equal(expected, NotificationManager.GetAvailableNotificationTime(Now.AddMinutes(minutesAhead), 30).ToString("dd HH:mm"));

    [Fact]
    public void Nothing_is_scheduled_until_enabled_and_each_start_schedules_afresh()
    {
        _game.Minimise(TimeSpan.Zero);
        Assert.Empty(Schedule);

        Manager.InitIOSNotification();
        // The chest time is in UTC: with the 11-hour offset, 03:00 is 14:00 on the local clock,
        // the hour expected below.
        Manager.PushPetChestNotification(new DateTime(2027, 3, 11, 3, 0, 0));
        _game.Minimise(TimeSpan.Zero);
        Assert.Equal(new DateTime(2027, 3, 11, 12, 0, 0), Schedule[Day1]);
        Assert.Contains(Offlinereward, Schedule);

        _game.Restart(TimeSpan.FromHours(5));
        // The restart comes at 01:00 on the 11th, so Day1 moves on to noon of the 12th, while the
        // chest keeps its time.
        Assert.Equal(new DateTime(2027, 3, 12, 12, 0, 0), Schedule[Day1]);
        Assert.Equal(new DateTime(2027, 3, 11, 14, 0, 0), Schedule[DailyChest]);
        Assert.DoesNotContain(Offlinereward, Schedule);

        // 01:00 plus 13.5 hours is 14:30, just past the chest's 14:00, so it is shown and leaves
        // the schedule.
        _game.Minimise(TimeSpan.FromHours(13.5));
        var chest = Assert.Single(_game.ShownNotifications, shown => shown.Id == (int)DailyChest);
        Assert.DoesNotContain(DailyChest, Schedule);
        Assert.All(new[] { chest.Icon, chest.SmallIcon }, icon => Assert.True(File.Exists(icon), $"{icon} is missing"));
        Assert.NotEqual(chest.Icon, chest.SmallIcon);
    }

    [Fact]
    public void Event_reminders_follow_the_schedule_its_stars_and_the_saved_start()
    {
        // The brewery opens on Sundays for four days, the bay on Mondays but is switched off.
        Manager.InitIOSNotification();
        // StartAt counts days from Monday, so 6 is Sunday. Without the three required stars
        // neither event gets a reminder.
        Plan(("Brewery", StartAt: 6, IsActive: true), ("Bay", StartAt: 0, IsActive: true));
        Assert.DoesNotContain(LE1_Available, Schedule);

        Get.ViewVars.GlobalLocationStars.Value = 3;
        Assert.Equal((new DateTime(2027, 3, 14, 10, 0, 0), new DateTime(2027, 3, 15, 10, 0, 0)), (Schedule[LE1_Available], Schedule[LE2_Available]));

        Plan(("Brewery", StartAt: 6, IsActive: true), ("Bay", StartAt: 0, IsActive: false));
        var brewery = Get.Service<LocationsSystem>().GetLocation("Brewery")!;
        brewery.IsEventLocationRunning.Value = true;
        Get.ViewVars.ActiveEventLocations.Value.Add("Brewery");
        var saved = Get.Service<ProgressSurfingService>().Progress.Locations["Brewery"] = new LocationModel();
        // The event began on Sunday the 7th and lasts four days, so it ends as Thursday the 11th
        // begins, and the reminder waits until 10:00. Counted from the coming Sunday, it would
        // fall on the 18th.
        saved.TimeLimitedData.StartEventTime = DateTimeUtils.DateTimeToUnixTime(new DateTime(2027, 3, 7, 0, 0, 0));
        Get.ViewVars.GlobalLocationStars.Value = 3;

        // Last Sunday's event ends on Thursday, not a week later; the bay never starts.
        Assert.Equal(new DateTime(2027, 3, 11, 10, 0, 0), Schedule[LE1_EventOver]);
        Assert.DoesNotContain(LE1_Available, Schedule);
        Assert.DoesNotContain(LE2_Available, Schedule);
    }

    // The schedule is taken once a run, so it comes with a restart.
    private void Plan(params (string Id, int StartAt, bool IsActive)[] entries)
    {
        var schedule = entries.Select(entry => new TimeLimitedLocationEconomyData
        {
            LocationId = entry.Id,
            RequiredStars = 3,
            StartAt = entry.StartAt * 24 * 3600,
            Duration = 4 * 24 * 3600,
            IsActive = entry.IsActive,
        });
        // The configuration must be saved before the restart, or the new run would not find it.
        var statistics = Get.Service<GameStatisticService>();
        statistics.GeneralStatistic.GameConfigs[GameConfigKeys.TimeLimitedLocations] = JsonSerializer.Serialize(schedule, JsonSerializerOptions.Web);
        statistics.Save();
        _game.Restart();
    }
}
