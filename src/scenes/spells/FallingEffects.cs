/*
 * Builds the objects that a spell drops, each an Animator and a SpellPath in one group with a
 * sprite. Missile takes its picture and impact from the caller, while Lightning brings its own
 * bolt, scorch and sound. The two animation graphs are static and serve every object built here,
 * and their tracks find the sprite by its name, "Missile" or "Bolt".
 */
namespace Thornwick.Scenes;

/// <summary>What a spell sends down from the sky.</summary>
static class FallingEffects
{
    /// <summary>
    /// The fall loops a slight stretch until SpellPath.Explosion, and the second state then makes
    /// the picture invisible. That state alone carries StrikeTag. The tracks name the sprite inside
    /// the group, not the group, whose name the caller chooses.
    /// </summary>
    static readonly AnimationGraph Landing = new(
        new AnimationState(Clip.Loop("Fall", 0.12f, new Track("Missile", Channel.ScaleY, 1, 1.1f, 1))),
        new AnimationState(new Clip("Landed", 0.1f, new Track("Missile", Channel.Opacity, 0)), SpellPath.Explosion) { Tag = SpellPath.StrikeTag });

    /// <summary>
    /// Gather keeps the bolt invisible on the way down. The flash flickers and ends at opacity 0,
    /// while the changing sign of ScaleX mirrors the bolt from key to key as it narrows from 1 to
    /// 0.4.
    /// </summary>
    static readonly AnimationGraph Flashing = new(
        new AnimationState(new Clip("Gather", 1, new Track("Bolt", Channel.Opacity, 0))),
        new AnimationState(
            new Clip(
                "Flash", 0.36f,
                new Track("Bolt", Channel.Opacity, 1, 0.55f, 1, 0.7f, 0),
                new Track("Bolt", Channel.ScaleX, 1, -0.9f, 0.8f, -0.6f, 0.4f) { Ease = Ease.Jump }),
            SpellPath.Explosion));

    /// <param name="picture">Points to the right.</param>
    public static SceneObject Missile(string name, string picture, SceneObject impact) => Kit.Group(
        name,
        new Animator(Landing),
        Kit.Sprite("Missile", picture, SortingLayer.Effects, 20).As(out var missile),
        new SpellPath { spellSpeed = 24, missile = missile, impactTemplate = impact }).Sounds("spell/fall");

    /// <summary>Unseen on its short way down, and then a bolt from the sky to the ground.</summary>
    public static SceneObject Lightning() => Kit.Group(
        SpellPath.FixedLifePrefix,
        new Animator(Flashing),
        Kit.Sprite("Bolt", "fx/lightning", SortingLayer.Effects, 20),
        new SpellPath
        {
            spellSpeed = 150,
            impactTemplate = new Flourish("Thunderclap", 1)
                .On(SortingLayer.Ground).Swell("fx/scorch", 0.6f).Swell("fx/shock-ring", 0.9f, until: 0.35f, colour: Palette.Frost)
                .On(SortingLayer.Effects).Swell("fx/glow", 2.2f, until: 0.3f, colour: Palette.Frost).Spray("fx/spark", 7, 1.1f, until: 0.35f)
                .Build().Sounds("spell/lightning"),
        });
}
