using Marrowick.Scenes.Characters;
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The buildings of the weekly events: where their resource is made, kept, sold, carted off and fished for.</summary>
public static class EventBuildings
{
    private static readonly int[] Sides = [-1, 1];

    /// <summary>Brews beer all day; more brewers at the kettles brew more. No guest comes in.</summary>
    public static BuildingBuilder Brewhouse(Style style)
    {
        var hall = new BuildingBuilder("Brewhouse", style, 11, 8);
        hall.Windows(back: [7.5f], side: [4]);
        hall.Door(8.6);
        hall.Aisle(At(8.6, 8), At(8.6, 4), At(1.5, 4));
        hall.Sconces(At(5.5, 0), At(0, 6, 90));

        Hearth(hall, "Brewhouse_Kettle", 5, BreweryProps.Kettle, 2.4, steam: 0.15f);
        hall.Row("Brewhouse_Mash", BreweryProps.MashTun, [At(5.2, 0.6), At(7, 0.6), At(9.6, 2), At(9.5, 6.5)]);
        hall.Row("Brewhouse_Hops", BreweryProps.Hops, [At(1, 6.8), At(3, 6.8), At(5, 6.8), At(7, 6.8)]);
        hall.Line("Brewhouse_Copper", 3, BreweryProps.Cooler, At(0.95, 2.9, 90));

        hall.WorkPlace(At(5.2, 2.2, 180), Poses.Fanning, serves: false);
        hall.WorkPlace(At(7, 2.2, 180), Poses.Stirring, serves: false);

        // Whoever is hired, the brewmaster himself keeps the wort in his own vat stirred from opening to closing time.
        hall.Fixture(At(10.1, 4.3), (m, _) => m.Tub(Up(0), 0.45f, 0.75f, Oak, Crust, Iron));
        hall.Operator(At(9.25, 4.3, 90), Brewers.Master(), Motions.Stirring);
        FurnitureIcons.DefineBuilding("Production_Brewhouse", style, (BreweryProps.Kettle, 4, V(0, 0, 0)), (BreweryProps.MashTun, 3, V(1.9, 0, 0.6)));
        return hall;
    }

    // A workshop's hearth stands against the back wall under the chimney, steaming, its cook before it.
    private static void Hearth(BuildingBuilder hall, string id, int levels, Prop prop, double x, float steam)
    {
        hall.Chimney(hall.Line(id, levels, prop, At(x, 0.65)).Emitting(() => WorldEffects.Steam(steam), Up(1.2)));
        hall.WorkPlace(At(x, 2, 180), Poses.Cooking, serves: false);
    }

    /// <summary>Keeps the beer. It needs no staff and takes no guests.</summary>
    public static BuildingBuilder Cellar(Style style)
    {
        var cellar = new BuildingBuilder("Cellar", style, 8, 6, Enclosure.Court);
        cellar.Door(4);
        cellar.Row("Cellar_Casks", BarProps.Kegs, [At(1.25, 0.6), At(2.95, 0.6), At(4.75, 0.6), At(6.45, 0.6), At(1.4, 5)]);
        cellar.Row("Cellar_Racks", BreweryProps.CaskRack, [At(0.05, 2.2, 90), At(0.05, 4, 90), At(7.65, 2.2, 270), At(7.65, 4, 270)]);
        cellar.Line("Cellar_Ice", 3, KitchenProps.Pantry, At(6.5, 5.5, 180));
        cellar.Stock(ResourceType.Beer, BreweryProps.BarrelStack, At(2.6, 2.4), At(5.4, 2.4), At(2.6, 4), At(5.4, 4));
        FurnitureIcons.DefineBuilding("Storage_Cellar", style, (BarProps.Kegs, 4, V(0, 0, 0)), (BreweryProps.CaskRack, 3, V(1.4, 0, -0.6)));
        return cellar;
    }

    // A cart takes four barrels, one every few seconds: all are on before the fastest loading ends.
    private const int CartBarrels = 4;
    private const float BarrelLoadDelay = 2.5f;
    private static readonly Vector3 LiftedShafts = V(9, 0, 0);

