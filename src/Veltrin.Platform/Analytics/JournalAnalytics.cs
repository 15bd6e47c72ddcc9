/*
 * Turns each analytics or crash call into a record in one of three journals, so consent, queueing
 * and disk writing are all left to the shared Journals. Nothing here waits for the disk.
 */
namespace Veltrin.Platform.Analytics;

/// <summary>Both analytics services and the crash reporter, as three journals.</summary>
public sealed class JournalAnalytics(Journals journals) : IMainAnalytics, ISecondaryAnalytics
{
    private const string Main = "analytics";
    private const string Secondary = "analytics-secondary";
    private const string Breadcrumbs = "breadcrumbs";

    public void CheckDependencies(Action<string?> checkedWithProblem) => MainThread.Post(() => checkedWithProblem(null));

    public void StartCollecting(TimeSpan sessionTimeout) => journals.Record(Main, "app_open", new { sessionTimeout });

    public void SetUserId(string userId)
    {
        // The id goes to both journals, since the crash reporter keeps its own record of the
        // player.
        journals.Record(Main, "user", userId);
        journals.Record(Breadcrumbs, "user", userId);
    }

    /// <summary>
    /// The dictionary is queued as it is and serialized later, possibly on another thread, so
    /// callers must not change it after the call.
    /// </summary>
    public void LogEvent(string title, IReadOnlyDictionary<string, object> parameters) => journals.Record(Main, title, parameters);

    public void LogCrashLine(string text) => journals.Record(Breadcrumbs, text);

    public void SetCrashKey(string key, string value) => journals.Record(Breadcrumbs, key, value);

    public void ReportEvent(string title, IReadOnlyDictionary<string, object?> parameters) => journals.Record(Secondary, title, parameters);
}
