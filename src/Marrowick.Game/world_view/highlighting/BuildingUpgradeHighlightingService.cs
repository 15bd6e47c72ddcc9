/*
 * Follows the selected upgrade view and marks its renderers, remembering their materials so that
 * the marks can be undone. Each change of selection or level first runs Deselect, then Highlight,
 * so marks never pile up. Both read the view's current state index, which tells built states from
 * the ghost.
 */
namespace Marrowick.WorldView;

/// <summary>Makes what is built of the selected line blink, and shows what comes next as a ghost.</summary>
public sealed class BuildingUpgradeHighlightingService : Service
{
    private const float BlinkStrength = 0.15f;

    private readonly Dictionary<MeshRenderer, Material> _defaultMaterials = [];
    private BuildingUpgradeView? _view;
    private int? _ghostIndex;

    public override void Init() => Get.ViewVars.SelectedUpgradeView.AddListener(OnSelection);

    private void OnSelection(BuildingUpgradeView? view)
    {
        // Must run before _view is replaced, because the ghost index refers to the old view's
        // states.
        Deselect();
        _view?.OnLevelChanged -= OnSelectedUpgradeLevelChanged;
        _view = view;
        _view?.OnLevelChanged += OnSelectedUpgradeLevelChanged;
        Highlight();
    }

    private void OnSelectedUpgradeLevelChanged(int level)
    {
        Deselect();
        Highlight();
    }

    private void Highlight()
    {
        if (!_view.Exists())
            return;

        var index = _view.CurrentStateIndex;
        // With index 2 an additive line glows at 0, 1 and 2, a replacing one only at 2; with -1
        // the loop does not run.
        for (var built = _view.StatesAdditive ? 0 : Math.Max(index, 0); built <= index; built++)
            StartGlow(_view, built);

        // The next level of a line that replaces its furniture would stand inside the present one.
        if ((_view.StatesAdditive || index < 0) && index + 1 < _view.States.Count)
            ShowGhost(_view, index + 1);
    }

    private void Deselect()
    {
        foreach (var (renderer, material) in _defaultMaterials)
            (renderer.Material, renderer.BlinkStrength) = (material, 0);
        _defaultMaterials.Clear();

        if (_ghostIndex is { } ghost && _view.Exists())
        {
            // A ghost built in the meantime stays visible: ghost 2 is kept if the index has risen
            // to 2, but hidden if it is still 1.
            _view.States[ghost].SetActive(ghost == _view.CurrentStateIndex
                || (_view.StatesAdditive && ghost < _view.CurrentStateIndex));
            _view.SetActiveVFX(ghost, true);
        }

        _ghostIndex = null;
    }

    private void StartGlow(BuildingUpgradeView view, int stateIndex)
    {
        foreach (var renderer in view.RenderersOf(stateIndex))
        {
            // The material does not change here, but Deselect stops the blinking only for
            // renderers recorded in this dictionary.
            _defaultMaterials.TryAdd(renderer, renderer.Material);
            renderer.BlinkStrength = BlinkStrength;
        }
    }

    private void ShowGhost(BuildingUpgradeView view, int stateIndex)
    {
        _ghostIndex = stateIndex;
        view.States[stateIndex].SetActive(true);
        view.SetActiveVFX(stateIndex, false);
        foreach (var renderer in view.RenderersOf(stateIndex))
        {
            // TryAdd keeps the first material recorded, so a renderer already noted is not saved
            // with a later one.
            _defaultMaterials.TryAdd(renderer, renderer.Material);
            renderer.Material = Get.Settings.VisualSettings.BuildingUpgradeGhostMaterial;
        }
    }
}
