namespace Thornwick.Desktop;

/// <summary>This machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoGraphicsException(string message, Exception? cause = null) : Exception(message, cause);
