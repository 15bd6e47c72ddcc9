namespace Veltrin.Platform.Publisher;

/// <summary>How the publisher's service is started.</summary>
public sealed record PublisherConfiguration(string ApplicationId, string ApiKey, int MaxBufferedLogLines, string CustomDeviceId)
{
    // The key must never reach a log.
    public override string ToString() => ApplicationId;
}

/// <summary>What the publisher is told: who plays, what is bought, and when a rewarded video runs. Nothing is read back.</summary>
public interface IPublisher
{
    void Start(PublisherConfiguration configuration);

    void SetUserId(string userId);

    void RecordPurchase(string productId, decimal price, string currency, string? transactionId);

    void RequestIncentivizedAd();

    void BeginIncentivizedAd();

    void FinishIncentivizedAd(string partner);
}
