namespace Marrowick.Collections;

/// <summary>Where buried coin chests may turn up in a location; a point is known by its place in the list.</summary>
public sealed class ExtraCoinsContainer(IReadOnlyList<ExtraCoinsPointData> points)
{
    public IReadOnlyList<ExtraCoinsPointData> PointData => points;
}

/// <summary>One spot for a buried chest, outdoors or under a roof.</summary>
public sealed record ExtraCoinsPointData(Vector3 Position, bool IsExterior = true);
