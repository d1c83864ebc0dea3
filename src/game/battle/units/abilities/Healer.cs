namespace Thornwick.Game;

/// <summary>Heals one injured monster at a time by touch. It sits on a sensor under the healer, who is not its own patient.</summary>
public sealed class Healer : Component
{
    public Remedy remedy = new();
    public float cooldown = 3;
    public List<string> tags = [];

    Recharge cooldownCounter;

    protected override void OnStep() => cooldownCounter.Step(cooldown);

    protected override void OnContactStay(Collider other)
    {
        if (other.Owner != Owner.Parent && tags.Accepts(other.Owner)
            && other.Owner.Find<DamageTaker>() is { IsInjured: true } patient && cooldownCounter.TryUse(cooldown))
            remedy.GiveTo(patient);
    }
}
