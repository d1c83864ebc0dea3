namespace Thornwick.Engine;

public enum LogLevel
{
    Info,
    Error,

    /// <summary>An exception that ended a hook, a routine or a handler.</summary>
    Fault,
}
