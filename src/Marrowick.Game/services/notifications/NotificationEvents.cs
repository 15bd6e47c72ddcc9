/*
 * Decides which reminders are due when, and passes them to NotificationManager, which replaces the
 * earlier one of the same id and shifts the time to a decent hour. The constructor schedules the
 * day reminders and listens to the star count; the weekly events are checked again when that count
 * changes or the manager calls EventLocationPushBehavior. Dispose ends the listening but leaves
 * scheduled reminders in place.
 */
using static Marrowick.Services.NotificationEventType;

namespace Veltrin.Notifications;

/// <summary>Words and times each kind of reminder. Making one schedules those that count from the game's start.</summary>
public sealed class NotificationEvents : IDisposable
{
    private const int MinimalMinuteDelay = 30;

    private static readonly (NotificationEventType Type, int Days)[] DayReminders = [(Day1, 1), (Day7, 7), (Day3, 3), (Day14, 14)];

    /// <summary>
    /// Locations of a type without an entry here get no event reminders.
    /// </summary>
    private static readonly Dictionary<LocationType, Family> Families = new()
    {
        [LocationType.BreweryEvent] = new(LE1_Available, LE1_Offline, LE1_EventOver),
        [LocationType.FishingEvent] = new(LE2_Available, LE2_Offline, LE2_EventOver),
    };

    private readonly NotificationManager _manager;
    private readonly List<IDisposable> _listeners = [];

    /// <summary>
    /// The manager must already hold its center, since its send and cancel calls do nothing while
    /// that is null; InitIOSNotification creates the two in that order.
    /// </summary>
    public NotificationEvents(NotificationManager manager)
    {
        _manager = manager;
        // The player is back, so the reminder about full offline income no longer applies.
        manager.CancelNotification(Offlinereward);
        PushDaysNotifications();
        Get.ViewVars.GlobalLocationStars.AddListener(_listeners, _ => EventLocationPushBehavior(), execute: true);
    }

    public void Dispose() => _listeners.DisposeAll();

    /// <summary>The keys of a reminder's title and text in the notifications' sheet.</summary>
    public static (string Title, string Text) TextKeysOf(NotificationEventType type)
    {
        // The keys spell out the event's part of the name: le1_event_available rather than le1_available.
        var name = type.ToString().ToLowerInvariant();
        // LE1_EventOver becomes le1_eventover, then le1_event_over, giving
        // push_le1_event_over_title; LE1_Offline matches neither replacement and gives
        // push_le1_offline_title.
        var stem = name.Replace("_available", "_event_available").Replace("_eventover", "_event_over");
        return ($"push_{stem}_title", $"push_{stem}_description");
    }

    public void PushOfflineRewardNotification() => Send(Offlinereward, OfflineIncomeFullAt(Get.ViewVars.CurrentLocationType.Value));

    public void PushPetChestNotification(DateTime localTime) => Send(DailyChest, localTime);

    /// <summary>Brings the reminders of every weekly event up to date.</summary>
    public void EventLocationPushBehavior()
    {
        foreach (var entry in Get.Service<GameStatisticService>().TimeLimitedLocations)
        {
            // With too few stars the entry is skipped entirely: nothing is sent and nothing is
            // cancelled.
            if (Get.Service<LocationsSystem>().GetLocation(entry.LocationId) is { } location
                && Families.TryGetValue(location.LocationType, out var family)
                && Get.ViewVars.GlobalLocationStars.Value >= entry.RequiredStars)
            {
                CheckEventPushNotification(entry, location, family);
            }
        }
    }

    private static DateTime OfflineIncomeFullAt(LocationType type) =>
        Clock.LocalNow.AddSeconds(Get.Service<OfflineIncomeTimingService>().FullOfflineSeconds(type));

    private void PushDaysNotifications()
    {
        // Due at noon, counted from today's date and not from the current hour: a start at 23:00
        // on the 1st puts Day1 at 12:00 on the 2nd. Each new start replaces these reminders and so
        // pushes them back.
        foreach (var (type, days) in DayReminders)
            Send(type, Clock.LocalNow.Date.AddDays(days).AddHours(12));
    }

    private void CheckEventPushNotification(TimeLimitedLocationEconomyData entry, GlobalLocationItem location, Family family)
    {
        if (location.IsEventLocationRunning.Value && Get.ViewVars.ActiveEventLocations.Value.Contains(entry.LocationId))
        {
            PushRunningEvent(entry, location.LocationType, family);
        }
        else if (entry.IsActive)
        {
            // StartAt counts seconds from the start of the week: 172800 means Wednesday 00:00. On
            // a Thursday that has passed, so the reminder goes to the Wednesday after.
            var start = Clock.LocalNow.StartOfWeek(DayOfWeek.Monday).AddSeconds(entry.StartAt);
            Send(family.Available, start < Clock.LocalNow ? start.AddDays(7) : start);
        }
        else
        {
            _manager.CancelNotification(family.Available);
        }
    }

    // The end is counted from the saved start, which is wall-clock time: an event may run on past Monday.
    private void PushRunningEvent(TimeLimitedLocationEconomyData entry, LocationType type, Family family)
    {
        _manager.CancelNotification(family.Available);
        // Without saved progress there is no start time to count from, so only the cancellation
        // above takes effect.
        if (!Get.Service<ProgressSurfingService>().Progress.Locations.TryGetValue(entry.LocationId, out var saved))
            return;

        var end = DateTimeUtils.UnixTimeToDateTime((long)saved.TimeLimitedData.StartEventTime + entry.Duration);
        // Sent only if the income fills up before the event ends: with four hours to fill and
        // three left, only the reminder of the end is scheduled.
        if (OfflineIncomeFullAt(type) is var full && full < end)
            Send(family.Offline, full);

        Send(family.Over, end);
    }

    /// <summary>
    /// The enum's number serves as the id, so a type has at most one pending reminder. The manager
    /// moves the time to at least 30 minutes ahead and out of the night: 23:15 becomes 10:15 the
    /// next day.
    /// </summary>
    private void Send(NotificationEventType type, DateTime localTime)
    {
        var (titleKey, textKey) = TextKeysOf(type);
        var (title, text) = (Lang.Get(titleKey, ESheet.PushNotifications), Lang.Get(textKey, ESheet.PushNotifications));
        _manager.SendNotification(new NotificationData((int)type, title, text, localTime), MinimalMinuteDelay);
    }

    /// <summary>The three reminders of one weekly event.</summary>
    private sealed record Family(NotificationEventType Available, NotificationEventType Offline, NotificationEventType Over);
}
