namespace Thornwick.Game;

// In a battle entered at step 1: a hero's strike, and then the spell strike, each aimed where the finger shows.
public sealed partial class WorldMapTutorial
{
    public const string StrikePrefix = "StrikeStorm";

    /// <summary>How far from the target a strike may be aimed and still count, in world units.</summary>
    public const float StrikeReach = 2.5f;

    const float SpellLockDelay = 0.1f;
    const float HeroStrikeDelay = 6;

    /// <summary>It stands in a level, where it teaches the strikes.</summary>
    public bool isInBattle;

    /// <summary>The castle slot, counted from 1, whose hero strikes first.</summary>
    public int heroOpener2 = 2;

    /// <summary>Marks where both strikes are aimed: where the enemies are when the first is due.</summary>
    public SceneObject? strike1Location;

    public enum Stage { Waiting, HeroStrike, HeroAim, SpellWait, SpellStrike, SpellAim, Over }

    readonly LessonLocks battleLocks = new();
    UiManager? ui;
    UserActionIcon? heroStrike, strikeUIIcon;

    public Stage stage { get; private set; }

    /// <summary>The strikes are taught now: they fire only near the target.</summary>
    bool IsAiming => stage is Stage.HeroAim or Stage.SpellAim;

    /// <summary>The lesson of the strikes, in a battle entered before the first level was played.</summary>
    public static WorldMapTutorial? StrikeLesson => Progress.tutorialStep == FirstLevelStep ? Scenes.Find<WorldMapTutorial>() : null;

    /// <summary>When the battle starts.</summary>
    public void StartStrikeTutorial() => StartRoutine(TeachStrikes());

    /// <summary>A strike is aimed here. Outside the lesson, anywhere will do.</summary>
    public bool AcceptsAim(Vector2 world) => !IsAiming || strike1Location == null || Vector2.Distance(world, strike1Location.Position) <= StrikeReach;

    /// <summary>The hero's strike is armed.</summary>
    public void SpawnHeroStrike()
    {
        if (stage == Stage.HeroStrike)
            stage = Stage.HeroAim;
    }

    /// <summary>The hero's strike has fallen: the spell follows after a while.</summary>
    public void DisableStrikeFingerForSeconds(float seconds)
    {
        if (stage != Stage.HeroAim)
            return;

        stage = Stage.SpellWait;
        hint.Stop();
        StartRoutine(SpellStrikeAfter(seconds));
    }

    /// <summary>The spell strike is armed.</summary>
    public void SpawnUIStrike()
    {
        if (stage == Stage.SpellStrike)
            stage = Stage.SpellAim;
    }

    /// <summary>The spell has fallen: the lesson is over, and the battle's controls are given back.</summary>
    public void EnableUIBtnsAndHeroStrikes()
    {
        stage = Stage.Over;
        hint.Stop();
        strike1Location.OrNone()?.Hide();
        battleLocks.Free(ui.OrNone());
        foreach (var ability in Scenes.FindAll<HeroAbilityManager>())
            ability.summonStrike.OrNone()?.Get<UserActionIcon>().Enabled = true;
    }

    /// <summary>Whether the spell that this icon fired ends the lesson.</summary>
    public bool IsTaught(UserActionIcon icon) => stage == Stage.SpellAim && icon == strikeUIIcon;

    void StartInBattle()
    {
        if (Progress.tutorialStep != FirstLevelStep)
            Owner.Remove();
        else
            ui = Scenes.Get<UiManager>();
    }

    IEnumerator<Wait> TeachStrikes()
    {
        hint.Stop();
        yield return Wait.Seconds(SpellLockDelay);

        foreach (var icon in Scenes.FindAll<UserActionIcon>().Where(icon => !icon.isHeroAbility))
            battleLocks.SwitchOff(icon);
        battleLocks.LockInterface(ui!);
        foreach (var slot in Scenes.FindAll<CastleSlot>())
            battleLocks.SwitchOff(slot, dims: false);
        yield return Wait.Seconds(HeroStrikeDelay - SpellLockDelay);

        heroStrike = HeroStrikeIcon();
        if (heroStrike == null)
        {
            stage = Stage.HeroAim;
            DisableStrikeFingerForSeconds(0);
            yield break;
        }

        heroStrike.Enabled = true;
        PlaceTarget();
        Freeze(heroStrike, Stage.HeroStrike);
    }

    IEnumerator<Wait> SpellStrikeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);

        strikeUIIcon = Scenes.FindAll<UserActionIcon>().LastOrDefault(icon => icon.Owner.Name.StartsWith(StrikePrefix, StringComparison.Ordinal)) ?? strikeUIIcon;
        if (strikeUIIcon == null)
        {
            EnableUIBtnsAndHeroStrikes();
            yield break;
        }

        battleLocks.SwitchOn(strikeUIIcon);
        PlaceTarget();
        Freeze(strikeUIIcon, Stage.SpellStrike);
    }

    /// <summary>The strike of the hero on the slot that the lesson names, or of any hero who has one.</summary>
    UserActionIcon? HeroStrikeIcon()
    {
        var abilities = Scenes.FindAll<HeroOpener>()
            .OrderBy(slot => slot.Number != heroOpener2)
            .Select(slot => slot.Owner.FindInChildren<HeroAbilityManager>()?.summonStrike.OrNone()?.Find<UserActionIcon>());
        return abilities.FirstOrDefault(icon => icon != null);
    }

    /// <summary>Time stands still until the strike falls, and the mana is there to pay for it: it does not grow meanwhile.</summary>
    void Freeze(UserActionIcon icon, Stage next)
    {
        if (ui!.GetMagicAttempts() < icon.spellCost)
            ui.SetMagicAttempts(icon.spellCost);
        stage = next;
        Time.Scale = 0;
    }

    void PlaceTarget()
    {
        if (strike1Location == null)
            return;

        strike1Location.Position = Tutorial.AimPoint();
        strike1Location.Show();
    }

    void FollowStrikes()
    {
        if (stage is Stage.Waiting or Stage.SpellWait or Stage.Over)
            return;

        // A pause and its end give time back; the lesson takes it again.
        if (ui is { paused: false })
            Time.Scale = 0;
        var pointed = stage switch
        {
            Stage.HeroStrike => heroStrike?.Owner,
            Stage.SpellStrike => strikeUIIcon?.Owner,
            _ => strike1Location,
        };
        if (pointed.Exists())
            hint.PointAt(pointed);
        else
            hint.Stop();
    }
}
