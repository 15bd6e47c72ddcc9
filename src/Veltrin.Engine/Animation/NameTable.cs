namespace Veltrin.Engine.Animation;

/// <summary>Gives names small numbers that last for the process, so that frames need not compare texts.</summary>
internal sealed class NameTable
{
    private readonly Dictionary<string, int> _ids = [];
    private readonly List<string> _names = [];

    public string this[int id] => _names[id];

    public int IdOf(string name)
    {
        if (_ids.TryAdd(name, _names.Count))
            _names.Add(name);

        return _ids[name];
    }
}
