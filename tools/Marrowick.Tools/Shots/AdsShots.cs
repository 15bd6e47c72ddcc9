namespace Marrowick.Tools.Shots;

/// <summary>The rewarded video and the windows that offer one.</summary>
public sealed class AdsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("RewardedVideo", game =>
        {
            // The launch's loading screen fades out on game time, which the video holds still.
            game.Run(seconds: 2);
            ViewEventBus.Publish(new EventRequestLandmarkVideoOffer());
            game.Run(seconds: 2);
        }),
    ];
}
