/*
 * Photographs the castle's fighters on two contact sheets, then the castle's own screens one by
 * one. Scene has the gallery start a game from a save made by Equip, enters level 5, runs the
 * picture's own presses and waits a moment before the shot. The castle level passed to Scene
 * therefore decides which slots are filled when those presses run. The picture of the map goes
 * through the same Arrive and Equip, but makes no presses.
 */
namespace Thornwick.Workbench;

/// <summary>The castle from its first level to its last, the screens that strengthen it, and all who fight for it.</summary>
sealed class CastleChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        var allies = AlliesTable.Numbers;
        gallery.Sheet("heroes", allies.Heroes.Select(hero => hero.Name).Concat(allies.FieldHeroes.Keys).Select(name => $"heroes/{name}"), columns: 8, rows: 3, AtBattleSize);
        gallery.Sheet(
            "allies",
            [
                .. allies.Archers.Select((_, index) => $"allies/Archer{index + 1}"), "allies/Soldier",
                .. allies.Heroes.Where(hero => hero.Summon != null).Select(hero => $"allies/{hero.Summon!.Name}"),
                .. allies.Towers.Select(tower => Garrison.TowerArt(tower.Name)),
            ],
            columns: 6, rows: 3, AtBattleSize);

        Scene("new", castleLevel: 1, game => { });
        Scene("manned", castleLevel: 7, game => { });
        Scene("skills", castleLevel: 3, game => game.Press("SkillsBtn"));
        Scene("heroes", castleLevel: 4, game => game.Press("HeroSlot_2"));
        Scene("hero-for-sale", castleLevel: 1, game =>
        {
            // At castle level 1 Equip recruits nobody, so this slot is still empty and opens on
            // heroes to choose from.
            game.Press("HeroSlot_1");
            game.Wait(0.5);
            game.Press("Cards/WhiteArcher");
        });
        Scene("towers", castleLevel: 7, game => game.Press("TowerSlot_3"));
        Scene("defence", castleLevel: 7, game =>
        {
            game.Press("BattleBtn");
            game.Wait(12);
            game.Press("HeroSlot_3");
            // Either event ends the wait, so the picture does not depend on the summon striking
            // before an enemy comes close. Enemies[0] below needs at least one enemy on the field
            // by then.
            game.Until(() => game.Get<SummonAttack>().isSummonAttacking || game.Enemies.Exists(enemy => enemy.Position.X < -6));
            game.Press("HeroSlot_1");
            game.PointInWorld(game.Enemies[0].Position);
        });
        gallery.Shot("castle-on-the-map", game => Arrive(game, SceneNames.WorldMap), progress => Equip(progress, castleLevel: 4));

        void Scene(string name, int castleLevel, Action<Playtest> play) => gallery.Shot(
            $"castle-{name}",
            game =>
            {
                Arrive(game, SceneNames.OfLevel(5));
                play(game);
                game.Wait(0.6);
            },
            progress => Equip(progress, castleLevel));
    }

    /// <summary>
    /// Sheet wants each widget centred on its origin, so the art is moved back by the centre of its
    /// frame.
    /// </summary>
    static SceneObject AtBattleSize(string art, Vector2 room) => Figures.Widget(art).At(-Assets.Picture(art).Frame.Centre);

    static void Arrive(Playtest game, string scene)
    {
        game.Enter(scene);
        game.Wait(1.5);
    }

    /// <summary>A save that has filled every slot that its castle has opened.</summary>
    static void Equip(GameProgressData progress, int castleLevel)
    {
        (progress.castleLevel, progress.archerLevel, progress.currentWave) = (castleLevel, (castleLevel * 2) - 1, castleLevel * 4);
        (progress.currentStars, progress.levelPoints) = (2400, 7);
        progress.completedLevels.AddRange(Enumerable.Range(1, 4).Select(level => new LevelInfo(SceneNames.OfLevel(level), easy: 3)));
        // Heroes come before towers, and this order decides who is recruited first. The index
        // counts only the heroes that pass the filter, so their slots run on from FirstHeroSlots +
        // 1, while the towers' slots start at 1.
        var recruits = progress.heroes.Where(hero => hero.name is "DrStrangelove" or "PotOfGreed" or "CatNinja")
            .Select((hero, index) => (Record: (RosterInfo)hero, Slot: CastlesManager.FirstHeroSlots + index + 1))
            .Concat(progress.towers.Select((tower, index) => ((RosterInfo)tower, index + 1)));
        // Castle level 1 fills nothing, level 4 fills three slots, all with heroes, and level 7
        // fills six: three heroes and the first three towers.
        foreach (var (record, slot) in recruits.Take(castleLevel - 1))
            (record.isPurchased, record.isEquipped, record.equippedSlot) = (true, true, slot);
    }
}
