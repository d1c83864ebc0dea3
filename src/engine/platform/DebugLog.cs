using System.Text;

namespace Thornwick.Engine;

public sealed class DebugLog
{
    /// <summary>Of a text from outside, the log shows this many characters at most.</summary>
    public const int LongestQuote = 200;

    public event Action<LogLevel, string>? Written;

    /// <summary>Error lines and faults so far.</summary>
    public int ErrorCount { get; private set; }

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Error(string line) => WriteError(LogLevel.Error, line);

    public void Fault(Exception fault, object? where = null) =>
        WriteError(LogLevel.Fault, where == null ? fault.ToString() : $"{where}: {fault}");

    /// <summary>
    /// A text from outside as the log shows it: in quotes, with its quotes, backslashes and control characters escaped,
    /// so that it can never make a line of its own, and cut short when it is long.
    /// </summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (char character in text.AsSpan(0, Math.Min(text.Length, LongestQuote)))
        {
            quoted.Append(character switch
            {
                '"' => "\\\"",
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when char.IsControl(character) || character is '\u2028' or '\u2029' => $@"\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }

        quoted.Append('"');
        return text.Length <= LongestQuote ? quoted.ToString() : quoted.Append($"... ({text.Length} characters)").ToString();
    }

    /// <summary>Runs game code whose fault must end only itself.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }

    void WriteError(LogLevel level, string line)
    {
        ErrorCount++;
        Written?.Invoke(level, line);
    }
}
