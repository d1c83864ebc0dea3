/*
 * Builds the field heroes with two animators each: the outer one turns the hero and the inner one,
 * on the Stance group, moves the limbs. Button fills the UI's hero templates from the allies table
 * and returns the hidden select button, which it also stores in the UI. When a shot triggers a
 * facing state, that state's event reaches the inner animator through HeroNav.
 */
namespace Thornwick.Scenes;

/// <summary>The three heroes whom the player moves about the field, and the button that selects the one who is there.</summary>
static class FieldHeroes
{
    /// <summary>
    /// Facing's tracks find the group to mirror by this name, so both must use the same one.
    /// </summary>
    const string Stance = "Stance";

    /// <summary>Only turns the hero. A shot restarts the state of its direction, which passes it on to the limbs.</summary>
    static readonly AnimationGraph Facing = new(
        Faces(HeroNav.SideRightIdle, 1), Faces(HeroNav.UpRightIdle, 1), Faces(HeroNav.SideLeftIdle, -1), Faces(HeroNav.UpLeftIdle, -1),
        Shoots("Shoot Right", 1, UnitTriggers.SideRight, UnitTriggers.UpRight), Shoots("Shoot Left", -1, UnitTriggers.SideLeft, UnitTriggers.UpLeft));

    public static SceneObject Button(UiManager ui)
    {
        ui.heroTemplates = [.. AlliesTable.Numbers.FieldHeroes.Select(hero => Kit.Template($"{hero.Key}Hero", () => Build(hero.Key, hero.Value)))];
        return ui.heroSelect = Kit.Group(
            BattleButtons.HeroSelect,
            Kit.Image("Portrait", null, 78, 78),
            Kit.Image("Mark", "ui/highlight", 104, 104).Pulses(1.05f, 0.8f).Hidden())
            .Sized(78, 78).Pressable().Sends(BattleButtons.HeroSelect).At(-750, 326).Hidden();
    }

    /// <summary>
    /// The name is also the file name of the figure, the shot and the portrait, so a new key in the
    /// table needs all three pictures.
    /// </summary>
    static SceneObject Build(string name, Weapon weapon)
    {
        string art = $"heroes/{name}";
        var gaits = Gaits.Of(art);
        // Restarts lets a shot that comes during the previous motion begin it afresh.
        var gait = new Animator(new AnimationGraph(
            new(gaits.Idle, UnitTriggers.Idle),
            new(gaits.Walk, UnitTriggers.Move) { Speed = 1.4f },
            new(weapon.MotionOf(art), UnitTriggers.AttackRanged) { Restarts = true, Next = gaits.Idle.Name })
        {
            BlendTime = 0.08f,
        });
        var figure = Figures.Build(art);
        var ring = Kit.Sprite("Ring", "fx/selected-ring", SortingLayer.Ground, 1).Pulses(1.12f, 0.8f).Hidden();
        // The sensor and the guard states are picked out here because they need each other: the
        // attack gets the aiming state, and HeroNav then gets that state too. Stance is lowered by
        // AboveFeet, which puts the hero's own origin that far above the feet.
        var hero = Kit.Group(
            $"{name}Hero",
            weapon.Sensor(figure, $"shots/{name}").Its(out AttackRanged attack),
            Kit.Group(Stance, gait, new DepthGroup(), figure, Figures.Shadow(art), ring).At(-HeroNav.AboveFeet),
            new Animator(Facing),
            new CircleCollider { Radius = 0.7f, Offset = new Vector2(0, 0.2f) },
            new SoundSource { Clip = Assets.Sound("battle/hero") },
            new UnitInfo
            {
                unitName = name,
                unitIcon = Assets.Picture($"portraits/{name}"),
                primaryIcon = Assets.Picture("icons/hourglass"),
                secondaryIcon = Assets.Picture(name == TrainingHeroes.Shaman ? "icons/magic" : "icons/sword"),
            }).With(Combatants.StandsGuard()).Its(out AiStateAttack aim).Tagged(Tags.Hero);
        (attack.canRotate, attack.AiStateAttackDir) = (true, aim);
        return hero.With(new HeroNav { aiStateAttack = aim, gait = gait, ring = ring, moveYesTemplate = MoveMarkers.Yes, moveNoTemplate = MoveMarkers.No });
    }

    /// <summary>
    /// A single key holds the scale for the whole clip: 1 keeps the figure as drawn, -1 mirrors it.
    /// </summary>
    static AnimationState Faces(string state, float side) => new(new Clip(state, 1, new Track(Stance, Channel.ScaleX, side)));

    /// <summary>
    /// Traced for UpLeft: Shoot Left sets the scale to -1, and its event at 0 sends AttackRanged to
    /// the gait, which plays the weapon's motion and returns to idle. Without Restarts, a second
    /// shot to the same side would not fire the event again.
    /// </summary>
    static AnimationState Shoots(string state, float side, params string[] triggers) =>
        new(Faces(state, side).Clip with { Events = [(0, static hero => hero.Get<HeroNav>().gait.SetTrigger(UnitTriggers.AttackRanged))] }, triggers) { Restarts = true };
}
