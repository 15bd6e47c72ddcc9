namespace Marrowick.Progression;

/// <summary>Brings a guest in for the tutorial and, as authored, waits for its check-in.</summary>
public sealed class TutorialAction_SpawnGuest(TutorialActionData_SpawnGuest data) : TutorialAction<TutorialActionData_SpawnGuest>(data)
{
    public override void Execute(Action onComplete)
    {
        PopupManager.Instance.ShowPopup(PopupType.SpeedUpWindow);

        // TODO(#6): GuestCharactersSystem.CreateGuest at the location's special point PositionId with GuestType (else at
        // GetSpawnPosition(Guest, canMount: false) as an ordinary guest), start its AI, cache it under GuestTutorialId
        // (an id already cached logs "[Tutorial] Cached dictionary already contains guest id " and keeps the first) and,
        // with WaitTillCheckin, complete at its OnNextCheckin; CheatExecute checks it into a free clean room.
        onComplete();
    }
}

/// <summary>Tells one of the tutorial's guests where to go.</summary>
public sealed class TutorialAction_GuestCommand(TutorialActionData_GuestCommand data) : TutorialAction<TutorialActionData_GuestCommand>(data)
{
    public override void Execute(Action onComplete)
    {
        if (TutorialGuests.Find(Data.GuestId, "GuestCommand") is null)
        {
            onComplete();
            return;
        }

        if (Data.Command is not (GuestCommandType.Undefined or GuestCommandType.Stop))
            PopupManager.Instance.ShowPopup(PopupType.SpeedUpWindow);

        // TODO(#6): give the command (GoToHomeRoom; GoToPos to the Bar's entrance; StopMovement; TryGoServiceInteraction
        // with Restaraunt, Bar, Export or Fishing) and, with WaitUntilComplete, complete when the guest reports the end.
        onComplete();
    }
}

/// <summary>Hurries a guest's service along, and is done when the guest leaves the place.</summary>
public sealed class TutorialAction_ServiceSpeed(TutorialActionData_ServiceSpeed data) : TutorialAction<TutorialActionData_ServiceSpeed>(data)
{
    private Action? _onComplete;
    private CharacterViewOrigin? _guest;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        if (TutorialGuests.Find(Data.GuestId, "GuestCommand") is not { } guest)
        {
            Once(ref _onComplete);
            return;
        }

        _guest = guest;
        guest.CurrentInteractedObject.AddListener(OnPlaceChanged);
        guest.OnDestroy += Finish;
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
        if (_guest is { } guest)
        {
            guest.CurrentInteractedObject.RemoveListener(OnPlaceChanged);
            guest.OnDestroy -= Finish;
        }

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
        if (Get.TutorialVars.GetCharacter(Data.CharacterTutorialId) is null)
            Log.Error($"[Tutorial] Tutorial character '{Data.CharacterTutorialId}' not found. ToggleCharacterDecisionAi skipped.");

        // TODO(#6): a guest's ToggleDecisionAI(DecisionAiActive); other characters are left alone.
        onComplete();
    }
}

public sealed class TutorialAction_BlockGuestAutoSpawn(TutorialActionData_BlockGuestAutoSpawn data)
    : TutorialAction<TutorialActionData_BlockGuestAutoSpawn>(data)
{
    public override void Execute(Action onComplete)
    {
        // TODO(#6): GuestCharactersSpawnSystem.BlockGuestAutoSpawn or its unblocking with the tutorial as owner, and
        // with DestroyExistingGuests GuestCharactersSystem.DestroyAllGuests.
        onComplete();
    }
}

/// <summary>Finds the guests that tutorial actions address, and says so when there is none.</summary>
internal static class TutorialGuests
{
    public static GuestCharacterViewOrigin? Find(string id, string action)
    {
        switch (Get.TutorialVars.GetCharacter(id))
        {
            case null:
                Log.Error($"[Tutorial] Tutorial character '{id}' not found. {action} skipped.");
                return null;
            case GuestCharacterViewOrigin guest:
                return guest;
            default:
                Log.Error($"[Tutorial] Character '{id}' is not guest. {action} skipped.");
                return null;
        }
    }
}
