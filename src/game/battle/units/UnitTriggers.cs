namespace Thornwick.Game;

/// <summary>The animation triggers that the rules set on units.</summary>
public static class UnitTriggers
{
    public const string Idle = "idle";
    public const string Move = "move";
    public const string Up = "up";
    public const string Down = "down";
    public const string Attack = "attack";
    public const string AttackRanged = "attackRanged";
    public const string Heal = "heal";
    public const string Defense = "defense";
    public const string Die = "die";

    // The quarter in which a turning shooter's target stands.
    public const string SideLeft = "sideLeft";
    public const string SideRight = "sideRight";
    public const string UpLeft = "upLeft";
    public const string UpRight = "upRight";

    public static void ResetWalkTriggers(this Animator animator)
    {
        animator.ResetTrigger(Move);
        animator.ResetTrigger(Up);
        animator.ResetTrigger(Down);
    }
}
