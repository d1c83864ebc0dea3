namespace Thornwick.Workbench;

/// <summary>How many objects there are and how much health they have: if neither changed, nothing was made, hit or removed.</summary>
readonly record struct Census(int Objects, long Hitpoints)
{
    public static Census Take(Playtest game)
    {
        var (objects, hitpoints) = (0, 0L);
        foreach (var root in game.Run.Scenes.Roots)
        {
            foreach (var found in root.Tree(includeHidden: true))
            {
                objects++;
                hitpoints += found.Find<DamageTaker>()?.currentHitpoints ?? 0;
            }
        }

        return new Census(objects, hitpoints);
    }
}
