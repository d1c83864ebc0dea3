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

        void Scene(string name, Action<Playtest> play) => gallery.Shot(
            $"towers-{name}",
            game =>
            {
                game.Enter(SceneNames.OfLevel(4));
                game.Wait(1);
                foreach (var (place, family) in Towers.Families.Index())
                {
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
        game.Cast(icon, game.Enemies[4].Position);
        game.Wait(seconds);
    }
}
