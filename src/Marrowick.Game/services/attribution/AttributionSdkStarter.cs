using Veltrin.Platform.Attribution;

namespace Marrowick.Services;

/// <summary>Starts the attribution service. It sits in the core scene, which loads only once the terms are accepted.</summary>
public sealed class AttributionSdkStarter : Component
{
    protected override void OnAwake() => Get.Platform.Attribution.Start(new AttributionConfiguration(Get.Platform.Settings.AttributionAppToken)
    {
        IsProduction = true,
        LogLevel = LogLevel.Info,
        SendsInBackground = true,
        BuffersEvents = true,
        OpensDeferredDeepLinks = true,
    });
}
