namespace Thornwick.Game;

/// <summary>The tags by which the rules know what a unit's animation is doing.</summary>
public static class StateTags
{
    public const string Attack = "Attack";
    public const string Heal = "Heal";
    public const string Defense = "Defense";
    public const string Death = "Death";
}
