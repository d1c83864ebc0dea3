namespace Thornwick.Tests.Battle;

/// <summary>Short cuts through a fight, for tests of what comes before and after it.</summary>
static class BattleMoves
{
    const int Overkill = 1_000_000;

    extension(Playtest game)
    {
        public List<SpawnPoint> SpawnPoints => game.Run.Scenes.FindAll<SpawnPoint>();

        public void SlayAll() => game.Enemies.ForEach(enemy => enemy.Get<DamageTaker>().TakeDamage(Overkill, Overkill));

        /// <summary>Waits, and lets no enemy live meanwhile.</summary>
        public void HoldUntil(Func<bool> holds) => game.Until(() =>
        {
            game.SlayAll();
            return holds();
        });

        public void Win()
        {
            var ui = game.Ui;
            game.HoldUntil(() => ui.victoryMenu.IsShown);
        }

        /// <summary>Leaves the castle one life, and lets an enemy take it.</summary>
        public void Lose()
        {
            game.Until(() => game.Enemies.Count > 0);
            game.Ui.SetDefeatAttempts(1);
            game.Get<LevelManager>().Captured(game.Enemies[0]);
            Assert.False(game.UntilResult());
        }
    }
}
