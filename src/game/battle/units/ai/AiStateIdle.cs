/*
 * Sets the idle trigger on entry; AiState handles the ways out.
 */
namespace Thornwick.Game;

public sealed class AiStateIdle : AiState
{
    public override void OnStateEnter(AiState previousState, AiState newState) => anim?.SetTrigger(UnitTriggers.Idle);
}
