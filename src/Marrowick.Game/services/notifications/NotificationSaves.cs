using System.Text.Json;

namespace Veltrin.Notifications;

/// <summary>What the game remembers of one scheduled notification. Stored as JSON, in this order.</summary>
public sealed class NotificationSave
{
    /// <summary>The id on the device.</summary>
    public int Id { get; init; }

    /// <summary>The game's own id; the same number.</summary>
    public int InternalId { get; init; }

    public bool Delivered { get; set; }

    public DateTime FireTime { get; init; }

    public bool IsClicked { get; init; }

    /// <summary>When it was last found delivered.</summary>
    public DateTime DeliveryTime { get; set; }
}

/// <summary>The remembered notifications, kept in the preferences.</summary>
public sealed class NotificationSaves : List<NotificationSave>
{
    public const string ListKey = "NotificationSavesDatas";
    public const string LastIdKey = "NotificationID";

    public static NotificationSaves Load()
    {
        try
        {
            var stored = Preferences.GetString(ListKey) is { Length: > 0 } json ? JsonSerializer.Deserialize<NotificationSave?[]>(json) : null;
            return [.. stored?.OfType<NotificationSave>() ?? []];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored list of notifications cannot be read and starts afresh: {exception.Message}");
            return [];
        }
    }

    public void Store() => Preferences.SetString(ListKey, JsonSerializer.Serialize(this));
}
