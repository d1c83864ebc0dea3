namespace Thornwick.Game;

public enum AdCompletion
{
    Completed,
    Skipped,

    /// <summary>It ended, and the service cannot say how.</summary>
    Unknown,
}
