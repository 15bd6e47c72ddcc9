/*
 * Maps each merged Mesh to its uploaded MergedMesh, which Get creates on first request and
 * prepares for the present directions of camera and light. KeepOnly, called once a picture is
 * drawn, stamps the listed meshes with a new picture number and frees those whose stamp is older.
 */
namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>Uploads merged meshes when they are first drawn, and frees those that are no longer listed.</summary>
internal sealed class MergedMeshes(Gpu gpu)
{
    private readonly Dictionary<Mesh, MergedMesh> _uploaded = [];
    private long _picture;

    public MergedMesh Get(Mesh mesh, in Sight view, in Sight light)
    {
        if (!_uploaded.TryGetValue(mesh, out var merged))
            _uploaded[mesh] = merged = new MergedMesh(gpu, mesh);

        merged.Prepare(view.Forward, light.Forward);
        return merged;
    }

    public void KeepOnly(DrawList list)
    {
        _picture++;
        foreach (ref readonly var item in list.Items)
        {
            if (item.IsMerged && _uploaded.TryGetValue(item.Mesh, out var merged))
                merged.LastListed = _picture;
        }

        foreach (var (mesh, merged) in _uploaded)
        {
            if (merged.LastListed == _picture)
                continue;

            merged.Dispose();
            // A Dictionary allows removal while it is being enumerated, though not adding.
            _uploaded.Remove(mesh);
        }
    }
}
