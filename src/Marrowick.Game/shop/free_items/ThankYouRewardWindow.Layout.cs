/*
 * Builds the thank-you dialog and fills the fields that the window's other methods use, leaving
 * out the close button so that claiming is the way out.
 */
namespace Marrowick.Shop;

public sealed partial class ThankYouRewardWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("ThankYouReward.Title"),
            Theme.CenteredRow(Theme.Radiant(Theme.RewardTile(out _reward, Theme.Sizes.Picture))).Padded(Theme.Space.Large),
            Theme.Paragraph(out _description),
            Theme.PrimaryButton(Text("ThankYouReward.Claim"), out _claimButton).Centered())
        .WithoutClose();
}
