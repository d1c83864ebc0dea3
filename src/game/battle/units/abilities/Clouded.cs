namespace Thornwick.Game;

/// <summary>A cloud that hides the unit above it from sensors, splashes and presses. Arrows already on their way still hit.</summary>
public sealed class Clouded : Component
{
    public float duration;

    Collider col = null!;
    float counter;

    protected override void OnStart()
    {
        col = Owner.GetInParents<Collider>();
        col.Enabled = false;
        counter = duration;
    }

    protected override void OnStep()
    {
        if (counter > 0)
        {
            counter -= Clock.StepLength;
            return;
        }

        col.Enabled = true;
        Owner.Remove();
    }
}
