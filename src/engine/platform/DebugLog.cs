namespace Thornwick.Engine;

public sealed class DebugLog
{
    public event Action<LogLevel, string>? Written;

    /// <summary>Error lines and faults so far.</summary>
    public int ErrorCount { get; private set; }

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Error(string line) => WriteError(LogLevel.Error, line);

    public void Fault(Exception fault, object? where = null) =>
        WriteError(LogLevel.Fault, where == null ? fault.ToString() : $"{where}: {fault}");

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
