/*
 * Lays out small scenes in code, builds them and runs the content checks over the result, to pin
 * what the checks report and what they let pass. A builder first collects paths, rooms and props,
 * Build turns them into a view, and a check writes its faults as text into a ContentReport that
 * the assertions search. One test does this for the game's own locations, where the report must
 * stay empty; another tests the walk graph alone.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Locations;
using Marrowick.Scenes.Props;
using Marrowick.Tools.Check;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Tests.ScenesTests;

public sealed class LocationBuilderTests
{
    [Fact]
    public void Lanes_are_joined_where_they_cross_and_points_get_a_spur_to_the_nearest()
    {
        var graph = new WalkGraph();
        graph.Lane(V(-5, 0, 0), V(5, 0, 0));
        graph.Lane(V(0, 0, -5), V(0, 0, 5));
        graph.Attach(V(4, 0, 1));

        var degrees = graph.Build(new Node(), MapWaypointType.Undefined)
            .ToDictionary(at => at.Position, at => at.Neighbors.Count);

        // Seven nodes: four lane ends, the crossing, the attached point and the foot of its spur.
        // The foot, (4, 0, 0), splits the lane, so its three neighbours are the crossing, the end
        // at (5, 0, 0) and the attached point.
        Assert.Equal((7, 4, 3, 1), (degrees.Count, degrees[V(0, 0, 0)], degrees[V(4, 0, 0)], degrees[V(4, 0, 1)]));
    }

    [Fact]
    public void The_checks_find_a_path_through_a_room_a_path_that_leads_nowhere_a_scene_that_differs_from_its_economy_lines_alike_no_spot_for_the_vip_a_guest_in_a_table_pick_ups_on_a_wall_or_in_a_fern_and_a_way_or_a_spot_in_the_props_outdoors()
    {
        using var game = TestGame.Boot();
        var inn = new LocationBuilder(new Style(), At(-10, -10), At(10, 10));
        inn.Path(At(-10, 8), At(10, 8));
        // Runs along x = 1 straight through the room added at (0, 0), hence the wall fault; the
        // path after it touches neither of the others, so it is cut off.
        inn.Path(At(1, 8), At(1, -8));
        inn.Path(At(20, 20), At(30, 20));
        var room = Rooms.Single("Room_1_1", new Style(), Enclosure.Hall);
        // Drops the fifth state, which leaves the scene 4 levels against the economy's 5.
        room.View.Upgrades[0].States.RemoveAt(4);
        room.Line("Room_Fern", 3, ParlourProps.Fern, At(1, 1));
        room.Line("Room_Bamboo", 3, ParlourProps.Fern, At(3, 1));
        room.Place(PlaceKinds.Home, At(0.75, 4.2), Poses.Gazing);
        inn.Add(room, At(0, 0));
        // The room stands at (0, 0), so its coordinates are also the scene's: x = 0 is its wall
        // and (1, 1) is where Room_Fern was put.
        inn.Treats(pinata: At(-5, 5), egg: At(0, 2), buriedCoins: [At(1, 1)]);

        // A bench on an adviser's spot and one on the path are faults; a hedge across the path is left a gap.
        inn.Strolls(At(-6, 6));
        inn.Land.Prop(YardProps.Bench, At(-6, 6));
        inn.Land.Prop(YardProps.Bench, At(-2, 8));
        inn.Land.Row(Flora.Bush(Palette.Leaf), At(-8, 5), At(-8, 11), 3);
        var view = inn.Build(At(0, 0));
        var report = new ContentReport();

        new WalkCheck(report, "Scene", view).Run();
        // Compares with the economy of the booted game's current location, which has a 'Bar' that
        // this scene lacks.
        new SceneCheck(report, "Scene", view, Get.Service<LocationLoadService>().CurrentLocationEconomy).Run();

        string[] expected =
            ["crosses a wall", "is cut off", "'Bar' is in the economy but not", "has 5 levels, the scene 4",
                "no route for Guest mounted", "would show the same piece as that of Room_Fern", "the VIP guest has nowhere to wait",
                "is inside Room_Table", "Egg: the pick-up at (0, 2) lies on a wall", "ExtraCoins0: the pick-up at (1, 1) lies inside Room_Fern",
                "Stroll: who lingers at (-6, 6) stands in a prop or a plant", "Waypoints: the way from (1, 8) to (-6, 8) leads through a prop or a plant"];
        // Each text needs just one fault that contains it, so further faults in this crowded scene
        // do no harm.
        Assert.All(expected, fault => Assert.Contains(report.Faults, found => found.Contains(fault)));
        Assert.DoesNotContain(report.Faults, found => found.Contains("a plant at (-8"));
    }

    [Fact]
    public void The_furniture_check_finds_a_piece_against_a_near_wall_or_through_a_wall_but_lets_a_gate_a_rod_over_the_rail_and_a_rug_be()
    {
        using var game = TestGame.Boot();
        var inn = new LocationBuilder(new Style(), At(-10, -10), At(10, 10));
        inn.Path(At(-10, 8), At(10, 8));
        var yard = new BuildingBuilder("Yard", new Style(), 8, 6, Enclosure.Court);
        yard.Door(4, width: 3.8);
        Prop crate = (m, _, _) => m.Box(Up(0), V(1, 0.8, 1), Palette.Oak);
        // The yard is 8 by 6, so the ferns stand 0.3 from the side wall at x = 8 and 0.35 from the
        // front at z = 6. The gate lies beyond the front at z = 6.1, but in the doorway around x =
        // 4. A null fault means the piece must not be reported.
        Prop rug = (m, _, _) => m.Rectangle(Up(0.02), P(2, 1), Palette.Linen);
        (string Line, Prop Prop, Spot At, string? Fault)[] cases =
        [
            ("Side_Fern", ParlourProps.Fern, At(7.7, 3), "stands against the near side wall"),
            ("Front_Fern", ParlourProps.Fern, At(6.6, 5.65), "stands against the front wall"),
            ("Back_Crate", crate, At(6.5, 0.2), "reaches out of the floor through a wall"),
            ("Yard_Gate", StableProps.Gate, At(4, 6.1), null),
            ("Rail_Rod", FishingProps.RodRest, At(1.5, 1), null),
            ("Front_Rug", rug, At(1.5, 5.4), null),
        ];
        foreach (var (line, prop, at, _) in cases)
            yard.Line(line, 1, prop, at);
        inn.Add(yard, At(0, 0));
        var report = new ContentReport();

        new FurnitureCheck(report, "Scene", inn.Build(At(0, 0))).Run();

        foreach (var (line, _, _, fault) in cases)
        {
            var found = report.Faults.Where(found => found.Contains($"Yard/{line}:")).ToList();
            Assert.True(fault is null ? found.Count == 0 : found.Count == 1 && found[0].Contains(fault), $"{line}: {string.Join("; ", found)}");
        }
    }

    [Fact]
    public void Nobody_in_any_location_stands_waits_or_works_inside_furniture_or_on_the_boards_over_a_shabby_floor()
    {
        using var game = TestGame.Boot();
        var report = new ContentReport();
        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
        {
            var view = AssetCatalog.Load<Template<LocationView>>($"Locations/{info.ViewTemplateName}")!.Build();
            // All locations share one report, so a failure lists every fault found and not just
            // the first location's.
            new WalkCheck(report, info.Id, view).Run();
        }

        Assert.Empty(report.Faults);
    }
}
