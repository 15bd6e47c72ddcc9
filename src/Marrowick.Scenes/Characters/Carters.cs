/*
 * Builds the brewery carter together with his handcart. The figure and the cart have separate
 * animators: the carter uses the shared carter motions, the cart a small graph that turns its
 * wheels while moving. Build hands both animators, the shadow and the barrel nodes to the view.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using H = Marrowick.Scenes.Characters.Headwears;

namespace Marrowick.Scenes.Characters;

/// <summary>The brewery's carter, who pushes a handcart to the loading bays and takes it away full of barrels.</summary>
public static class Carters
{
    /// <summary>
    /// Trims the list of four places in Build; a larger number adds no barrels unless places are
    /// added too.
    /// </summary>
    private const int Barrels = 4;
    /// <summary>
    /// Names the wheel node and is also how the roll clip finds it, so both must use this constant.
    /// </summary>
    private const string Wheels = nameof(Wheels);

    public static readonly Look Carter =
        new(GuestCharacterSkinType.Random, H.Cap, Bark, Garb.Apron, Straw, Bark, Looks.Tan) { Face = H.Beard, Build = 1.2f };

    /// <summary>
    /// Built on first use and then shared by later carts.
    /// </summary>
    private static AnimatorGraph CartMotion => field ??= BuildCartMotion();

    public static BreweryCartView Build()
    {
        var root = Notables.Figure("BreweryCart", Carter);
        var animator = root.Add(new Animator(Motions.Carters) { Reach = 1.5f });
        var shadow = root.AddPoint("Shadow", Vector3.Zero);
        HandProps.ForGuest(root, new SkeletonBonesDictionaryContainer(root.Find(Figure.Hips)!).SkeletonLookup);

        // The bed runs ahead of the carter, the shafts reach back to his hands.
        var cart = root.AddPoint("Handcart", V(0, 0, 1.3));
        cart.Draw(m =>
        {
            m.BevelBox(V(0, 0.5, 0), V(0.55, 0.06, 0.6), 0.02f, Oak)
                .Box(V(0.55, 0.62, 0), V(0.04, 0.16, 0.6), Oak.Shaded(0.85)).Box(V(-0.55, 0.62, 0), V(0.04, 0.16, 0.6), Oak.Shaded(0.85))
                .Box(V(0, 0.62, 0.58), V(0.55, 0.16, 0.03), Oak.Shaded(0.85));
            // The cart stands 1.3 ahead, so the shafts' far ends at -1.05 come to 0.25 in front of
            // the carter, at height 0.9.
            foreach (var side in Sides)
                m.Beam(V(side * 0.4, 0.52, -0.55), V(side * 0.22, 0.9, -1.05), 0.04f, Oak);
        });
        // The node sits on the axle, so turning it spins both wheels in place. Its height equals
        // the wheel radius, 0.34, which puts the rims on the ground.
        var wheels = cart.AddPoint(Wheels, V(0, 0.34, 0.1));
        wheels.Draw(m =>
        {
            foreach (var side in Sides)
            {
                // Rolling by 90 degrees lays the upright cylinder along the axle.
                using var wheel = m.At(V(side * 0.64, 0, 0), roll: 90);
                m.Cylinder(V(0, -0.04, 0), 0.34f, 0.07f, Oak.Shaded(0.7), 10, Iron).Cylinder(V(0, -0.06, 0), 0.07f, 0.11f, Iron, 6);
            }
        });

        List<Node> barrels = [];
        foreach (var (x, z) in new[] { (-0.26, -0.28), (0.26, -0.28), (-0.26, 0.28), (0.26, 0.28) }.Take(Barrels))
        {
            // Numbered by the count before adding, so names run from Barrel0 to Barrel3.
            var barrel = cart.AddPoint($"Barrel{barrels.Count}", V(x, 0.56, z));
            barrel.Draw(m => m.Cask(V(0, 0, 0), V(0, 0.5, 0), 0.21f, Oak, Iron));
            barrels.Add(barrel);
        }

        cart.Add(new CarriedPropView(cart));
        var cartAnimator = cart.Add(new Animator(CartMotion) { Reach = 2 });
        return root.Add(new BreweryCartView(animator, shadow, cartAnimator, barrels));
    }

    private static AnimatorGraph BuildCartMotion()
    {
        var graph = new AnimatorGraph();
        // An empty clip: the wheels are not turned while the cart stands.
        graph.State("Stand", MotionClip.Loop(4, (_, _) => { }));
        // One full turn as t goes from 0 to 1, so the loop closes without a jump.
        graph.State("Roll", MotionClip.Loop(1.2f, (p, t) => p.Turn(Wheels, x: 360 * t))).While(nameof(CharacterParameters.IsMoving));
        return graph;
    }
}
