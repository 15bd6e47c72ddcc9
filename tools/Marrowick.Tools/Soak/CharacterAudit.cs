/*
 * Checks the running game for places and queue spots held by characters who are gone, rooms
 * wrongly lodged, and bad money. Faults first gathers who is alive, then compares the other
 * systems with that set. It yields lazily, and SoakRun takes only the first fault each in-game
 * hour, so the order of the checks decides which one is told.
 */
namespace Marrowick.Tools.Soak;

/// <summary>What must hold among the characters of a location at any moment. Each fault is told in a sentence.</summary>
public static class CharacterAudit
{
    public static IEnumerable<string> Faults()
    {
        var guests = Get.Service<GuestCharactersSystem>().GuestCharacters;
        // Compared by identity, so it must hold the very objects that occupy places: the AI of a
        // guest or employee, but the transport itself.
        HashSet<object> alive = new(ReferenceEqualityComparer.Instance);
        foreach (var guest in guests)
            alive.Add(guest.GetAI());
        foreach (var transport in Get.Service<TransportSystem>().Transports)
            alive.Add(transport);
        foreach (var employee in Get.Service<CharactersSystem>().Characters.OfType<EmployeeCharacter>())
            alive.Add(employee.AI);

        var places = Get.Service<InteractableObjectsSystem>();
        foreach (var place in places.Interactables)
        {
            if (place.Occupiers.FirstOrDefault(occupier => !alive.Contains(occupier)) is { } gone)
                yield return $"{place.Id} is held by {Describe(gone)}, who is gone";
        }

        // Places can share a queue, which Distinct checks once; places without one drop out.
        foreach (var queue in places.Interactables.Select(place => place.Queue).OfType<InteractableObjectQueue>().Distinct())
        {
            if (queue.Occupiers.FirstOrDefault(occupier => !alive.Contains(occupier)) is { } gone)
                yield return $"a spot of queue {queue.ID} is held by {Describe(gone)}, who is gone";
        }

        foreach (var room in guests.GroupBy(guest => guest.HomeRoom.Value).Where(group => group.Key is not null))
        {
            var lodgers = room.ToList();
            if (!room.Key!.IsOccupied)
                yield return $"{room.Key.BuildingId} is free, yet {lodgers.Count} guests live there";
            // Sharing is allowed only among companions of the first lodger: two strangers are a
            // fault even in a room for four.
            if (lodgers.Count > room.Key.RoomCapacity || (lodgers.Count > 1 && !lodgers.Skip(1).All(lodgers[0].Companions.Contains)))
                yield return $"{room.Key.BuildingId} is booked twice";
        }

        foreach (var type in new[] { CurrencyType.Soft, CurrencyType.Hard })
        {
            var money = Get.Service<CurrencySystem>().GetCurrency(type);
            // NaN needs its own test, since NaN < 0 is false.
            if (money < 0 || float.IsNaN(money))
                yield return $"the {type} money stands at {money}";
        }
    }

    private static string Describe(object occupier) => occupier switch
    {
        GuestCharacterAI guest => $"guest {guest.Character.Id}",
        Transport transport => $"vehicle {transport.TransportId}",
        EmployeeCharacterAI employee => $"employee {employee.Character.Id}",
        _ => occupier.GetType().Name,
    };
}
