using static Marrowick.Services.NotificationEventType;

namespace Marrowick.Tests.ServicesTests;

public sealed class NotificationTests : IDisposable
{
    // Wednesday, 20:00 on the local clock.
    private static readonly DateTime Now = new(2027, 3, 10, 20, 0, 0);

    private readonly TestGame _game = TestGame.Boot(new() { UtcOffset = TimeSpan.FromHours(11) });

    private static NotificationManager Manager => Get.Service<NotificationManager>();

    private static Dictionary<NotificationEventType, DateTime> Schedule =>
        NotificationSaves.Load().ToDictionary(save => (NotificationEventType)save.InternalId, save => save.FireTime);

    public void Dispose() => _game.Dispose();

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
        Manager.PushPetChestNotification(new DateTime(2027, 3, 11, 3, 0, 0));
        _game.Minimise(TimeSpan.Zero);
        Assert.Equal(new DateTime(2027, 3, 11, 12, 0, 0), Schedule[Day1]);
        Assert.Contains(Offlinereward, Schedule);

        _game.Restart(TimeSpan.FromHours(5));
        Assert.Equal(new DateTime(2027, 3, 12, 12, 0, 0), Schedule[Day1]);
        Assert.Equal(new DateTime(2027, 3, 11, 14, 0, 0), Schedule[DailyChest]);
        Assert.DoesNotContain(Offlinereward, Schedule);

        _game.Minimise(TimeSpan.FromHours(13.5));
        Assert.Contains(_game.ShownNotifications, shown => shown.Id == (int)DailyChest);
        Assert.DoesNotContain(DailyChest, Schedule);
    }
}
