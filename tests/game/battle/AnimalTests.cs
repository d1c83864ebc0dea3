/*
 * Plays real levels to check what happens when an animal on the field is pressed: its reaction,
 * its pay, its sound, and which presses are not meant for it. Meet opens the first level whose
 * field lists the wanted kind and returns the game with the animal. The tests then press through
 * Playtest and compare the purse and the animator's state with what they were before, so those
 * values must be read ahead of the press.
 */
using Thornwick.Scenes;
using Thornwick.Scenes.Fields;

namespace Thornwick.Tests.Battle;

public class AnimalTests
{
    /// <summary>
    /// Takes its cases from the enum, so a kind that is added is tested too and needs a level that
    /// has it.
    /// </summary>
    public static TheoryData<AnimalKind> Kinds => [.. Enum.GetValues<AnimalKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_animal_reacts_and_pays_for_its_first_press_only(AnimalKind kind)
    {
        using var game = Meet(kind, out var animal);
        var rules = animal.Get<AnimatedObject>();
        var (purse, idle) = (game.Purse, animal.Get<Animator>().State);
        game.PressAnimal(animal);
        Assert.Equal($"+ {rules.goldReward}", game.Text("GoldReward"));
        AssertDrawnWithItsCoin(game.Get("GoldReward/Note"));
        // The butterfly is the one kind whose animator stays in the same state when pressed.
        Assert.Equal(kind != AnimalKind.Butterfly, animal.Get<Animator>().State != idle);

        // The purse may hold only one reward after this second press.
        game.PressAnimal(animal);
        Assert.Equal(purse + rules.goldReward, game.Purse);
        game.Wait(7);
        // The two sides must agree: after seven seconds a bird is gone, by itself or with its
        // holder, and any other kind is still there.
        Assert.Equal(rules.myAnimatedObj == AnimatedObject.AnimatedObj.Bird, !animal.Parent.Exists() || !animal.Exists());
    }

    /// <summary>The amount of a gold note in the world sorts with its coin, and so above the field.</summary>
    internal static void AssertDrawnWithItsCoin(SceneObject note)
    {
        var (coin, amount) = (note[0].Get<Graphic>(), note[1].Get<Label>());
        Assert.Equal((SortingLayer.Overlay, coin.SortingOrder), (amount.SortingLayer, amount.SortingOrder));
    }

    [Fact]
    public void Every_press_counts_once_however_many_steps_its_frame_has_and_none_counts_through_a_menu()
    {
        using var game = Meet(AnimalKind.Mole, out var mole);
        int squeaks = 0;
        game.Run.Sound.Played += clip => squeaks += clip == mole.Get<AnimatedObject>().voiceClip ? 1 : 0;
        // Slow time leaves frames without a step and fast time puts several in one. Seven presses
        // at each of three speeds make 21 squeaks, and the press behind the pause menu must not
        // add another.
        foreach (float speed in (float[])[0.1f, 1, 3])
        {
            game.Run.Time.Scale = speed;
            for (int i = 0; i < 7; i++)
            {
                game.PressAnimal(mole);
                game.Wait(0.1);
            }
        }

        game.Press("BattleBtn");
        game.Press("Pause");
        game.PressAnimal(mole);
        Assert.Equal(21, squeaks);
    }

    [Fact]
    public void The_press_that_sets_off_a_spell_is_not_the_animals()
    {
        using var game = Meet(AnimalKind.Mole, out var mole);
        game.Press("BattleBtn");
        game.Until(() => game.Waves.currentWave > 0);
        var (purse, idle) = (game.Purse, mole.Get<Animator>().State);
        // Picks the spell; the press after it lands on the mole but sets off the spell there. So
        // the spell is cooling down while the purse and the mole are unchanged.
        game.Press("MeteorStorm");
        game.PressAnimal(mole);
        Assert.Equal((UserActionIcon.MyState.Cooldown, purse, idle), (game.Get("MeteorStorm").Get<UserActionIcon>().myState, game.Purse, mole.Get<Animator>().State));

        game.PressAnimal(mole);
        Assert.Equal(purse + mole.Get<AnimatedObject>().goldReward, game.Purse);
    }

    [Fact]
    public void A_chicken_turns_at_the_end_of_its_walk_and_stops_when_pressed()
    {
        using var game = Meet(AnimalKind.Chicken, out var chicken);
        // The sign of the scale tells which way it faces. Waiting for the opposite value and then
        // for the first one again takes it through a turn at both ends of its walk.
        float facing = chicken.ScaleX;
        game.Until(() => chicken.ScaleX == -facing, atMostSeconds: 10);
        game.Until(() => chicken.ScaleX == facing, atMostSeconds: 10);
        game.PressAnimal(chicken);
        var place = chicken.Position;
        game.Wait(2);
        Assert.Equal(place, chicken.Position);
    }

    static Playtest Meet(AnimalKind kind, out SceneObject animal)
    {
        // First throws if no level has the kind, so a kind that is never placed fails here.
        int level = Campaign.Levels.First(level => Campaign.FieldOf(level).Animals.Any(entry => entry.Kind == kind));
        var game = Playtest.InLevel(SceneNames.OfLevel(level));
        animal = game.Get($"{kind}Holder/{kind}");
        return game;
    }
}
