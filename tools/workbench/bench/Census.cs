using System.Runtime.CompilerServices;

namespace Thornwick.Workbench;

/// <summary>
/// Which objects there are and how much health they have: if neither changed, nothing was made, hit or removed. The
/// objects are told apart by who they are, not only counted, so that a frame which makes one and removes another
/// does not pass for a quiet one.
/// </summary>
readonly record struct Census(int Objects, long Identities, long Hitpoints)
{
    public static Census Take(Playtest game)
    {
        var (objects, identities, hitpoints) = (0, 0L, 0L);
        foreach (var root in game.Run.Scenes.Roots)
        {
            foreach (var found in root.Tree(includeHidden: true))
            {
                objects++;
                identities += RuntimeHelpers.GetHashCode(found);
                hitpoints += found.Find<DamageTaker>()?.currentHitpoints ?? 0;
            }
        }

        return new Census(objects, identities, hitpoints);
    }

    /// <summary>The bytes that this thread allocated in <paramref name="frame"/>, or none if something was made, hit or removed in it.</summary>
    public static long? QuietBytes(Playtest game, Action frame)
    {
        var before = Take(game);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        frame();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return Take(game) == before ? allocated : null;
    }
}
