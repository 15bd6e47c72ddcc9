/*
 * Checks the event schedules and the milestone ladders against the event locations in the
 * catalogue. Check collects those locations once, then passes the built-in schedule and the one
 * from the remote values through the same CheckSchedule, so both keep the same rules.
 * ShippedSchedule reads the second and may return null, which CheckSchedule skips. CheckLadder
 * then takes each event location, scheduled or not.
 */
using System.Text.Json;

namespace Marrowick.Tools.Check;

/// <summary>
/// The weekly events: both schedules name events of the catalogue once each, within a week and with the goal that their
/// kind of event counts; every event's ladder climbs, and has a badge for each of its tiers.
/// </summary>
public sealed class EventRules : IContentRule
{
    private const string RemoteValues = "remote_config.json";
    private const string Defaults = "EventSchedule.cs";
    private const string Settings = "settings/Events.yaml";
    /// <summary>
    /// 604800 seconds; the times in a schedule are held against it as offsets from the start of the
    /// week.
    /// </summary>
    private const int SecondsPerWeek = 7 * 24 * 60 * 60;

    public void Check(ContentReport report)
    {
        // Any location type other than Regular counts as an event, so a new type is checked here
        // without further changes.
        var events = Get.Service<LocationsCacheSystem>().CachedLocations
            .Where(info => info.LocationType != LocationType.Regular).ToList();
        CheckSchedule(report, Defaults, EventSchedule.Read(EventSchedule.DefaultText), events);
        CheckSchedule(report, RemoteValues, ShippedSchedule(report), events);
        foreach (var info in events)
            CheckLadder(report, info);
    }

    /// <summary>
    /// Null has two meanings: the remote values lack the key, which is no fault, or the value could
    /// not be read as a list, which is reported here before returning.
    /// </summary>
    private static List<TimeLimitedLocationEconomyData>? ShippedSchedule(ContentReport report)
    {
        using var values = JsonDocument.Parse(File.ReadAllText(Path.Combine(Application.ContentFolder, RemoteValues)));
        if (!values.RootElement.TryGetProperty(GameConfigKeys.TimeLimitedLocations, out var value))
            return null;

        // The schedule may stand in the file as a string that holds JSON or as plain JSON. The
        // string has to be unwrapped with GetString, because its raw text would keep the quotes
        // and escapes.
        var schedule = EventSchedule.Read(value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText());
        report.Require(schedule is not null, RemoteValues, GameConfigKeys.TimeLimitedLocations, "is no list of events");
        return schedule;
    }

    private static void CheckSchedule(
        ContentReport report, string file, List<TimeLimitedLocationEconomyData>? schedule, List<LocationInfo> events)
    {
        if (schedule is null)
            return;

        report.RequireUnique(schedule.Select(entry => entry.LocationId), file, GameConfigKeys.TimeLimitedLocations);
        foreach (var entry in schedule)
        {
            var key = $"{GameConfigKeys.TimeLimitedLocations}.{entry.LocationId}";
            var info = events.Find(candidate => candidate.Id == entry.LocationId);
            // The goal check below needs the location's type, so an unknown id ends the checks for
            // this entry only.
            if (!report.Require(info is not null, file, key, "names no event location of the catalogue"))
                continue;

            report.Require(entry.NotifyAt <= entry.StartAt, file, key, "is shown only after it starts");
            // An event may not run over into the next week. One that starts at 518400, after six
            // days, and lasts 86400 ends exactly at 604800 and passes; one second more fails.
            report.Require(
                entry.StartAt >= 0 && entry.Duration > 0 && entry.StartAt + entry.Duration <= SecondsPerWeek,
                file, key, "must start and end within its week");
            // A brewery event counts beer sold; any other event type falls to the second case and
            // is held to fish in stock. A new type with another goal needs its own case here.
            var (resource, isSales) = info!.LocationType == LocationType.BreweryEvent ? (ResourceType.Beer, true) : (ResourceType.Fish, false);
            report.Require(
                entry.GoalData is { } goal && goal.ResourceType == resource && goal.IsSalesTargeted == isSales,
                file, key, $"its goal must be {resource} {(isSales ? "sold" : "in stock")}");
        }
    }

    private static void CheckLadder(ContentReport report, LocationInfo info)
    {
        var file = $"economies/GroupA/{info.Economy}.yaml";
        // An economy without milestone rewards has no ladder, so the badges are not checked for it
        // either.
        if (LocationInfoUtil.LoadEconomy(info, ABGroup.GroupA) is not IMilestoneRewardEconomy economy)
            return;

        var ladder = economy.MilestoneRewards;
        report.Require(ladder.Count >= 10, file, "MilestoneRewards", "an event needs a ladder of ten milestones or more");
        foreach (var (index, rung) in ladder.Index())
        {
            var key = $"MilestoneRewards.{rung.Milestone}";
            // The first rung has no predecessor and is compared with 0 instead, so its requirement
            // and slider place must both be above 0. Equal neighbours fail, as each value must be
            // greater than the one before.
            var previous = index == 0 ? null : ladder[index - 1];
            // Milestones count from 1 in list order: the rung at index 2 must be milestone 3, so a
            // gap, a duplicate or a swap is reported.
            report.Require(rung.Milestone == index + 1, file, key, $"expected milestone {index + 1}");
            report.Require(rung.Requirement > (previous?.Requirement ?? 0), file, key, "its requirement must climb from above 0");
            report.Require(
                rung.ProgressBarValue > (previous?.ProgressBarValue ?? 0) && rung.ProgressBarValue <= 1,
                file, key, "its place on the slider must climb within 0 to 1");
            report.Require(rung.Reward.GetArray().Length > 0, file, key, "pays nothing");
        }

        var icons = Get.Settings.EventSettings.EventMilestoneIcons;
        if (!report.Require(icons.ContainsKey(info.LocationType), Settings, $"EventMilestoneIcons.{info.LocationType}", "is missing"))
            return;

        // Tier 0 comes before the first milestone is reached, so there is one badge more than
        // there are rungs: a ladder of 10 needs tiers 0 to 10, which is 11 pictures.
        for (var tier = 0; tier <= ladder.Count; tier++)
            report.RequireIcon(icons[info.LocationType].Find(tier), Settings, $"EventMilestoneIcons.{info.LocationType}.{tier}");
    }
}
