namespace Thornwick.Bare;

/// <summary>The most resident memory that this process has held, as Linux counts it; 0 elsewhere.</summary>
public static class PeakMemory
{
    public static long Kilobytes()
    {
        const string Key = "VmHWM:";
        if (!File.Exists("/proc/self/status"))
            return 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith(Key, StringComparison.Ordinal))
                return long.Parse(line[Key.Length..].Trim().Split(' ')[0]);
        }

        return 0;
    }
}
