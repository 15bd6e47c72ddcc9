namespace Marrowick.Economy;

/// <summary>The account of an absence from the brewery, with the beer sold.</summary>
public sealed class BreweryOfflineIncomeWindow : OfflineIncomeWindow
{
    private Label _beerText = null!;

    public override void Set(OfflinePayout payout)
    {
        base.Set(payout);
        _beerText.Text = Whole(payout.Goods);
    }

    protected override RectNode[] GoodsLines() =>
        [Theme.Divider(), AccountLine("icons/currency/beer", Text("OfflineIncomeWindow.BeerSold"), Theme.Line(out _beerText))];
}

/// <summary>The account of an absence from the bay, with the weight of fish caught.</summary>
public sealed class FishingOfflineIncomeWindow : OfflineIncomeWindow
{
    private Label _fishWeightText = null!;

    public override void Set(OfflinePayout payout)
    {
        base.Set(payout);
        _fishWeightText.Text = Whole(payout.Goods);
    }

    protected override RectNode[] GoodsLines() =>
    [
        Theme.Divider(),
        AccountLine("icons/currency/fish", Text("OfflineIncomeWindow.FishCaught"), Theme.Line(out _fishWeightText)),
    ];
}
