using System.Runtime.InteropServices;

namespace Thornwick.Desktop;

/// <summary>Linux's display and sound libraries complain at length on standard error while devices are tried. We say it in one line instead.</summary>
static partial class NativeChatter
{
    const int StandardError = 2;

    public static T Muted<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux())
            return probe();

        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        int original = Duplicate(StandardError);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return probe();
        }
        finally
        {
            Redirect(original, StandardError);
            Close(original);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int to, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
