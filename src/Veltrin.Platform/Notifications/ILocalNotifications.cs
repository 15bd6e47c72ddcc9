namespace Veltrin.Platform.Notifications;

public enum NotificationStatus
{
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}

/// <summary>The heading under which the device files the game's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>One reminder, due at a time on the local clock, with the picture beside its text and the plain one the
/// device's status bar may show.</summary>
public sealed record LocalNotification(int Id, string Title, string Text, DateTime FireTime, string? Icon = null, string? SmallIcon = null);

/// <summary>The device's reminders. The schedule outlives the program.</summary>
public interface ILocalNotifications
{
    /// <summary>Gives, on the main thread, the id of a notification that came due while the game was running.</summary>
    event Action<int>? Received;

    /// <summary>The id of the notification through which the player opened the game, if they did.</summary>
    int? OpenedBy { get; }

    NotificationChannel? GetChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, in place of any other with its id.</summary>
    void Send(LocalNotification notification);

    NotificationStatus GetStatus(int id);

    /// <summary>Removes a notification, scheduled or delivered.</summary>
    void Cancel(int id);

    /// <summary>Removes a notification only while it is still to come.</summary>
    void CancelScheduled(int id);
}
