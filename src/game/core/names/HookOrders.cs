namespace Thornwick.Game;

/// <summary>Places in <see cref="Component.HookOrder"/> for what others read in their own creation and start hooks. The default is 0.</summary>
public static class HookOrders
{
    public const int Progress = -1000;
    public const int Services = -900;
    public const int Difficulty = -800;
    public const int Cameras = -100;
    public const int LevelRules = -90;

    /// <summary>The bought cards are looked up, and then written into the templates, before anything is made from those.</summary>
    public const int UpgradeCards = -60, UpgradedTemplates = -50;

    /// <summary>Before the label that sums their damage.</summary>
    public const int Archers = -10;

    /// <summary>Last of all: it may pause the game, and it counts on the rules, the cameras and the towers.</summary>
    public const int LevelInterface = 100;
}
