using System.Text.Json;

namespace Marrowick.Tools;

/// <summary>The weekly events as the game ships them, for the tools that play one.</summary>
public static class ShippedEvents
{
    /// <summary>The Monday of the week in which the tools play every event; the sessions' own day falls in it.</summary>
    public static readonly DateTimeOffset Week = new(2027, 3, 8, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The entry of the shipped schedule for an event location; none for an inn.</summary>
    public static TimeLimitedLocationEconomyData? Entry(string locationId, string contentFolder)
    {
        using var values = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentFolder, "remote_config.json")));
        if (!values.RootElement.TryGetProperty(GameConfigKeys.TimeLimitedLocations, out var value))
            return null;

        var text = value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
        return EventSchedule.Read(text)?.Find(entry => entry.LocationId == locationId);
    }

    /// <summary>When the event starts in that week, on a clock at UTC.</summary>
    public static DateTimeOffset StartOf(TimeLimitedLocationEconomyData entry) => Week + TimeSpan.FromSeconds(entry.StartAt);
}
