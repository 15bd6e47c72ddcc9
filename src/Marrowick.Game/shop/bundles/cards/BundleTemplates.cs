namespace Marrowick.Shop;

/// <summary>
/// The bundle cards. A group of bundles finds its own card under "Bundles/Bundle_" and the store ids of its bundles,
/// or else one of the two common ones.
/// </summary>
public static class BundleTemplates
{
    public const string Default = BundleViewContainer.TemplateFolder + "Bundle_Default";
    public const string DoubleDefault = BundleViewContainer.TemplateFolder + "Bundle_Double_Default";

    public static void Register()
    {
        Add(Default, () => Build(new TimeLimitedBundleViewContainer(), 1));
        Add(DoubleDefault, () => Build(new TimeLimitedBundleViewContainer(), 2));

        // The welcome basket is offered once, and its card says so.
        Add(BundleViewContainer.TemplateFolder + "Bundle_bundle_welcome", () => Build(new OneTimeBundleViewContainer(), 1));
    }

    private static void Add(string path, Func<BundleViewContainer> build) =>
        AssetCatalog.RegisterTemplate(path, build);

    private static BundleViewContainer Build(BundleViewContainer card, int entries)
    {
        var timed = card as TimeLimitedBundleViewContainer;
        var columns = new RectNode[entries];
        for (var i = 0; i < entries; i++)
        {
            columns[i] = Entry(out var entry, out var timer);
            card.BundleParams.Add(entry);
            if (timed is not null)
                timed.Timers.Add(timer);
            else
                timer.Hide();
        }

        var face = card is OneTimeBundleViewContainer
            ? Theme.Card(Theme.Banner(Text("Bundles.OnlyOnce"), Tone.Danger), Theme.EvenRow(columns))
            : Theme.Card(Theme.EvenRow(columns));
        face.Named("BundleCard").Add(card);
        return card;
    }

    private static RectNode Entry(out BundleViewParams entry, out BundleTimer timer)
    {
        // The badge stands beside the name rather than over it, as a long name in a narrow card reaches the corner.
        var node = Theme.Column(
                Theme.CenteredRow(Theme.Heading(out var title), Theme.Tag(out var badge, Tone.Danger).As(out var promotion)),
                Theme.Row(
                    Theme.Radiant(Theme.Icon(out var picture, Theme.Sizes.IconLarge)),
                    Theme.Row().Named("Rewards").Spaced(Theme.Space.Small).As(out var rewards)).Justified(Align.Center),
                Theme.Caption(out var countdown),
                Theme.PriceTagButton(out var buy, out var price).Named("BuyBundleButton"));
        entry = new BundleViewParams(title, picture, rewards, price, buy, new BundlePromotion(promotion, badge));
        timer = new BundleTimer(countdown);
        return node;
    }
}
