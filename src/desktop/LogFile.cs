using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>The debug log, in a folder and echoed. A full file becomes the one older file, so the two stay bounded.</summary>
public sealed class LogFile(string folder, TextWriter echo) : IDisposable
{
    public const int LongestFile = 512 * 1024;

    readonly string path = Path.Combine(folder, "thornwick.log");
    StreamWriter? file;
    bool isUnwritable;

    public void Write(LogLevel level, string text)
    {
        string line = level == LogLevel.Info ? text : $"{level}: {text}";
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
            echo.WriteLine($"The log cannot be written: {e.Message}");
        }
    }

    public void Dispose() => file?.Dispose();

    StreamWriter Open()
    {
        if (file == null)
        {
            Directory.CreateDirectory(folder);
            file = new StreamWriter(path, append: true) { AutoFlush = true };
        }

        if (file.BaseStream.Position < LongestFile)
            return file;

        file.Dispose();
        file = null;
        File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        return Open();
    }
}
