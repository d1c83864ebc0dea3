namespace Thornwick.Game;

/// <summary>An animal of the scenery. It reacts to every press, and pays a little gold for the first.</summary>
public sealed class AnimatedObject : Component
{
    public const string Reaction = "default";

    const float LabelSeconds = 1.3f;
    const float LabelHeight = 0.6f;
    const float EarliestPopUp = 15, LatestPopUp = 50;

    public AnimatedObj myAnimatedObj;
    public int goldReward;
    public required SceneObject goldRewardTemplate;
    public SoundClip? collectClip;

    /// <summary>Its own call, at every press.</summary>
    public SoundClip? voiceClip;

    Animator anim = null!;
    PinguinIcons? thinkingIcons;

    public enum AnimatedObj { Default, Mole, Chicken, Bird, Pinguin, PathMoving }

    public bool isRewardCollected { get; private set; }

    /// <summary>A press on a menu or a button is not for the animal that happens to be behind it.</summary>
    bool IsUnderPress =>
        Physics.OverlapPoint(Camera.Main!.ScreenToWorld(Input.PressPosition)).Contains(Owner.Get<Collider>())
        && Run.Current.Interface.TopHitAt(Input.PressPosition) == null;

    public void changeIcon() => thinkingIcons?.changeIcon();

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        thinkingIcons = Owner.FindInChildren<PinguinIcons>(includeHidden: true);
        if (myAnimatedObj == AnimatedObj.Mole)
            After(Random.Range(EarliestPopUp, LatestPopUp), () => anim.SetTrigger(Reaction));
    }

    // Not in the step hook: a frame can have no physics step, or several. After the level interface has heard the press,
    // as one that sets off a spell, uses an item or sends the hero is theirs alone.
    protected override void OnLateFrame()
    {
        // A reaction that the animal was too busy to start by the time the press ends is not kept for later.
        if (Input.WentUp && myAnimatedObj != AnimatedObj.PathMoving)
            anim.ResetTrigger(Reaction);
        if (!Input.WentDown || Input.IsTouchSpent || !IsUnderPress)
            return;

        if (myAnimatedObj is AnimatedObj.Bird or AnimatedObj.Chicken)
            Owner.Get<MoveTo>().Enabled = myAnimatedObj == AnimatedObj.Bird;
        if (myAnimatedObj != AnimatedObj.PathMoving)
            anim.SetTrigger(Reaction);

        Owner.Get<SoundSource>().PlayOnce(voiceClip);
        if (!isRewardCollected)
            setAnimReward();
    }

    void setAnimReward()
    {
        isRewardCollected = true;
        var label = goldRewardTemplate.Instantiate(Owner.Position + new Vector2(0, LabelHeight));
        label.GetInChildren<Label>().Text = $"+ {goldReward.ToText()}";
        label.Get<Animator>().SetTrigger(SpawnLoader.RewardTrigger);
        label.Remove(LabelSeconds);
        Owner.Get<SoundSource>().PlayOnce(collectClip);
        Scenes.Get<UiManager>().AddGold(goldReward);
    }
}