    /// <summary>Where carters load whole barrels onto their carts and drive them off to town.</summary>
    public static BuildingBuilder CartYard(Style style)
    {
        var yard = new BuildingBuilder("Carts", style, 12, 8, Enclosure.Paddock);
        yard.View.QueueTimePercent = 4;
        yard.Door(6, width: 3.8);
        yard.Aisle(At(6, 11.5), At(6, 5.6));
        yard.Aisle(At(2, 5.6), At(10, 5.6));

        var ramp = yard.Line("Carts_Ramp", 4, BreweryProps.Ramp, At(6, 1.2));
        yard.Row("Carts_Barrels", BreweryProps.BarrelStack, [At(1.2, 0.6), At(10.8, 0.6), At(1.2, 6.5), At(10.8, 6.5)]);
        yard.Line("Carts_Crane", 3, BreweryProps.Hoist, At(10.85, 3.6, 270));

        var queue = yard.Queue(At(6, 9.5), At(6, 14.5), 3);
        var rolling = AddRollingCask(ramp.View.Node);
        foreach (var side in Sides)
        {
            var x = 6 + (side * 2.4);
            var bay = yard.Place(PlaceKinds.Loading, At(x, 2.6, 180)).Behind(queue).ServedFrom(At(x, 1.4), Poses.Serving);
            DrawnBackOut(yard, At(x, 2.6), At(x, 4.6, 180), At(x, 5.6));
            var loading = bay.View;
            loading.OnInteractionStart = () =>
            {
                for (var barrel = 0; barrel < CartBarrels; barrel++)
                    loading.TriggerCustomInteractionDelayed(BarrelLoadDelay * (barrel + 1));
            };
            loading.OnInteractionEnd = () => rolling.StartAnimationDelayed(0.2f);
        }

        yard.WorkPlace(At(3, 1.6), Poses.Sweeping);
        yard.WorkPlace(At(9, 1.6), Poses.Sweeping);
        FurnitureIcons.DefineBuilding("Service_Carts", style, (BreweryProps.BarrelStack, 3, V(0, 0, 0)), (BreweryProps.Ramp, 2, V(1.6, 0, -0.6)));
        return yard;
    }

    // A loaded cart is drawn back out of its bay with its shafts lifted, facing the ramp, and only then turns for the gate;
    // the way from the bay to the yard's aisle runs straight, so that a cart on it faces the ramp either way.
    private static void DrawnBackOut(BuildingBuilder yard, Spot bay, Spot backedOut, Spot aisle)
    {
        yard.Aisle(bay, backedOut, aisle);
        yard.MarkWay(backedOut, (waypoint, _) => waypoint.Node.Add(new MapWaypointParam_OverrideRotation()).Node.LocalRotation = Rotations.Yaw(backedOut.Yaw));
        yard.MarkWay(bay, (waypoint, at) => waypoint.Node.Add(new MapWaypointParam_CarriedPropAngle()).Angles[at(backedOut)] = LiftedShafts);
    }

    // Each loaded cart sends a cask rolling from the top of the ramp down to the yard, where it is taken away.
    private static ExportLoadingBayBarrelAnimation AddRollingCask(Node ramp)
    {
        var cask = ramp.AddPoint("Cask", V(0, 0.95, 0.2));
        cask.Draw(BreweryProps.LooseCask);
        var foot = ramp.AddPoint("RollTarget", V(0, 0.33, 1.9));
        return ramp.Add(new ExportLoadingBayBarrelAnimation(cask, foot));
    }

    /// <summary>Bakes the anglers' bread for bait; more bakers bake more.</summary>
    public static BuildingBuilder Bakery(Style style)
    {
        var bakery = new BuildingBuilder("Bakery", style, 9, 7);
        bakery.Windows(back: [6.5f]);
        bakery.Door(7.4);
        bakery.Aisle(At(7.4, 7), At(7.4, 3.5), At(1.5, 3.5));
        bakery.Sconces(At(4.5, 0), At(0, 5, 90));

        Hearth(bakery, "Bakery_Oven", 5, BakeryProps.Oven, 2, steam: 0.5f);
        bakery.Row("Bakery_Trough", BakeryProps.Trough, [At(5, 1.4), At(7.6, 1.4), At(2, 6), At(4.6, 6)]);
        bakery.Line("Bakery_Sheaves", 3, BakeryProps.Sheaves, At(0.35, 2.8, 90));

        bakery.WorkPlace(At(5, 2.3, 180), Poses.Chopping, serves: false);
        bakery.WorkPlace(At(7.6, 2.3, 180), Poses.Chopping, serves: false);
        FurnitureIcons.DefineBuilding("Production_Bakery", style, (BakeryProps.Oven, 3, V(0, 0, 0)), (BakeryProps.Trough, 2, V(1.5, 0, 0.6)));
        return bakery;
    }

