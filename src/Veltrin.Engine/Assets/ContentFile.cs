namespace Veltrin.Engine.Assets;

/// <summary>An asset that knows its own name: that of its file.</summary>
public interface INamedAsset
{
    string Name { get; set; }
}

/// <summary>The YAML files of the content folder, addressed by their path there without the extension.</summary>
public static class ContentFile
{
    private const string Extension = ".yaml";

    public static bool Exists(string path) => File.Exists(Path.Combine(Application.ContentFolder, path + Extension));

    /// <summary>The names of the files in a folder, in an order that is the same on every machine.</summary>
    public static IEnumerable<string> NamesIn(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(Application.ContentFolder, folder));
        return directory.Exists
            ? directory.EnumerateFiles("*" + Extension).Select(file => file.Name[..^Extension.Length]).Order(StringComparer.Ordinal)
            : [];
    }

    /// <summary>Reads a file into a new record.</summary>
    /// <exception cref="ContentException">The file is missing, or does not fit the type.</exception>
    public static T Read<T>(string path)
        where T : class => (T)Read(path, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string path, Type type)
    {
        var root = new ContentExpander(Application.ContentFolder, path + Extension).Expand();
        var asset = ContentBinder.Bind(root, type, "") ?? throw root.Fault("", "the file is empty");
        if (asset is INamedAsset named)
            named.Name = Path.GetFileName(path);

        return asset;
    }
}
