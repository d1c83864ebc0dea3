/*
 * Starts one endless routine that plays a randomly picked state of the animator's graph by name,
 * waits between the two times in seconds, and picks again.
 */
namespace Thornwick.Game;

/// <summary>Plays its animator's states in random order, with random pauses.</summary>
public sealed class AnimRepeatRandom : Component
{
    public float minWaitTime = 1;
    public float maxWaitTime = 5;

    protected override void OnStart() => StartRoutine(Fidget(Owner.Get<Animator>()));

    IEnumerator<Wait> Fidget(Animator animator)
    {
        while (true)
        {
            animator.Play(Random.Pick(animator.Graph.States).Name);
            yield return Wait.Seconds(Random.Range(minWaitTime, maxWaitTime));
        }
    }
}
