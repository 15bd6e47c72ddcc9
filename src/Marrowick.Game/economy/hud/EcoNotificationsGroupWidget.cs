namespace Marrowick.Economy;

/// <summary>
/// Short-lived lines that tell what each economy tick brought, cost and produced. One line stands for each kind, adding
/// up the ticks that come while it is up; and they keep to the inn itself, saying nothing while a window is open, but
/// what was spent then, which is told once the window closes.
/// </summary>
public sealed class EcoNotificationsGroupWidget : UIElement
{
    private const float LineSeconds = 5;
    private const float Stagger = 0.1f;

    private readonly NoticeLines _incomeLines;
    private readonly NoticeLines _spendingLines;
    private readonly Dictionary<ResourceType, NoticeLines> _productionLines;
    private readonly OrderedDictionary<PeriodicMoneySpendingObjectType, float> _spendingLookup = [];
    private readonly Dictionary<string, float> _told = [];
    private bool _isCovered;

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
        ReleaseAll();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var isCovered = IsCovered;
        if (isCovered && !_isCovered)
            ReleaseAll();
        else if (!isCovered && _isCovered && _spendingLookup.Count > 0)
            ShowSpending();

        _isCovered = isCovered;
    }

    // A window's title stands where the lines do, and what was earned or made while it was open is old news once it closes.
    private static bool IsCovered => PopupManager.Instance.IsAnyPopupShowed(PopupManager.PermanentPopups);

    private static string Amount(char sign, float amount) => $"<b>{sign}{UIFormattingUtil.FormatStatValue(Math.Abs(amount))}</b>";

    private void ReleaseAll()
    {
        _incomeLines.ReleaseAll();
        _spendingLines.ReleaseAll();
        foreach (var lines in _productionLines.Values)
            lines.ReleaseAll();
    }

    // What the line of a kind says: all that came for it since the line opened.
    private float Tally(NoticeLines lines, string key, float amount)
    {
        var told = lines.IsUp(key) ? _told.GetValueOrDefault(key) : 0;
        return _told[key] = told + amount;
    }

    private void ShowIncome(EventPassiveIncomeProduced produced)
    {
        if (IsCovered)
            return;

        foreach (var (kind, amount) in produced.IncomeLookup.Where(entry => entry.Value != 0))
        {
            var name = Lang.Get($"ResourceFlow.{kind.Name}", ESheet.Common);
            var key = "Income." + kind.Name;
            _incomeLines.Show($"{name}: {Amount('+', Tally(_incomeLines, key, amount))}", Stagger, key);
        }
    }

    // Buildings that close at the same time report one by one; their wages make one line.
    private void CollectSpending(EventPassiveSpendingProduced produced)
    {
        foreach (var (kind, amount) in produced.SpendingLookup.Where(entry => entry.Value != 0))
            _spendingLookup.Accumulate(kind, amount);

        this.NextUpdate(ShowSpending);
    }

    // Wages fall due at closing time, often while a window is open: they wait for it to close, or the coins would go
    // with no word of where.
    private void ShowSpending()
    {
        if (IsCovered)
            return;

        foreach (var (kind, amount) in _spendingLookup)
        {
            var key = "Spending." + kind;
            _spendingLines.Show($"{Lang.Get($"ResourceFlow.{kind}", ESheet.Interface)}: {Amount('-', Tally(_spendingLines, key, amount))}", Stagger, key);
        }

        _spendingLookup.Clear();
    }

    private void ShowResourceFlow(EventShowResourceFlow flow)
    {
        if (IsCovered || !_productionLines.TryGetValue(flow.Type, out var lines))
            return;

        var storageId = StorageViews.OfLocation().LastOrDefault()?.Origin?.EconomyId;
        var storage = storageId is null ? "" : Lang.Get(storageId, ESheet.Buildings);
        var key = "Produced." + flow.Type;
        var produced = Tally(lines, key, flow.ProducedAmount);
        lines.Show($"{Amount('+', produced)} > {storage}: {Amount('+', flow.StoredAmount)}", Stagger, key);
    }
}
