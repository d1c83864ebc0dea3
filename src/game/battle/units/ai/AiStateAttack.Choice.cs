namespace Thornwick.Game;

// Who is within reach, and which of them comes first.
public sealed partial class AiStateAttack
{
    /// <summary>It goes for the monster that is nearest to the castle.</summary>
    public bool useTargetPriority;

    public bool attackRandomTarget;

    // In order of first contact. A unit that leaves reach leaves a gap where it stood, closed up when the list is next
    // read in order: in a crowd, taking it out of the list at each parting would be quadratic. The map holds where each
    // unit within reach stands in the list.
    readonly List<SceneObject?> triggerEnemies = [];
    readonly Dictionary<SceneObject, int> withinReach = [];
    int gaps;

    // Gathered while there is no target.
    readonly List<SceneObject> targetsList = [];

    /// <summary>A shooter sees crowds, and its lists should not grow in the middle of a battle, even of hundreds.</summary>
    void MakeRoomForCrowd()
    {
        const int Crowd = 512;
        triggerEnemies.EnsureCapacity(Crowd);
        withinReach.EnsureCapacity(Crowd);
        targetsList.EnsureCapacity(Crowd);
    }

    void Remember(SceneObject unit)
    {
        if (withinReach.TryAdd(unit, triggerEnemies.Count))
            triggerEnemies.Add(unit);
    }

    void Forget(SceneObject unit)
    {
        if (withinReach.Remove(unit, out int place))
        {
            triggerEnemies[place] = null;

            // Closing up now and then keeps the list within twice the crowd in reach.
            if (++gaps > triggerEnemies.Count / 2)
                CloseUp(dropRemoved: false);
        }

        if (unit == target)
            LoseTarget();
    }

    void ForgetRemoved() => CloseUp(dropRemoved: true);

    // By hand, here and below: a lambda's delegate is made the first time that it is used, which is in mid-battle.
    void CloseUp(bool dropRemoved)
    {
        int kept = 0;
        for (int i = 0; i < triggerEnemies.Count; i++)
        {
            var unit = triggerEnemies[i];
            if (unit == null)
                continue;

            if (dropRemoved && unit.IsRemoved)
            {
                withinReach.Remove(unit);
                continue;
            }

            if (kept != i)
            {
                triggerEnemies[kept] = unit;
                withinReach[unit] = kept;
            }

            kept++;
        }

        triggerEnemies.RemoveRange(kept, triggerEnemies.Count - kept);
        gaps = 0;
    }

    /// <summary>The unit that came within reach last of those still there.</summary>
    SceneObject LastWithinReach()
    {
        for (int i = triggerEnemies.Count - 1; ; i--)
        {
            if (triggerEnemies[i] is { } unit)
                return unit;
        }
    }

    SceneObject? GetTopmostTarget()
    {
        var topmost = useTargetPriority ? NearestToCastle() : attackRandomTarget ? getRandomEnemy() : targetsList[0].OrNone();
        targetsList.Clear();
        return topmost;
    }

    SceneObject? NearestToCastle()
    {
        (SceneObject? Unit, float Remaining) best = (null, float.PositiveInfinity);
        foreach (var unit in targetsList)
        {
            if (unit.Exists() && unit.Get<AiStatePatrol>().GetRemainingPath() is var remaining && remaining < best.Remaining)
                best = (unit, remaining);
        }

        return best.Unit;
    }

    SceneObject? getRandomEnemy()
    {
        ForgetRemoved();
        return triggerEnemies.Count > 0 ? Random.Pick(triggerEnemies) : null;
    }

    SceneObject? getSelectedEnemy()
    {
        ForgetRemoved();
        for (int i = triggerEnemies.Count - 1; i >= 0; i--)
        {
            if (triggerEnemies[i]!.Find<NavAgent>() is { isEnemySelected: true })
                return triggerEnemies[i];
        }

        return null;
    }
}
