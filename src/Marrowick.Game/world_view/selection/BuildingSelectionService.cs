namespace Marrowick.WorldView;

/// <summary>Opens the menu of a selected building, and gives the camera back when that menu closes.</summary>
public sealed class BuildingSelectionService : Service
{
    /// <summary>Raised by the next selection that goes ahead, which then forgets its listeners.</summary>
    public event Action? OnNextSelection;

    /// <summary>The only building that can be selected while input is locked.</summary>
    public string? PermittedBuildingId { get; private set; }

    public static PopupType GetBuildingMenuType(BuildingViewType viewType) => viewType switch
    {
        BuildingViewType.Room => PopupType.RoomBuildingMenu,
        BuildingViewType.Service => PopupType.ServiceBuildingMenu,
        BuildingViewType.Energy => PopupType.EnergyBuildingMenu,
        BuildingViewType.Parking => PopupType.ParkingBuildingMenu,
        BuildingViewType.Production => PopupType.ProductionBuildingMenu,
        BuildingViewType.Storage => PopupType.StorageBuildingMenu,
        _ => throw new ArgumentOutOfRangeException(nameof(viewType), $"Could not get building menu for type: {viewType}"),
    };

    public override void Init()
    {
        SubscribeOnView<EventBuildingViewSelection>(OnBuildingSelection);
        SubscribeOnView<EventBuildingViewEmployeeSelection>(OnBuildingEmployeeSelection);
        SubscribeOnView<EventRequestShowHintOnBuildingUpgrade>(OnShowHintOnBuildingUpgrade);
    }

    public void SetPermittedBuilding(string? buildingId) => PermittedBuildingId = buildingId;

    private static BaseBuildingMenu? ShowMenu(BuildingView view, bool openEmployeesPanel)
    {
        if (view.Origin is null)
            return null;

        var menu = PopupManager.Instance.GetPopupByType(GetBuildingMenuType(view.Origin.BuildingViewType));

        // One building's menu is open at a time. The menu of another kind of building gives way, as a menu does that
        // steps to the next building, and leaves the camera to the one that comes, rather than staying in front of it.
        foreach (var other in PopupManager.Instance.ShownPopups.OfType<BaseBuildingMenu>().Where(other => other != menu).ToList())
        {
            other.OnClosePopup -= ReturnCamera;
            other.Hide();
        }

        // A menu that steps to the next building is shown again without having closed.
        menu.OnClosePopup -= ReturnCamera;
        menu.OnClosePopup += ReturnCamera;
        menu.Show(new BuildingMenuArgs(view, openEmployeesPanel));
        return menu as BaseBuildingMenu;
    }

    private static void ReturnCamera(PopupType closed) => GameCamera.Instance.SwitchToDefaultState(returnToPrevPos: true);

    private void OnShowHintOnBuildingUpgrade(EventRequestShowHintOnBuildingUpgrade request)
    {
        // The building that a tutorial asks for counts as chosen however its menu comes, such as through the magic at
        // the top, which leads to the tower.
        if (!string.IsNullOrEmpty(request.BuildingId) && request.BuildingId == PermittedBuildingId)
        {
            var listeners = OnNextSelection;
            OnNextSelection = null;
            listeners?.Invoke();
        }

        if (!string.IsNullOrEmpty(request.BuildingId)
            && ShowMenu(Get.ViewVars.BuildingViews[request.BuildingId], request.ShowHirePanel) is { } menu
            && !string.IsNullOrEmpty(request.UpgradeId))
        {
            menu.SelectUpgrade(request.UpgradeId);
        }

        if (request.HintElementType != HintClickElementType.Disabled)
            Get.Service<HintClickService>().ShowClickHint(HintClickElement.IdOf(request.HintElementType, request.HintElementPostfix));
    }

    private bool MaySelect(BuildingView view, bool isForced) =>
        isForced || !Get.Service<InputService>().IsInputLocked || view.BuildingId == PermittedBuildingId;

    private void OnBuildingSelection(EventBuildingViewSelection selection)
    {
        if (!MaySelect(selection.View, selection.ForceCamera) || selection.View.Origin is null)
            return;

        // The building that a tutorial asks for opens on its first line, whatever part of it was tapped: that is the
        // upgrade which the tutorial's coins are counted for.
        var isAsked = selection.View.BuildingId == PermittedBuildingId;
        var listeners = OnNextSelection;
        OnNextSelection = null;
        listeners?.Invoke();

        if (ShowMenu(selection.View, openEmployeesPanel: false) is { } menu && selection.TapPosition is { } tap && !isAsked)
            menu.SelectNearTapUpgrade(tap);
    }

    private void OnBuildingEmployeeSelection(EventBuildingViewEmployeeSelection selection)
    {
        if (MaySelect(selection.View, selection.ForceCamera) && selection.View.Origin is ServiceBuildingViewOrigin)
            ShowMenu(selection.View, openEmployeesPanel: true);
    }
}

/// <summary>What a building menu is shown with.</summary>
public sealed record BuildingMenuArgs(BuildingView View, bool OpenEmployeesPanel);
