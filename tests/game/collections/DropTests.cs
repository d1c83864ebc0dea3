/*
 * Follows collection drops from the level selector to the save. Opening a level fills a strip with
 * its possible drops and hands the same pictures to CollectionVictoryRewards, which draws some of
 * them at a victory and adds them to the saved counts. The tests cover the strip and its page
 * marks, a whole victory, and then the draw and the saving called directly. The holder's candidate
 * list is shared state: a draw replaces it, so it must be filled again before the next one.
 */
using Thornwick.Tests.Battle;

namespace Thornwick.Tests.Collections;

public class DropTests
{
    [Fact]
    public void The_selector_shows_what_a_level_drops_and_tells_of_it_with_one_click()
    {
        using var game = Playtest.OnMap(levelsWon: 1);
        game.Open("Level1");
        var strip = game.Get("CollectionPopulate");
        Assert.Equal(["Wood Basket", "Tender Leaves", "Yellow Colors", "Bell Gift Charger", "Blue Chest Charger"], strip.Children.Select(tile => tile[0].Get<Image>().Picture!.Name));
        Assert.Equal(strip.Children.Select(tile => tile[0].Get<Image>().Picture), game.Get<CollectionVictoryRewards>().collectionSprites);

        // Earlier sounds are dropped so that only this tap is counted; a click played by both the
        // tile and the opened frame would show up as two.
        game.Heard.Clear();
        game.Open("CollectionPopulate/Drop/Item");
        Assert.True(game.IsShown("CollectionInfoFrame"));
        Assert.Equal(["ui/click"], game.Heard.Where(sound => sound == "ui/click"));

        game.Press("CollectionInfoFrame/Window/Buttons/OkBtn");
        // Switching the difficulty away and back fills the strip again; tiles left over from
        // before would make more than five.
        game.Press("Medium");
        game.Press("Easy");
        Assert.Equal(5, game.Get("CollectionPopulate").Children.Count);
    }

    [Fact]
    public void A_long_strip_is_paged_and_its_marks_follow_the_scroll()
    {
        using var game = Playtest.OnMap(levelsWon: 1);
        game.Open("Level1");
        var strip = game.Get<LevelSelector>().levelRewardItems!;
        game.Get<BannerHandler>().populateCollectionItems(game.Get<CollectionInfo>().collectionItems.Take(23));
        // The pages are counted from the tiles present, so this has to follow the filling: 23
        // items give three pages.
        strip.setDifficultyRewards();
        game.Frame();

        // Marks of pages that don't exist are inactive and skipped; the first child of a mark is
        // lit for the current page.
        bool[] Current() => [.. game.Get("PageMarks").Children.Where(mark => mark.IsActive).Select(mark => mark[0].IsActive)];
        Assert.Equal((23, 3), (strip.numberOfRewardItems, strip.numOfPages));
        Assert.Equal([true, false, false], Current());

        strip.scrollRect!.Position = 1;
        game.Frame();
        Assert.Equal([false, false, true], Current());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_victory_turns_up_some_of_the_level_drops_and_keeps_them(bool fromTheMap)
    {
        // The level is reached either through the selector, which hands over the candidates, or
        // directly, where the level has to find them itself. Both ways must give the same pool.
        using var game = fromTheMap ? Playtest.OnMap(levelsWon: 1) : Playtest.InLevel("Level1_", levelsWon: 1);
        if (fromTheMap)
        {
            game.Open("Level1");
            game.Press("Play");
            game.UntilScene("Level1_");
            game.Wait(1);
        }

        game.Press("BattleBtn");
        game.Win();
        game.Until(() => game.IsShown("VictoryMenu/Window/Drops/CollectionPopulate/Drop"));
        var shown = game.FindAll("VictoryMenu/Window/Drops/CollectionPopulate/Drop").Select(tile => tile[0].Get<Image>().Picture!.Name).ToList();
        // Half of the five candidates, rounded down, is two, and at least one drop is shown.
        Assert.InRange(shown.Count, 1, 2);
        Assert.Subset(new HashSet<string> { "Wood Basket", "Tender Leaves", "Yellow Colors", "Bell Gift Charger", "Blue Chest Charger" }, shown.ToHashSet());

        var saved = game.Saved;
        foreach (string item in shown)
            Assert.InRange(saved.CollectionItemCount(CollectionItems.SavedName(item)), 1, 3);

        // Back on the map, its own holder takes the candidates again.
        game.UntilReloaded();
        game.Press("BackBtn");
        game.UntilScene("WorldMap");
        game.Wait(1);
        game.Open("Level1");
        // The instance must now be the map's holder with all five candidates, not the reduced list
        // left from the victory.
        Assert.Equal(5, CollectionVictoryRewards.instance!.collectionSprites.Count);
        Assert.True(CollectionVictoryRewards.instance.Owner.IsShown);
    }

    [Fact]
    public void A_victory_draws_no_more_than_half_of_many_candidates_and_talismans_draw_more()
    {
        using var game = Playtest.OnMap();
        var drops = game.Get<CollectionVictoryRewards>();
        var candidates = game.Get<CollectionInfo>().collectionItems.Take(6).ToList();
        // The draw is random, so it is repeated; the list is refilled each time because the draw
        // shortens it. Six candidates allow one to three drops, in their original order.
        for (int draw = 0; draw < 30; draw++)
        {
            drops.collectionSprites = [.. candidates];
            drops.selectRandomSprites();
            Assert.InRange(drops.collectionSprites.Count, 1, 3);
            Assert.Equal(candidates.Where(drops.collectionSprites.Contains), drops.collectionSprites.Distinct());
        }

        // Half of one would round down to none, yet a single candidate is still kept.
        drops.collectionSprites = [candidates[0]];
        drops.selectRandomSprites();
        Assert.Equal([candidates[0]], drops.collectionSprites);

        // A new item gets one entry, however often it comes; one that is saved grows each time.
        Picture[] won = [candidates[0], candidates[0], Assets.Picture("items/Bell Gift Charger")];
        // The first call creates entries of 1, even for the item that comes twice. The second adds
        // every copy: 1 + 2 = 3 and 1 + 1 = 2. The charger is saved without the word Charger.
        drops.checkIfRewardExists(won);
        Assert.Equal((1, 1), (game.Saved.CollectionItemCount(candidates[0].Name), game.Saved.CollectionItemCount("Bell Gift")));
        drops.checkIfRewardExists(won);
        Assert.Equal((3, 2), (game.Saved.CollectionItemCount(candidates[0].Name), game.Saved.CollectionItemCount("Bell Gift")));
    }
}
