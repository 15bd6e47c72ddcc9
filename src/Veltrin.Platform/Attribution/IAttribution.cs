namespace Veltrin.Platform.Attribution;

/// <summary>The system's answer to whether the game may track the player.</summary>
public enum TrackingStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfiguration(string AppToken)
{
    public bool IsProduction { get; init; }

    public LogLevel LogLevel { get; init; }

    public bool SendsInBackground { get; init; }

    public bool BuffersEvents { get; init; }

    public bool OpensDeferredDeepLinks { get; init; }
}

/// <summary>One report, known to the service by its token.</summary>
public sealed record AttributionEvent(string Token)
{
    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    public string? TransactionId { get; init; }

    public Dictionary<string, string> CallbackParameters { get; } = [];
}

/// <summary>The service that ties players to the advertising that brought them. Callbacks come later, on the main thread.</summary>
public interface IAttribution
{
    void Start(AttributionConfiguration configuration);

    void Track(AttributionEvent attributionEvent);

    void UpdateConversionValue(int value);

    void RequestTrackingAuthorization(Action<TrackingStatus> answered);

    /// <summary>Answers with none when the device has no advertising id.</summary>
    void RequestAdvertisingId(Action<string?> answered);
}
