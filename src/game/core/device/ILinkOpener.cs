namespace Thornwick.Game;

/// <summary>Shows the player a page on the web.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
