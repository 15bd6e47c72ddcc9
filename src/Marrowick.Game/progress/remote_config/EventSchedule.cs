using System.Text.Json;

namespace Marrowick.Progress;

/// <summary>The weekly schedule of event locations as the remote configuration carries it: a JSON array.</summary>
public static class EventSchedule
{
    private const int Day = 24 * 60 * 60;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Web) { RespectNullableAnnotations = true };

    public static string DefaultText { get; } = JsonSerializer.Serialize(CreateDefault());

    /// <summary>A blank text is an empty schedule; one that makes no sense is logged and gives the default.</summary>
    public static List<TimeLimitedLocationEconomyData> Parse(string? text)
    {
        if (Read(text, out var reason) is { } schedule)
            return schedule;

        GameConfigService.LogBadValue(GameConfigKeys.TimeLimitedLocations, text!, reason);
        return CreateDefault();
    }

    /// <summary>The schedule that a text holds; none when it makes no sense.</summary>
    public static List<TimeLimitedLocationEconomyData>? Read(string? text) => Read(text, out _);

    private static List<TimeLimitedLocationEconomyData>? Read(string? text, out string? reason)
    {
        reason = null;
        if (string.IsNullOrWhiteSpace(text))
            return [];

        try
        {
            var schedule = JsonSerializer.Deserialize<List<TimeLimitedLocationEconomyData>>(text, Options);
            if (schedule is null || !schedule.TrueForAll(entry => entry is not null))
            {
                reason = "Expected a list of events.";
            }
            else if (schedule.GroupBy(entry => entry.LocationId).FirstOrDefault(same => same.Count() > 1) is { } twice)
            {
                // One event cannot keep two sets of times: its countdown would follow one and its end the other.
                reason = $"{twice.Key} is named more than once.";
            }
            else
            {
                return schedule;
            }
        }
        catch (JsonException exception)
        {
            reason = exception.Message;
        }

        return null;
    }

    private static List<TimeLimitedLocationEconomyData> CreateDefault() =>
    [
        new()
        {
            LocationId = "LocationLE1",
            RequiredStars = 1,
            NotifyAt = 3 * Day,
            StartAt = 4 * Day,
            Duration = 3 * Day,
            GoalData = new() { ResourceType = ResourceType.Beer, IsSalesTargeted = true },
        },
        new()
        {
            LocationId = "LocationLE2",
            RequiredStars = 1,
            Duration = 4 * Day,
            GoalData = new() { ResourceType = ResourceType.Fish, IsSalesTargeted = false },
            IsActive = false,
        },
    ];
}
