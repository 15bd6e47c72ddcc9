namespace Marrowick.Collections;

/// <summary>The stage inside the piggy bank's window: the pig on its shelf, the pieces it breaks into, and the gold inside.</summary>
public sealed class PiggyBankSceneView(RectNode pig, RectNode breakingPig, RectNode goldPile, RectNode goldTip, RectNode fullGold,
    RectNode purchaseGold, IReadOnlyList<RectNode> shards) : CanvasComponent
{
    private const float BreakSeconds = 1.5f;

    private Tween? _break;

    /// <summary>Whether the pig is full to the brim, and so waves the player over.</summary>
    public bool IsWaving { get; private set; }

    public static RectNode Build(out PiggyBankSceneView scene)
    {
        var size = Theme.Sizes.Portrait;
        List<RectNode> shards = [];
        var breaking = Theme.Stack().Named("BreakingPig").Sized(size);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 6);
            var shard = Theme.Icon("icons/piggy/shard", size * 0.3f).Pinned(Anchor.Center, cos * size * 0.3f, sin * size * 0.2f);
            shards.Add(shard);
            breaking.Add(shard);
        }

        var node = Theme.Stack(
                Theme.Icon("icons/piggy/gold", size * 0.9f).Pinned(Anchor.Center).As(out var gold),
                Theme.Icon("icons/piggy/pig", size * 0.8f).Pinned(Anchor.Center).As(out var pig),
                breaking.Pinned(Anchor.Center),
                Theme.Icon("icons/currency/coin", Theme.Sizes.Icon).Pinned(Anchor.Top, y: -Theme.Space.Small).As(out var tip),
                Theme.Stack(WindowEffects.Sparkles(size, size / 2, Theme.Colors.Gold).Node).Named("FullGold").Pinned(Anchor.Center).As(out var full),
                Theme.Stack(WindowEffects.Motes(size, size / 3, Theme.Colors.Gold).Node).Named("PurchaseGold").Pinned(Anchor.Bottom).As(out var purchase))
            .Named("PiggyBankScene").With(Theme.Flat(Theme.Colors.Sand)).Tall(size).Intangible();
        scene = node.Add(new PiggyBankSceneView(pig, breaking, gold, tip, full, purchase, shards));
        return node;
    }

    public void InitScene(PiggyBankViewOrigin origin)
    {
        pig.SetActive(true);
        goldPile.SetActive(false);
        breakingPig.SetActive(false);
        goldTip.SetActive(true);
        foreach (var shard in shards)
            shard.LocalScale = Vector3.One;

        IsWaving = origin.MaxAmount.Value > 0 && MathF.Abs(origin.FillAmount - 1) < 0.001f;
        purchaseGold.SetActive(origin.IsPurchaseAvailable.Value);
        fullGold.SetActive(IsWaving);
    }

    public void PlayBreakAnimation()
    {
        IsWaving = false;
        breakingPig.SetActive(true);
        goldTip.SetActive(false);
        _break?.Kill();
        _break = Tween.Value(1, 0, BreakSeconds, value =>
        {
            foreach (var shard in shards)
                shard.LocalScale = new Vector3(value);
        }).OwnedBy(Node);
    }

    /// <summary>Shows the gold where the pig stood, or the pig again.</summary>
    public void ToggleGoldPile(bool shown)
    {
        goldPile.SetActive(shown);
        pig.SetActive(!shown);
    }

    protected override void OnDisable() => _break?.Kill();
}
