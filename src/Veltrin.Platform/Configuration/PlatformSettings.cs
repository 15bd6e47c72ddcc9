namespace Veltrin.Platform.Configuration;

/// <summary>What the player may set in the configuration file. With nothing set, nothing leaves the computer.</summary>
public sealed record PlatformSettings
{
    /// <summary>A folder that holds the cloud save, such as one that the player already synchronises.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>Tells apart the players who share one cloud folder.</summary>
    public string CloudAccount { get; init; } = "player";

    /// <summary>A JSON file or an HTTP address whose values replace the packaged remote configuration.</summary>
    public string? RemoteConfiguration { get; init; }

    /// <summary>The HTTP address of a world-clock service.</summary>
    public string? WorldClock { get; init; }

    /// <summary>An SNTP server, as "host" or "host:port".</summary>
    public string? TimeServer { get; init; }

    /// <summary>The web page from which a newer version can be had.</summary>
    public string? StorePage { get; init; }

    /// <summary>The web page on which the game can be rated.</summary>
    public string? RatingPage { get; init; }

    public string? PrivacyPolicy { get; init; }

    /// <summary>The support page, without a query: the game adds its own.</summary>
    public string? SupportPage { get; init; }

    /// <summary>The invitation to the players' chat group.</summary>
    public string? ChatGroup { get; init; }

    /// <summary>The web page that stands for the game's page on the social network.</summary>
    public string? SocialPage { get; init; }

    public string PublisherApplicationId { get; init; } = "com.veltrin.marrowick";

    public string PublisherApiKey { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";
}
