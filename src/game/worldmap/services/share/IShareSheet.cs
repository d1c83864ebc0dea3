namespace Thornwick.Game;

/// <summary>Lets the player pass a plain text on to someone else.</summary>
public interface IShareSheet
{
    void Share(string title, string subject, string text);
}
