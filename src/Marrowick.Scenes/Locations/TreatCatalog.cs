/*
 * Builds the treats that a player clicks: the egg, the pinata and the coin chests. Register hands
 * over the builders of the egg and the buried chests, to be run when one is wanted, while the
 * other methods are public for callers to use directly. Each builder draws its parts on separate
 * nodes, gives them to a view, and then adds a hitbox that sends clicks to that view.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>Hands the rules the egg, the pinata and the coin chests that they put into a location.</summary>
internal static class TreatCatalog
{
    public static void Register(TemplateSettings templates)
    {
        AssetCatalog.RegisterTemplate(EggView.TemplatePath, BuildEgg);
        // Both chest templates share one builder and one view type, so the second needs a name of
        // its own.
        templates.Gameplay.ExtraCoinsChestView = new(nameof(ExtraCoinsChestView), () => BuildBuriedChest(outdoors: true));
        templates.Gameplay.ExtraCoinsChestViewInterior = new("ExtraCoinsChestViewInterior", () => BuildBuriedChest(outdoors: false));
    }

    /// <summary>The spots for chests buried out of doors.</summary>
    public static ExtraCoinsContainer Container(IEnumerable<Vector3> spots) => new([.. spots.Select(spot => new ExtraCoinsPointData(spot))]);

    /// <summary>The pinata on its post, whole and broken, with the point that the camera looks at.</summary>
    public static PinataView BuildPinata()
    {
        // The scale applies to everything below, so the string's end at 2.35 comes out about 3.5
        // high.
        var root = new Node("Pinata") { LocalScale = new Vector3(1.5f) };
        root.Draw(TreatProps.Gallows);

        // It swings from the end of its string.
        var whole = root.AddPoint("Whole", V(0, 2.35, 1.05));
        // The node's origin is the pivot at the string's end. Drawing with the opposite offset
        // puts the pinata back where it was modelled, so turning the node swings it from the
        // string.
        whole.Draw(m =>
        {
            using (m.At(V(0, -2.35, -1.05)))
                TreatProps.Pinata(m);
        });
        whole.AddEffect(WorldEffects.Enchantment(), Up(-0.4));
        var broken = root.AddPoint("Broken", Vector3.Zero);
        broken.Draw(TreatProps.BrokenPinata);
        var view = root.Add(new PinataView(whole, broken, root.AddPoint("CameraTarget", Up(1.5))));
        // The view has to exist first, because the hitbox takes its ProcessClick method.
        root.AddHitbox(Bounds.Around(V(0, 1.6, 0.6), V(1.8, 3.2, 2.2)), new ClickableHitbox(view.ProcessClick));
        return view;
    }

    /// <summary>The coin chest that stands on a front desk.</summary>
    public static PeriodicRewardChestView BuildCoinChest()
    {
        var root = new Node("CoinChest");
        var full = root.AddPoint("Full", Vector3.Zero);
        full.Draw(m => TreatProps.CoinChest(m, full: true));
        var empty = root.AddPoint("Empty", Vector3.Zero);
        empty.Draw(m => TreatProps.CoinChest(m, full: false));
        // Kept in a variable because the root and the view must share the same effect.
        var glitter = WorldEffects.Enchantment();
        root.AddEffect(glitter, Up(0.4));
        var view = root.Add(new PeriodicRewardChestView(full, empty, glitter, root.AddPoint("Label", Up(1.6))));
        root.AddHitbox(Bounds.Around(Up(0.4), V(1.4, 1.2, 1.4)), new ClickableHitbox(view.ProcessClick));
        return view;
    }

    /// <summary>
    /// The flag changes only how the chest is drawn; nodes, effect and hitbox are the same indoors
    /// and out.
    /// </summary>
    private static ExtraCoinsChestView BuildBuriedChest(bool outdoors)
    {
        var root = new Node("ExtraCoinsChest");
        root.Draw(m => TreatProps.BuriedChest(m, outdoors));
        var shovel = root.AddPoint("Shovel", Vector3.Zero);
        shovel.Draw(TreatProps.Shovel);
        // ToList runs the selection once, here. Left lazy, it would add the nodes to the root only
        // when read, and again at each further reading.
        var digOuts = TreatProps.DigOuts.Select((draw, index) =>
        {
            var node = root.AddPoint($"DigOut{index}", Vector3.Zero);
            node.Draw(draw);
            return node;
        }).ToList();
        var effect = root.AddPoint("ClaimEffect", Vector3.Zero);
        effect.AddEffect(WorldEffects.Income(), Up(0.5));
        var view = root.Add(new ExtraCoinsChestView(effect, shovel, digOuts));
        root.AddHitbox(Bounds.Around(Up(0.3), V(1.4, 1, 1.2)), new TreatHitbox(view.Claim));
        return view;
    }

    private static EggView BuildEgg()
    {
        var root = new Node("EggView");
        var cold = root.AddPoint("Cold", Vector3.Zero);
        cold.Draw(m => TreatProps.Egg(m, warm: false));
        var warm = root.AddPoint("Warm", Vector3.Zero);
        warm.Draw(m => TreatProps.Egg(m, warm: true));
        // The steam hangs on the warm node, so it goes wherever that node goes and is hidden along
        // with it.
        warm.AddEffect(WorldEffects.Steam(0.3f), Up(0.9));
        var view = root.Add(new EggView(cold, warm));
        root.AddHitbox(Bounds.Around(Up(0.5), V(1.6, 1.6, 1.6)), new TreatHitbox(view.OnClick));

        // Its bar and timer float over it while it incubates.
        var widgets = CanvasRoot.InWorld("EggWidgets").Intangible();
        root.Add(widgets);
        var widget = EggWorldWidget.Build();
        widgets.Add(widget);
        widget.LocalPosition = Up(1.6);
        return view;
    }
}
