/*
 * Checks the map itself: banners and their stars, the total, dragging, the quests that a save
 * updates, and the hint that the camera follows. Most tests prepare a save and read the map that
 * results; the first also plays and wins a level to see the map change. Levels open by the number
 * of completed records, while a banner takes its stars from the record with its own scene name.
 * StarsOf turns a banner's five pictures into a string such as "bbb--".
 */
namespace Thornwick.Tests.Map;

public class OverviewTests
{
    [Fact]
    public void A_victory_brings_its_stars_the_next_banner_and_the_next_difficulty()
    {
        using var game = Playtest.OnMap(levelsWon: 4);
        // Four won levels at three stars each make 12, out of 50 levels with five stars each.
        Assert.Equal("12/250", game.Text("StarTotal"));
        Assert.False(game.IsShown("Level6"));

        game.Open("Level5");
        game.Press("Play");
        game.UntilScene("Level5_");
        game.Wait(1);
        game.WinAndGoBack();

        Assert.Equal(("15/250", $"{game.Saved.currentStars}"), (game.Text("StarTotal"), game.Text("StarCounter")));
        Assert.Equal("bbb--", StarsOf(game, "Level5"));
        Assert.True(game.CanPress("Level6") && game.IsShown("Level6/Next"));
        // Five levels are won and the sixth stands open, which leaves levels 7 to 50, or 44,
        // locked.
        Assert.Equal(44, game.FindAll("Markers/Locked").Count());
        game.Open("Level5");
        // Winning on easy takes the lock off medium; hard stays locked behind it.
        Assert.Equal((false, true), (game.IsShown("Medium/Lock"), game.IsShown("Hard/Lock")));

        // The level brought seven monsters, whom the bestiary now tells of.
        game.Back();
        game.Open("BestiaryBtn");
        var entries = game.Get("Pages").GetAllInChildren<MonsterDesc>(includeHidden: true).Where(entry => !entry.IsTower);
        // The first five numbers add up to the 6 monsters known before the battle; the 7 are those
        // that level 5 brings, 13 in all.
        Assert.Equal(1 + 1 + 1 + 1 + 2 + 7, entries.Count(entry => entry.Owner.Get<Button>().Interactable));
        Assert.True(entries.Single(entry => entry.Owner.Name == "Shield Doge").Owner.Get<Button>().Interactable);
    }

    [Fact]
    public void Banners_open_by_position_but_show_only_their_own_stars()
    {
        // The numbers are the easy, medium and hard results. Level 1 shows two bronze stars of
        // three, no silver and one gold. The total still counts each number as saved, 2+0+5 and
        // 3+1+1, which makes 12. Two records open the third banner, though Level2 has no stars of
        // its own.
        using var game = Playtest.OnMap(progress => progress.completedLevels = [new("Level1_", 2, 0, 5), new("Elsewhere_", 3, 1, 1)]);
        Assert.Equal(("bb--g", "-----", "12/250"), (StarsOf(game, "Level1"), StarsOf(game, "Level2"), game.Text("StarTotal")));
        Assert.Equal((true, false), (game.IsShown("Level3"), game.IsShown("Level4")));
    }

    [Fact]
    public void The_next_banner_can_be_pressed_on_every_arrival()
    {
        using var game = Playtest.OnMap();
        for (int level = 1; level <= 50; level++)
        {
            game.EnterMap();
            Assert.True(game.CanPress($"Level{level}"), $"Level{level}");
            // Added after the check, so that the next pass arrives with one more win and expects
            // the banner after this one.
            game.Progress.completedLevels.Add(new LevelInfo(SceneNames.OfLevel(level), easy: 1));
        }
    }

    [Fact]
    public void A_drag_that_begins_on_a_banner_moves_the_map_and_opens_nothing()
    {
        using var game = Playtest.OnMap();
        var before = Playtest.PointOf(game.Get("Level1"))!.Value;
        var after = before + new Vector2(-240, 120);
        game.Drag(before, after);
        // The banner must have followed the pointer by the same distance, give or take less than
        // 1, without the press counting as a click.
        Assert.True(Vector2.Distance(after, Playtest.PointOf(game.Get("Level1"))!.Value) < 1);
        Assert.False(game.IsShown("LevelSelector"));
    }

    [Fact]
    public void Every_save_feeds_the_maps_five_quests()
    {
        using var game = Playtest.OnMap(progress =>
        {
            progress.currentStars = 640;
            // Stars come to 3+1+1 and 2+1, or 8; both levels have a medium star and one has a hard
            // star. The upgrades count 7: the completed card saved at level 4 counts as 5, and the
            // other adds its 2.
            progress.completedLevels = [new("Level1_", 3, 1, 1), new("Level2_", 2, 1)];
            progress.completedUpgrades = [new("arrow_1", 0.2f, 4, isCompleted: true, isNext: false), new("bomb_1", 0.1f, 2, isCompleted: false, isNext: true)];
        });
        // Any save will do to update the quests, and the sound switch makes one without changing
        // what they count.
        game.Press("SoundOnBtn");

        string[] quests = [QuestNames.CompleteUpgrades, QuestNames.CollectStars, QuestNames.FinishMedium, QuestNames.FinishHard, QuestNames.CollectCurrency];
        Assert.Equal([7, 8, 2, 1, 640], quests.Select(name => game.Progress.quests.Single(quest => quest.name == name).collected));
    }

    [Fact]
    public void A_hint_brings_the_camera_and_points_from_below_at_the_top_edge()
    {
        using var game = Playtest.OnMap();
        var overview = game.Get<LoadBanners>();
        var hint = overview.collectionItemHint;
        // Places the hint and marks it active before the frame in which the map reacts to it.
        void HintAt(Vector2 place)
        {
            (hint.Position, overview.isHintActive) = (place, true);
            game.Frame();
        }

        HintAt(new Vector2(3, 12));
        // A hint placed at height 12 is brought down to 7 and turned over to point upwards. The
        // absolute value is taken because 180 and -180 are the same turn.
        Assert.Equal((7, 180), (MathF.Round(hint.Position.Y), MathF.Abs(MathF.Round(hint.Rotation))));
        HintAt(new Vector2(3, 2));
        Assert.Equal((hint.Position, 0), (game.Get<Camera>().Owner.Position, hint.Rotation));
    }

    /// <summary>Bronze, silver, gold or none, by their initials.</summary>
    static string StarsOf(Playtest game, string banner) => string.Concat(game.Get(banner)[0].Children.Select(star => star.Get<Image>().Picture!.Name switch
    {
        "star-bronze" => 'b',
        "star-silver" => 's',
        "star" => 'g',
        _ => '-',
    }));
}
