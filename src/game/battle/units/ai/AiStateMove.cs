namespace Thornwick.Game;

/// <summary>Walks to a post, and there faces the way that the post points.</summary>
public sealed class AiStateMove : AiState
{
    /// <summary>Set by whoever places the unit.</summary>
    public SceneObject? destination;

    /// <summary>The state that follows on arrival.</summary>
    public AiState passiveAiState = null!;

    NavAgent navAgent = null!;

    SceneObject Post => destination ?? Owner;

    public override void OnStateEnter(AiState previousState, AiState newState)
    {
        navAgent.WalkTo(Post.Position);
        anim?.SetTrigger(UnitTriggers.Move);
    }

    public override void OnStateExit(AiState previousState, AiState newState) => navAgent.StopWalking();

    protected override void OnCreate()
    {
        base.OnCreate();
        navAgent = Owner.Get<NavAgent>();
    }

    protected override void OnStep()
    {
        if (!navAgent.StandsOn(Post.Position))
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Post.Rotation));
        navAgent.SetSpriteDirection(new Vector2(cos, sin));
        aiBehavior.ChangeState(passiveAiState);
    }
}
