namespace Marrowick.WorldView;

/// <summary>The splash of a catch, with a content of its own for each rarity.</summary>
public sealed class FishCatchEffect(IReadOnlyDictionary<RarityType, Node> rarityContents) : Component, IScenePoolObject
{
    public void EnableEffect(RarityType type)
    {
        foreach (var (rarity, content) in rarityContents)
            content.SetActive(rarity == type);
    }

    public void DisableEffect()
    {
        foreach (var content in rarityContents.Values)
            content.SetActive(false);
    }

    public void OnSpawnFromPool() => DisableEffect();

    public void OnReturnToPool() => DisableEffect();
}
