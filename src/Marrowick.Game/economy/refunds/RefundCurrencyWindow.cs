/*
 * Shows the reason and the amount of a refund. BuildPanel creates the controls that OnShow then
 * fills, and the claim button does no more than close the popup, because RefundCurrencySystem
 * grants the reward before it opens the window.
 */
namespace Marrowick.Economy;

/// <summary>Why the player is owed something, and what.</summary>
public sealed record RefundCurrencyData(string Description, RewardDataEntity RewardDataEntity);

/// <summary>Tells of a refund that has been granted already.</summary>
public sealed class RefundCurrencyWindow : AbstractPopupBase
{
    private CurrencyRewardDisplayWidget _rewardWidget = null!;
    private Label _descriptionText = null!;
    private Button _claimButton = null!;

    public override bool IsTopMost => true;

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("Refund.Title"),
            Theme.Radiant(Theme.Icon("icons/rewards/coin_sack", Theme.Sizes.Picture)),
            CurrencyRewardDisplayWidget.Build(out _rewardWidget, Theme.Fonts.Display),
            Theme.Paragraph(out _descriptionText),
            Theme.PrimaryButton(Text("Refund.Claim"), out _claimButton).Centered());

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        if (args is not RefundCurrencyData refund)
        {
            Log.Error("Incorrect data!".AddColorTag(Theme.Colors.Red));
            // Hiding waits for the next update instead of running in the middle of OnShow; until
            // then the text and the amount stay unfilled.
            this.NextUpdate(Hide);
            return;
        }

        _descriptionText.Text = refund.Description;
        // The widget can show only coins or gems, so a reward of another kind would leave the
        // description without an amount.
        _rewardWidget.Set(refund.RewardDataEntity.RewardType, refund.RewardDataEntity.Amount);
    }

    protected override void MapButtonClickCallbacks() => MapButton(_claimButton, HandleCloseButton);
}
