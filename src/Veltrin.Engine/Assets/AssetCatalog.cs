namespace Veltrin.Engine.Assets;

/// <summary>
/// Finds packaged assets by path: first among those registered in code, such as templates, then among the content files.
/// An asset is made on first use and then shared for the run.
/// </summary>
public static class AssetCatalog
{
    private static readonly Dictionary<string, Lazy<object>> Assets = [];
    private static readonly List<(string Prefix, string Folder)> Mounts = [];

    static AssetCatalog() => Runtime.ResetOnShutdown(() =>
    {
        Assets.Clear();
        Mounts.Clear();
    });

    /// <summary>Puts an asset at a path, in place of whatever was there.</summary>
    public static void Register(string path, object asset) => Assets[path] = new Lazy<object>(asset);

    /// <summary>Puts a template at a path; it is named after the path's last part.</summary>
    public static void RegisterTemplate<T>(string path, Func<T> factory)
        where T : class => Register(path, new Template<T>(path[(path.LastIndexOf('/') + 1)..], factory));

    /// <summary>Has the paths that begin with a prefix looked for in a content folder. Other paths name their file as they are.</summary>
    public static void Mount(string prefix, string folder) => Mounts.Add((prefix, folder));

    /// <summary>The asset at a path; none when there is none of that type.</summary>
    /// <exception cref="ContentException">Its file does not fit the type.</exception>
    public static T? Load<T>(string path)
        where T : class
    {
        if (Assets.TryGetValue(path, out var known))
            return known.Value as T;

        var file = FileOf(path);
        if (typeof(T).IsAssignableTo(typeof(Template)) || !ContentFile.Exists(file))
            return null;

        var asset = ContentFile.Read<T>(file);
        Register(path, asset);
        return asset;
    }

    /// <summary>The assets of a type under a folder (written with its closing slash), in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => [.. PathsIn(folder).Select(Load<T>).OfType<T>()];

    /// <summary>The paths of the assets under a folder (written with its closing slash), in order, whatever their type.</summary>
    public static List<string> PathsIn(string folder) =>
    [
        .. Assets.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Union(ContentFile.NamesIn(FileOf(folder)).Select(name => folder + name))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The content file, without its extension, that a path stands for.</summary>
    public static string FileOf(string path)
    {
        foreach (var (prefix, folder) in Mounts)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
                return folder + path[prefix.Length..];
        }

        return path;
    }
}
