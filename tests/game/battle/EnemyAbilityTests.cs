/*
 * Puts monsters on a road in a running battle and checks what their abilities do to them and to a
 * neighbour. InBattle clears a level of its monsters and hides the allies, then Walker adds units
 * one at a time. The tests then step the game until the ability shows or the time given runs out.
 * The order of placing matters, since Walker lets a frame pass after a unit is placed and its
 * ability may look around in that frame.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Battle;

/// <summary>Each monster's ability on a road of a real level, shown as it works, and held still by a pause.</summary>
public class EnemyAbilityTests
{
    /// <summary>
    /// Taken from the enum, so a new ability is tested without a change here. It needs a monster
    /// that has it, or First throws, and it falls to the last arm of the switch below unless it
    /// gets its own.
    /// </summary>
    public static TheoryData<MonsterAbility> Abilities => [.. Enum.GetValues<MonsterAbility>().Where(ability => ability != MonsterAbility.None)];

    [Theory]
    [MemberData(nameof(Abilities))]
    public void Each_ability_does_its_work_in_a_battle_and_waits_out_a_pause(MonsterAbility ability)
    {
        using var game = InBattle();
        var road = game.Run.Scenes.FindAll<Pathway>()[0];
        var place = road.Owner[road.Owner.ChildCount / 2].Position;
        // A self-healer starts at 100 - 80 = 20 hitpoints and the neighbour at 50, so that a
        // healing has room to show.
        int wounds = ability == MonsterAbility.SelfHealer ? 80 : 0;
        var monster = Walker(game, Monster.All.First(monster => monster.Ability == ability).Name, road, place, wounds);
        // At 5 away the neighbour leaves the monster alone, as 2.5 already does in the test below,
        // while 0.3 keeps it within reach of a shield or a healing.
        var neighbour = Walker(game, "GreenGoblin", road, place + new Vector2(ability == MonsterAbility.AloneSpeedUp ? 5 : 0.3f, 0), wounds: 50);
        var (health, theirs) = (monster.Get<DamageTaker>(), neighbour.Get<DamageTaker>());

        game.Press("Pause");
        if (ability == MonsterAbility.CloudOnDamage)
            health.TakeDamage(1, 0);
        // Read after the blow above, so that the blow itself does not count as a change during the
        // pause. The first two parts would both be called currentHitpoints, so C# names neither,
        // and they are read below as Item1 and Item2.
        var before = (health.currentHitpoints, theirs.currentHitpoints, theirs.physicalDefense);
        game.Wait(15);
        Assert.Equal(before, (health.currentHitpoints, theirs.currentHitpoints, theirs.physicalDefense));
        game.Press("ResumeBtn");

        Func<bool> works = ability switch
        {
            MonsterAbility.AloneSpeedUp => () => monster.Get<NavAgent>().Boost > 0 && monster.Tree().Any(part => part.Name == "SpeedLines"),
            MonsterAbility.AoeDefense => () => theirs.physicalDefense > before.physicalDefense && game.IsShown("ShieldRaised"),
            MonsterAbility.AoeHealer or MonsterAbility.Healer => () => theirs.currentHitpoints > before.Item2 && game.IsShown("Healed"),
            MonsterAbility.SelfHealer => () => health.currentHitpoints > before.Item1 && game.IsShown("Healed"),
            _ => () => game.FindAll("Cloud").Count() == 2 && !monster.Get<Collider>().Enabled && game.IsShown("Exhaust"),
        };
        game.Until(works, atMostSeconds: 3.5);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(1.3f, false)]
    [InlineData(2.5f, true)]
    public void A_monster_runs_faster_only_while_no_kin_is_near(float apart, bool runs)
    {
        using var game = InBattle();
        var road = game.Run.Scenes.FindAll<Pathway>()[0];
        var place = road.Owner[road.Owner.ChildCount / 2].Position;

        // The neighbour comes first, since the monster looks around as soon as it is there.
        Walker(game, "GreenGoblin", road, place + new Vector2(0, apart), wounds: 0);
        var monster = Walker(game, Monster.All.First(monster => monster.Ability == MonsterAbility.AloneSpeedUp).Name, road, place, wounds: 0);

        // Gathered over three seconds of frames, so that even a boost of a single frame counts as
        // a run.
        bool ran = false;
        for (int frame = 0; frame < 3 / Clock.FrameLength; frame++)
        {
            game.Frame();
            ran |= monster.Get<NavAgent>().Boost > 0;
        }

        Assert.Equal(runs, ran);
    }

    /// <summary>
    /// The speed of 0.01 keeps the unit all but still, so the distances hold while it patrols.
    /// </summary>
    static SceneObject Walker(Playtest game, string name, Pathway road, Vector2 place, int wounds)
    {
        var unit = Monsters.Template(name).Instantiate(place).Set<AiStatePatrol>(patrol => patrol.path = road).Set<NavAgent>(mover => mover.speed = 0.01f);
        var health = unit.Get<DamageTaker>();
        (health.hitpoints, health.currentHitpoints) = (100, 100 - wounds);
        game.Frame();
        return unit;
    }

    static Playtest InBattle()
    {
        var game = Playtest.InLevel("Level6_");
        game.Press("BattleBtn");

        // Only the monsters that the test puts there walk the roads, and nobody shoots at them.
        game.Get<WavesTimer>().isWavePaused = true;
        game.Run.Scenes.FindAll<SpawnPoint>().ForEach(point => point.isWaveSpawnStopped = true);
        game.SlayAll();
        foreach (var ally in game.Run.Scenes.FindAll<AiBehavior>().Where(ally => !ally.Owner.IsEnemy()))
            ally.Owner.Hide();
        return game;
    }
}
