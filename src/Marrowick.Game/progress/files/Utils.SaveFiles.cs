using System.Diagnostics.CodeAnalysis;

namespace Marrowick.Core;

// A save file holds one record. Callers name it by its path without the extension.
public static partial class Utils
{
    public const string SaveExtension = ".bin";

    private const string BackupSuffix = "_backup";

    private static Task? _rehearsal;

    /// <summary>
    /// Gets the serializer ready for the save files on another thread, once, so that the window opens meanwhile. A load
    /// or save that comes first waits for it here: meeting it inside the serializer ends in a timed wait for its lock,
    /// which a busy machine or a moved clock can cut short.
    /// </summary>
    public static void PrepareSaveFiles()
    {
        var rehearsal = new Task(() =>
        {
            try
            {
                SaveCodec.Rehearse<GeneralStatistic>();
                SaveCodec.Rehearse<PlayerProgressData>();
                SaveCodec.Rehearse<AdsCapData>();
            }
            catch (Exception exception)
            {
                // The real load or save meets the same fault, and reports it where it matters.
                Log.Warning($"The save files' serializer could not be prepared: {exception.Message}");
            }
        });
        if (Interlocked.CompareExchange(ref _rehearsal, rehearsal, null) is null)
            rehearsal.Start(TaskScheduler.Default);
    }

    private static void AwaitRehearsal() => Volatile.Read(ref _rehearsal)?.Wait();

    /// <summary>Replaces the file in one step. A failure is logged and leaves the previous file whole.</summary>
    public static void Save<T>(string path, T data, string ext = SaveExtension)
        where T : class
    {
        AwaitRehearsal();
        try
        {
            AtomicFile.Write(path + ext, SaveCodec.Encode(data), temporaryPath: path + "_temp" + ext);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Could not save {path + ext}");
        }
    }

    /// <summary>Writes the copy that <see cref="TryLoadData"/> falls back on.</summary>
    public static void SaveBackUp<T>(string path, T data, string ext = SaveExtension)
        where T : class => Save(path + BackupSuffix, data, ext);

    /// <summary>
    /// Reads the file, or its backup when the file is damaged. Without the file there is no save, backup or not.
    /// </summary>
    public static bool TryLoadData<T>(string path, [NotNullWhen(true)] out T? data, string ext = SaveExtension)
        where T : class => TryLoadData(path, out data, out _, ext);

    /// <inheritdoc cref="TryLoadData{T}(string, out T, string)"/>
    /// <param name="damage">What was met when the file could not be read; none when it could, or was not there.</param>
    public static bool TryLoadData<T>(
        string path, [NotNullWhen(true)] out T? data, out SaveDamage? damage, string ext = SaveExtension)
        where T : class
    {
        damage = null;
        data = ReadSave<T>(path, ext, out var isDamaged, out var keptAs);
        if (!isDamaged)
            return data is not null;

        data = ReadSave<T>(path + BackupSuffix, ext, out _, out var backupKeptAs);
        damage = new SaveDamage(IsBackupLoaded: data is not null, KeptAs: [.. new[] { keptAs, backupKeptAs }.OfType<string>()]);
        return data is not null;
    }

    public static string SerializeBase64<T>(T instance)
        where T : class
    {
        AwaitRehearsal();
        return Convert.ToBase64String(SaveCodec.Encode(instance));
    }

    /// <summary>Throws when the text is no Base64 or holds no such record.</summary>
    public static T DeserializeBase64<T>(string base64)
        where T : class
    {
        AwaitRehearsal();
        return SaveCodec.Decode<T>(Convert.FromBase64String(base64));
    }

    /// <summary>Reads a save file's bytes; throws when they hold no such record.</summary>
    public static T Decode<T>(byte[] bytes)
        where T : class
    {
        AwaitRehearsal();
        return SaveCodec.Decode<T>(bytes);
    }

    private static T? ReadSave<T>(string path, string ext, out bool isDamaged, out string? keptAs)
        where T : class
    {
        (isDamaged, keptAs) = (false, null);
        Log.Info("LoadProgress Start. Path: " + path);
        if (!File.Exists(path + ext))
            return null;

        AwaitRehearsal();
        byte[] bytes = [];
        try
        {
            bytes = File.ReadAllBytes(path + ext);
            var data = bytes.Length > 0 ? SaveCodec.Decode<T>(bytes) : throw new InvalidDataException("Empty file");
            Log.Info("LoadProgress completed " + path);
            return data;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Could not load {path + ext}");
            isDamaged = true;
            if (bytes.Length > 0)
                keptAs = KeepAside(path, ext, bytes);

            return null;
        }
    }

    // A copy rather than a move: were the file gone and the game killed before its next save, the backup would be ignored.
    private static string? KeepAside(string path, string ext, byte[] bytes) => AtomicFile.KeepDamaged(path + ext, bytes);
}
