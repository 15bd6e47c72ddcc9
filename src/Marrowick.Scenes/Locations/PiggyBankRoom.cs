/*
 * Builds the piggy bank scene as a node tree and registers it as the template of
 * PiggyBankSceneView. Build draws the room, sets out the pig, its shards, the gold and the
 * managers, and passes the nodes that change during play to the view's constructor. The two
 * animator graphs reach nodes by name, so the strings in BuildPigMotion must match the names given
 * in Build. The other drawing methods only add shapes to the mesh builder they receive and keep no
 * state.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Characters;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using static Veltrin.Engine.Animation.Waves;
using F = Marrowick.Scenes.Characters.Figure;

namespace Marrowick.Scenes.Locations;

/// <summary>
/// The back room where the piggy bank is kept: a ceramic pig on a table, the gold that it holds, and the manager, who
/// waves the player over when it is full and cheers when it breaks.
/// </summary>
internal static class PiggyBankRoom
{
    /// <summary>
    /// Build makes this many shard nodes and BuildPigMotion moves as many, so both loops must go on
    /// reading this one number.
    /// </summary>
    private const int ShardCount = 7;
    /// <summary>
    /// The pig's stand, the loose gold, the table top and its legs are all measured from this
    /// height, so they move together when it changes.
    /// </summary>
    private const float TableHeight = 0.72f;

    private static readonly Color Porcelain = Color.Hex(0xf4a3b8);
    private static readonly Color Blush = Color.Hex(0xe27896);
    private static readonly Color Plaster = Color.Hex(0xf1dfc0);

    /// <summary>
    /// Made on first use and then kept.
    /// </summary>
    private static AnimatorGraph PigMotion => field ??= BuildPigMotion();

    /// <summary>
    /// One graph serves every manager in the room, each through an animator of its own.
    /// </summary>
    private static AnimatorGraph ManagerMotion => field ??= BuildManagerMotion();

    /// <summary>
    /// Hands over Build itself, so no node is made at registration.
    /// </summary>
    public static void Register() => AssetCatalog.RegisterTemplate(PiggyBankSceneView.TemplatePath, Build);

    private static PiggyBankSceneView Build()
    {
        var root = new Node("PiggyBank");
        root.Draw(Room);

        // Whatever hangs under the stand shares its 28 degree turn: the pig, the shards, the gold
        // pile and the tip. FullGold and PurchaseGold hang under the root and keep the room's
        // axes.
        var stand = root.AddPoint("PigStand", V(-0.25, TableHeight, 0.05));
        stand.LocalRotation = Rotations.Euler(0, 28, 0);
        var pig = stand.AddPoint("Pig", Vector3.Zero);
        pig.Draw(m => Pig(m, Porcelain));
        var tip = stand.AddPoint("GoldTip", Up(0.95));
        tip.Draw(m => m.Cylinder(Vector3.Zero, 0.11f, 0.03f, Gold, 10));
        tip.LocalRotation = Rotations.Euler(90, 0, 0);

        var breaking = stand.AddPoint("BreakingPig", Vector3.Zero);
        List<Node> shards = [];
        for (var i = 0; i < ShardCount; i++)
        {
            // The holder bears the name that the break animation moves, while the piece inside
            // keeps its own tilt and goes to the view. Two nodes keep the two from overwriting
            // each other. Shard 4, for example, starts at 205.7 degrees, 0.18 out and 0.52 up.
            var holder = breaking.AddPoint($"Shard{i}", Round(360f * i / ShardCount, 0.18, 0.4 + (0.12 * (i % 3))));
            var piece = holder.AddPoint("Piece", Vector3.Zero);
            // Sizes run 0.12, 0.15, 0.18 and start again, while the colours alternate, so
            // neighbours differ in both.
            var (color, size) = (i % 2 == 0 ? Porcelain : Blush, 0.12f + (0.03f * (i % 3)));
            piece.Draw(m => m.BevelBox(Vector3.Zero, V(size, size * 0.7, size * 0.35), 0.03f, color));
            piece.LocalRotation = Rotations.Euler(25 * i, 40 * i, 15 * i);
            shards.Add(piece);
        }

        var gold = stand.AddPoint("GoldPile", Vector3.Zero);
        gold.Draw(GoldPile);
        var full = root.AddPoint("FullGold", V(-0.25, TableHeight, 0.05));
        full.Draw(m => Scattered(m, 9, 0.55f));
        var purchase = root.AddPoint("PurchaseGold", V(0.35, TableHeight, 0.2));
        purchase.Draw(m =>
        {
            Stack(m, Vector3.Zero, 5);
            Stack(m, V(0.2, 0, -0.12), 3);
        });
        // The animator sits on the stand rather than on the pig because its graph moves both the
        // pig and the shards, which are siblings below the stand.
        var pigAnimator = stand.Add(new Animator(PigMotion));

        // Every inn's manager waits behind the door; the view lets in the one of the inn where the player is.
        var innManagers = Notables.InnManagers.ToDictionary(inn => inn.LocationId, inn => Manager(root, inn.Look));
        return root.Add(new PiggyBankSceneView(pig, breaking, gold, tip, full, purchase, pigAnimator, Manager(root, Notables.Manager),
            innManagers, shards));
    }

    /// <summary>
    /// Adds one more figure to the room at a fixed spot and returns its animator. As the spot is
    /// the same for each, two managers shown at once would stand inside each other.
    /// </summary>
    private static Animator Manager(Node room, Look look)
    {
        var manager = Notables.Figure("Manager", look);
        room.Add(manager);
        manager.LocalPosition = V(1.05, 0, 0.3);
        manager.LocalRotation = Rotations.Euler(0, 30, 0);
        return manager.Add(new Animator(ManagerMotion));
    }

    private static void Room(MeshBuilder m)
    {
        m.Box(V(0, -0.05, 0), V(4.2, 0.1, 2.6), Oak, top: Oak.Shaded(1.08));
        // Seven seams, from -1.8 to 1.8. The limit of 2 lies well between the last seam and the
        // next step at 2.4, so float rounding can't add or drop one.
        for (var x = -1.8f; x < 2; x += 0.6f)
            m.Box(V(x, 0.001, 0), V(0.02, 0.002, 2.6), Walnut);

        m.Box(V(0, 0, -1.3), V(4.2, 2.8, 0.12), Plaster);
        m.Box(V(0, 0.15, -1.22), V(4.2, 0.3, 0.06), Walnut);
        m.Box(V(-1.1, 0.95, -1.22), V(0.9, 0.7, 0.05), Walnut).Box(V(-1.1, 1.01, -1.19), V(0.78, 0.58, 0.02), Teal.Shaded(1.2));
        m.Box(V(0.9, 1.45, -1.2), V(1.3, 0.06, 0.22), Walnut);
        Stack(m, V(0.6, 1.51, -1.2), 4);
        Stack(m, V(1.1, 1.51, -1.2), 2);

        // The table that the pig stands on.
        m.BevelBox(V(0, TableHeight - 0.06, 0), V(1.7, 0.08, 1.0), 0.03f, Walnut);
        // The legs reach 0.79 and 0.44 from the middle, inside the top's 0.85 and 0.5.
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
                m.Box(V(x * 0.75, 0, z * 0.4), V(0.08, TableHeight - 0.06, 0.08), Walnut.Shaded(0.85));
        }

        m.Box(V(0, TableHeight + 0.005, 0), V(1.2, 0.01, 0.7), Wine);
    }

    /// <summary>A fat ceramic pig on four stubby legs, facing +Z, with a slot in its back.</summary>
    private static void Pig(MeshBuilder m, Color body)
    {
        // The body spans heights 0.12 to 0.78, so the legs, 0.2 high, run up into it and the slot
        // at 0.775 just shows on the crown.
        m.Sphere(Up(0.45), V(0.36, 0.33, 0.42), body, 10);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
                m.Cylinder(V(x * 0.18, 0, z * 0.2), 0.08f, 0.2f, body.Shaded(0.92), 8);

            m.Cone(V(x * 0.16, 0.7, 0.22), 0.08f, 0.14f, Blush, 4);
            m.Sphere(V(x * 0.1, 0.55, 0.39), 0.035f, Soot, 5);
            m.Sphere(V(x * 0.2, 0.42, 0.34), 0.05f, Blush, 5);
        }

        m.Rod(V(0, 0.42, 0.34), V(0, 0.42, 0.47), 0.1f, Blush, 10);
        foreach (var x in Sides)
            m.Sphere(V(x * 0.035, 0.42, 0.47), 0.025f, Soot, 4);
        m.Box(V(0, 0.775, 0), V(0.04, 0.01, 0.2), Soot);
        m.Torus(V(0, 0.5, -0.44), 0.05f, 0.018f, Blush, 8, 4);
    }

    private static void GoldPile(MeshBuilder m)
    {
        m.Dome(Vector3.Zero, V(0.45, 0.35, 0.4), Gold, 10);
        m.Dome(V(0.25, 0, 0.15), V(0.22, 0.18, 0.2), Gold.Shaded(1.08), 8);
        Scattered(m, 10, 0.5f);
    }

    /// <summary>Coins lying about within a ring.</summary>
    private static MeshBuilder Scattered(MeshBuilder m, int count, float reach)
    {
        for (var i = 0; i < count; i++)
        {
            // The angle steps by 137.5 degrees and the distance cycles through five values from
            // 0.55 to 1 of the reach, which looks random but comes out the same at each build.
            // Coin 3 lies at 52.5 degrees and 0.6625 of the reach.
            var at = Round((i * 137.5) % 360, reach * (0.55 + (0.45 * ((i * 7) % 5) / 4f)));
            m.Cylinder(at, 0.08f, 0.025f, i % 3 == 0 ? Copper : Gold, 10);
        }

        return m;
    }

    private static MeshBuilder Stack(MeshBuilder m, Vector3 at, int coins)
    {
        // Coins are 0.025 thick and set 0.028 apart, and every other one is nudged by 0.008 and
        // darkened so that the edges can be told apart.
        for (var i = 0; i < coins; i++)
            m.Cylinder(at + V(0.008 * (i % 2), 0.028 * i, 0), 0.08f, 0.025f, i % 2 == 0 ? Gold : Gold.Shaded(0.9), 10);

        return m;
    }

    private static AnimatorGraph BuildPigMotion()
    {
        var graph = new AnimatorGraph();
        graph.State("Idle", MotionClip.Loop(2.2f, (p, t) => p.Turn("Pig", z: 3 * Swing(t)).Scale("Pig", 1, 1 + (0.02f * Hop(t, 2)), 1)));

        // The pieces burst outwards and fall to the table, while the view lets them shrink away.
        graph.State(PiggyBankSceneView.BreakTrigger, MotionClip.Once(1.5f, (p, t) =>
        {
            for (var i = 0; i < ShardCount; i++)
            {
                // Each shard flies along its own share of the circle. Shard 2 of 7 heads for 102.9
                // degrees and ends about -0.12 along x and 0.39 along z.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / ShardCount);
                var spread = Ramp(t, 0, 0.5f);
                // Capping t * 2 at 1 makes the hop a single arc over the first half of the clip;
                // without the cap it would go on into a second one.
                p.Move($"Shard{i}", x: 0.55f * cos * spread, y: (0.35f * Hop(Math.Min(t * 2, 1))) - (0.4f * Ramp(t, 0.3f, 0.7f)), z: 0.4f * sin * spread)
                    .Turn($"Shard{i}", x: 360 * spread, z: 180 * spread);
            }
        })).On(PiggyBankSceneView.BreakTrigger, stay: true);
        return graph;
    }

    /// <summary>
    /// Idle has no condition, while the other two states are each tied to a flag that the view
    /// owns. Bones are named through the figure's constants, so the graph fits whatever look a
    /// manager has.
    /// </summary>
    private static AnimatorGraph BuildManagerMotion()
    {
        var graph = new AnimatorGraph();
        graph.State("Idle", MotionClip.Loop(3, (p, t) =>
            p.Move(F.Spine, y: 0.006f * Swing(t)).Turn(F.Head, y: -10 + (4 * Swing(t))).Turn(F.ArmL, z: 6).Turn(F.ArmR, z: -6)));

        // One arm beckons overhead while the other points at the pig.
        graph.State("WaveAndPoint", MotionClip.Loop(1, (p, t) =>
            p.Turn(F.ArmL, x: -150, z: -20 + (25 * Swing(t, 2))).Turn(F.ArmR, x: -80, y: -35).Turn(F.Head, y: -18, z: 6 * Swing(t))))
            .While(PiggyBankSceneView.WaveAndPointFlag);
        graph.State("Happy", MotionClip.Loop(0.8f, (p, t) =>
            p.Move(F.Hips, y: 0.1f * Hop(t)).Turn(F.ArmL, x: -160, z: -15).Turn(F.ArmR, x: -160, z: 15).Turn(F.Head, x: -10)))
            .While(PiggyBankSceneView.HappyFlag);
        return graph;
    }
}
