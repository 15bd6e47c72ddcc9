using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>Hands the rules the egg, the pinata and the coin chests that they put into a location.</summary>
internal static class TreatCatalog
{
    public static void Register() => AssetCatalog.RegisterTemplate(EggView.TemplatePath, BuildEgg);

    private static EggView BuildEgg()
    {
        var root = new Node("EggView");
        var cold = root.AddPoint("Cold", Vector3.Zero);
        cold.Draw(m => TreatProps.Egg(m, warm: false));
        var warm = root.AddPoint("Warm", Vector3.Zero);
        warm.Draw(m => TreatProps.Egg(m, warm: true));
        warm.AddEffect(WorldEffects.Steam(0.3f), Up(0.9));
        var view = root.Add(new EggView(cold, warm));
        root.AddHitbox(Bounds.Around(Up(0.5), V(1.6, 1.6, 1.6)), new TreatHitbox(view.OnClick));
        return view;
    }
}
