namespace Thornwick.Game;

/// <summary>Sets a trigger on its object's animator whenever the number in a label goes up.</summary>
public sealed class GainCue : Component
{
    public const string Trigger = "gain";

    public required Label counter;

    int? shown;

    protected override void OnLateFrame()
    {
        int number = counter.Number;
        if (number > shown)
            Owner.Get<Animator>().SetTrigger(Trigger);
        shown = number;
    }
}
