using System.Diagnostics;

namespace Thornwick.Workbench;

/// <summary>The display to start windows on: the one this shell has, or an Xvfb of its own that ends with it.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;

    VirtualDisplay(string name, Process? server) => (Name, this.server) = (name, server);

    public string Name { get; }

    /// <summary>None when there is no display and Xvfb cannot be started.</summary>
    public static VirtualDisplay? Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display)
            return new VirtualDisplay(display, null);

        try
        {
            // Xvfb writes the number of a free display to the file that -displayfd names once it is ready.
            var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -nolisten tcp -screen 0 1920x1200x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
            if (server == null)
                return null;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLineAsync();
            if (number.Wait(TimeSpan.FromSeconds(10)) && number.Result is { Length: > 0 } found)
                return new VirtualDisplay($":{found.Trim()}", server);
            server.Kill();
            return null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (server is { HasExited: false })
            server.Kill();
        server?.Dispose();
    }
}
