using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

// What grows wild. It comes up last, wherever everything else has left room.
public sealed partial class Landscape
{
    private const int VariantsOfEachPlant = 3;
    private const float WoodReach = 58;

    private readonly List<Sowing> _sowings = [];

    /// <summary>Trees: a few inside the area, then a wood all round it.</summary>
    public void Wood(params IReadOnlyList<Action<MeshBuilder, Dice>> trees) =>
        _sowings.Add(new Sowing(trees, Spacing: 3.9f, WoodReach, WoodDensity));

    /// <summary>Low things, strewn over the area and a little beyond.</summary>
    public void Meadow(float spacing, params IReadOnlyList<Action<MeshBuilder, Dice>> plants) =>
        _sowings.Add(new Sowing(plants, spacing, Reach: 16, _ => 0.6f));

    private void Sow(MeshBuilder m, Sowing sowing)
    {
        var (kinds, spacing, reach, chance) = sowing;
        var meshes = kinds.SelectMany(Variants).ToList();
        for (var x = area.Min.X - reach; x < area.Max.X + reach; x += spacing)
        {
            for (var z = area.Min.Z - reach; z < area.Max.Z + reach; z += spacing)
            {
                var point = V(x, 0, z) + V(_dice.Between(-0.4, 0.4), 0, _dice.Between(-0.4, 0.4)) * spacing;
                var (mesh, scale) = (_dice.Pick(meshes), _dice.Between(0.8, 1.25));
                if (!_dice.Chance(chance(point)) || DistanceOutside(point) > reach || !HasRoom(point, mesh.Bounds.Size * scale))
                    continue;

                using (m.At(point, _dice.Between(0, 360), scale: scale))
                    m.Add(mesh);
            }
        }
    }

    // Thickest just outside the area; what only a very wide window shows can be thinner.
    private float WoodDensity(Vector3 point) =>
        MathF.Min(0.2f + DistanceOutside(point) / 9, 1.3f - DistanceOutside(point) / WoodReach);

    private List<Mesh> Variants(Action<MeshBuilder, Dice> kind) =>
        [.. Enumerable.Range(0, VariantsOfEachPlant).Select(_ => MeshBuilder.Build(m => kind(m, _dice)))];

    /// <summary>Whether a plant would neither stand on anything nor hide it.</summary>
    private bool HasRoom(Vector3 foot, Vector3 size)
    {
        for (var height = 0f; height < size.Y * 0.8f; height += 1.6f)
        {
            var hidden = foot - GameCamera.StandOff.SetY(0) * (height / GameCamera.StandOff.Y);
            if (!IsFree(hidden, size.X * 0.35f))
                return false;
        }

        return true;
    }

    private bool IsFree(Vector3 point, float radius = 0)
    {
        foreach (var (middle, reach) in _takenStrips)
        {
            var limit = reach + radius;
            var isFarOff = point.X < MathF.Min(middle.From.X, middle.To.X) - limit
                || point.X > MathF.Max(middle.From.X, middle.To.X) + limit;
            if (!isFarOff && middle.DistanceTo(point) < limit)
                return false;
        }

        var footprint = Bounds.Around(point, new Vector3(radius * 2));
        return !_takenPlots.Exists(footprint.Overlaps);
    }

    /// <summary>
    /// Plants on a loose grid, as far as a reach beyond the area, each with a chance that depends on its place.
    /// </summary>
    private sealed record Sowing(
        IReadOnlyList<Action<MeshBuilder, Dice>> Kinds, float Spacing, float Reach, Func<Vector3, float> Chance);
}
