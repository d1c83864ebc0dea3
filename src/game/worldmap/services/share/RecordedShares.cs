namespace Thornwick.Game;

/// <summary>For tests and bots: shows nothing, and remembers what it was given.</summary>
public sealed class RecordedShares : IShareSheet
{
    public List<(string Title, string Subject, string Text)> Shared { get; } = [];

    public void Share(string title, string subject, string text) => Shared.Add((title, subject, text));
}
