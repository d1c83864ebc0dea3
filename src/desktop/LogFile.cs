using Thornwick.Engine;
using Thornwick.Game;

namespace Thornwick.Desktop;

/// <summary>The debug log, in a folder and echoed. A full file becomes the one older file, so the two stay bounded.</summary>
public sealed class LogFile(string folder, TextWriter echo) : IDisposable
{
    public const int LongestFile = 512 * 1024;

    /// <summary>Begins each further line of an entry (a fault's stack), so that none of them can pass for an entry of its own.</summary>
    public const string GoesOn = "    | ";

    readonly string path = Path.Combine(folder, "thornwick.log");
    StreamWriter? file;
    bool isUnwritable;

    public void Write(LogLevel level, string text)
    {
        string line = (level == LogLevel.Info ? text : $"{level}: {text}").ReplaceLineEndings(Environment.NewLine + GoesOn);
        echo.WriteLine(line);
        if (isUnwritable)
            return;

        try
        {
            Open().WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game is worth more than its log.
            isUnwritable = true;
            file = null;
            echo.WriteLine($"The log cannot be written: {e.Message}".ReplaceLineEndings(Environment.NewLine + GoesOn));
        }
    }

    public void Dispose() => file?.Dispose();

    StreamWriter Open()
    {
        if (file == null)
        {
            Directory.CreateDirectory(folder);
            file = new StreamWriter(DiskFile.OpenToAppend(path)) { AutoFlush = true };
        }

        if (file.BaseStream.Position < LongestFile)
            return file;

        file.Dispose();
        file = null;
        File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        return Open();
    }
}
