using Veltrin.Platform.Links;

namespace Marrowick.Tools.Fuzz;

/// <summary>Counts the web pages asked for, and opens none: random hands would otherwise fill the desktop with them.</summary>
internal sealed class UnopenedLinks : ILinkOpener
{
    public int Asked { get; private set; }

    public bool Open(string? address)
    {
        Asked++;
        return address is not null;
    }
}
