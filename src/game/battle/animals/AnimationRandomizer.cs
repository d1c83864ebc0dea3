namespace Thornwick.Game;

/// <summary>Has an animal play its reaction unasked, at a period of its own.</summary>
public sealed class AnimationRandomizer : Component
{
    public float repeatMin, repeatMax;

    protected override void OnStart()
    {
        var animator = Owner.Get<Animator>();
        float calculateRandom = Random.Range(repeatMin, repeatMax);
        Every(calculateRandom, () => animator.SetTrigger(AnimatedObject.Reaction), firstAfter: calculateRandom);
    }
}