    /// <summary>Keeps the bread until the anglers fetch it.</summary>
    public static BuildingBuilder Pantry(Style style)
    {
        var pantry = new BuildingBuilder("Pantry", style, 7, 5.5, Enclosure.Court);
        pantry.Door(3.5);
        pantry.Row("Pantry_Shelves", BayServiceProps.BreadRack, [At(1.2, 0), At(3.5, 0), At(5.55, 0), At(0.05, 3, 90), At(6.7, 3, 270)]);
        pantry.Line("Pantry_Baskets", 3, BakeryProps.BreadBaskets, At(1.2, 4.8, 180));
        pantry.Stock(ResourceType.Bread, (m, level, style) => BakeryProps.BreadBaskets(m, 2 - (level % 2), style), At(2.4, 1.6), At(4.6, 1.6), At(2.4, 3), At(4.6, 3));
        FurnitureIcons.DefineBuilding("Storage_Pantry", style, (BayServiceProps.BreadRack, 3, V(0, 0, 0)), (BakeryProps.BreadBaskets, 1, V(1.4, 0, 0.4)));
        return pantry;
    }

    /// <summary>
    /// A fishing place: anglers queue on the shore and cast from its spots, each spot opened by a level of its line. The
    /// floor is planking over the water. The first angler at a spot with a rod sets it in its rest, where its float rides on
    /// the water while he waits; a diver sets a helmet down.
    /// </summary>
    public static BuildingBuilder FishingSpot(
        string id, string line, string recordId, Style style, Prop gear, string pose, Action<MeshBuilder>? rod = null, bool hasHelmet = false)
    {
        var spot = new BuildingBuilder(id, style, 10, 7, Enclosure.Court);
        spot.View.QueueTimePercent = 4;
        spot.Door(5, width: 2.4);
        spot.Aisle(At(5, 7), At(5, 3.4));
        spot.Aisle(At(1.2, 3.4), At(8.8, 3.4));

        Spot[] casts = [At(2.4, 1), At(7.6, 1), At(1, 2.4), At(8.8, 2.4)];
        var rods = spot.Row(line, gear, casts);
        var queue = spot.Queue(At(5, 5.6), At(5, 10.5), 4);
        foreach (var (index, cast) in casts.Index())
        {
            var place = spot.Place(PlaceKinds.Service, cast.Step(0, 0.9, 180), pose).Needs(rods, index + 1).Behind(queue);
            AddCatch(rods.View.States[index], place.View, rod, hasHelmet);
        }

        spot.WorkPlace(At(3.6, 5.6, 180), Poses.Wiping);
        spot.WorkPlace(At(6.4, 5.6, 180), Poses.Wiping);
        // The pictures show a spot as it stands once an angler has set up its rod.
        Prop fitted = rod is null ? gear : (m, level, look) =>
        {
            gear(m, level, look);
            rod(m);
        };
        FurnitureIcons.DefineLine(line, fitted, 1, style);
        FurnitureIcons.DefineBuilding(recordId, style, (fitted, 3, V(0, 0, 0)), (BarProps.Kegs, 1, V(1.4, 0, 0.6)));
        return spot;
    }

