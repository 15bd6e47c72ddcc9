namespace Marrowick.Progression;

/// <summary>Brings a guest in for the tutorial and, as authored, waits for its check-in.</summary>
public sealed class TutorialAction_SpawnGuest(TutorialActionData_SpawnGuest data) : TutorialAction<TutorialActionData_SpawnGuest>(data)
{
    private Action? _onComplete;
    private GuestCharacter? _guest;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        PopupManager.Instance.ShowPopup(PopupType.SpeedUpWindow);

        var location = Get.Service<LocationLoadService>().CurrentLocationView;
        var (position, kind) = location.GetSpecialPositionTransform(Data.PositionId) is { } point
            ? (point.Position, Data.GuestType)
            : (location.GetSpawnPosition(InteractableObjectActorType.Guest, canMount: false).SpawnPosition.Position,
                InteractableObjectActorType.Guest);
        var guest = _guest = Get.Service<GuestCharactersSystem>().CreateGuest(position, kind);
        guest.GetAI().InitAction();

        if (Data.GuestTutorialId.Length > 0 && !Get.TutorialVars.CachedCharacters.TryAdd(Data.GuestTutorialId, guest))
            Log.Error($"[Tutorial] Cached dictionary already contains guest id {Data.GuestTutorialId}");

        if (!Data.WaitTillCheckin)
        {
            Once(ref _onComplete);
            return;
        }

        guest.OnNextCheckin += () => Once(ref _onComplete);

        // A guest who is gone will never check in.
        guest.OnNextDestroy += () => Once(ref _onComplete);
    }

    public override void CheatExecute()
    {
        if (_guest is not { } guest)
            return;

        var places = guest.Companions.Count + 1;
        if (Get.Service<RoomBuildingsSystem>().TryOccupyRoom(room => !room.IsDirty && room.RoomCapacity >= places, out var room))
        {
            guest.GetAI().CompleteCheckin(room);
            Once(ref _onComplete);
        }
    }
}

/// <summary>Tells one of the tutorial's guests where to go.</summary>
public sealed class TutorialAction_GuestCommand(TutorialActionData_GuestCommand data) : TutorialAction<TutorialActionData_GuestCommand>(data)
{
    private Action? _onComplete;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        if (TutorialGuests.Find(Data.GuestId, "GuestCommand") is not { } guest)
        {
            Once(ref _onComplete);
            return;
        }

        var isMoving = Data.Command is not (GuestCommandType.Undefined or GuestCommandType.Stop) && Enum.IsDefined(Data.Command);
        if (isMoving)
            PopupManager.Instance.ShowPopup(PopupType.SpeedUpWindow);

        Give(guest, Data.Command);

        // The command completes whatever comes of it; the guest's own callback is left to the guest.
        if (!isMoving || !Data.WaitUntilComplete)
            Once(ref _onComplete);
    }

    // Done at once; the guest's own report, when it comes, finds nothing left to complete.
    public override void CheatExecute() => Once(ref _onComplete);

    private void Give(GuestCharacter guest, GuestCommandType command)
    {
        switch (command)
        {
            case GuestCommandType.GoToHomeRoom when guest.HomeRoom.Value is null:
                Once(ref _onComplete);
                break;
            case GuestCommandType.GoToHomeRoom:
                guest.GoToHomeRoom(Done);
                break;
            case GuestCommandType.GoToBar:
                if (Get.Service<BuildingsSystem>().GetBuildingsOfType<ServiceBuilding>().FirstOrDefault(building =>
                        building.ServiceType == BuildingServiceType.Bar) is { } bar)
                {
                    guest.GoToPos(bar.EntrancePoint, _ => Done());
                }
                else
                {
                    Once(ref _onComplete);
                }

                break;
            case GuestCommandType.Stop:
                guest.StopMovement();
                break;
            case GuestCommandType.GoEat:
                guest.TryGoServiceInteraction(BuildingServiceType.Restaraunt, _ => Done());
                break;
            case GuestCommandType.GoDrink:
                guest.TryGoServiceInteraction(BuildingServiceType.Bar, _ => Done());
                break;
            case GuestCommandType.GoExportInteract:
                guest.TryGoServiceInteraction(BuildingServiceType.Export, _ => Done());
                break;
            case GuestCommandType.GoFishing:
                guest.TryGoServiceInteraction(BuildingServiceType.Fishing, _ => Done());
                break;
        }

        guest.OnNextDestroy += Done;
    }

    private void Done() => Once(ref _onComplete);
}

/// <summary>Hurries a guest's service along, and is done when the guest leaves the place.</summary>
public sealed class TutorialAction_ServiceSpeed(TutorialActionData_ServiceSpeed data) : TutorialAction<TutorialActionData_ServiceSpeed>(data)
{
    private Action? _onComplete;
    private GuestCharacter? _guest;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        if (TutorialGuests.Find(Data.GuestId, "GuestCommand") is not { } guest)
        {
            Once(ref _onComplete);
            return;
        }

        _guest = guest;
        guest.ViewOrigin.CurrentInteractedObject.AddListener(OnPlaceChanged);
        guest.OnNextDestroy += Finish;
    }

    public override void CheatExecute() => Finish();

    private void OnPlaceChanged(InteractableObjectView? place)
    {
        if (place is null)
            Finish();
        else
            Get.Service<GameSpeedService>().ServiceSpeedFactor = Data.TimeScale;
    }

    private void Finish()
    {
        if (_guest is null)
            return;

        _guest.ViewOrigin.CurrentInteractedObject.RemoveListener(OnPlaceChanged);
        _guest.OnNextDestroy -= Finish;
        _guest = null;
        Get.Service<GameSpeedService>().ServiceSpeedFactor = 1;
        Once(ref _onComplete);
    }
}

public sealed class TutorialAction_ToggleCharacterDecisionAi(TutorialActionData_ToggleCharacterDecisionAi data)
    : TutorialAction<TutorialActionData_ToggleCharacterDecisionAi>(data)
{
    public override void Execute(Action onComplete)
    {
        switch (Get.TutorialVars.GetCharacter(Data.CharacterTutorialId))
        {
            case null:
                Log.Error($"[Tutorial] Tutorial character '{Data.CharacterTutorialId}' not found. ToggleCharacterDecisionAi skipped.");
                break;
            case GuestCharacter guest:
                guest.ToggleDecisionAI(Data.DecisionAiActive);
                break;
        }

        onComplete();
    }
}

public sealed class TutorialAction_BlockGuestAutoSpawn(TutorialActionData_BlockGuestAutoSpawn data)
    : TutorialAction<TutorialActionData_BlockGuestAutoSpawn>(data)
{
    public override void Execute(Action onComplete)
    {
        var spawns = Get.Service<GuestCharactersSpawnSystem>();
        if (Data.SpawnBlocked)
            spawns.BlockGuestAutoSpawn(Tutorial);
        else
            spawns.UnblockGuestAutoSpawn(Tutorial);

        if (Data.DestroyExistingGuests)
            Get.Service<GuestCharactersSystem>().DestroyAllGuests();

        onComplete();
    }
}

/// <summary>Finds the guests that tutorial actions address, and says so when there is none.</summary>
internal static class TutorialGuests
{
    public static GuestCharacter? Find(string id, string action)
    {
        switch (Get.TutorialVars.GetCharacter(id))
        {
            case null:
                Log.Error($"[Tutorial] Tutorial character '{id}' not found. {action} skipped.");
                return null;
            case GuestCharacter guest:
                return guest;
            default:
                Log.Error($"[Tutorial] Character '{id}' is not guest. {action} skipped.");
                return null;
        }
    }
}
