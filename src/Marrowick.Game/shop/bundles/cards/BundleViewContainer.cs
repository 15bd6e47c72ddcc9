namespace Marrowick.Shop;

/// <summary>
/// A card that shows one or more bundles side by side. It is made from a template under "Bundles/", which decides how
/// many bundles it holds, and goes back to the shared pool when released, to be given other bundles later.
/// </summary>
public class BundleViewContainer : UIElement
{
    public const string TemplateFolder = "Bundles/";

    private bool _isShown;
    private bool _isPooled;

    public event Action? OnDestroyed;

    public List<BundleViewParams> BundleParams { get; } = [];

    /// <summary>How far off the centre the shop puts the card when it scrolls to it.</summary>
    public float ScrollShift { get; init; }

    public RectNode RectTransform => (RectNode)Node;

    public float Height => RectTransform.Size.Y;

    public virtual void SetData(IReadOnlyList<(IapEconomyData Record, ActiveIapModel Model)> pairs)
    {
        if (pairs.Count != BundleParams.Count)
        {
            Log.Error(StringUtils.AddColorTag("Incorrect amount of data!", Theme.Colors.Red));
            return;
        }

        for (var i = 0; i < pairs.Count; i++)
            BundleParams[i].Init(pairs[i].Record, pairs[i].Model);
    }

    public override void OnSpawnFromPool()
    {
        base.OnSpawnFromPool();
        _isPooled = true;
        Begin();
    }

    /// <summary>Takes the card off the screen and tells whoever placed it, once for each time it was shown.</summary>
    public override void OnReturnToPool()
    {
        if (!_isShown)
            return;

        _isShown = false;
        foreach (var entry in BundleParams)
            entry.Release();

        Get.ViewVars.IapItems.RemoveListener(UpdatePrices);
        var destroyed = OnDestroyed;
        OnDestroyed = null;
        destroyed?.Invoke();

        // A card made before the pool was awake has no pool to go back to.
        if (_isPooled)
            this.Release();
        else
            Node.Destroy();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Begin();
    }

    private void Begin()
    {
        if (_isShown)
            return;

        _isShown = true;
        Get.ViewVars.IapItems.AddListener(UpdatePrices, execute: true);
    }

    private void UpdatePrices(List<IAPItemInfo> items)
    {
        foreach (var entry in BundleParams)
            entry.UpdatePrice();
    }
}

/// <summary>A card for bundles that are offered once.</summary>
public sealed class OneTimeBundleViewContainer : BundleViewContainer;

/// <summary>A card whose bundles are on offer for a time, each with its countdown; it goes when a countdown ends.</summary>
public sealed class TimeLimitedBundleViewContainer : BundleViewContainer
{
    public List<BundleTimer> Timers { get; } = [];

    public override void SetData(IReadOnlyList<(IapEconomyData Record, ActiveIapModel Model)> pairs)
    {
        base.SetData(pairs);
        if (Timers.Count != BundleParams.Count)
        {
            Log.Error(StringUtils.AddColorTag("Incorrect amount of data!", Theme.Colors.Red));
            return;
        }

        // Started for each bundle given, so that a card never counts down another bundle's time.
        for (var i = 0; i < Timers.Count && i < pairs.Count; i++)
        {
            var (record, model) = pairs[i];
            var timer = Timers[i];
            timer.TimeIsOver -= OnReturnToPool;
            var limit = record.CloseConditions.Find(condition => condition.CloseConditionType == CloseConditionType.Time);
            if (limit is null)
            {
                timer.Hide();
                continue;
            }

            timer.TimeIsOver += OnReturnToPool;
            timer.Init(model.StartUnixTime, (int)(IapConditionUtils.Number(limit.ConditionParam) * 60));
        }
    }

    public override void OnReturnToPool()
    {
        foreach (var timer in Timers)
        {
            timer.TimeIsOver -= OnReturnToPool;
            timer.Stop();
        }

        base.OnReturnToPool();
    }
}
