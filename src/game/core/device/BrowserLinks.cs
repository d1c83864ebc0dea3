using System.ComponentModel;
using System.Diagnostics;

namespace Thornwick.Game;

/// <summary>Opens web addresses in the system's browser. The address is one argument of a fixed program, and no shell sees it.</summary>
public sealed class BrowserLinks(DebugLog log) : ILinkOpener
{
    public static bool IsWebAddress(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    public void Open(Uri address)
    {
        if (!IsWebAddress(address))
        {
            log.Error($"{address} is no web address");
            return;
        }

        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            log.Info($"No browser could be started for {address}: {failure.Message}");
        }
    }
}
