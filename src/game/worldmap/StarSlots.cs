namespace Thornwick.Game;

/// <summary>A level's five stars: three for easy, then one for medium and one for hard.</summary>
public static class StarSlots
{
    public const int Medium = LevelResults.MostStars;
    public const int Hard = Medium + 1;
    public const int Count = Hard + 1;

    extension(LevelInfo result)
    {
        public bool Fills(int slot) => slot switch { Medium => result.medium != 0, Hard => result.hard != 0, _ => slot < result.easy };
    }
}
