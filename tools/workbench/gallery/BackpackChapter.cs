/*
 * Shoots the backpack and its items in battles that share one opening, and the animals in three
 * levels without a battle. Battle enters the level, starts the fight, lets the caller act and then
 * waits, so the seconds given choose the moment of the effect that is shown. Use is the short form
 * for items that are used at once.
 */
namespace Thornwick.Workbench;

/// <summary>The backpack, each of its items at work, and the animals as they take a press.</summary>
sealed class BackpackChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        Battle("open", 0.4, game => game.Press("BackpackBtn"));
        Battle("aim", 0.1, game =>
        {
            // The item is only picked, and the pointer is moved over an enemy without a press, so
            // the shot shows the aiming.
            game.PickItem(Consumables.Dynamite);
            game.Run.Input.QueueMove(game.Get<Camera>().WorldToScreen(game.Enemies[2].Position));
        });
        Use("pouch", Consumables.Pouch, 0.4);
        Use("heart", Consumables.Heart, 0.4);
        Use("dynamite", Consumables.Dynamite, 0.2);
        Use("ice-bomb", Consumables.IceBomb, 0.3);
        Use("ice-kingdom", Consumables.IceKingdom, 2);
        Use("plane", Consumables.NukeTown, 1.1);
        // The same item as in the shot before, caught 1.5 seconds later.
        Use("nuke", Consumables.NukeTown, 2.6);

        foreach (int level in (int[])[1, 6, 16])
        {
            gallery.Shot($"animals-{level}", game =>
            {
                game.Enter(SceneNames.OfLevel(level));
                game.Wait(1);
                game.Run.Scenes.FindAllTagged(Tags.Animation).ForEach(game.PressAnimal);
                game.Wait(0.25);
            });
        }

        // The third enemy is the target, so at least three must be on the field when the opening's
        // wait of 11 seconds ends.
        void Use(string name, string item, double seconds) => Battle(name, seconds, game => game.UseItem(item, game.Enemies[2].Position));

        void Battle(string name, double seconds, Action<Playtest> play) => gallery.Shot(
            $"backpack-{name}",
            game =>
            {
                game.Enter(SceneNames.OfLevel(5));
                game.Wait(1);
                game.Press("BattleBtn");
                game.Wait(11);
                play(game);
                game.Wait(seconds);
            },
            progress =>
            {
                progress.currentWave = 30;
                // The save holds two of each item, so every shot finds its own in the backpack.
                foreach (string item in Consumables.All)
                    progress.AddShopItem(item, 2);
            });
    }
}
