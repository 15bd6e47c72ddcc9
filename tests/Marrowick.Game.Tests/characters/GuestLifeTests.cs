/*
 * Follows one guest from check-in through sleep to departure, and tries out the audit that watches
 * over it. Await steps the game until a probe finds what it looks for, and on the way has
 * CharacterAudit search for places and money left in a wrong state. The second test plants such
 * faults to show that the audit does report them.
 */
using Marrowick.Tools.Soak;
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

public sealed class GuestLifeTests : GameTests
{
    private static GuestCharactersSystem Guests => Get.Service<GuestCharactersSystem>();

    private static TimeSpan Clock => Get.Service<GameTimeService>().GameTime;

    [Fact]
    public void A_guest_checks_in_sleeps_in_its_own_bed_pays_and_leaves_and_nothing_it_held_stays_held()
    {
        SetTime(9);
        var coins = Coins;
        var guest = Await(() => Guests.GuestCharacters.FirstOrDefault(candidate => candidate.HomeRoom.Value is not null));
        var room = guest.HomeRoom.Value!;
        // At least, not exactly, since other guests may pay in the same stretch.
        Assert.True(Coins >= coins + Get.Settings.Economy.CheckinIncome);

        var bed = Await(() => guest.State == GuestCharacterState.Sleeping ? guest.GetAI().LastInteractTarget : null);
        Assert.Equal(InteractableObjectActionType.Sleep, bed.ActionType);
        Assert.Contains(bed, Get.Service<InteractableObjectsSystem>().GetPlaces(room));
        Assert.True(bed.IsHeldBy(guest.GetAI()));
        Assert.InRange(Clock.TimeOfDay(), TimeSpan.Zero, TimeSpan.FromHours(8));

        var gone = false;
        guest.OnNextDestroy += () => gone = true;
        // Await needs an object to return, so the guest stands in for the flag once it is gone.
        Await(() => gone ? guest : null, days: 3);
        Assert.DoesNotContain(guest, Guests.GuestCharacters);
        Assert.Empty(CharacterAudit.Faults());
    }

    [Fact]
    public void The_audit_names_a_place_held_by_someone_gone_and_money_below_zero()
    {
        var bed = Get.Service<InteractableObjectsSystem>().GetPlaces(Find("Room_1_1")).First();
        // A bare object is no character in the game, so the audit takes it for a holder who has
        // left.
        bed.Occupy(new object());
        Coins = -1;
        Assert.Equal([$"{bed.Id} is held by Object, who is gone", "the Soft money stands at -1"], CharacterAudit.Faults());
        bed.ForceFree();
    }

    /// <summary>Plays until the probe finds something, auditing the characters every in-game hour.</summary>
    private T Await<T>(Func<T?> probe, int days = 1)
        where T : class
    {
        var end = Clock + TimeSpan.FromDays(days);
        // Due at once, so the first step is audited unless the probe succeeds in it. An audit at
        // 9:01 puts the next at 10:01.
        var nextAudit = Clock;
        while (Clock < end)
        {
            Game.Step();
            if (probe() is { } found)
                return found;

            if (Clock < nextAudit)
                continue;

            Assert.Empty(CharacterAudit.Faults());
            nextAudit = Clock + TimeSpan.FromHours(1);
        }

        throw new TimeoutException($"Nothing came of it by {Clock}.");
    }
}
