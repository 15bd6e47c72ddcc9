namespace Marrowick.Progression;

/// <summary>Waits a while of scaled time.</summary>
public sealed class TutorialAction_Delay(TutorialActionData_Delay data) : TutorialAction<TutorialActionData_Delay>(data)
{
    private Routine? _waiting;
    private Action? _onComplete;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        _waiting = RoutineRunner.After(Data.Seconds, () => Once(ref _onComplete));
    }

    public override void CheatExecute()
    {
        RoutineRunner.Stop(_waiting);
        Once(ref _onComplete);
    }
}

public sealed class TutorialAction_CloseWindows(TutorialActionData_CloseEscapableWindows data)
    : TutorialAction<TutorialActionData_CloseEscapableWindows>(data)
{
    public override void Execute(Action onComplete)
    {
        PopupManager.Instance.CloseAllEscapables();
        onComplete();
    }
}

public sealed class TutorialAction_ModifyHud(TutorialActionData_ModifyHud data) : TutorialAction<TutorialActionData_ModifyHud>(data)
{
    public override void Execute(Action onComplete)
    {
        var hud = IngameHud.Current;
        if (Data.SecondaryPanelsBlocked)
            hud.BlockSecondaryPanels(Tutorial);
        else
            hud.UnblockSecondaryPanels(Tutorial);

        if (Data.OpenTimeWidget)
            hud.ToggleTimeWidgetRoot(true);
        if (Data.OpenControlButtons)
            hud.ToggleControlButtonsRoot(true);
        if (Data.OpenManagementButtons)
            hud.ToggleManagementButtonsRoot(true);

        onComplete();
    }
}

public sealed class TutorialAction_ToggleInput(TutorialActionData_ToggleInput data) : TutorialAction<TutorialActionData_ToggleInput>(data)
{
    public override void Execute(Action onComplete)
    {
        var input = Get.Service<InputService>();
        if (Data.InputActive)
            input.UnlockInput(Tutorial);
        else
            input.LockInput(Tutorial);

        onComplete();
    }
}

public sealed class TutorialAction_ModifyBuildingSigns(TutorialActionData_ModifyBuildingSigns data)
    : TutorialAction<TutorialActionData_ModifyBuildingSigns>(data)
{
    public override void Execute(Action onComplete)
    {
        var signs = Get.Service<ServiceBuildingSignsService>();
        if (Data.ServiceBuildingSingsBlocked)
            signs.BlockSignsDisplay(Tutorial);
        else
            signs.UnblockSignsDisplay(Tutorial);

        onComplete();
    }
}

public sealed class TutorialAction_ToggleSaving(TutorialActionData_ToggleSaving data) : TutorialAction<TutorialActionData_ToggleSaving>(data)
{
    public override void Execute(Action onComplete)
    {
        Get.Service<ProgressStorageService>().ToggleSaving(!Data.SavingDisabled);
        onComplete();
    }
}

public sealed class TutorialAction_CallIOSPush(TutorialActionData_CallIOSPush data) : TutorialAction<TutorialActionData_CallIOSPush>(data)
{
    public override void Execute(Action onComplete)
    {
        Get.Service<NotificationManager>().InitIOSNotification();
        onComplete();
    }
}

/// <summary>Does nothing of its own; it stands where a step needs an action.</summary>
public sealed class TutorialAction_MiscAction(TutorialActionData_MiscAction data) : TutorialAction<TutorialActionData_MiscAction>(data)
{
    public override void Execute(Action onComplete) => onComplete();
}

/// <summary>Reloads the location once a fresh economy group has come in, when no window is in the way.</summary>
public sealed class TutorialAction_CheckVersion(TutorialCheckVersion data) : TutorialAction<TutorialCheckVersion>(data)
{
    public override void Execute(Action onComplete)
    {
        if (Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB)
            RoutineRunner.Routine(Reload());

        onComplete();
    }

    private static IEnumerator<Wait> Reload()
    {
        yield return Wait.Until(() => PopupManager.Instance.GetIsBackPopups().Count == 0);

        var id = Get.Service<LocationLoadService>().CurrentLocationId;
        LocationInfoUtil.ResetCache();
        Get.Service<LocationLoadService>().LoadLocation(id, Get.Service<ProgressSurfingService>().GetOrCreateLocation(id));
    }
}

/// <summary>Moves the camera to its default, to a target of the location, or after one of the tutorial's characters.</summary>
public sealed class TutorialAction_ModifyCamera(TutorialActionData_ModifyCamera data) : TutorialAction<TutorialActionData_ModifyCamera>(data)
{
    public override void Execute(Action onComplete)
    {
        if (Data.SwitchToDefaultState)
            GameCamera.Instance.SwitchToDefaultState(Data.ReturnToPrevPos);
        else if (Data.SwitchToTargetState)
            SwitchToTarget();
        else if (Data.SwitchToFollowState)
            Follow();

        onComplete();
    }

    private void SwitchToTarget()
    {
        if (Get.Service<LocationLoadService>().CurrentLocationView.GetCameraTarget(Data.TargetId) is { } target)
            GameCamera.Instance.SwitchToViewTarget(target, false);
        else
            Log.Error($"[Tutorial] Cam target == null (id '{Data.TargetId}')");
    }

    private void Follow()
    {
        if (Get.TutorialVars.GetCharacter(Data.TargetCharacterId) is not { } character)
        {
            Log.Error($"[Tutorial] Character '{Data.TargetCharacterId}' not found. CameraFollow skipped");
            return;
        }

        if (Data.FollowDelay > 0)
            RoutineRunner.After(Data.FollowDelay, () => FollowView(character.Id));
        else
            FollowView(character.Id);
    }

    private static void FollowView(int characterId)
    {
        if (Get.ViewVars.CharacterViews.TryGetValue(characterId, out var view) && view is Component { Node: { } node })
            GameCamera.Instance.SwitchToFollow(node);
    }
}
