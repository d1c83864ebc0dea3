namespace Thornwick.Game;

/// <summary>The time since an attack or ability was last used, counted in physics steps. It begins full.</summary>
public struct Recharge
{
    bool hasBeenUsed;
    float counted;

    public readonly bool IsReady(float cooldown) => !hasBeenUsed || counted >= cooldown;

    /// <summary>Seconds until it is full again.</summary>
    public readonly float Left(float cooldown) => IsReady(cooldown) ? 0 : cooldown - counted;

    public void Step(float cooldown)
    {
        if (!IsReady(cooldown))
            counted += Clock.StepLength;
    }

    public bool TryUse(float cooldown)
    {
        if (!IsReady(cooldown))
            return false;

        (hasBeenUsed, counted) = (true, 0);
        return true;
    }

    /// <summary>One step of something that fires by itself: it either counts or, being full, is used.</summary>
    public bool StepOrUse(float cooldown)
    {
        if (TryUse(cooldown))
            return true;

        Step(cooldown);
        return false;
    }
}
