namespace Thornwick.Game;

/// <summary>The tags of scene objects.</summary>
public static class Tags
{
    /// <summary>A dying unit takes this tag, so that nothing aims at it any more.</summary>
    public const string Untagged = SceneObject.Untagged;

    public const string Enemy = "Enemy";
    public const string FlyingEnemy = "FlyingEnemy";
    public const string Defender = "Defender";
    public const string Hero = "Hero";
    public const string Tower = "Tower";

    /// <summary>A scenery animal that answers a tap.</summary>
    public const string Animation = "Animation";

    public const string ActionIcon = "ActionIcon";
    public const string Backpack = "Backpack";
    public const string Speed = "Speed";
    public const string Shop = "Shop";

    public const string MainCamera = "MainCamera";
    public const string BannerCanvas = "BannerCanvas";

    /// <summary>The world map's gold label.</summary>
    public const string StarCounter = "StarCounter";
}
