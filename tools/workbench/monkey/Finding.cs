namespace Thornwick.Workbench;

/// <summary>Something that a player should never meet.</summary>
sealed record Finding(string Kind, string What)
{
    public const string Fault = "fault";
    public const string Stuck = "stuck";
}
