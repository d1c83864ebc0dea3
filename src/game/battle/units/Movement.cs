namespace Thornwick.Game;

/// <summary>The simple ways in which a unit moves and turns.</summary>
public static class Movement
{
    extension(SceneObject unit)
    {
        /// <summary>Moves it straight at the goal, and exactly onto it when that is within the stride.</summary>
        public void StepTowards(Vector2 goal, float stride) => unit.Position = unit.Position.MovedTowards(goal, stride);

        /// <param name="facingRight">Its scale as it is drawn.</param>
        public void TurnTowards(Vector2 point, Vector2 facingRight) =>
            unit.LocalScale = point.X > unit.Position.X ? facingRight : facingRight with { X = -facingRight.X };
    }

    /// <summary>Sets one of "idle", "move" and "attack", and withdraws the other two.</summary>
    public static void SetActivity(this Animator animator, string trigger)
    {
        animator.ResetTrigger(UnitTriggers.Idle);
        animator.ResetTrigger(UnitTriggers.Move);
        animator.ResetTrigger(UnitTriggers.Attack);
        animator.SetTrigger(trigger);
    }
}
