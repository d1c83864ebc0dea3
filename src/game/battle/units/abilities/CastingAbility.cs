namespace Thornwick.Game;

/// <summary>An ability for whose animation the monster stands still. At all other times it walks on, whatever tries to hold it.</summary>
public abstract class CastingAbility(string trigger, string stateTag) : Component
{
    public float cooldown = 3;

    protected Recharge cooldownCounter;

    Animator anim = null!;
    NavAgent navAgent = null!;
    Clip? lastClip;
    string lastAnimName = UnitTriggers.Move;

    /// <summary>The monster's own health.</summary>
    protected DamageTaker target { get; private set; } = null!;

    /// <returns>Whether it did something that is worth the animation.</returns>
    protected abstract bool StepAbility();

    protected override void OnCreate()
    {
        target = Owner.Get<DamageTaker>();
        anim = Owner.Get<Animator>();
        navAgent = Owner.Get<NavAgent>();
    }

    protected override void OnStep()
    {
        RememberWalk(anim.State.Clip);
        if (StepAbility() && !target.IsDying && !navAgent.isIceActive)
        {
            anim.ResetWalkTriggers();
            anim.SetTrigger(trigger);
        }

        if (anim.State.Tag == stateTag)
        {
            navAgent.move = false;
        }
        else if (!target.IsDying)
        {
            navAgent.move = true;
            anim.SetTrigger(lastAnimName);
        }
    }

    void RememberWalk(Clip clip)
    {
        if (ReferenceEquals(clip, lastClip))
            return;

        lastClip = clip;
        lastAnimName = Shows("side") ? UnitTriggers.Move : Shows("back") ? UnitTriggers.Up : Shows("front") ? UnitTriggers.Down : lastAnimName;

        bool Shows(string view) => clip.Name.Contains(view, StringComparison.OrdinalIgnoreCase);
    }
}
