namespace Marrowick.Characters;

/// <summary>Creates guests with their looks and vehicles, and knows which of them live at the location.</summary>
public sealed class GuestCharactersSystem : Service
{
    private readonly List<GuestCharacter> _guestCharacters = [];
    private CharactersSystem _charactersSystem = null!;
    private GuestViewSpawnService _guestViewSpawnService = null!;
    private TransportSystem _transportSystem = null!;
    private TransportViewSpawnService _transportViewSpawnService = null!;

    public IReadOnlyList<GuestCharacter> GuestCharacters => _guestCharacters;

    public override void Init()
    {
        _charactersSystem = Get.Service<CharactersSystem>();
        _guestViewSpawnService = Get.Service<GuestViewSpawnService>();
        _transportSystem = Get.Service<TransportSystem>();
        _transportViewSpawnService = Get.Service<TransportViewSpawnService>();
    }

    public GuestCharacter CreateGuest(Vector3 position, InteractableObjectActorType actorType)
    {
        var view = _guestViewSpawnService.SpawnGuestView(position, actorType);
        var guest = _charactersSystem.SpawnCharacter<GuestCharacter>(position, view, actorType);
        guest.ViewOrigin.SkinType = view.SkinType;
        view.Node.Name = $"GuestCharacter (id {guest.Id})";
        _guestCharacters.Add(guest);
        guest.OnNextDestroy += () => _guestCharacters.Remove(guest);
        return guest;
    }

    /// <summary>A guest riding a new vehicle of a kind; the vehicle is the guest's own.</summary>
    public GuestCharacter CreateMountedGuest(
        string transportId, out Transport? transport, Vector3 position, InteractableObjectActorType actorType)
    {
        var guest = CreateGuest(position, actorType);
        var view = _transportViewSpawnService.SpawnTransport(transportId, guest.Position);
        transport = _transportSystem.SpawnTransport(guest.Position, transportId, view);
        if (transport is null)
            return guest;

        guest.OwnedTransport.Value = transport;
        guest.UseTransportInstantly(transport);
        return guest;
    }

    /// <summary>Destroys every guest, and the vehicles they own, which would hold their bays until the next load.</summary>
    public void DestroyAllGuests()
    {
        while (_guestCharacters.Count > 0)
        {
            var guest = _guestCharacters[0];
            guest.OwnedTransport.Value?.Destroy();
            guest.Destroy();
            _guestCharacters.Remove(guest);
        }
    }

    public int GetSettledGuestsCount() => _guestCharacters.Count(guest => guest.HomeRoom.Value is not null);
}
