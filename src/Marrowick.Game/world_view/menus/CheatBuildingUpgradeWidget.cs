namespace Marrowick.WorldView;

/// <summary>
/// Two debug buttons of a building menu: one takes every line of the building to its top level, the other raises every
/// line by one. Only the debug option shows them.
/// </summary>
public sealed class CheatBuildingUpgradeWidget : Component
{
    private Button _buttonUpgradeMax = null!;
    private Button _buttonUpgradeAll = null!;
    private string _buildingId = "";

    private static BuildingsSystem Buildings => Get.Service<BuildingsSystem>();

    public static RectNode Build(out CheatBuildingUpgradeWidget widget)
    {
        widget = new CheatBuildingUpgradeWidget();
        return Theme.Row(
                Theme.SecondaryButton("Max", out widget._buttonUpgradeMax).Compact(),
                Theme.SecondaryButton("+1", out widget._buttonUpgradeAll).Compact())
            .Named(nameof(CheatBuildingUpgradeWidget)).With(widget);
    }

    public void SetBuildingId(string buildingId)
    {
        Log.Info("SetBuildingId " + buildingId.SetColorTag("blue"));
        _buildingId = buildingId;
    }

    public void OnUpgradeMaxClicked() => Buildings.FullyUpgradeBuildingById(_buildingId);

    public void OnUpgradeAllClicked() => Buildings.UpgradeAllInBuildingById(_buildingId);

    protected override void OnEnable()
    {
        _buttonUpgradeMax.Clicked += OnUpgradeMaxClicked;
        _buttonUpgradeAll.Clicked += OnUpgradeAllClicked;
    }

    protected override void OnDisable()
    {
        _buttonUpgradeMax.Clicked -= OnUpgradeMaxClicked;
        _buttonUpgradeAll.Clicked -= OnUpgradeAllClicked;
    }
}
