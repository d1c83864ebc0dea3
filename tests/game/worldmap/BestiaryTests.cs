/*
 * Checks the bestiary against the data that the battle itself uses. The first test prepares won
 * levels and compares which entries can be pressed; the second walks through the panel as a player
 * does, from the first monster to the towers' page. Expected names and numbers come from
 * Monster.All and the monster templates where possible, so a change of balance does not break the
 * tests, while a new monster changes the fixed count.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Map;

public class BestiaryTests
{
    /// <summary>
    /// Green Goblin can be looked up with no level won. The second case adds the monsters of levels
    /// 5 and 15, and a record named Elsewhere_, which must neither unlock an entry nor disturb the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new[] { "Green Goblin" })]
    [InlineData(new[] { "Level5_", "Level15_", "Elsewhere_" }, new[] { "Green Goblin", "Green Armor", "Capra Demon", "Floating Mage", "Fox", "Red Dragon", "Red Spiky", "Shield Doge" })]
    public void Only_the_monsters_of_won_levels_can_be_looked_up_and_the_towers_always(string[] won, string[] unlocked)
    {
        using var game = Playtest.OnMap(progress => progress.completedLevels = [.. won.Select(name => new LevelInfo(name, easy: 1))]);
        game.Open("BestiaryBtn");

        // Hidden entries are included because the panel shows one page at a time.
        var entries = game.Get("Pages").GetAllInChildren<MonsterDesc>(includeHidden: true);
        var monsters = entries.Where(entry => !entry.IsTower).ToList();
        // Comparing the sorted lists catches a monster without an entry, an entry without a
        // monster and one entered twice.
        Assert.Equal(Monster.All.Select(monster => monster.Title).Order(), monsters.Select(entry => entry.Owner.Name).Order());
        Assert.Equal(41, monsters.Count);
        Assert.Equal(unlocked.Order(), monsters.Where(entry => entry.Owner.Get<Button>().Interactable).Select(entry => entry.Owner.Name).Order());
        Assert.All(entries.Where(entry => entry.IsTower), entry => Assert.True(entry.Owner.Get<Button>().Interactable, entry.Owner.Name));
        // A locked entry tells in its label which level has to be won for it.
        Assert.Equal("Win level 16", game.Get("Pages").Tree(includeHidden: true).First(it => it.Name == "Ice Yeti").GetInChildren<Label>().Text);
    }

    [Fact]
    public void An_entry_tells_what_the_battle_uses_and_opens_on_its_values()
    {
        using var game = Playtest.OnMap(levelsWon: 5);
        game.Open("BestiaryBtn");
        Assert.Equal("Green Goblin", game.Text("Details/NamePlank"));
        Assert.Equal((false, true), (game.Get("PreviousPageBtn").Get<Button>().Interactable, game.Get("NextPageBtn").Get<Button>().Interactable));

        // The button swaps the values for their meanings. Pressing an entry afterwards must bring
        // the values back, which the reading of hitpoints/Value below relies on.
        game.Press("ExplainBtn");
        Assert.False(game.IsShown("hitpoints/Value"));
        game.Press("Green Sword");
        // The expected numbers are taken from the template in battle, not written out here.
        var sword = Monsters.Template("Green Sword").Get<DamageTaker>();
        Assert.Equal(("Green Sword", sword.hitpoints.ToText()), (game.Text("Details/NamePlank"), game.Text("hitpoints/Value")));
        Assert.Equal(sword.damage.ToText(), game.Text("castle_damage/Value"));

        // The last page is the towers', and there the next button is locked and stays on it.
        while (!game.IsShown("Towers"))
            game.Press("NextPageBtn");
        Assert.Equal((true, false), (game.Get("PreviousPageBtn").Get<Button>().Interactable, game.Get("NextPageBtn").Get<Button>().Interactable));
        game.Press("NextPageBtn");
        Assert.True(game.IsShown("Towers") && game.IsShown("TowerSheet"));
        game.Press("SlowL2Blue");
        // A slowing tower changes both the icon and the meaning of the attack cell. The archer
        // pressed next proves that both are put back and do not stick from the entry before.
        Assert.Equal((true, "SLOW TIME"), (game.IsShown("attack/SlowIcon"), Meaning(game, "attack")));
        game.Press("L2Archer");
        Assert.Equal((false, "ATTACK"), (game.IsShown("attack/SlowIcon"), Meaning(game, "attack")));
    }

    /// <summary>What a value means, which is hidden while the value shows.</summary>
    static string Meaning(Playtest game, string cell) => game.Get(cell).Tree(includeHidden: true).First(it => it.Name == "Meaning").Get<Label>().Text;
}
