/*
 * Inspects the template of each monster as InGame does for a scene, then starts a second game to
 * test each table entry against its template and the quests. The second game is needed because
 * PersistentManager, which is asked who is a boss, is taken from it.
 */
namespace Thornwick.Workbench;

/// <summary>The monsters' table and templates keep to what the battle's rules count on.</summary>
sealed class MonstersCheck : ICheck
{
    const string Where = "monsters";

    /// <summary>The bounty is paid in the second frame of a death, also at the highest game speed.</summary>
    const float ShortestDeath = 3 * Clock.LongestFrame;

    public void Run(Findings findings)
    {
        findings.InTemplates(Where, () => Monster.All.Select(Monsters.Template));
        findings.InGame(Where, game =>
        {
            // Each monster is a place of its own, so a problem shared by three is listed once, as
            // the first name "and 2 more".
            foreach (var monster in Monster.All)
                findings.Add($"{Where}/{monster.Name}", Problems(monster, Monsters.Template(monster), game.Get<PersistentManager>()));
        });
    }

    static IEnumerable<string> Problems(Monster monster, SceneObject template, PersistentManager run)
    {
        if (template.LocalScale != Vector2.One)
            yield return "its root is scaled, so it would never hit the castle";
        // Playing speed shortens a clip: one second at speed 2 lasts half a second. One death
        // state that is long enough will do.
        if (!template.Get<Animator>().Graph.States.Any(state => state.Tag == StateTags.Death && state.Clip.Length / state.Speed >= ShortestDeath))
            yield return "it has no death that lasts long enough to pay its bounty";
        if (monster.IsBoss != run.isEnemyBoss(monster.Name))
            yield return "the table and the quests disagree on whether it is a boss";
        // Both defences must stay below 0.9, so 0.9 itself is reported.
        if (monster is not { Hitpoints: > 0, CastleDamage: > 0, Bounty: > 0, Speed: > 0, PhysicalDefense: < 0.9f, MagicDefense: < 0.9f, Description: not "", Info: not "" })
            yield return "a value is missing or out of range";
        // Reports either one without the other: an amount with no healing ability, or the ability
        // with no amount.
        if ((monster.Heals > 0) != (monster.Ability is MonsterAbility.AoeHealer or MonsterAbility.Healer or MonsterAbility.SelfHealer))
            yield return "'heals' and a healing ability go together";
    }
}
