namespace Marrowick.Services;

/// <summary>The reminders the game schedules; the number is the notification's id.</summary>
public enum NotificationEventType
{
    Day1,
    Day7,
    Offlinereward,
    DailyChest,
    Day3,
    Day14,
    LE1_Offline,
    LE1_Available,
    LE1_EventOver,
    LE2_Available,
    LE2_EventOver,
    LE2_Offline,
}
