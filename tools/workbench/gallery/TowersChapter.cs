/*
 * Photographs towers in battle and the rings that build them. Scene fills plots on level 4, starts
 * the battle, lets it run for 11 seconds and then plays the picture's own step. The two pictures
 * of the lowest plot skip Scene, as they need an empty field and no battle.
 */
namespace Thornwick.Workbench;

/// <summary>Towers at work, their rings, and both spells.</summary>
sealed class TowersChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        Scene("ring", game => game.Press(game.OpenRingFor("Plot5", "L1Cannon").Owner));
        Scene("upgrade", game => game.Press(game.OpenRingFor("Plot1", "L3Archer").Owner));
        Scene("meteor", game => Cast(game, "MeteorStorm", 1.15));
        Scene("lightning", game => Cast(game, "StrikeStorm", 0.36));

        // The lowest spot of the fields where it lies nearest the bottom bar, its ring open and one build armed, so that the tooltip shows too.
        foreach (int level in (int[])[1, 4])
        {
            gallery.Shot($"towers-lowest-{level}", game =>
            {
                game.Enter(SceneNames.OfLevel(level));
                game.Wait(1);
                // Each tower place hangs under its plot, so the parent is what gives the name and
                // height to compare.
                var lowest = game.Run.Scenes.FindAll<Tower>().Select(place => place.Owner.Parent!).MinBy(plot => plot.Position.Y)!;
                game.Press(game.OpenRingFor(lowest.Name, $"L1{Towers.Families[0]}").Owner);
                game.Wait(0.3);
            }, Playtest.WonLevels(4) + (progress => progress.selectedDifficulty = Difficulties.Easy));
        }

        void Scene(string name, Action<Playtest> play) => gallery.Shot(
            $"towers-{name}",
            game =>
            {
                game.Enter(SceneNames.OfLevel(4));
                game.Wait(1);
                foreach (var (place, family) in Towers.Families.Index())
                {
                    // The first plot reaches level 2, the second level 3 and so on, each built up
                    // level by level. That is why the first plot's ring can offer L3Archer above.
                    for (int level = 1; level <= place + 2; level++)
                    {
                        game.Build($"Plot{place + 1}", $"L{level}{family}");
                        game.Wait(1);
                    }
                }

                game.Press("BattleBtn");
                game.Wait(11);
                play(game);
                game.Wait(0.05);
            },
            progress => (progress.currentStars, progress.currentWave) = (3200, 30));
    }

    static void Cast(Playtest game, string icon, double seconds)
    {
        // Aims at the fifth enemy, so at least five must be on the field. The wait that follows
        // picks the moment of the spell, with Scene adding 0.05 seconds.
        game.Cast(icon, game.Enemies[4].Position);
        game.Wait(seconds);
    }
}
