global using AnalyticsParameters = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Marrowick.Services;

/// <summary>One built event: its title and its parameters, in order. Titles and names are wire vocabulary; never tidy them.</summary>
public sealed record AnalyticsEventData(string Title, AnalyticsParameters Data)
{
    /// <summary>Logs the whole event after a service has choked on it.</summary>
    internal void LogFailure(Exception exception)
    {
        const string Prefix = "-------->";
        Log.Info(Prefix + Title);
        foreach (var (name, value) in Data)
            Log.Info($"{Prefix}{name}: {value}");

        Log.Exception(exception);
    }
}
