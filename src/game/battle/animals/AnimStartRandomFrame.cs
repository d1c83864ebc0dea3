namespace Thornwick.Game;

/// <summary>Starts a state somewhere in its cycle, so that two of a kind do not move in step.</summary>
public sealed class AnimStartRandomFrame : Component
{
    public required string nameOfAnim;

    protected override void OnStart() => Owner.Get<Animator>().Play(nameOfAnim, Random.Value);
}
