using System.ComponentModel;
using System.Diagnostics;

namespace Thornwick.Game;

/// <summary>Opens web addresses in the system's browser. The address is one argument of a fixed program, and no shell sees it.</summary>
/// <param name="unopened">Shows the player an address that no browser took, so that a press never comes to nothing.</param>
public sealed class BrowserLinks(DebugLog log, Action<Uri>? unopened = null) : ILinkOpener
{
    /// <summary>The program, with its arguments, that hands an address to the system's browser.</summary>
    public Func<Uri, ProcessStartInfo> Opener { get; init; } = SystemOpener;

    public static bool IsWebAddress(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    public void Open(Uri address)
    {
        var run = Run.Current;
        if (!IsWebAddress(address))
        {
            log.Error($"{DebugLog.Quote(address.ToString())} is no web address");
            unopened?.Invoke(address);
            return;
        }

        try
        {
            if (Process.Start(Opener(address)) is { } process)
                _ = Watch(process, address, run);
        }
        catch (Win32Exception failure)
        {
            log.Info($"No browser could be started for {DebugLog.Quote(address.ToString())}: {failure.Message}");
            unopened?.Invoke(address);
        }
    }

    static ProcessStartInfo SystemOpener(Uri address) =>
        OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);

    /// <summary>An opener that found no browser says so by how it ends; the game hears of it on its own thread, as of any answer.</summary>
    async Task Watch(Process process, Uri address, Run run)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode == 0)
                return;

            int code = process.ExitCode;
            run.Post(() =>
            {
                log.Info($"No browser opened {DebugLog.Quote(address.ToString())}: the opener ended with {code}");
                unopened?.Invoke(address);
            });
        }
    }
}
