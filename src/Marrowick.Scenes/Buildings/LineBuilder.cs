using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The furniture of one upgrade line: a piece for each level, to which moving parts and effects can be added.</summary>
public sealed class LineBuilder
{
    private const float LampReach = 7;
    private const float GrandOrthoSize = 11;

    private readonly List<(int Level, Node Node)> _pieces = [];
    private readonly Style _style;

    /// <param name="node">The line's own node; taps pick the line whose node is nearest.</param>
    /// <param name="isAdditive">Whether earlier levels stay when a new one is bought.</param>
    /// <param name="style">What the props are drawn in.</param>
    public LineBuilder(Node node, bool isAdditive, Style style)
    {
        _style = style;
        View = node.Add(new BuildingUpgradeView { Id = node.Name, StatesAdditive = isAdditive });
    }

    public BuildingUpgradeView View { get; }

    public IEnumerable<Node> Pieces => _pieces.Select(piece => piece.Node);

    /// <summary>
    /// Adds the next level, standing at each of the spots, which are measured in the parent of the line's node.
    /// </summary>
    public void AddLevel(Prop prop, params IReadOnlyList<Spot> spots)
    {
        var level = View.States.Count + 1;
        var state = View.Node.AddPoint($"Level{level}", spots[0].Position - View.Node.LocalPosition);
        state.SetActive(false);
        View.States.Add(state);
        foreach (var spot in spots)
        {
            var piece = state.AddPoint("Piece", spot with { X = spot.X - spots[0].X, Z = spot.Z - spots[0].Z });
            Draw(piece, prop, level);
            _pieces.Add((level, piece));
        }

        if (View.StatesAdditive)
            View.CustomUpgradeCameraTargets.Add(state.Add(new GameCameraTarget()));

        // A row shows one of its pieces, a line the finest of its levels.
        if (!View.StatesAdditive || level == 1)
            FurnitureIcons.DefineLine(View.Id, prop, level, _style);
    }

    /// <summary>Gives every piece from a level on smoke, steam or sparks.</summary>
    public LineBuilder Emitting(Func<ParticleEmitter> effect, Vector3 at, int fromLevel = 1)
    {
        foreach (var piece in _pieces.Where(piece => piece.Level >= fromLevel))
            piece.Node.AddEffect(effect(), at);
        return this;
    }

    /// <summary>Gives every piece from a level on a part that turns.</summary>
    public LineBuilder Turning(Prop part, Vector3 at, Vector3 axis, float degreesPerSecond, int fromLevel = 1)
    {
        foreach (var (level, piece) in _pieces.Where(piece => piece.Level >= fromLevel))
            Draw(piece.AddPoint("Turning", at), part, level).Node.Add(new Rotate { Axis = axis, DegreesPerSecond = degreesPerSecond });
        return this;
    }

    /// <summary>Gives every piece from a level on a part that the line's own animators move, each rigged by the caller.</summary>
    public LineBuilder Moving(string name, Prop part, Vector3 at, Action<Node> rig, int fromLevel = 1)
    {
        foreach (var (level, piece) in _pieces.Where(piece => piece.Level >= fromLevel))
        {
            var pivot = piece.AddPoint(name + "Pivot", at);
            Draw(pivot.Add(new Node(name)), part, level);
            rig(pivot);
        }

        return this;
    }

    /// <summary>Starts a sound at the line's foot when its first level is bought, and keeps it going for the visit.</summary>
    public LineBuilder Sounding(string sound)
    {
        var spawner = View.Node.Add(new Node("Sound")).Add(new AudioSceneSpawner { Shell = AudioClipShell.Load(sound), PlayOnEnable = false });
        View.Node.Add(new BuildingUpgradeSoundView(View, spawner));
        return this;
    }

    /// <summary>
    /// Has the camera stand back and look at a point above the line's foot, for something too tall for a close view.
    /// </summary>
    public LineBuilder FramedAt(float height)
    {
        // The camera looks at points of the ground, so it gets the one that lies behind that height.
        var behind = Up(height) - GameCamera.StandOff * (height / GameCamera.StandOff.Y);
        View.CustomCameraTarget = View.Node.AddPoint("CameraTarget", behind)
            .Add(new GameCameraTarget { OverrideOrthoSize = true, OrthoSize = GrandOrthoSize });
        return this;
    }

    private MeshRenderer Draw(Node node, Prop prop, int level) => node.Draw(m =>
    {
        prop(m, level, _style);
        m.Lamplight(Up(1), LampReach);
    });
}
