/*
 * Builds the animals of a field from its entries, each with its species' row and its drawing.
 * Holder places the animal, turns it and gives it a route; Animal puts together its look, clips,
 * sound and reward. An animal with one point stays there, except a bird, which gets a flight of
 * its own. The points stand beside the animal in the holder, so they do not move along with it.
 */
using Thornwick.Scenes.Fields;
using Habit = Thornwick.Game.AnimatedObject.AnimatedObj;

namespace Thornwick.Scenes;

/// <summary>The animals of a field. Each stands in a holder, beside the points of its route.</summary>
static class Animals
{
    const float PressRadius = 0.6f;

    /// <summary>
    /// How far a bird flies from its perch, to the side it faces and upwards.
    /// </summary>
    static readonly Vector2 Flight = new(22, 18);
    static readonly string[] Thoughts = ["fish", "heart", "sun", "star"];

    public static SceneObject Build(Field field) => Kit.Group("Animals", field.Animals.Select(Holder));

    static SceneObject Holder(FieldAnimal entry)
    {
        var species = Species.Of(entry.Kind.ToString());
        // Needs at least one point, since the first one places the animal. A lone point at x = 3
        // gives 0 < 3 and so -1, facing left; a route from 3 to 5 gives 1.
        Vector2[] route = [.. entry.Route.Select(Kit.FieldPoint)];

        // One that stays where it is looks towards the middle of the field.
        float facing = (route.Length > 1 ? route[^1].X : 0) < route[0].X ? -1 : 1;
        var animal = Animal(entry.Kind, species, walks: route.Length > 1).At(route[0]).Scaled(facing, 1);
        // Replaces the bird's route after walks has been worked out from the entry. A bird at (3,
        // 1) that faces left gets (3 - 22, 1 + 18) = (-19, 19) as its goal.
        if (species.Habit == Habit.Bird)
            route = [route[0], route[0] + (Flight * new Vector2(facing, 1))];

        var holder = Kit.Group($"{entry.Kind}Holder", animal);
        if (route.Length == 1)
            return holder;

        SceneObject[] points = [.. route.Select(point => Kit.Group("Point").At(point))];
        // A bird's movement starts disabled, so it stays on its perch until something enables it.
        animal.With(new MoveTo { points = points, moveSpeed = species.Speed, timer = species.Seconds, Enabled = species.Habit != Habit.Bird });
        return holder.With(points);
    }

    static SceneObject Animal(AnimalKind kind, Species species, bool walks)
    {
        string drawing = $"animals/{kind}";
        var graph = AnimalClips.Graph(species.Habit, Gaits.Of(drawing), walks, swims: kind == AnimalKind.Duck);
        var look = Kit.Group("Look", Figures.Build(drawing));
        if (species.Habit == Habit.Pinguin)
            look.With(Thought());
        // This second animator sits on the look, while the main one sits on the animal, so fidgets
        // can run on top of the perching clip.
        if (species.Habit == Habit.Bird)
            look.With(new Animator(AnimalClips.Fidgets), new AnimRepeatRandom { maxWaitTime = 3 });

        // The pattern takes both habits together, so this reads as not walking and either Default
        // or Pinguin. A walking penguin does not perform.
        bool performs = !walks && species.Habit is Habit.Default or Habit.Pinguin;
        // A null stands for a part that this animal lacks. Ducks and moles have no shadow, as the
        // one swims and the other sits in its mound.
        return Kit.Group(
            kind.ToString(),
            look,
            kind is AnimalKind.Duck or AnimalKind.Mole ? null : Figures.Shadow(drawing),
            new DepthGroup(),
            new Animator(graph),
            new AnimStartRandomFrame { nameOfAnim = graph.States[0].Name },
            performs ? new AnimationRandomizer { repeatMin = 8, repeatMax = 14 } : null,
            new CircleCollider { Radius = PressRadius, Offset = new Vector2(0, 0.3f) },
            new SoundSource(),
            new AnimatedObject
            {
                myAnimatedObj = species.Habit,
                goldReward = species.Gold,
                goldRewardTemplate = Effects.GoldLabel,
                collectClip = Assets.Sound("ui/coins"),
                voiceClip = Assets.Sound($"animal/{species.Voice}"),
            }).Tagged(Tags.Animation);
    }

    static SceneObject Thought()
    {
        var bubble = Kit.Sprite("Bubble", "animals/thought-bubble", SortingLayer.Effects);
        // The icon is centred in the bubble's picture and shifted by (1, 4) pixels, then converted
        // to units.
        var icon = Kit.Sprite("Icon", $"animals/thought-{Thoughts[0]}", SortingLayer.Effects, 1)
            .At((bubble.Get<Sprite>().Picture!.Frame.Centre + new Vector2(1, 4)) / Screen.PixelsPerUnit)
            .With(new PinguinIcons { pinguinIcons = [.. Thoughts.Select(thought => Assets.Picture($"animals/thought-{thought}"))] });
        return Kit.Group("Thought", bubble.With(icon)).At(0.6f, 1.05f).Hidden();
    }
}
