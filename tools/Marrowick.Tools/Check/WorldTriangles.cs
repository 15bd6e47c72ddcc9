namespace Marrowick.Tools.Check;

/// <summary>The triangles of a mesh where they stand in the world, for the checks that look at what a scene holds.</summary>
internal static class WorldTriangles
{
    public static IEnumerable<Vector3[]> Of(MeshRenderer renderer)
    {
        var placement = renderer.Node.WorldMatrix;
        var (vertices, indices) = (renderer.Mesh.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            yield return
            [
                Vector3.Transform(vertices[indices[i]].Position, placement),
                Vector3.Transform(vertices[indices[i + 1]].Position, placement),
                Vector3.Transform(vertices[indices[i + 2]].Position, placement),
            ];
        }
    }
}
