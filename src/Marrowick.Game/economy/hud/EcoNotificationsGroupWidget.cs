namespace Marrowick.Economy;

/// <summary>Short-lived lines that tell what each economy tick brought, cost and produced.</summary>
public sealed class EcoNotificationsGroupWidget : UIElement
{
    private const float LineSeconds = 5;
    private const float Stagger = 0.1f;

    private readonly NoticeLines _incomeLines;
    private readonly NoticeLines _spendingLines;
    private readonly Dictionary<ResourceType, NoticeLines> _productionLines;
    private readonly OrderedDictionary<PeriodicMoneySpendingObjectType, float> _spendingLookup = [];

    private EcoNotificationsGroupWidget(Node root)
    {
        _incomeLines = new NoticeLines(root, "icons/ui/gain", Theme.Colors.Gain, LineSeconds);
        _spendingLines = new NoticeLines(root, "icons/ui/loss", Theme.Colors.Loss, LineSeconds);
        _productionLines = new()
        {
            [ResourceType.Beer] = new NoticeLines(root, "icons/currency/beer", Theme.Colors.Ink, LineSeconds),
            [ResourceType.Bread] = new NoticeLines(root, "icons/currency/bread", Theme.Colors.Ink, LineSeconds),
        };
        OpenedInitially = true;
    }

    public static RectNode Build()
    {
        var root = NoticeLines.BuildRoot("EconomyNotices");
        return root.With(new EcoNotificationsGroupWidget(root));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe<EventPassiveIncomeProduced>(ShowIncome);
        Subscribe<EventPassiveSpendingProduced>(CollectSpending);
        Subscribe<EventShowResourceFlow>(ShowResourceFlow);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _spendingLookup.Clear();
        _incomeLines.ReleaseAll();
        _spendingLines.ReleaseAll();
        foreach (var lines in _productionLines.Values)
            lines.ReleaseAll();
    }

    private static string Amount(char sign, float amount) => $"<b>{sign}{UIFormattingUtil.FormatStatValue(Math.Abs(amount))}</b>";

    private void ShowIncome(EventPassiveIncomeProduced produced)
    {
        foreach (var (kind, amount) in produced.IncomeLookup.Where(entry => entry.Value != 0))
            _incomeLines.Show($"{Lang.Get($"ResourceFlow.{kind.Name}", ESheet.Common)}: {Amount('+', amount)}", Stagger);
    }

    // Buildings that close at the same time report one by one; their wages make one line.
    private void CollectSpending(EventPassiveSpendingProduced produced)
    {
        foreach (var (kind, amount) in produced.SpendingLookup.Where(entry => entry.Value != 0))
            _spendingLookup.Accumulate(kind, amount);

        this.NextUpdate(ShowSpending);
    }

    private void ShowSpending()
    {
        foreach (var (kind, amount) in _spendingLookup)
            _spendingLines.Show($"{Lang.Get($"ResourceFlow.{kind}", ESheet.Interface)}: {Amount('-', amount)}", Stagger);

        _spendingLookup.Clear();
    }

    private void ShowResourceFlow(EventShowResourceFlow flow)
    {
        if (!_productionLines.TryGetValue(flow.Type, out var lines))
            return;

        var storageId = StorageViews.OfLocation().LastOrDefault()?.Origin?.EconomyId;
        var storage = storageId is null ? "" : Lang.Get(storageId, ESheet.Buildings);
        lines.Show($"{Amount('+', flow.ProducedAmount)} > {storage}: {Amount('+', flow.StoredAmount)}", Stagger);
    }
}
