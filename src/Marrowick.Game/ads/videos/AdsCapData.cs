using ProtoBuf;

namespace Marrowick.Ads;

/// <summary>How many videos each placement has left today, and which day that is.</summary>
[ProtoContract]
public sealed class AdsCapData
{
    [ProtoMember(1)]
    public DateTime LastUpdateDate { get; set; } = Clock.UtcNow;

    [ProtoMember(2)]
    public List<AdsPlacementsSetting> AdsPlacementsSettings { get; set; } = [];
}

/// <summary>How a video ended: paid out, or not shown with the network's error code.</summary>
public sealed record RewardedVideoResult(string Placement, bool Success, string? Message = null);
