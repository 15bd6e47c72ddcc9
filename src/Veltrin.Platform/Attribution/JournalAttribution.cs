/*
 * Records attribution calls in one journal and answers both requests through the main thread's
 * queue with fixed replies, so callers need no special case for the desktop.
 */
using Veltrin.Platform.Analytics;

namespace Veltrin.Platform.Attribution;

/// <summary>Attribution as a journal. A desktop has no tracking prompt and no advertising id.</summary>
public sealed class JournalAttribution(Journals journals) : IAttribution
{
    private const string Journal = "attribution";

    /// <summary>
    /// The token is replaced in a copy, which keeps it out of the journal and leaves the caller's
    /// configuration unchanged.
    /// </summary>
    public void Start(AttributionConfiguration configuration) =>
        journals.Record(Journal, "start", configuration with { AppToken = "(not recorded)" });

    public void Track(AttributionEvent attributionEvent) => journals.Record(Journal, "event", attributionEvent);

    public void UpdateConversionValue(int value) => journals.Record(Journal, "conversion", value);

    public void RequestTrackingAuthorization(Action<TrackingStatus> answered) => MainThread.Post(() => answered(TrackingStatus.NotDetermined));

    public void RequestAdvertisingId(Action<string?> answered) => MainThread.Post(() => answered(null));
}
