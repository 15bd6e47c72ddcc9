/*
 * Gathers the game's outside services into one record, so that callers reach them through
 * properties and a whole set can be passed around as one value. ForDesktop builds the set: it
 * loads the settings first, since the cloud, time, remote configuration and social services take
 * their arguments from them, then creates the shared journals, analytics and browser and hands
 * them to the services that need them. A copy made with "with" is shallow and holds the same
 * service instances as its source, so disposing one copy also ends services that the other still
 * uses. Dispose belongs at the end of the run.
 */
using Veltrin.Platform.Ads;
using Veltrin.Platform.Analytics;
using Veltrin.Platform.Attribution;
using Veltrin.Platform.Cloud;
using Veltrin.Platform.Configuration;
using Veltrin.Platform.Links;
using Veltrin.Platform.Notifications;
using Veltrin.Platform.Publisher;
using Veltrin.Platform.RemoteConfig;
using Veltrin.Platform.Social;
using Veltrin.Platform.Store;
using Veltrin.Platform.TrustedTime;

namespace Veltrin.Platform;

/// <summary>Every outside service of one run. Use <c>with</c> to put another implementation in place of one.</summary>
public sealed record PlatformServices : IDisposable
{
    /// <summary>
    /// Bounds the remote configuration's download and is also handed to the time source.
    /// </summary>
    private static readonly TimeSpan NetworkTimeout = TimeSpan.FromSeconds(5);

    public required PlatformSettings Settings { get; init; }

    public required IRemoteConfiguration RemoteConfiguration { get; init; }

    public required ICloudStorage Cloud { get; init; }

    public required ITimeSource TimeSource { get; init; }

    public required ILinkOpener Links { get; init; }

    /// <summary>Where the desktop's reporting services write, once the player has agreed.</summary>
    public required Journals Journals { get; init; }

    public required IMainAnalytics Analytics { get; init; }

    public required ISecondaryAnalytics SecondaryAnalytics { get; init; }

    public required ISocialNetwork Social { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IPublisher Publisher { get; init; }

    public required ILocalNotifications Notifications { get; init; }

    public required IStore Store { get; init; }

    public required IRewardedVideos Videos { get; init; }

    /// <summary>The desktop's services, set up as the configuration file in the data folder says.</summary>
    public static PlatformServices ForDesktop(string dataFolder, string contentFolder)
    {
        var settings = ConfigurationFile.Load(dataFolder);
        var packagedValues = Path.Combine(contentFolder, "remote_config.json");
        // Path.Combine lets an absolute path win: "sync" lands inside the data folder, while
        // "/mnt/sync" is used as it stands. Without a configured folder the storage is given null.
        var cloudFolder = settings.CloudFolder is { } folder ? Path.Combine(dataFolder, folder) : null;
        // One instance serves analytics, social, attribution and publisher. Replacing Journals
        // later through "with" does not redirect those services, which keep this one.
        var journals = new Journals(Path.Combine(dataFolder, "journals"));
        var analytics = new JournalAnalytics(journals);
        var links = new SystemBrowser();
        return new PlatformServices
        {
            Settings = settings,
            RemoteConfiguration =
                new JsonRemoteConfiguration(packagedValues, settings.RemoteConfiguration, dataFolder, NetworkTimeout),
            Cloud = new FolderCloudStorage(cloudFolder, settings.CloudAccount),
            TimeSource = new NetworkTimeSource(settings.WorldClock, settings.TimeServer, NetworkTimeout),
            Links = links,
            Journals = journals,
            Analytics = analytics,
            SecondaryAnalytics = analytics,
            Social = new LocalSocialNetwork(journals, links, settings.SocialPage),
            Attribution = new JournalAttribution(journals),
            Publisher = new JournalPublisher(journals),
            Notifications = new DesktopNotifications(dataFolder, SystemNotifier.Show),
            Store = new DesktopStore(dataFolder),
            Videos = new LocalRewardedVideos(),
        };
    }

    /// <summary>Lets the services that write in the background finish.</summary>
    public void Dispose()
    {
        (Cloud as IDisposable)?.Dispose();
        (Notifications as IDisposable)?.Dispose();
        // Disposed without a cast or test because the property has a concrete type, and only after
        // the cloud and the notifications have ended.
        Journals.Dispose();
    }
}
