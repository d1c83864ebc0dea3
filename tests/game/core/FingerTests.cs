namespace Thornwick.Tests.Core;

/// <summary>The lessons' hand points at what is to be pressed without hiding a word, a number or a price of the screen, nor the treasures beside "Play".</summary>
public class FingerTests
{
    /// <summary>One tap of the hand, in steps.</summary>
    const int TapSteps = 11;

    /// <summary>The pictures of what a price is paid in, which stand beside its number.</summary>
    static readonly string[] Money = ["coin", "diamond", "mana"];

    /// <summary>A new player's road: from the start screen by the map, or into the first battle by the chooser, where it teaches the strikes too.</summary>
    public static TheoryData<bool, string[]> Roads => new()
    {
        { false, ["Level1", "Play", "L0", "BuildAction", "CallBtn", "MeteorStorm", "meteorZone", "DailyReward", "Get1", "CloseBtn", "RewardChest", "ArchersUpgradeBtn"] },
        { true, ["HeroStrike", "StrikeStorm", "strike1Location", "DailyReward", "Get1", "CloseBtn", "RewardChest", "ArchersUpgradeBtn"] },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Wherever_the_hand_rests_on_a_new_players_road_it_hides_no_word_number_or_price(bool isEnteredFromTheChooser, string[] rests)
    {
        using var game = new Playtest();
        if (isEnteredFromTheChooser)
            Map.TutorialTests.EnterTheFirstBattleByTheChooser(game);

        // Each time before the hand is followed, it is watched through a whole tap.
        var (rested, hidden) = (new HashSet<string>(), new List<string>());
        game.FollowTheFinger(
            () => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.DoneStep,
            meddle: () =>
            {
                if (game.FingerTarget is not { } target)
                    return false;
                rested.Add(target[(target.LastIndexOf('/') + 1)..]);
                hidden.AddRange(HiddenDuringATap(game, WordsAndPrices(game)).Select(thing => $"{target}: {thing}"));
                return false;
            });

        Assert.Superset(rests.ToHashSet(), rested);
        Assert.True(hidden.Count == 0, $"The hand hides:\n{string.Join("\n", hidden)}");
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

    /// <summary>Every text and number that the screen shows, and every coin, diamond or drop of mana beside one.</summary>
    static List<SceneObject> WordsAndPrices(Playtest game) =>
        [.. game.Run.Scenes.Objects.Where(thing => !Playtest.PathOf(thing).Contains("Lesson/", StringComparison.Ordinal) && (thing.Find<Label>()?.InkBox != null || IsPrice(thing)))];

    static bool IsPrice(SceneObject thing) =>
        thing.Find<Image>()?.Picture?.Name is { } picture && Money.Contains(picture) && thing.Parent!.Children.Any(other => other.IsShown && other.Find<Label>()?.InkBox != null);

    /// <summary>The names of those that the hand's paint comes over at some moment of a tap.</summary>
    static HashSet<string> HiddenDuringATap(Playtest game, IEnumerable<SceneObject> things)
    {
        var watched = things.ToList();
        var hidden = new HashSet<string>();
        for (int step = 0; step < TapSteps; step++)
        {
            var hand = game.Get("Lesson/Finger/Hand");
            var drawn = Corners(hand, hand.Get<Image>().InkBox!.Value);
            foreach (var thing in watched.Where(thing => thing.IsShown && Overlap(drawn, Corners(thing, InkOf(thing)))))
                hidden.Add($"{Playtest.PathOf(thing)} \"{thing.Find<Label>()?.Text}\"");
            game.Wait(0.1);
        }

        return hidden;
    }

    static Rect InkOf(SceneObject thing) => thing.Find<Label>()?.InkBox ?? thing.Find<Image>()?.InkBox ?? thing.Box;

    /// <summary>The corners of a box of its own, in turn, on the screen.</summary>
    static Vector2[] Corners(SceneObject thing, Rect box)
    {
        var toScreen = thing.WorldMatrix * (thing.FindInParents<Canvas>()?.View ?? Camera.Main!.WorldToScreenMatrix);
        return [.. new[] { box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y) }.Select(corner => Vector2.Transform(corner, toScreen))];
    }

    /// <summary>Two boxes, each turned as it may be, overlap unless a line along one of their sides parts them.</summary>
    static bool Overlap(Vector2[] one, Vector2[] other) => !Sides(one).Concat(Sides(other)).Any(side => IsParted(one, other, side) || IsParted(other, one, side));

    static IEnumerable<Vector2> Sides(Vector2[] corners) => corners.Select((corner, at) => corners[(at + 1) % corners.Length] - corner);

    /// <summary>Across that side, the one ends before the other begins.</summary>
    static bool IsParted(Vector2[] one, Vector2[] other, Vector2 side)
    {
        var across = new Vector2(-side.Y, side.X);
        return one.Max(corner => Vector2.Dot(corner, across)) < other.Min(corner => Vector2.Dot(corner, across));
    }
}
