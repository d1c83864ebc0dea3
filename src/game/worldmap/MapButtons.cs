namespace Thornwick.Game;

/// <summary>The names that <see cref="NumerateAllButtons"/> acts on. No other button that it wires may bear one.</summary>
public static class MapButtons
{
    public const string Sound = "Sound";
    public const string Review = "Review";
    public const string SocialPage = "Instagram";
    public const string Notification = "Notification";
    public const string Exit = "Exit";
    public const string Play = "Play";
    public const string Easy = "Easy";
    public const string Medium = "Medium";
    public const string Hard = "Hard";

    /// <summary>Whatever begins so opens the upgrade tree on its first card. The cards are known by their columns' prefixes.</summary>
    public const string UpgradesPrefix = "Upgrade";
    public const string FirstCard = "arrow_1";
}
