using System.ComponentModel;
using System.Diagnostics;

namespace Veltrin.Platform.Links;

/// <summary>Opens web pages in the player's own browser.</summary>
public sealed class SystemBrowser : ILinkOpener
{
    public bool Open(string? address)
    {
        // The shell would just as readily start a program, so it is given web addresses only.
        if (address is null || !Web.IsAddress(address))
            return false;

        try
        {
            using var browser = Process.Start(new ProcessStartInfo(new Uri(address).AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Could not open {address}: {e.Message}");
            return false;
        }
    }
}
