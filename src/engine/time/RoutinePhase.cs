namespace Thornwick.Engine;

/// <summary>The places in a frame where routines go on.</summary>
enum RoutinePhase
{
    Frame,
    Step,
    EndOfFrame,
}
