namespace Marrowick.Characters;

/// <summary>A guest's look, ready to be fitted to any base body.</summary>
public sealed class GuestCharacterSkin(SkinnedPart headRenderer, SkinnedPart bodyRenderer) : Component, IScenePoolObject
{
    public SkinnedPart HeadRenderer => headRenderer;

    public SkinnedPart BodyRenderer => bodyRenderer;

    /// <summary>The undressed body of a look whose complexion is not that of its base body.</summary>
    public SkinnedPart? NakedBodyRenderer { get; init; }

    public void FitTo(SkeletonBonesDictionaryContainer migrator)
    {
        Fit(migrator, headRenderer);
        Fit(migrator, bodyRenderer);
        if (NakedBodyRenderer is not null)
            Fit(migrator, NakedBodyRenderer);
    }

    public void OnSpawnFromPool() => NakedBodyRenderer?.SetVisible(false);

    public void OnReturnToPool()
    {
        headRenderer.GatherUnder(Node);
        bodyRenderer.GatherUnder(Node);
        NakedBodyRenderer?.GatherUnder(Node);
    }

    private void Fit(SkeletonBonesDictionaryContainer migrator, SkinnedPart part)
    {
        foreach (var (boneName, piece) in part.Pieces)
        {
            if (migrator.SkeletonLookup.TryGetValue(boneName, out var bone))
            {
                piece.SetParent(bone);
                continue;
            }

            Log.Error($"[View] bone {boneName} not found while fitting skinned part {part.Name} "
                + $"from skin {Node.Name} to {migrator.Node.Name}");
        }
    }
}

/// <summary>A head or a body: rigid pieces, each of which hangs on the bone that it names.</summary>
public sealed class SkinnedPart(string name, IReadOnlyList<(string Bone, Node Piece)> pieces)
{
    public string Name => name;

    public IReadOnlyList<(string Bone, Node Piece)> Pieces => pieces;

    public void SetVisible(bool isVisible)
    {
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].Piece.SetActive(isVisible);
    }

    public void GatherUnder(Node parent)
    {
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].Piece.SetParent(parent);
    }
}

/// <summary>The bones of a base body, by name.</summary>
public sealed class SkeletonBonesDictionaryContainer : Component
{
    public SkeletonBonesDictionaryContainer(Node skeletonRoot)
    {
        foreach (var bone in skeletonRoot.SelfAndDescendants())
            SkeletonLookup.TryAdd(bone.Name, bone);
    }

    public StringTransformDictionary SkeletonLookup { get; } = [];
}
