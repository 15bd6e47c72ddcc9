/*
 * Turns each call for the publisher into one record in the shared journals, all under a single
 * journal name. It keeps no state of its own, so it enforces no order between calls.
 */
using Veltrin.Platform.Analytics;

namespace Veltrin.Platform.Publisher;

/// <summary>The publisher's service as a journal.</summary>
public sealed class JournalPublisher(Journals journals) : IPublisher
{
    private const string Journal = "publisher";

    /// <summary>
    /// Members are picked one by one so that ApiKey stays out; recording the whole configuration
    /// would hand the key to the journal.
    /// </summary>
    public void Start(PublisherConfiguration configuration) =>
        journals.Record(Journal, "start", new { configuration.ApplicationId, configuration.MaxBufferedLogLines, configuration.CustomDeviceId });

    public void SetUserId(string userId) => journals.Record(Journal, "user", userId);

    public void RecordPurchase(string productId, decimal price, string currency, string? transactionId) =>
        journals.Record(Journal, "purchase", new { productId, price, currency, transactionId });

    public void RequestIncentivizedAd() => journals.Record(Journal, "video_requested");

    public void BeginIncentivizedAd() => journals.Record(Journal, "video_begun");

    public void FinishIncentivizedAd(string partner) => journals.Record(Journal, "video_finished", partner);
}
