namespace Marrowick.Progression;

/// <summary>Makes the action that runs an authored action.</summary>
public static class TutorialActionsFactory
{
    /// <summary>None for no data, or for data of no known kind.</summary>
    public static ITutorialAction? CreateTutorialAction(TutorialActionData? data) => data switch
    {
        TutorialCheckVersion kind => new TutorialAction_CheckVersion(kind),
        TutorialActionData_ShowDialogue kind => new TutorialAction_ShowDialogue(kind),
        TutorialActionData_SpawnGuest kind => new TutorialAction_SpawnGuest(kind),
        TutorialActionData_ModifyHud kind => new TutorialAction_ModifyHud(kind),
        TutorialActionData_BlockGuestAutoSpawn kind => new TutorialAction_BlockGuestAutoSpawn(kind),
        TutorialActionData_ModifyTime kind => new TutorialAction_ModifyTime(kind),
        TutorialActionData_CloseEscapableWindows kind => new TutorialAction_CloseWindows(kind),
        TutorialActionData_ModifyCamera kind => new TutorialAction_ModifyCamera(kind),
        TutorialActionData_ToggleCharacterDecisionAi kind => new TutorialAction_ToggleCharacterDecisionAi(kind),
        TutorialActionData_GuestCommand kind => new TutorialAction_GuestCommand(kind),
        TutorialActionData_ToggleInput kind => new TutorialAction_ToggleInput(kind),
        TutorialActionData_Delay kind => new TutorialAction_Delay(kind),
        TutorialActionData_AskSelectBuilding kind => new TutorialAction_AskSelectBuilding(kind),
        TutorialActionData_AskClickInWindow kind => new TutorialAction_AskClickInWindow(kind),
        TutorialActionData_SetCurrency kind => new TutorialAction_SetCurrency(kind),
        TutorialActionData_SetResource kind => new TutorialAction_SetResource(kind),
        TutorialActionData_AddResource kind => new TutorialAction_AddResource(kind),
        TutorialActionData_ModifyBuildingSigns kind => new TutorialAction_ModifyBuildingSigns(kind),
        TutorialActionData_ToggleSaving kind => new TutorialAction_ToggleSaving(kind),
        TutorialActionData_MiscAction kind => new TutorialAction_MiscAction(kind),
        TutorialActionData_ServiceSpeed kind => new TutorialAction_ServiceSpeed(kind),
        TutorialActionData_WaitPopup kind => new TutorialAction_WaitPopup(kind),
        TutorialActionData_TogglePassiveSpending kind => new TutorialAction_TogglePassiveSpending(kind),
        TutorialActionData_CallIOSPush kind => new TutorialAction_CallIOSPush(kind),
        TutorialActionData_ProduceResourceIncome kind => new TutorialAction_ProduceResourceIncome(kind),
        _ => null,
    };
}
