namespace Thornwick.Game;

/// <summary>Shows at a glance how a hero's ability stands: a bar while it recharges, then its badge, which is dull while mana is short.</summary>
public sealed class AbilityCue : Component
{
    static readonly Color Dull = new(0.5f, 0.5f, 0.58f, 0.85f);

    public required HeroAbilityManager ability;
    public required SceneObject bar, badge;

    /// <summary>Shown while a press would use the ability.</summary>
    public required SceneObject glow;

    public SoundClip? readyClip;

    protected override void OnLateFrame()
    {
        if (bar.IsActive && ability.IsCharged)
            Run.Current.Sound.PlayOnce(readyClip);
        bool isReady = ability.IsCharged && ability.IsAffordable;
        bar.SetActive(ability.isActivated);
        badge.SetActive(ability.IsCharged);
        badge.Tint = isReady ? Color.White : Dull;
        glow.SetActive(isReady);
    }
}
