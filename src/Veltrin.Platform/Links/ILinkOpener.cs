namespace Veltrin.Platform.Links;

/// <summary>Shows web pages outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>False when the address is missing or no http or https address, or when nothing could open it.</summary>
    bool Open(string? address);
}
