/*
 * Starts the publisher's SDK at service initialisation, with the id and key from the platform
 * settings.
 */
using Veltrin.Platform.Publisher;

namespace Marrowick.Services;

/// <summary>Starts the publisher's service.</summary>
public sealed class PellomarSdkStarter : Service
{
    private const int MaxBufferedLogLines = 30;

    public override void Init()
    {
        var settings = Get.Platform.Settings;
        // Read once: an advertising id stored after this point does not reach the configuration.
        var deviceId = Get.Service<GameStatisticService>().GeneralStatistic.IDFA;
        Get.Platform.Publisher.Start(
            new PublisherConfiguration(settings.PublisherApplicationId, settings.PublisherApiKey, MaxBufferedLogLines, deviceId));
    }
}
