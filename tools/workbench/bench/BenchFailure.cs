namespace Thornwick.Workbench;

/// <summary>A measure that cannot be trusted: its one-line message is printed, no figures are, and the exit code is 1.</summary>
sealed class BenchFailure(string message) : Exception(message);
