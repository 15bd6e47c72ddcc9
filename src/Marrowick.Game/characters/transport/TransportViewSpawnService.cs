/*
 * Loads the view templates into a dictionary once in Init, so SpawnTransport only looks up the id;
 * an unknown id logs an error and gives null.
 */
namespace Marrowick.Characters;

/// <summary>Spawns the views of vehicles by the name of their kind.</summary>
public sealed class TransportViewSpawnService : Service
{
    public const string Folder = "TransportViews/";

    private Dictionary<string, Template<TransportView>> _templates = [];

    /// <summary>
    /// Template names must be unique, since ToDictionary throws on a duplicate key.
    /// </summary>
    public override void Init() =>
        _templates = AssetCatalog.LoadAll<Template<TransportView>>(Folder).ToDictionary(template => template.Name);

    public TransportView? SpawnTransport(string id, Vector3 spawnPos)
    {
        if (_templates.TryGetValue(id, out var template))
            return template.Spawn(spawnPos);

        Log.Error($"No transport view found by id {id}.");
        return null;
    }
}
