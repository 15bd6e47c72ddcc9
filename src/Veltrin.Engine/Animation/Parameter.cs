namespace Veltrin.Engine.Animation;

/// <summary>What an animator's parameter holds.</summary>
public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}

/// <summary>The name of an animator's parameter. Any text converts to one; keep those used often in static fields.</summary>
public readonly record struct Parameter
{
    private static readonly NameTable Names = new();

    // Zero is the empty name, which no graph has.
    private readonly int _id;

    public Parameter(string? name) => _id = string.IsNullOrEmpty(name) ? 0 : Names.IdOf(name) + 1;

    public static implicit operator Parameter(string? name) => new(name);

    public override string ToString() => _id == 0 ? "" : Names[_id - 1];
}
