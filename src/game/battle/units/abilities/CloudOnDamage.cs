/*
 * Runs a cycle of three states on one counter. OnDamage starts it and is ignored until the cycle
 * is over; OnFrame counts down and moves it on. With the default 3 and 5 seconds, a new hit counts
 * about 8 seconds after the last one that did.
 */
namespace Thornwick.Game;

/// <summary>When hit, hides itself and the monsters around it in clouds, and then needs a rest.</summary>
public sealed class CloudOnDamage : Component, IDamageListener
{
    public enum MyState
    {
        WaitForDamage,
        Clouded,
        Cooldown,
    }

    public float duration = 3;
    public float cooldown = 5;
    public float radius = 1;

    /// <summary>Carries a <see cref="Clouded"/>.</summary>
    public required SceneObject cloudTemplate;

    public required SceneObject exhaustFX;
    public List<string> tags = [];

    float counter;

    public MyState myState { get; private set; }

    public void OnDamage()
    {
        if (myState != MyState.WaitForDamage)
            return;

        (myState, counter) = (MyState.Clouded, duration);
        // Fills a new list, since the hit may come from a loop over the shared one of Around.
        foreach (var collider in Physics.OverlapTagged(Owner.Position, radius, tags, []))
            cloudTemplate.Instantiate(collider.Owner).Get<Clouded>().duration = duration;
        exhaustFX.Instantiate(Owner).Remove(duration);
    }

    protected override void OnFrame()
    {
        if (counter > 0)
            counter -= Time.Delta;
        else
            (myState, counter) = myState == MyState.Clouded ? (MyState.Cooldown, cooldown) : (MyState.WaitForDamage, 0);
    }
}
