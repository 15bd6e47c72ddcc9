namespace Marrowick.WorldView;

/// <summary>
/// Decoration that changes with a line's level but is no part of it, so it neither blinks nor shows as a ghost.
/// </summary>
public sealed class BuildingCustomUpgradeDecor(BuildingUpgradeView upgradeView, IReadOnlyList<Node> statesDecor) : Component
{
    protected override void OnAwake()
    {
        statesDecor.SetActive(false);
        upgradeView.OnLevelChanged += Show;
    }

    protected override void OnDestroy() => upgradeView.OnLevelChanged -= Show;

    private void Show(int level)
    {
        if (level <= statesDecor.Count)
            statesDecor.ShowRange(level - 1, level - 1);
    }
}

/// <summary>Starts a sound, once, as soon as a line has been built.</summary>
public sealed class BuildingUpgradeSoundView(BuildingUpgradeView upgradeView, AudioSceneSpawner audioSceneSpawner) : Component
{
    private bool _isSoundFired;

    protected override void OnEnable()
    {
        upgradeView.OnLevelChanged += PlayOnceBuilt;
        PlayOnceBuilt(upgradeView.CurrentStateIndex + 1);
    }

    protected override void OnDisable() => upgradeView.OnLevelChanged -= PlayOnceBuilt;

    private void PlayOnceBuilt(int level)
    {
        if (level <= 0 || _isSoundFired)
            return;

        _isSoundFired = true;
        audioSceneSpawner.PlaySound();
    }
}
