namespace Marrowick.WorldView;

/// <summary>A service of the brewery: besides what it earns, what a mug sells for and how much beer it pours.</summary>
public sealed class ManagementBreweryServiceBuildingStatItem : ManagementDefaultStatItem
{
    private Label _beerCostText = null!;
    private Label _beerAmountText = null!;

    public string BeerCost => _beerCostText.Text;

    public string BeerAmount => _beerAmountText.Text;

    public override void Set(BuildingViewOrigin origin)
    {
        base.Set(origin);
        _beerCostText.Text = origin.PrimaryStats.GetValueOrDefault(BuildingPrimaryStatType.Income).ToString("F2", Lang.Numbers);
        _beerAmountText.Text = ((int)((origin as ServiceBuildingViewOrigin)?.ResourceConsumption.Value ?? 0)).ToString(Lang.Numbers);
    }

    protected override RectNode[] OwnFigures() =>
    [
        Theme.Row(
                Theme.Caption(Text("Management.Stats.EachSale")).AlignedLeft(),
                Theme.StatChip("icons/currency/coin", out _beerCostText),
                Theme.StatChip("icons/currency/beer", out _beerAmountText))
            .Spaced(Theme.Space.Medium),
    ];
}

/// <summary>A fishing spot of the bay: besides what it earns, the fish that a cast lands and the bread that it takes.</summary>
public sealed class ManagementFishingServiceBuildingStatItem : ManagementDefaultStatItem
{
    private Label _fishGeneratedText = null!;
    private Label _breadAmountText = null!;

    public string FishGenerated => _fishGeneratedText.Text;

    public string BreadAmount => _breadAmountText.Text;

    public override void Set(BuildingViewOrigin origin)
    {
        base.Set(origin);
        var service = origin as ServiceBuildingViewOrigin;
        _fishGeneratedText.Text = (service?.ResourceGeneration.Value ?? 0).ToString("F2", Lang.Numbers);
        _breadAmountText.Text = ((int)(service?.ResourceConsumption.Value ?? 0)).ToString(Lang.Numbers);
    }

    protected override RectNode[] OwnFigures() =>
    [
        Theme.Row(
                Theme.Caption(Text("Management.Stats.EachCast")).AlignedLeft(),
                Theme.StatChip("icons/currency/fish", out _fishGeneratedText),
                Theme.StatChip("icons/currency/bread", out _breadAmountText))
            .Spaced(Theme.Space.Medium),
    ];
}
