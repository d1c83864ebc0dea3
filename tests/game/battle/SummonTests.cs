/*
 * Has the hero in the castle's third slot summon an ally, and checks the price, the recharge, how
 * long the ally lives and how it fights. InBattle keeps new monsters away and hides the other
 * allies, so that wounds on the dummies come from the summon. Summon fills the mana and presses
 * the slot, while the tests about price and refusal press it themselves.
 */
namespace Thornwick.Tests.Battle;

/// <summary>The allies whom a hero on the castle summons, and the cost and recharge of doing it.</summary>
public class SummonTests
{
    /// <summary>
    /// Where the summon appears, as the first test checks; the dummies are placed relative to it.
    /// </summary>
    static readonly Vector2 SummonPoint = new(-2, -6);

    [Fact]
    public void A_summon_needs_its_mana_and_then_waits_out_its_recharge()
    {
        using var game = InBattle();
        // A summon costs 30, so this is one short; the press is answered with the message and
        // nothing is spent.
        game.Ui.SetMagicAttempts(29);
        game.Press("HeroSlot_3");
        Assert.Equal((true, null, 29), (game.Ui.levelMessageTxt.Owner.IsShown, game.Run.Scenes.Find<SummonNav>(), game.Mana));

        game.Ui.SetMagicAttempts(30);
        game.Press("HeroSlot_3");
        var summon = game.Get<SummonNav>();
        Assert.Equal((SummonPoint, 0), (summon.Owner.Position, game.Mana));

        // Plenty of mana, so that the next refusal can only come from the recharge.
        game.Ui.SetMagicAttempts(100);
        game.Wait(24);
        game.Press("HeroSlot_3");
        Assert.Equal((null, 100), (game.Run.Scenes.Find<SummonNav>(), game.Mana));
        // Adds up to 25.2 seconds since the summon, which is enough, while 24 were not.
        game.Wait(1.2);
        game.Press("HeroSlot_3");
        Assert.Equal(70, game.Mana);
    }

    [Fact]
    public void The_stamina_skill_lengthens_a_summons_life_which_its_bar_counts_down()
    {
        using var game = InBattle(progress => progress.skills.Find(skill => skill.name == SkillNames.SummonStamina)!.currentLevel = 10);
        var summon = Summon(game);
        var bar = game.Get("Knight/HealthBar/Fill");
        Assert.Equal(22, summon.expireTimeout);
        // Half of the 22 seconds have gone by, so the bar stands at 0.5. After 10.9 more, at 21.9,
        // the summon must still be there.
        game.Wait(11);
        Assert.Equal(0.5f, bar.ScaleX, 0.01f);
        game.Wait(10.9);
        Assert.True(summon.Owner.Exists());
        game.Until(() => !summon.Owner.Exists(), atMostSeconds: 3);
    }

    [Fact]
    public void A_summon_goes_for_a_monster_on_foot_hits_it_at_once_and_each_second_and_is_drawn_in_its_lane()
    {
        using var game = InBattle();
        // The bat stands nearer than the goblin, 1 against 2.5, so a summon that simply took the
        // closest monster would go for it.
        var bat = Dummies.Place(SummonPoint + new Vector2(1, 0), "GreenBat");
        var goblin = Dummies.Place(SummonPoint + new Vector2(2.5f, 0));
        // Sets the goblin's lane, which the sorting order checked further down goes by.
        goblin.Owner.Get<AiStatePatrol>().spawnPointIndex = 2;
        var summon = Summon(game);
        var attack = summon.summonAttack;

        game.Until(() => goblin.IsInjured, atMostSeconds: 4);
        int blow = goblin.hitpoints - goblin.currentHitpoints;
        // One blow takes the physical and the magic damage together, and the two fighters refer to
        // each other while they are engaged.
        Assert.Equal((attack.damage + attack.magicDmg, goblin.Owner, summon.Owner), (blow, attack.engagedEnemy, goblin.Owner.Get<NavAgent>().summonEngaged));
        // The second blow is due one second after the first: not yet at 0.95, but landed by 1.05.
        game.Wait(0.95);
        Assert.Equal(blow, goblin.hitpoints - goblin.currentHitpoints);
        game.Wait(0.1);
        Assert.Equal(2 * blow, goblin.hitpoints - goblin.currentHitpoints);
        Assert.Equal((false, null), (bat.IsInjured, bat.Owner.Get<NavAgent>().summonEngaged));
        // Takes the lowest order among the sprites on the summon's parts, counting hidden ones and
        // leaving out the sprite on the summon itself.
        Assert.Equal(80, summon.Owner.GetAllInChildren<Sprite>(includeHidden: true).Where(sprite => sprite.Owner != summon.Owner).Min(sprite => sprite.SortingOrder));

        // When the summon goes, the goblin must be let go: it moves again, although Place had
        // halted it.
        summon.Owner.Remove();
        game.Frame();
        Assert.Equal((true, -1), (goblin.Owner.Get<NavAgent>().move, goblin.Owner.ScaleX));
    }

    /// <summary>An armed spell, a picked item or the selected hero takes the press on the summoner's slot as its own.</summary>
    [Theory]
    [InlineData("spell")]
    [InlineData("item")]
    [InlineData("hero")]
    public void A_press_on_the_slot_that_something_waits_for_summons_nothing(string waiting)
    {
        using var game = Playtest.InLevel("Level6_", prepare: progress => progress.shopItems = [new ShopItemInfo(Consumables.Pouch, 1, isTalisman: false)]);
        game.Press("BattleBtn");
        game.Until(() => game.Waves.currentWave > 0);
        game.Ui.SetMagicAttempts(100);
        switch (waiting)
        {
            case "spell": game.Press("MeteorStorm"); break;
            case "item": game.PickItem(Consumables.Pouch); break;
            case "hero": game.Press(game.Get<HeroNav>().Owner); break;
        }

        game.Press("HeroSlot_3");
        Assert.Null(game.Run.Scenes.Find<SummonNav>());
        // The press on the slot became the aim of the spell, so that alone is paid for; an item or
        // the hero leaves all 100.
        Assert.Equal(100 - (waiting == "spell" ? game.Get("MeteorStorm").Get<UserActionIcon>().spellCost : 0), game.Mana);
        game.Wait(0.5);
        // The same press now summons, which shows that the slot was ready all along and that the
        // thing waiting had taken the first press.
        game.Press("HeroSlot_3");
        Assert.NotNull(game.Run.Scenes.Find<SummonNav>());
    }

    static Playtest InBattle(Action<GameProgressData>? prepare = null)
    {
        var game = Playtest.InLevel("Level6_", prepare: prepare);
        game.Press("BattleBtn");

        // Nothing but what the test puts there is to come near, and only the summons are to hurt it.
        game.Get<WavesTimer>().isWavePaused = true;
        game.Run.Scenes.FindAll<SpawnPoint>().ForEach(point => point.isWaveSpawnStopped = true);
        var summoner = game.Get("HeroSlot_3")[0];
        // The summoner must stay, since its slot does the summoning, so only its own attack is
        // hidden.
        summoner.CastleAttack!.Owner.Hide();
        foreach (var other in game.Run.Scenes.FindAll<AiBehavior>().Where(other => !other.Owner.IsEnemy() && other.Owner != summoner))
            other.Owner.Hide();
        return game;
    }

    static SummonNav Summon(Playtest game)
    {
        game.Ui.SetMagicAttempts(100);
        game.Press("HeroSlot_3");
        return game.Get<SummonNav>();
    }
}
