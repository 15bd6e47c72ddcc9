/*
 * Follows staff through the working day: taking a place, cleaning, being hired, fired or
 * resigning, and going home. Most tests set noon and run twelve seconds first, so that the staff
 * are in before anything is checked. A building's employee count and the characters at work are
 * separate things, and the tests compare the two. A place is held by the employee's AI, not by the
 * character, and clearing JobBuilding is what sends someone home.
 */
using Marrowick.Tools.Soak;
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

public sealed class EmployeeTests : GameTests
{
    private static EmployeeCharactersSystem Staff => Get.Service<EmployeeCharactersSystem>();

    [Fact]
    public void Staff_stand_at_their_places_in_the_hours_and_go_home_after_closing()
    {
        SetTime(12);
        Game.Run(seconds: 12);
        var bar = Find<ServiceBuilding>("Bar");
        var barman = Assert.Single(Staff.GetEmployees(bar));
        var place = barman.AI.CurrentWorkPlace!;
        Assert.True(place.IsHeldBy(barman.AI));
        Assert.InRange(Vector3.Distance(barman.Position, place.Position), 0, 0.3f);

        var gone = false;
        // The subscription has to come before closing time, as the character is told of its
        // destruction once.
        barman.OnNextDestroy += () => gone = true;
        SetTime(23, 45);
        Game.RunUntil(() => gone, seconds: 120);
        Assert.Empty(Staff.GetEmployees(bar));
        // The AI still points at its last place after it is gone, so the place itself must be
        // free, not the reference empty.
        Assert.False(barman.AI.CurrentWorkPlace!.IsOccupied);
        Assert.Empty(CharacterAudit.Faults());
    }

    [Fact]
    public void A_cleaner_cleans_a_dirty_room_and_one_sent_home_on_the_way_lets_go_of_it()
    {
        SetTime(12);
        Game.Run(seconds: 12);
        var cleaning = Find<ServiceBuilding>("Cleaning");
        var room = Find<RoomBuilding>("Room_1_1");
        room.SetDirtyState(true);
        Game.RunUntil(() => !room.IsDirty, seconds: 120);

        room.SetDirtyState(true);
        var cleaner = Assert.Single(Staff.GetEmployees(cleaning));
        // Stops while the cleaner is still driving, when the place in the room is already spoken
        // for but no work has been done.
        Game.RunUntil(() => cleaner.Flags.HasFlag(EmployeeCharacterFlags.DrivingCleaningTruck), seconds: 10);
        cleaner.JobBuilding.Value = null;
        Game.Step();
        var place = Get.Service<InteractableObjectsSystem>().GetPlaces(room).First(p => p.ActionType == InteractableObjectActionType.Cleaning);
        Assert.False(place.IsOccupied);
        Assert.False(cleaner.Flags.HasFlag(EmployeeCharacterFlags.DrivingCleaningTruck));
        Assert.True(cleaner.AI.IsLeaving);
    }

    [Fact]
    public void Hiring_firing_and_resigning_act_on_the_staff_at_once_in_the_hours_and_only_on_the_count_outside_them()
    {
        SetTime(12);
        Game.Run(seconds: 12);
        var bar = Find<ServiceBuilding>("Bar");
        // Both lists fill as events are published, so they must be in place before the first
        // change of the count.
        var changes = TestGame.Listen<EventBuildingEmployeesChanged>();
        var resignations = TestGame.Listen<EventEmployeesResigned>();

        // Two hired in the hours stand at their places straight away.
        bar.SetTargetEmployeesCount(3, fireEvents: true);
        var staff = Staff.GetEmployees(bar).ToList();
        Assert.Equal(3, staff.Count);
        // The first entry is the barman who was there already, and the rest are the two new ones.
        Assert.All(staff[1..], hired => Assert.True(hired.AI.CurrentWorkPlace?.IsHeldBy(hired.AI)));

        // A firing sends the last one listed home.
        bar.SetTargetEmployeesCount(2, fireEvents: true);
        Assert.Equal(staff[..2], Staff.GetEmployees(bar));
        Assert.Null(staff[2].JobBuilding.Value);

        // Three resign where two work: both go, and all three are told.
        bar.SetTargetEmployeesCount(3, fireEvents: false);
        bar.ResignEmployees(3);
        Assert.Empty(Staff.GetEmployees(bar));
        Assert.All(staff, employee => Assert.Null(employee.JobBuilding.Value));
        Assert.Equal([(BuildingServiceType.Bar, 3)], resignations.Select(resigned => (resigned.ServiceType, resigned.Count)));
        // Hiring two gives two events that both carry 3, the firing gives 2 and the resignation 0.
        // The silent rise to 3 leaves no entry.
        Assert.Equal([3, 3, 2, 0], changes.Select(changed => changed.CurrentEmployeesCount));

        // After closing a hire only raises the count; the new one comes with the others before the next opening.
        SetTime(3);
        Game.Run(seconds: 60);
        bar.SetTargetEmployeesCount(1, fireEvents: true);
        Assert.Empty(Staff.GetEmployees(bar));
        Assert.Equal(1, changes[^1].CurrentEmployeesCount);
        Game.RunUntil(() => Staff.GetEmployees(bar).Count == 1, seconds: 600);
    }

    [Fact]
    public void An_employee_told_twice_to_leave_walks_all_the_way_home()
    {
        SetTime(12);
        Game.Run(seconds: 12);
        var clerk = Assert.Single(Staff.GetEmployees(Find<ServiceBuilding>("Reception")));
        clerk.AI.LeaveLocation();
        clerk.AI.LeaveLocation();
        Game.Step();
        // Still walking, and still listed, after a step: the second order must neither end the
        // walk nor remove the clerk on the spot.
        Assert.True(clerk.IsMoving);
        Assert.Contains(clerk, Get.Service<CharactersSystem>().Characters);
    }
}
