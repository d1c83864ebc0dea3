namespace Thornwick.Tests.Core;

/// <summary>The lessons' hand points at what is to be pressed without hiding its words, nor the treasures beside "Play".</summary>
public class FingerTests
{
    /// <summary>One tap of the hand, in steps.</summary>
    const int TapSteps = 11;

    [Fact]
    public void The_hand_leaves_the_prices_and_tooltips_of_the_build_rings_in_sight()
    {
        using var game = Playtest.InLevel("Level1_", levelsWon: 0, prepare: progress => progress.tutorialStep = WorldMapTutorial.DailyRewardStep);
        var hidden = new List<string>();

        // Each spot's ring opened, its build armed, and then confirmed, for both spots of the lesson.
        for (int press = 0; press < 6; press++)
        {
            var target = game.Get<FingerHint>().Target ?? throw new InvalidOperationException("The hand points at nothing");
            hidden.AddRange(HiddenDuringATap(game, target.GetAllInChildren<Label>().Select(label => label.Owner)));
            game.Point(game.FingerTip!.Value);
            game.Wait(0.4);
        }

        Assert.Equal(["L1Purple", "L1Archer"], new[] { "Plot1", "Plot2" }.Select(plot => game.TowerOn(plot).Owner.Name.Replace("(Clone)", "")));
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_hand_on_play_leaves_its_caption_and_the_treasures_in_sight()
    {
        using var game = new Playtest();
        game.EnterMap();
        game.Open("Level1");
        Assert.EndsWith("Play", game.FingerTarget);

        var drops = game.FindAll("Drop").ToList();
        Assert.NotEmpty(drops);
        Assert.Empty(HiddenDuringATap(game, [.. game.Get("Play").GetAllInChildren<Label>().Select(label => label.Owner), .. drops]));
    }

    /// <summary>The names of those that the hand comes over at some moment of a tap.</summary>
    static HashSet<string> HiddenDuringATap(Playtest game, IEnumerable<SceneObject> things)
    {
        var watched = things.ToList();
        var hidden = new HashSet<string>();
        for (int step = 0; step < TapSteps; step++)
        {
            var hand = game.Get("Lesson/Finger/Hand");
            var toHand = Matrix3x2.Invert(hand.WorldMatrix * hand.GetInParents<Canvas>().View, out var inverse) ? inverse : throw new InvalidOperationException();
            var drawn = hand.Get<Image>().InkBox!.Value;
            foreach (var thing in watched.Where(thing => thing.IsShown && Corners(thing).Any(corner => drawn.Contains(Vector2.Transform(corner, toHand)))))
                hidden.Add($"{Playtest.PathOf(thing)} \"{thing.Find<Label>()?.Text}\"");
            game.Wait(0.1);
        }

        return hidden;
    }

    /// <summary>The corners and the middle of what it draws, on the screen.</summary>
    static IEnumerable<Vector2> Corners(SceneObject thing)
    {
        var toScreen = thing.WorldMatrix * thing.GetInParents<Canvas>().View;
        var box = thing.Find<Label>()?.InkBox ?? thing.Find<Image>()?.InkBox ?? thing.Box;
        return new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y), box.Centre }.Select(corner => Vector2.Transform(corner, toScreen));
    }
}
