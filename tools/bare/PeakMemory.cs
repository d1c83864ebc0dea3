namespace Thornwick.Bare;

/// <summary>The most resident memory that a process has held, as Linux counts it; 0 elsewhere, or once it has gone.</summary>
public static class PeakMemory
{
    public static long Kilobytes() => Kilobytes("self");

    public static long Kilobytes(int process) => Kilobytes(process.ToString(System.Globalization.CultureInfo.InvariantCulture));

    static long Kilobytes(string process)
    {
        const string Key = "VmHWM:";
        string status = $"/proc/{process}/status";
        try
        {
            foreach (var line in File.ReadLines(status))
            {
                if (line.StartsWith(Key, StringComparison.Ordinal))
                    return long.Parse(line[Key.Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
        }

        return 0;
    }
}
