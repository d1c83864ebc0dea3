namespace Thornwick.Scenes;

/// <summary>What a monster has just lost, rising from above its bar and fading.</summary>
static class DamageNumbers
{
    const int Order = 400;

    static readonly Clip Rise = new(
        "Rise", 0.9f,
        new Track("Amount", Channel.Y, 0, 0.75f) { Ease = Ease.Out },
        new Track("Amount", Channel.Scale, (0, 0.5f), (0.12f, 1.2f), (0.25f, 1)),
        new Track("Amount", Channel.Opacity, (0.55f, 1), (1, 0)))
    {
        Events = [(1, static number => number.Remove())],
    };

    /// <summary>Write its label; it goes by itself.</summary>
    public static SceneObject Template => Kit.Template("DamageNumber", () => Kit.Group(
        "DamageNumber",
        new Animator(new AnimationGraph(new AnimationState(Rise))),
        Kit.Label("Amount", "", 30, 140).Sorted(SortingLayer.Overlay, Order).InWorld()));
}
