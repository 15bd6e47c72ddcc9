namespace Marrowick.Shop;

/// <summary>A gift, and the already localised words that come with it.</summary>
public sealed record ThankYouRewardData(string Description, RewardDataEntity RewardDataEntity);

/// <summary>Thanks the player with a gift. Only the claim button closes it, so the gift cannot be lost.</summary>
public sealed partial class ThankYouRewardWindow : AbstractPopupBase
{
    private Label _description = null!;
    private RewardTile _reward = null!;
    private Button _claimButton = null!;
    private ThankYouRewardData? _data;

    public override bool IsTopMost => true;

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        _data = args as ThankYouRewardData;
        if (_data is null)
            return;

        var gift = _data.RewardDataEntity;
        _description.Text = _data.Description;
        _reward.Show(gift.GetRewardItemData().Icon, StringUtils.GetNumberWithCommas(gift.Amount));
    }

    protected override void OnShowLate()
    {
        if (_data is not null)
            return;

        Log.Error(StringUtils.AddColorTag("Incorrect data!", Theme.Colors.Red));
        this.NextUpdate(Hide);
    }

    protected override void MapButtonClickCallbacks() => MapButton(_claimButton, ClaimButton);

    private void ClaimButton()
    {
        if (_data is not null)
            Get.Service<RewardArrayApplierService>().ApplyReward(_data.RewardDataEntity);

        Hide();
    }
}
