namespace Thornwick.Driver;

/// <summary>The game did not do, or did not show, what its player counted on.</summary>
public sealed class PlaytestException(string message) : Exception(message);
