/*
 * Lays out two harbour buildings, each method filling a new BuildingBuilder with its shell,
 * aisles, furniture, staff posts and guest places before returning it. The furniture comes before
 * the places because a place that depends on a row or line is handed the builder which that call
 * returned. Guests share one queue in each building. Either method also registers the building's
 * picture through FurnitureIcons, so calling it changes more than the builder it returns.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The services of a harbour town: a diving school and the sailors' training hall.</summary>
public static class HarbourServices
{
    /// <summary>Pools cut into the rock, walked round on a stone rim; the boards stand at the back.</summary>
    public static BuildingBuilder Diving(Style style)
    {
        var school = new BuildingBuilder("Diving", style, 13, 10, Enclosure.Court);
        school.View.QueueTimePercent = 3;
        school.Door(10.6);
        school.Aisle(At(10.6, 10), At(10.6, 4.6), At(1, 4.6));
        school.Aisle(At(10.6, 8.6), At(1, 8.6));

        // This array both puts the pools on the floor and tells Baths where the bathers go, so
        // moving a pool moves its bather too.
        Spot[] pools = [At(2.4, 2.4), At(6.2, 2.4), At(2.4, 6.6), At(6.2, 6.6)];
        var diving = school.Row("Diving_Pools", DivingProps.Pool, pools);
        school.Line("Diving_Board", 4, DivingProps.Board, At(9.5, 1.4, 180));
        school.Line("Diving_Suits", 4, DivingProps.Suits, At(11.8, 0.5));
        school.Line("Diving_Nets", 3, DivingProps.Nets, At(0.2, 8.5, 90));
        school.Line("Diving_Chest", 3, DivingProps.Chest, At(12.2, 6.4, 270));
        school.Line("Diving_Shell", 3, DivingProps.Shell, At(12.2, 3.2, 270));

        school.WorkPlace(At(8.3, 3.4, 270), Poses.Fanning);
        school.WorkPlace(At(4.3, 8.4, 180), Poses.Gazing);
        school.WorkPlace(At(11, 2.2, 90), Poses.Wiping);

        school.Baths(diving, pools, school.Queue(At(11.6, 8.3), At(11.6, 9.6), 3), reach: 1.58, tendFrom: 1.9, Poses.Serving);

        FurnitureIcons.DefineBuilding("Service_Diving", style, (DivingProps.Pool, 4, V(0, 0, 0)), (DivingProps.Board, 3, V(1.6, 0, -0.8)));
        return school;
    }

    /// <summary>A long hall of weights and mats, the ropes hung from the rafters at its back.</summary>
    public static BuildingBuilder Fitness(Style style)
    {
        var hall = new BuildingBuilder("Fitness", style, 11, 8);
        hall.View.QueueTimePercent = 3;
        hall.Windows(back: [2.5f, 8.5f], side: [4]);
        hall.Door(9.4);
        hall.Aisle(At(9.4, 8), At(9.4, 4), At(1.2, 4));
        hall.Sconces(At(5.5, 0), At(0, 6, 90));

        // The order matters as well as the positions, since a bench's place in this array decides
        // which number its trainee asks of the row.
        Spot[] benches = [At(2, 2), At(4.6, 2), At(2, 6.3), At(4.6, 6.3), At(7.2, 6.3)];
        var training = hall.Row("Fitness_Weights", FitnessProps.Weights, benches);
        hall.Line("Fitness_Rack", 4, FitnessProps.Rack, At(7.6, 0.45));
        hall.Line("Fitness_Mats", 4, FitnessProps.Mats, At(7.6, 2.7, 90));
        var ropes = hall.Line("Fitness_Ropes", 3, FitnessProps.Ropes, At(0.3, 4, 90));
        var bag = hall.Line("Fitness_Bag", 3, FitnessProps.Bag, At(10.1, 2, 270));
        hall.Line("Fitness_Bell", 3, FitnessProps.Bell, At(10.2, 0.4));

        hall.WorkPlace(At(6.2, 4.6), Poses.Fanning);
        hall.WorkPlace(At(3.3, 4.4, 180), Poses.Gazing);
        hall.WorkPlace(At(8.4, 1.3), Poses.Wiping);

        var queue = hall.Queue(At(10.3, 5.2), At(10.3, 7.6), 4);
        // Index counts from 0 and Needs from 1, so the first bench asks for 1 and the fifth for 5.
        // The bench at (2, 2) has its trainee at (2, 2.9), turned by 180.
        foreach (var (index, bench) in benches.Index())
        {
            hall.Place(PlaceKinds.Service, bench.Step(0, 0.9, 180), Poses.Throwing).Needs(training, index + 1).Behind(queue)
                .ServedFrom(bench.Step(0.9, 1.2, 270), Poses.Fanning);
        }

        // The two pastimes depend on the ropes and the bag, which is why those two lines are kept
        // in variables.
        hall.Place(PlaceKinds.Pastime, At(1.3, 4.6, 270), Poses.Dancing).Needs(ropes);
        hall.Place(PlaceKinds.Pastime, At(9.1, 2, 90), Poses.Throwing).Needs(bag);
        FurnitureIcons.DefineBuilding("Service_Fitness", style, (FitnessProps.Weights, 4, V(0, 0, 0)), (FitnessProps.Bell, 2, V(1.6, 0, -0.8)));
        return hall;
    }
}
