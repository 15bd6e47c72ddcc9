using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

// The office, the landmark and the spots of the bonus features.
public sealed partial class LocationBuilder
{
    public const string PinataMark = "Pinata";
    public const string ExtraCoinsMark = "ExtraCoins";

    private const float LandmarkReach = 4.2f;
    private const float OfficeLampReach = 6;

    /// <summary>The house that opens the management window when tapped. It stands about the spot, its door towards +Z.</summary>
    public void Office(Action<MeshBuilder, Style> draw, Spot spot, Vector3 chimney)
    {
        var node = _root.AddPoint("Office", spot);
        var bounds = node.Draw(m =>
        {
            draw(m, _style);
            m.Lamplight(V(1.5, 1.2, 2.5), OfficeLampReach);
        }).Mesh.Bounds;
        node.AddEffect(WorldEffects.ChimneySmoke(), chimney);

        node.AddHitbox(bounds, new ManagementBuildingHitbox(""));
        Name(node.Name, spot.Position + Up(bounds.Max.Y));
        Land.Take(bounds.Transformed(node.LocalMatrix));
        var doorstep = spot.Step(0, bounds.Max.Z).Position;
        Land.Path([doorstep, _ways.Attach(doorstep)], DoorPathWidth);
    }

    /// <summary>A landmark that rises tier by tier inside its scaffold.</summary>
    /// <param name="tiers">Draws the landmark with so many tiers finished.</param>
    /// <param name="heights">How high it stands after each tier.</param>
    /// <param name="spot">Its middle.</param>
    /// <returns>The line of its tiers, for moving parts and effects.</returns>
    public LineBuilder Landmark(Prop tiers, IReadOnlyList<float> heights, Spot spot)
    {
        var node = _root.AddPoint("Landmark", spot.Position);
        var here = At(0, 0, spot.Yaw);
        var upgrade = new LineBuilder(node.Add(new Node("Upgrade")), isAdditive: false, _style).FramedAt(heights[^1] / 2);
        var scaffold = new LineBuilder(node.Add(new Node("Scaffold")), isAdditive: false, _style);
        var view = View.LandmarkBuildingView = node.Add(new LandmarkBuildingView
        {
            Upgrade = upgrade.View,
            Scaffold = scaffold.View,
            CameraPoint = upgrade.View.CustomCameraTarget!.Node,
            DefaultMaterial = _material,
            GhostMaterial = Material.Ghost(Color.White.WithAlpha(0.45f)),
        });

        foreach (var (tier, height) in heights.Index())
        {
            upgrade.AddLevel(tiers, here);
            scaffold.AddLevel((m, _, _) => SiteProps.Scaffold(m, LandmarkReach - 0.6f, height), here);
            view.ProgressBarStagePositions.Add(Up(height + 2.5));
            var marker = node.AddPoint("Stage", Round(45 + (tier - (heights.Count - 1) / 2f) * 14, LandmarkReach + 1.6));
            view.ManagementStages.Add(marker.Draw(m => m.Lump(Up(0.1), V(0.3, 0.2, 0.3), Rock, 5).Flag(Up(0), 1.3f, Dye(tier))));
        }

        node.AddHitbox(Bounds.Around(Up(2), V(7, 4, 7)), new ManagementBuildingHitbox(ManagementWindow.LandmarkTab));
        Land.Prop((m, style) => SiteProps.Site(m, LandmarkReach, style), spot, LandmarkReach + 2);
        Name(node.Name, spot.Position + Up(PointerHeight));
        return upgrade;
    }

    /// <summary>A moving part of the scenery, standing about the spot, which the location's own animators drive.</summary>
    public Node Scenery(string name, Spot spot) => _root.AddPoint(name, spot);

    /// <summary>Where the pinata hangs, the egg is laid and coin chests turn up.</summary>
    public void Treats(Spot pinata, Spot egg, params IReadOnlyList<Spot> buriedCoins)
    {
        View.EggSpawnPoint = Mark("Egg", egg);
        View.Pinata = TreatCatalog.BuildPinata();
        Mark(PinataMark, pinata).Add(View.Pinata.Node);
        View.Pinata.Node.SetActive(false);
        foreach (var (index, spot) in buriedCoins.Index())
            Mark($"{ExtraCoinsMark}{index}", spot);

        View.ExtraCoinsContainer = TreatCatalog.Container(buriedCoins.Select(spot => spot.Position));

        Node Mark(string id, Spot spot)
        {
            Land.KeepClear(spot.Position, spot.Position);
            return View.SpecialPositions[id] = _points.AddPoint(id, spot);
        }
    }
}
