/*
 * Photographs the collections panel, the level selector and the prize wheel, each from a fresh
 * game on the Collector save. The local Shot enters the map, opens the given paths in order, and
 * then either waits a second or hands over to the picture's own steps. The victory picture skips
 * that helper, because it is taken inside level 13.
 */
namespace Thornwick.Workbench;

/// <summary>The collection cards, their popups, the prize wheel and the level selector's drops.</summary>
sealed class CollectionsChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        Shot("panel", ["CollectionsBtn"]);
        Shot("panel-scrolled", ["CollectionsBtn"], game => game.Wheel(new(800, 450), -14));
        Shot("panel-adventure", ["CollectionsBtn"], game =>
        {
            game.Get("CardsView").Get<ScrollView>().Position = 0.34f;
            game.Wait(1);
        });
        Shot("piece", ["CollectionsBtn", "Garden Tendering/Items/Red Rose"]);
        Shot("charger", ["CollectionsBtn", "Garden Tendering/Items/Bell Gift Charger"]);
        Shot("final", ["CollectionsBtn", "Garden Tendering/Young Tree"]);
        Shot("not-complete", ["CollectionsBtn", "Ogres Favorite Meal/CombineBtn"]);
        Shot("selector", ["Level13"]);
        Shot("selector-popup", ["Level13", "DropsView/CollectionPopulate/Drop/Item"]);
        Shot("wheel", ["WheelBtn"]);
        // This picture and the next two repeat the same spin and differ only in the wait, which
        // catches the wheel turning, stopped, and with its prize shown.
        Shot("wheel-turning", ["WheelBtn", "SpinBtn"], game => game.Wait(1.2));
        Shot("wheel-at-rest", ["WheelBtn", "SpinBtn"], game => game.Wait(3.7));
        Shot("wheel-prize", ["WheelBtn", "SpinBtn"], game => game.Wait(4.4));
        Shot("wheel-series", ["WheelBtn", "SpinX10Btn"], game =>
        {
            game.Wait(4.4);
            game.Press("SpinnerReward/Window/Buttons/OkBtn");
            game.Wait(4.4);
        });
        Shot("wheel-prize-item", ["WheelBtn"], game =>
        {
            // Spins again until the prize has an icon that can be pressed, since some prizes have
            // none to open.
            do
            {
                // The window of the last prize must be closed before the next spin. On the first
                // pass there is none, and this is skipped.
                if (game.Find("SpinnerReward/Window/Buttons/OkBtn") is { } ok)
                    game.Press(ok);
                game.Press("SpinBtn");
                game.UntilShown("SpinnerReward");
                game.Wait(0.3);
            }
            while (!game.CanPress("Prize/ItemIcon"));
            game.Open("Prize/ItemIcon");
        });

        gallery.Shot("collections-victory", game =>
        {
            game.Enter(SceneNames.OfLevel(13));
            game.Wait(1);
            game.Press("BattleBtn");
            game.Wait(5);
            // Calls up the victory menu directly, so the battle need not be won.
            game.Ui.GoToVictoryMenu();
            game.UntilResult();
            game.Wait(0.7);
        }, Collector);

        // A picture that passes its own steps loses the closing wait of one second, so those steps
        // must do any waiting they need.
        void Shot(string name, string[] presses, Action<Playtest>? then = null) => gallery.Shot($"collections-{name}", game =>
        {
            game.EnterMap();
            foreach (string path in presses)
                game.Open(path);
            if (then == null)
                game.Wait(1);
            else
                then(game);
        }, Collector);
    }

    /// <summary>A player a dozen levels in, with gold to spin and some of every easy collection.</summary>
    static void Collector(GameProgressData progress)
    {
        Playtest.WonLevels(12)(progress);
        progress.currentStars = 5000;
        foreach (var (index, themed) in CollectionTables.Table.Easy.Collections.Index())
        {
            foreach (var (place, row) in themed.Pieces.Index())
            {
                // The first collection gets all its pieces, and the others miss each place where
                // index + place divides by 3. Collection 1 gets one of place 0 and two of place 1,
                // but nothing of place 2.
                if ((index + place) % 3 != 0 || index == 0)
                    progress.AddCollectionItem(row[0], 1 + (place % 2));
            }
        }

        progress.AddCollectionItem("Bell Gift", 1);
        progress.AddCollectionItem("Bomb", 2);
    }
}