    /// <summary>
    /// While an angler fishes at a spot, bread waits beside him as bait, rings spread on the water and, at a rod, which
    /// the first angler sets in its rest and which stays there, the float dips and rises; when he is done the catch comes up in a spray of drops, and the bread has become a fish in the
    /// bucket, which is gone a moment later. A diver who climbs out sets his helmet down beside it for that moment.
    /// </summary>
    private static void AddCatch(Node spot, InteractableObjectView place, Action<MeshBuilder>? rod, bool hasHelmet)
    {
        Node? fishingRod = null;
        if (rod is not null)
        {
            fishingRod = spot.AddPoint("Rod", V(0, 0, 0));
            fishingRod.Draw(rod);
            fishingRod.SetActive(false);
        }

        var ripples = WorldEffects.Ripples();
        spot.Add(ripples.Node).LocalPosition = V(0, 0.06, -2.2);
        var drops = WorldEffects.Splash();
        spot.Add(drops.Node).LocalPosition = V(0, 0.06, -2.2);
        var splash = spot.Add(new AudioSceneSpawner { Shell = AudioClipShell.Load(SoundKeys.Splash), PlayOnEnable = false });
        var logic = spot.Add(new FishingPlaceCustomLogic
        {
            WaveletsVfx = ripples,
            WaterDropsVfx = drops,
            WaterSplashAudioSpawner = splash,
            FishingRod = fishingRod,
        });

        var bread = spot.AddPoint("Bait", V(-0.45, 0, 0.35));
        bread.Draw(m => m.Loaf(Up(0)));
        var fish = spot.AddPoint("Catch", V(0.45, 0.3, 0.2));
        fish.Draw(m => m.Sphere(Up(0.05), V(0.17, 0.06, 0.07), Silver, 6)
            .Cone(V(-0.2, 0.05, 0), 0.06f, 0.1f, Silver.Shaded(0.8), 4));
        foreach (var (node, list) in new[] { (bread, logic.BreadObjects), (fish, logic.FishObjects) })
        {
            node.SetActive(false);
            list.Add(node);
        }

        if (hasHelmet)
        {
            var helmet = spot.AddPoint("Helmet", V(-0.55, 0, -0.1));
            helmet.Draw(m => m.Sphere(Up(0.22), 0.19f, Copper, 8).Sphere(V(0, 0.22, 0.17), V(0.09, 0.09, 0.03), Glass, 6)
                .Cylinder(Up(0), 0.17f, 0.08f, Iron, 8));
            helmet.SetActive(false);
            logic.DivingSuits.Add(helmet);
        }

        FishingPlaceAnimatorController? bobbing = null;
        if (fishingRod is not null)
        {
            // The float hangs on the rod's line, so it comes and stays with the rod.
            var rig = fishingRod.AddPoint("FloatRig", V(0, 0, -2.2));
            rig.Add(new Node("Float")).Draw(m => m.Sphere(Up(0.1), 0.07f, Red, 6).Sphere(Up(0.17), 0.035f, Linen, 5));
            rig.Add(new BuildingUpgradeAnimator(rig.Add(new Animator(FloatMotion()))));
            bobbing = spot.Add(new FishingPlaceAnimatorController(spot.Add(new BuildingUpgradeAnimationActivator())));
        }

        place.OnInteractionStart = () =>
        {
            logic.ShowFishingRodDelayed(0);
            bobbing?.PlaySequence(true);
            logic.ShowBreadDelayed(0);
            logic.PlayWaveletsEffectDelayed(0.4f);
            logic.PlayWaterSplashSoundDelayed(0.4f);
        };
        place.OnInteractionEnd = () =>
        {
            bobbing?.PlaySequence(false);
            logic.PlayWaterDropsEffectDelayed(0);
            logic.ShowDivingSuitDelayed(0);
            logic.ToggleBreadToFishDelayed(0);
            logic.HideAdditionalObjects(2.5f);
        };
    }

    // The float rides the water, goes under when a fish bites and comes back up.
    private static AnimatorGraph FloatMotion()
    {
        const float Under = -0.14f;
        var graph = new AnimatorGraph();
        graph.State("Bobbing", MotionClip.Loop(2.4f, (pose, t) => pose.Move("Float", y: 0.025f * Waves.Swing(t)))).FadingIn(0.4f);
        graph.State("Down", MotionClip.Once(0.4f, (pose, t) => pose.Move("Float", y: Under * Waves.Ramp(t, 0, 1)))).On("Down", stay: true)
            .FadingIn(0.1f);
        graph.State("Up", MotionClip.Once(0.6f, (pose, t) => pose.Move("Float", y: Under * (1 - Waves.Ramp(t, 0, 1))))).On("Up")
            .FadingIn(0.1f);
        return graph;
    }
}
