namespace Thornwick.Game;

/// <summary>The keys of what the backpack holds: the names of their saved counts, their slots and their pictures.</summary>
public static class Consumables
{
    public const string Pouch = "Pouch";
    public const string Heart = "Heart";
    public const string Dynamite = "Dynamite";
    public const string IceBomb = "Ice Bomb";
    public const string NukeTown = "Nuke Town";
    public const string IceKingdom = "Ice Kingdom";

    public static readonly IReadOnlyList<string> All = [Pouch, Heart, Dynamite, IceBomb, NukeTown, IceKingdom];
}
