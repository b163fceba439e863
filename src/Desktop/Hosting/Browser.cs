using System.ComponentModel;
using System.Diagnostics;

namespace Pithead.Desktop;

/// <summary>Opens links in the player's browser.</summary>
internal static class Browser
{
    /// <summary>Only web addresses pass: the system would as gladly run a program named in their place.</summary>
    public static Uri? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "https" or "http" ? address : null;

    public static void Open(string url)
    {
        if (WebAddress(url) is not { } address)
        {
            Log.Warning($"Not opening \"{url}\": it is no web address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Cannot open {address}: {e.Message}");
        }
    }
}
