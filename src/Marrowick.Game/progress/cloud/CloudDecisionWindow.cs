namespace Marrowick.Progress;

/// <summary>The two games to choose between, and who is told the choice.</summary>
public sealed record CloudDecisionWindowArgs(
    PlayerProgressData LocalProgress,
    PlayerProgressData CloudProgress,
    Action<CloudDecisionResult> ResultAction);

/// <summary>Lets the player choose between the game on this device and the one in the cloud.</summary>
public sealed partial class CloudDecisionWindow : AbstractPopupBase
{
    private Label _cloudSummary = null!;
    private Label _localSummary = null!;
    private Button _cloudButton = null!;
    private Button _localButton = null!;
    private Button _disableButton = null!;
    private Action<CloudDecisionResult>? _resultAction;

    public override bool IsTopMost => true;

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        var choice = (CloudDecisionWindowArgs)args!;
        _resultAction = choice.ResultAction;
        _cloudSummary.Text = Summarise(choice.CloudProgress);
        _localSummary.Text = Summarise(choice.LocalProgress);
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_cloudButton, () => Decide(CloudDecisionResult.Cloud));
        MapButton(_localButton, () => Decide(CloudDecisionResult.Local));
        MapButton(_disableButton, () => Decide(CloudDecisionResult.DisableCloudSave));
    }

    // Gems are written as the wallet writes them, so that the player recognises the sum.
    private static string Summarise(PlayerProgressData progress)
    {
        var (stars, gems) = (progress.TotalStars(), StringUtils.GetNumberWithCommas((long)progress.HardCurrency));
        return FormattableString.Invariant($"<size=65>{InlineSprites.Star}</size> {stars}  <size=65>{InlineSprites.Gem}</size> {gems}");
    }

    private void Decide(CloudDecisionResult result)
    {
        _resultAction?.Invoke(result);
        Hide();
    }
}
