namespace Veltrin.Notifications;

/// <summary>One reminder as the game words it, due at a time on the local clock.</summary>
public readonly record struct NotificationData(int Id, string Title, string Text, DateTime Time);

/// <summary>Schedules the reminders that bring the player back, at decent hours. Nothing happens until they are enabled.</summary>
public sealed class NotificationManager : Service
{
    public const int MinNotificationHour = 10;
    public const int MaxNotificationHour = 22;

    private NotificationCenterHandler? _center;
    private NotificationEvents? _events;

    /// <summary>The first decent moment that is no earlier than the given one and at least so many minutes away.</summary>
    public static DateTime GetAvailableNotificationTime(DateTime notificationTime, int additionalMinute)
    {
        var earliest = Clock.LocalNow.AddMinutes(additionalMinute);
        var time = notificationTime < earliest ? earliest : notificationTime;
        return time.Hour switch
        {
            < MinNotificationHour => time.AddHours(MinNotificationHour - time.Hour),
            > MaxNotificationHour => time.AddHours(24 + MinNotificationHour - time.Hour),
            _ => time,
        };
    }

    public override void Init()
    {
        if (Get.Service<ProgressStorageService>().ProgressData.EnablePush)
            InitIOSNotification();

        Subscribe<EventLocationLoaded>(_ => _events?.EventLocationPushBehavior());
    }

    public override void OnAppFocus(bool hasFocus)
    {
        _center?.DelayedCheck();
        if (!hasFocus)
            _events?.PushOfflineRewardNotification();
    }

    /// <summary>Enables the reminders for good and schedules the standing ones. A desktop asks no permission.</summary>
    public void InitIOSNotification()
    {
        var storage = Get.Service<ProgressStorageService>();
        storage.ProgressData.EnablePush = true;
        storage.SaveProgress(highPriority: false);

        _events?.Dispose();
        _center?.Dispose();
        _center = new NotificationCenterHandler(new DeviceNotificationWrapper(Get.Platform.Notifications));
        _events = new NotificationEvents(this);
    }

    /// <summary>Schedules a reminder in place of the one with its id.</summary>
    public void SendNotification(NotificationData data, int minimalMinuteDelay)
    {
        _center?.CancelNotification(data.Id);
        _center?.SendNotification(data with
        {
            Time = GetAvailableNotificationTime(data.Time, minimalMinuteDelay),
            Title = string.IsNullOrEmpty(data.Title) ? Application.ProductName : data.Title,
        });
    }

    /// <summary>Reminds the player of the free chest, which is next ready at a UTC time.</summary>
    public void PushPetChestNotification(DateTime nextDate) => _events?.PushPetChestNotification(Clock.ToLocal(nextDate));

    public void CancelNotification(NotificationEventType type) => _center?.CancelNotification((int)type);
}
