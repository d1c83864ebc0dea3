/*
 * Checks the collection tables of each difficulty and the catalogue that answers questions from
 * them. The first two tests read the static tables alone and need no running game; they pin table
 * sizes, level numbers and what a card asks for and pays. The others start a game on the map,
 * because they also need its pictures, level titles and banners. Level numbers tie the two halves
 * together: the rows pinned in the first test decide which items a level drops and which places
 * are named in the later ones.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Collections;

public class CatalogueTests
{
    static readonly CollectionTables Tables = CollectionTables.Table;

    [Fact]
    public void Each_difficulty_has_twenty_collections_of_five_pieces_and_thirty_two_chargers_on_the_same_levels()
    {
        List<List<int[]>> levelsByDifficulty = [];
        foreach (var (_, table) in Tables.ByDifficulty)
        {
            Assert.Equal(20, table.Collections.Count);
            Assert.All(table.Collections, themed => Assert.Equal(5, themed.Pieces.Count));
            Assert.Equal(32, table.Chargers.Count);
            Assert.All(table.Chargers, row => Assert.EndsWith(" Charger", row[0]));
            // Pieces must come first: 20 collections of 5 fill rows 0 to 99, and the 32 chargers
            // follow as rows 100 to 131. The index checks below rest on that order.
            var rows = table.Collections.SelectMany(themed => themed.Pieces).Concat(table.Chargers).ToList();
            Assert.All(rows, row => Assert.Equal(4, row.Length));
            // Column 0 is the name and the other three are level numbers, so a cell that is no
            // number makes int.Parse throw and fails the test.
            levelsByDifficulty.Add([.. rows.Select(row => row[1..].Select(int.Parse).ToArray())]);
        }

        // For three tables, 456 is 3 × (20 × (5 pieces + 1 final item) + 32 chargers), which
        // leaves no room for a name shared between them.
        Assert.Equal(456, CollectionPictures.Items.Distinct().Count());
        Assert.Equal(61, Tables.ByDifficulty.SelectMany(entry => entry.Table.Collections).Select(themed => themed.Name).Distinct().Count() + 1);
        Assert.Equal(levelsByDifficulty[0], levelsByDifficulty[1]);
        Assert.Equal(levelsByDifficulty[0], levelsByDifficulty[2]);

        var levels = levelsByDifficulty[0];
        for (int piece = 0; piece < 100; piece++)
        {
            // Two neighbouring pieces share a first level, capped at 48: pieces 0 and 1 give 1, 2,
            // 3, piece 10 gives 6, 7, 8, and pieces 94 to 99 give 48, 49, 50. Piece 2 is the
            // exception, with 1, 2, 4 instead of 2, 3, 4.
            int first = Math.Min((piece / 2) + 1, 48);
            Assert.Equal(piece == 2 ? [1, 2, 4] : [first, first + 1, first + 2], levels[piece]);
        }

        Assert.Equal([[1, 2, 3], [1, 4, 5], [5, 6, 7], [7, 8, 9], [10, 5, 6], [13, 5, 6]], levels[100..106]);
        Assert.Equal([16, 17, 18], levels[106]);
        // A row may list a level twice, as 47 here; the drop test below expects an item to drop
        // once per listing.
        Assert.Equal([[46, 47, 47], [47, 48, 49], [48, 49, 50]], levels[129..]);
    }

    [Fact]
    public void Every_card_asks_for_different_chargers_of_its_own_difficulty_and_pays_a_known_bonus()
    {
        foreach (var (_, table) in Tables.ByDifficulty)
        {
            var chargers = table.Chargers.Select(row => row[0]).ToHashSet();
            foreach (var themed in table.Collections)
            {
                Assert.All(themed.Chargers, slot => Assert.True(chargers.Contains(slot.Key) && slot.Value > 0, $"{themed.Name}: {slot.Key}"));
                Assert.True(CollectionItems.IsGoods(themed.BonusName) || chargers.Contains(themed.BonusName), themed.Name);
                // The bonus may itself be a charger, but not one that the same card takes.
                Assert.DoesNotContain(themed.BonusName, themed.Chargers.Keys);
                Assert.True(themed.BonusCount > 0, themed.Name);
            }
        }
    }

    [Fact]
    public void Every_collection_that_is_drawn_has_a_picture_of_its_own_for_each_item()
    {
        using var game = Playtest.OnMap();
        var pictures = game.Run.Assets.Pictures;
        bool IsDrawn(string item) => pictures.ContainsKey(CollectionItems.PictureOf(item));

        // A collection is drawn as a whole, and the easy ones all are; "./dev check" names whatever is still to come.
        foreach (var (difficulty, table) in Tables.ByDifficulty)
        {
            foreach (var themed in table.Collections)
            {
                string[] items = [.. themed.Pieces.Select(row => row[0]), themed.Final];
                if (difficulty == Difficulties.Easy || items.Any(IsDrawn))
                    Assert.All(items, item => Assert.True(IsDrawn(item), $"{themed.Name}: {item}"));
            }

            if (difficulty == Difficulties.Easy)
                Assert.All(table.Chargers, row => Assert.True(IsDrawn(row[0]), row[0]));
        }

        var inFolder = pictures.Keys.Where(name => name.StartsWith(CollectionItems.PictureFolder, StringComparison.Ordinal)).ToList();
        // This is the reverse check: a picture in the folder must belong to a listed item, so a
        // misspelt or leftover name fails. The next line then refuses two names that share one
        // source.
        Assert.Empty(inFolder.Except(CollectionPictures.Items.Select(CollectionItems.PictureOf)));
        Assert.Equal(inFolder.Count, inFolder.Select(name => pictures[name].Source).Distinct().Count());
    }

    [Theory]
    [InlineData("easy", "Level1", "Wood Basket|Tender Leaves|Yellow Colors|Bell Gift Charger|Blue Chest Charger")]
    [InlineData("", "Level47", "Whats That Charger|Whats That Charger")]
    [InlineData("medium", "Level50", "Heel Charger")]
    public void A_level_drops_the_items_that_list_it_once_for_each_time(string difficulty, string level, string expected)
    {
        using var game = Playtest.OnMap();
        var catalogue = game.Get<CollectionInfo>();
        game.Progress.selectedDifficulty = difficulty;
        var drops = catalogue.getCollectionSprites(level).Select(picture => picture.Name).ToList();
        var wanted = expected.Split('|');
        // The comparison runs only when the catalogue holds the first wanted item. Drops are
        // filtered to the wanted names, so other items at the level don't matter, but order and
        // repeats do.
        if (catalogue.collectionItems.Any(picture => picture.Name == wanted[0]))
            Assert.Equal(wanted, drops.Where(wanted.Contains));
        Assert.DoesNotContain("Red Rose", drops);
    }

    [Fact]
    public void An_item_knows_its_collection_and_its_levels()
    {
        using var game = Playtest.OnMap();
        var catalogue = game.Get<CollectionInfo>();
        Assert.Equal(["Garden Tendering", "Wood Basket", "Tender Leaves", "Yellow Colors", "Red Rose", "Garden Fruit", "Young Tree"], catalogue.getCollectionNameAndItems("Young Tree"));
        var chargers = catalogue.getCollectionNameAndItems("Heel Charger");
        // Chargers are listed for all difficulties together: one heading plus 3 × 32 names makes
        // 97, and index 33 (1 + 32) is the first charger of the second table.
        Assert.Equal(("Chargers", 97, "Bell Gift Charger", "Book Club Charger"), (chargers[0], chargers.Count, chargers[1], chargers[33]));
        // The final item of a collection has no drop levels, and an unknown name gives an empty or
        // zero answer instead of an exception.
        Assert.Empty(catalogue.getCollectionItemLevels("Young Tree"));
        Assert.Empty(catalogue.getCollectionItemLevels("No Such Thing"));
        Assert.Equal(0, catalogue.getCollectionCount("No Such Thing"));
    }

    [Fact]
    public void The_titles_of_the_drop_levels_are_red_where_the_level_is_still_locked()
    {
        using var game = Playtest.OnMap(levelsWon: 5);
        var catalogue = game.Get<CollectionInfo>();
        Assert.Equal("<color=red>Long roads</color>, Forest roads, Deep swamp", catalogue.getLocations("Doll Charger"));
        // Hints are given for the two open levels only, each 2.9 above its banner; the locked
        // place has a title but no hint.
        System.Numerics.Vector2[] hints = [game.Get("Banners/Level5").Position + new System.Numerics.Vector2(0, 2.9f), game.Get("Banners/Level6").Position + new System.Numerics.Vector2(0, 2.9f)];
        Assert.Equal(hints, catalogue.randomHintVector3.AsEnumerable());

        // Without the banners the titles still come, and the hints of the previous call must be
        // cleared rather than kept.
        catalogue.bannersCanvas = null;
        Assert.Equal("<color=red>Long roads</color>, Forest roads, Deep swamp", catalogue.getLocations("Doll Charger"));
        Assert.Empty(catalogue.randomHintVector3);
    }
}
