namespace Thornwick.Game;

/// <summary>A monster that runs faster while nobody is near it.</summary>
public sealed class AloneSpeedUp : Component
{
    public float aloneRadius = 1;
    public float speedUpAmount = 0.5f;
    public float cooldown = 1;
    public List<string> tags = [];

    NavAgent navAgent = null!;
    Recharge cooldownCounter;

    protected override void OnCreate() => navAgent = Owner.Get<NavAgent>();

    // A boost lasts one period, which is until the next look around.
    protected override void OnStep()
    {
        if (cooldownCounter.StepOrUse(cooldown))
            navAgent.Boost = IsAlone() ? speedUpAmount : 0;
    }

    bool IsAlone() => !Owner.HasAnotherAround(aloneRadius, tags);
}
