namespace Veltrin.Platform.Analytics;

/// <summary>The main analytics service, which also carries the crash reporter.</summary>
public interface IMainAnalytics
{
    /// <summary>Answers later, on the main thread: with none when the service can run, else with why not.</summary>
    void CheckDependencies(Action<string?> checkedWithProblem);

    /// <summary>Switches collection on and reports that the game was opened.</summary>
    void StartCollecting(TimeSpan sessionTimeout);

    /// <summary>Names the player, to the analytics and to the crash reporter.</summary>
    void SetUserId(string userId);

    /// <summary>Reports an event; every value is a <see cref="long"/>, a <see cref="double"/> or a text.</summary>
    void LogEvent(string title, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Leaves a line for whoever reads a crash report.</summary>
    void LogCrashLine(string text);

    void SetCrashKey(string key, string value);
}

/// <summary>The second analytics service, which takes events and nothing else.</summary>
public interface ISecondaryAnalytics
{
    void ReportEvent(string title, IReadOnlyDictionary<string, object?> parameters);
}
