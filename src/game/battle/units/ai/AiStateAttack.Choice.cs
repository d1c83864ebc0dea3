namespace Thornwick.Game;

// Who is within reach, and which of them comes first.
public sealed partial class AiStateAttack
{
    /// <summary>It goes for the monster that is nearest to the castle.</summary>
    public bool useTargetPriority;

    public bool attackRandomTarget;

    // In order of first contact. The set holds the same units: in a crowd, searching the list at each contact would be quadratic.
    readonly List<SceneObject> triggerEnemies = [];
    readonly HashSet<SceneObject> withinReach = [];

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
        if (withinReach.Add(unit))
            triggerEnemies.Add(unit);
    }

    void Forget(SceneObject unit)
    {
        if (withinReach.Remove(unit))
            triggerEnemies.Remove(unit);
        if (unit == target)
            LoseTarget();
    }

    // By hand, here and below: a lambda's delegate is made the first time that it is used, which is in mid-battle.
    void ForgetRemoved()
    {
        int kept = 0;
        for (int i = 0; i < triggerEnemies.Count; i++)
        {
            var unit = triggerEnemies[i];
            if (!unit.IsRemoved)
                triggerEnemies[kept++] = unit;
            else
                withinReach.Remove(unit);
        }

        triggerEnemies.RemoveRange(kept, triggerEnemies.Count - kept);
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
            if (triggerEnemies[i].Find<NavAgent>() is { isEnemySelected: true })
                return triggerEnemies[i];
        }

        return null;
    }
}
