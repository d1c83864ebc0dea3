namespace Thornwick.Game;

/// <summary>For tests and bots: opens nothing, and remembers what it was asked for.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
