/*
 * Photographs the rewards that come with time, all from the Regular save. Shot enters the map and
 * opens the given paths in order, so each path may lie on a screen opened by the one before. The
 * charger and the offline map need waits or a server setting, and call the gallery directly.
 */
namespace Thornwick.Workbench;

/// <summary>The chest, the calendar, the charger, the backpack and the talismans.</summary>
sealed class TimedRewardsChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        Shot("ready");
        Shot("chest", "RewardChest");
        Shot("chest-burst", "RewardChest", "OpenedChest");
        Shot("calendar", "DailyReward");
        // Regular unlocks days 0 to 10 and collects 0 to 8, which leaves two to claim.
        Shot("calendar-claim", "DailyReward", "Get10");
        Shot("charger-collect", "Charger");
        Shot("backpack", "BackpackBtn");
        Shot("item", "BackpackBtn", "Backpack/Talismans/Items/Lucky Talisman/Lucky");
        Shot("talisman-running", "BackpackBtn", "Formula Talisman/Formula", "UseBtn");

        gallery.Shot("rewards-charger", game =>
        {
            game.EnterMap();
            game.Press("Charger");
            // The charger is pressed once, given six seconds, and then opened again for the
            // picture.
            game.Wait(6);
            game.Open("Charger");
        }, Regular);
        gallery.Shot("rewards-offline", game =>
        {
            // Set before the map is entered, so that the map already finds no server when it
            // loads.
            game.Server.IsOffline = true;
            game.EnterMap();
        }, Regular);

        void Shot(string name, params string[] presses) => gallery.Shot($"rewards-{name}", game =>
        {
            game.EnterMap();
            foreach (string path in presses)
                game.Open(path);
        }, Regular);
    }

    /// <summary>A player in their second week, with a full backpack and three talismans at work.</summary>
    static void Regular(GameProgressData progress)
    {
        Playtest.WonLevels(9)(progress);
        (progress.rewardTimer.daysUnlocked, progress.rewardTimer.daysCollected) = ([.. Enumerable.Range(0, 11)], [.. Enumerable.Range(0, 9)]);
        // The amounts vary between 1 and 7: the first four items get 1, 6, 4 and 2.
        foreach (var (index, item) in TimedRewards.Table.Consumables.Index())
            progress.AddShopItem(item, 1 + (index * 5 % 7));
        foreach (string talisman in TimedRewards.Table.Talismans.Keys)
            progress.AddShopItem(talisman, isTalisman: true);
        progress.talismanItems = [new("Formula", "11:48:00", "2026:01:01"), new("Mastery", "11:55:20", "2026:01:01"), new("Navigator", "11:37:45", "2026:01:01")];
    }
}
