using Marrowick.Tools.Soak;

namespace Marrowick.Tests.CharacterTests;

public sealed class StillWatchTests
{
    private static readonly TimeSpan HalfADay = TimeSpan.FromHours(12);
    private static readonly Vector3 Door = new(-23.1f, 0, 7.4f);
    private static readonly Vector3 Seat = new(-22.1f, 0.2f, 5.4f);

    // A guest of a bare room in the evening: twelve minutes on its one seat, then at its door until the seat may be used
    // again, round and round every 31 minutes. Its round began a little before seven.
    private static (Vector3 Position, GuestCharacterState State) Evening(TimeSpan time) =>
        ((int)(time - TimeSpan.FromHours(19)).TotalMinutes + 11) % 31 < 12
            ? (Seat, GuestCharacterState.Interacting)
            : (Door, GuestCharacterState.Waiting);

    [Fact]
    public void A_guest_going_round_between_seat_and_door_is_not_stuck_though_each_full_hour_and_a_skipped_night_find_it_seated()
    {
        var everyMinute = new StillWatch(HalfADay);
        var everyHour = new StillWatch(HalfADay);
        var guest = new object();
        for (var time = TimeSpan.FromHours(19); time <= TimeSpan.FromHours(24); time += TimeSpan.FromMinutes(1))
        {
            var (position, state) = Evening(time);
            everyMinute.See(guest, position, state, time);
            if (time.Minutes == 0)
            {
                Assert.Equal(Seat, position);
                everyHour.See(guest, position, state, time);
            }
        }

        // The night is skipped: the clock jumps to eight, and the guest is still on its seat.
        var morning = TimeSpan.FromHours(32);
        everyMinute.See(guest, Seat, GuestCharacterState.Interacting, morning);
        everyHour.See(guest, Seat, GuestCharacterState.Interacting, morning);
        Assert.Equal(TimeSpan.FromHours(19), everyHour.StuckSince(guest, morning));
        Assert.Null(everyMinute.StuckSince(guest, morning));
    }

    [Fact]
    public void One_who_keeps_spot_and_state_for_half_a_day_is_stuck_unless_at_work_and_is_forgotten_once_gone()
    {
        var watch = new StillWatch(HalfADay);
        var (waiter, clerk) = (new object(), new object());
        for (var hour = 0; hour <= 12; hour++)
        {
            watch.See(waiter, Door, GuestCharacterState.Waiting, TimeSpan.FromHours(hour));
            watch.See(clerk, Seat, GuestCharacterState.Interacting, TimeSpan.FromHours(hour), busy: true);
        }

        Assert.Null(watch.StuckSince(waiter, TimeSpan.FromHours(11)));
        Assert.Equal(TimeSpan.Zero, watch.StuckSince(waiter, HalfADay));
        Assert.Null(watch.StuckSince(clerk, HalfADay));

        watch.Sweep();
        watch.See(clerk, Seat, GuestCharacterState.Interacting, TimeSpan.FromHours(13));
        watch.Sweep();
        Assert.Null(watch.StuckSince(waiter, TimeSpan.FromHours(13)));
    }
}
