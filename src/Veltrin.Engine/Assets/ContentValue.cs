namespace Veltrin.Engine.Assets;

/// <summary>A value of a content file with its patterns written out, and the place where it was written.</summary>
internal abstract record ContentValue(string File, long Line)
{
    public ContentException Fault(string key, string reason) => new(File, Line, key, reason);
}

/// <summary>A single value; its text is none where the file leaves it empty.</summary>
internal sealed record ContentScalar(string File, long Line, string? Text) : ContentValue(File, Line);

internal sealed record ContentList(string File, long Line, List<ContentValue> Items) : ContentValue(File, Line);

/// <summary>Keys and values; <paramref name="Kind"/> is the class that its tag names, when it has one.</summary>
internal sealed record ContentMap(string File, long Line, string? Kind, OrderedDictionary<string, ContentValue> Entries)
    : ContentValue(File, Line);
