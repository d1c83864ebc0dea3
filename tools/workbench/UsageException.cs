namespace Thornwick.Workbench;

/// <summary>A bad argument or script line. Its one-line message is all that is printed, and the exit code is 2.</summary>
sealed class UsageException(string message) : Exception(message);
