using System.Text.Json.Nodes;
using Veltrin.Platform.Links;

namespace Marrowick.Tests.ServicesTests;

/// <summary>Reads back what the running game has told its outside services.</summary>
internal static class Reports
{
    /// <summary>The lines of a journal, as what was called and with which details.</summary>
    public static List<(string Call, JsonNode? Details)> In(string journal)
    {
        Get.Platform.Journals.Flush();
        var path = Get.Platform.Journals.PathOf(journal);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(line => ((string)line["call"]!, line["details"]))];
    }

    /// <summary>The parameters of every event of one title that reached the main analytics service.</summary>
    public static List<JsonNode> Events(string title) => [.. In("analytics").Where(line => line.Call == title).Select(line => line.Details!)];

    public static int Attributed(AttributionEventConstant report) =>
        In("attribution").Count(line => line.Call == "event" && (string)line.Details!["Token"]! == AttributionTokens.Asset[report]);
}

/// <summary>A browser that only notes the addresses it is given.</summary>
internal sealed class NotedLinks : List<string>, ILinkOpener
{
    public bool Open(string? address)
    {
        if (address is not null)
            Add(address);

        return address is not null;
    }
}

/// <summary>A machine that keeps what is copied and how the controller was shaken.</summary>
internal sealed class NotedDevice : IDevice
{
    public List<string> Copied { get; } = [];

    public List<(float Strength, TimeSpan Duration)> Shakes { get; } = [];

    public int Pulses => Shakes.Count;

    public bool CopyText(string text)
    {
        Copied.Add(text);
        return true;
    }

    public void Rumble(float strength, TimeSpan duration) => Shakes.Add((strength, duration));

    public void TurnWindow()
    {
    }
}
