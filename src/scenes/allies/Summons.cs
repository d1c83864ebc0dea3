/*
 * Builds a summoned ally with two circles: a wide one on the unit for noticing monsters and a
 * narrow one on a child for hitting them. SummonNav and SummonAttack hold references to each
 * other, and the nav also gets the bar that shows the remaining time. The ally's first animation
 * state raises the summoning effect at its position.
 */
namespace Thornwick.Scenes;

/// <summary>The templates of the allies whom heroes summon.</summary>
static class Summons
{
    /// <summary>It stands still until it sees a monster, so this must reach well over the lower road.</summary>
    const float Sight = 4;

    /// <summary>
    /// Radius of the hitting circle, well inside Sight, so the ally has to walk up to what it has
    /// seen.
    /// </summary>
    const float Reach = 0.75f;

    static readonly Clip Appear = new(
        "Appear", 0.45f, new Track(Figures.Whole, Channel.Scale, (0, 0.1f), (0.6f, 1.15f), (1, 1)), new Track(Figures.Whole, Channel.Y, 0, 0.5f, 0))
    {
        Events = [(0, static unit => Conjuring.Instantiate(unit.Position))],
    };

    static SceneObject Conjuring => Kit.Template(nameof(Conjuring), () => new Flourish(nameof(Conjuring), 0.9f)
        .On(SortingLayer.Ground).Swell("fx/shock-ring", 1.2f, colour: Palette.Gold)
        .On(SortingLayer.Effects).Swell("fx/glow", 2.4f, until: 0.6f, height: 0.7f, colour: Palette.Gold).Rise("fx/sparkle", 7, 1.4f, 2.2f)
        .Build().Sounds("battle/summon"));

    public static SceneObject Template(AlliesTable.Summon summon)
    {
        string art = $"allies/{summon.Name}";
        var bar = Combatants.HealthBar(1.2f, Palette.Frost, out var fill).At(0, Figures.Height(art) + 0.16f);
        // The nav is created first because the attack needs it, and the attack is then stored back
        // in the nav.
        var nav = new SummonNav { expireProgress = fill };
        nav.summonAttack = new SummonAttack { summonNav = nav, damage = summon.Damage, magicDmg = summon.Magic, cooldown = summon.Cooldown };
        return Kit.Group(
            summon.Name,
            nav, new CircleCollider { Radius = Sight }, new Animator(Graph(Gaits.Of(art), summon.Cooldown)), new DepthGroup(),
            Figures.Build(art),
            Kit.Group("Reach", nav.summonAttack, new CircleCollider { Radius = Reach }, new SoundSource { Clip = Assets.Sound("hit/blunt") }).OnLayer(Layers.EnemySensor),
            Figures.Shadow(art),
            bar).OnLayer(Layers.EnemySensor);
    }

    /// <summary>
    /// The attack loop is stretched to the cooldown, so swings and blows keep the same pace: with a
    /// cooldown of 1.5, one swing lasts 1.5 s. Appear plays out before any other state may begin.
    /// </summary>
    static AnimationGraph Graph(Gaits gaits, float cooldown) => new(
        new(Appear) { PlaysOut = true, Next = gaits.Idle.Name },
        new(gaits.Idle, UnitTriggers.Idle),
        new(gaits.Walk, UnitTriggers.Move),
        new(gaits.Attack with { Loops = true, Length = cooldown }, UnitTriggers.Attack),
        new(gaits.Die, UnitTriggers.Die) { IsFinal = true })
    {
        BlendTime = 0.08f,
    };
}
