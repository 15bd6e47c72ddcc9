namespace Marrowick.Progression;

/// <summary>What one tutorial action does, as authored. Its kind picks the action that runs it.</summary>
public abstract class TutorialActionData
{
    /// <summary>The action's own name; a dialogue's text is found under it in the tutorial texts.</summary>
    public string Name { get; init; } = "";
}

/// <summary>Reloads the location when a fresh economy group has come in.</summary>
public sealed class TutorialCheckVersion : TutorialActionData;

/// <summary>An action that points at one element of the screen, the pointer turned as written.</summary>
public abstract class TutorialPointingActionData : TutorialActionData
{
    public TutorialElementType TutorialElementType { get; init; }

    public bool PointerFlippedHorizontally { get; init; }

    public bool PointerFlippedVertically { get; init; }

    public TutorialPointerData PointAt(TutorialElement? element, bool showTapCircle = true) =>
        new(element, PointerFlippedHorizontally, PointerFlippedVertically, showTapCircle);
}

/// <summary>A mentor says a line, perhaps pointing at something.</summary>
public sealed class TutorialActionData_ShowDialogue : TutorialPointingActionData
{
    public MentorType MentorType { get; init; }

    public MentorEmotions Emotion { get; init; }

    public bool HasPointer { get; init; }

    public bool ShowTapCircle { get; init; } = true;

    public string DialogueKey => Name;
}

/// <summary>Waits for a tap on one element of a window.</summary>
public sealed class TutorialActionData_AskClickInWindow : TutorialPointingActionData
{
    public PopupType PopupType { get; init; }

    /// <summary>Opens the window with this argument first; empty leaves the screen as it is.</summary>
    public string WindowArgument { get; init; } = "";
}

/// <summary>Waits for the player to select one building.</summary>
public sealed class TutorialActionData_AskSelectBuilding : TutorialActionData
{
    public string BuildingId { get; init; } = "";

    /// <summary>A special point of the location for the sign; empty puts it on the building.</summary>
    public string CustomSignPosId { get; init; } = "";
}

/// <summary>Waits for a window to close.</summary>
public sealed class TutorialActionData_WaitPopup : TutorialActionData
{
    public PopupType PopupType { get; init; }
}

public sealed class TutorialActionData_Delay : TutorialActionData
{
    public float Seconds { get; init; } = 1;
}

/// <summary>Closes every window that the back key would close.</summary>
public sealed class TutorialActionData_CloseEscapableWindows : TutorialActionData;

/// <summary>Shuts or opens groups of the HUD; a group whose flag is not set is left as it is.</summary>
public sealed class TutorialActionData_ModifyHud : TutorialActionData
{
    public bool SecondaryPanelsBlocked { get; init; }

    public bool OpenTimeWidget { get; init; }

    public bool OpenControlButtons { get; init; }

    public bool OpenManagementButtons { get; init; }
}

public sealed class TutorialActionData_ToggleInput : TutorialActionData
{
    public bool InputActive { get; init; }
}

/// <summary>Moves the camera; the first flag set, in the order written, decides how.</summary>
public sealed class TutorialActionData_ModifyCamera : TutorialActionData
{
    public bool SwitchToDefaultState { get; init; }

    public bool ReturnToPrevPos { get; init; }

    public bool SwitchToTargetState { get; init; }

    public string TargetId { get; init; } = "";

    public bool SwitchToFollowState { get; init; }

    public string TargetCharacterId { get; init; } = "";

    public float FollowDelay { get; init; }
}

public sealed class TutorialActionData_ModifyBuildingSigns : TutorialActionData
{
    public bool ServiceBuildingSingsBlocked { get; init; }
}

public sealed class TutorialActionData_ToggleSaving : TutorialActionData
{
    public bool SavingDisabled { get; init; }
}

/// <summary>Asks the player's leave to send reminders.</summary>
public sealed class TutorialActionData_CallIOSPush : TutorialActionData;

public sealed class TutorialActionData_MiscAction : TutorialActionData
{
    public TutorialMiscSimpleActionType Action { get; init; }
}

/// <summary>Brings a guest in, under a name by which later actions address it.</summary>
public sealed class TutorialActionData_SpawnGuest : TutorialActionData
{
    public bool WaitTillCheckin { get; init; } = true;

    public string GuestTutorialId { get; init; } = "";

    /// <summary>A special point of the location; without it the guest comes by the usual way.</summary>
    public string PositionId { get; init; } = "";

    public InteractableObjectActorType GuestType { get; init; }
}

public sealed class TutorialActionData_GuestCommand : TutorialActionData
{
    public string GuestId { get; init; } = "";

    public GuestCommandType Command { get; init; }

    public bool WaitUntilComplete { get; init; }
}

/// <summary>Hurries a guest's service along, and waits until it is over.</summary>
public sealed class TutorialActionData_ServiceSpeed : TutorialActionData
{
    public string GuestId { get; init; } = "";

    public float TimeScale { get; init; } = 2;
}

public sealed class TutorialActionData_ToggleCharacterDecisionAi : TutorialActionData
{
    public string CharacterTutorialId { get; init; } = "";

    public bool DecisionAiActive { get; init; }
}

public sealed class TutorialActionData_BlockGuestAutoSpawn : TutorialActionData
{
    public bool SpawnBlocked { get; init; }

    public bool DestroyExistingGuests { get; init; }
}

/// <summary>Stops, starts or sets the in-game clock; each flag set is done, in the order written.</summary>
public sealed class TutorialActionData_ModifyTime : TutorialActionData
{
    public bool ToggleTimeRunning { get; init; }

    public bool TimeRuns { get; init; }

    public bool SetTime { get; init; }

    public GameDayTime Time { get; init; }

    public bool SetTimeForWorkingHoursIfNotInBounds { get; init; }

    public BuildingServiceType BuildingType { get; init; }
}

public sealed class TutorialActionData_SetCurrency : TutorialActionData
{
    public CurrencyType Type { get; init; }

    /// <summary>Only ever raises the balance.</summary>
    public bool IfBelow { get; init; } = true;

    public int Amount { get; init; }
}

public sealed class TutorialActionData_SetResource : TutorialActionData
{
    public ResourceType Type { get; init; }

    public bool IfBelow { get; init; } = true;

    public int Amount { get; init; }
}

public sealed class TutorialActionData_AddResource : TutorialActionData
{
    public ResourceType Type { get; init; }

    public int Amount { get; init; }
}

/// <summary>Shows a service building's resource income flying from it, or from one of the tutorial's guests.</summary>
public sealed class TutorialActionData_ProduceResourceIncome : TutorialActionData
{
    public string BuildingId { get; init; } = "";

    public string GuestId { get; init; } = "";
}

public sealed class TutorialActionData_TogglePassiveSpending : TutorialActionData
{
    public bool IsPassiveSpendingDisabled { get; init; }
}
