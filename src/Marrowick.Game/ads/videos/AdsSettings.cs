/*
 * Defines the rewarded video placements and their daily limits. AdsService looks a placement up by
 * name in AdsPlacementsSettings and copies it into its saved caps, where MaxCap is counted down.
 * The same setting class thus holds a fixed limit here and a running count there.
 */
using ProtoBuf;

namespace Marrowick.Ads;

/// <summary>Where rewarded videos are offered, and how many a day.</summary>
public sealed class AdsSettings
{
    /// <summary>Uses the test controller, which rewards without showing anything.</summary>
    public bool TestAds { get; init; }

    public AdsPlacements Placements { get; init; } = new();

    /// <summary>The placement of every offer.</summary>
    public sealed class AdsPlacements
    {
        public AdsPlacementsSetting TaxiOffer { get; init; } = Placement("TaxiOffer");

        public AdsPlacementsSetting RichGuyOffer { get; init; } = Placement("RichGuyOffer");

        public AdsPlacementsSetting VipCampaignOffer { get; init; } = Placement("VipCampaignOffer");

        public AdsPlacementsSetting SkipNightOffer { get; init; } = Placement("SkipNightOffer");

        public AdsPlacementsSetting CleanRoomsOffer { get; init; } = Placement("CleanRoomsOffer");

        public AdsPlacementsSetting DoubleOfflineIncome { get; init; } = Placement("DoubleOffIncome");

        public AdsPlacementsSetting RemoveNegativeProfitOffer { get; init; } = Placement("IgnoreExpenses");

        /// <summary>
        /// Each paid video takes one off today's copy, so 4 falls to 0 after four of them and the
        /// placement is then capped.
        /// </summary>
        public AdsPlacementsSetting LandmarkOffer { get; init; } = Placement("LandmarkOffer", maxCap: 4);

        public AdsPlacementsSetting TaxiOfferEvent { get; init; } = Placement("TaxiOfferEvent");

        public AdsPlacementsSetting TaxiOfferEventCart { get; init; } = Placement("TaxiOfferEventCart");

        public AdsPlacementsSetting ImportResourcesOffer { get; init; } = Placement("ImportResourcesOffer");

        /// <summary>
        /// Built at the first read, after the init setters have run, and then kept. A placement
        /// left out of this list is not found by AdsService and so gets neither a count nor a
        /// limit.
        /// </summary>
        public IReadOnlyList<AdsPlacementsSetting> AdsPlacementsSettings => field ??=
        [
            TaxiOffer, RichGuyOffer, VipCampaignOffer, SkipNightOffer, CleanRoomsOffer, DoubleOfflineIncome,
            RemoveNegativeProfitOffer, LandmarkOffer, TaxiOfferEvent, TaxiOfferEventCart, ImportResourcesOffer,
        ];

        /// <summary>
        /// The full name is the key of the saved count: "TaxiOffer" becomes
        /// "RewardedVideo_TaxiOffer". Renaming one starts a new count.
        /// </summary>
        private static AdsPlacementsSetting Placement(string name, int maxCap = AdsPlacementsSetting.Unlimited) =>
            new() { Placement = "RewardedVideo_" + name, MaxCap = maxCap };
    }
}

/// <summary>A placement and its videos: per day in the settings, still left today in the saved caps.</summary>
[ProtoContract]
public sealed class AdsPlacementsSetting
{
    public const int Unlimited = -1;

    [ProtoMember(1)]
    public string Placement { get; set; } = "";

    [ProtoMember(2)]
    public int MaxCap { get; set; }
}
