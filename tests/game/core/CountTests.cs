/*
 * Starts each kind of count just below the largest int, adds more than fits and expects it to stop
 * there. The three tests cover the ways in which counts grow: direct calls on the map, the prize
 * of the wheel and the purse within a level. Each plays a whole game through Playtest and disposes
 * of it at the end.
 */
namespace Thornwick.Tests.Core;

public sealed class CountTests
{
    /// <summary>
    /// There is room for 10 more, so adding 100 would wrap to a negative number without a limit.
    /// </summary>
    const int NearlyAll = int.MaxValue - 10;

    [Fact]
    public void Gold_diamonds_and_items_stop_at_the_largest_count_instead_of_wrapping_below_zero()
    {
        using var game = Playtest.OnMap(progress =>
        {
            (progress.currentStars, progress.levelPoints) = (NearlyAll, NearlyAll);
            progress.AddShopItem("Heart", NearlyAll);
            progress.AddCollectionItem("Nuke Town", NearlyAll);
        });

        IAPManager.instance.AddGold(100);
        IAPManager.instance.AddDiamond(100);
        game.Progress.AddShopItem("Heart", 100);
        game.Progress.AddCollectionItem("Nuke Town", 100);

        // Gold and diamonds are read from the save, the items from the live progress.
        var saved = game.Saved;
        Assert.Equal((int.MaxValue, int.MaxValue), (saved.currentStars, saved.levelPoints));
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Progress.ShopItemCount("Heart"), game.Progress.CollectionItemCount("Nuke Town")));
    }

    [Fact]
    public void The_wheels_gold_prize_stops_at_the_largest_count()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = NearlyAll);
        game.Open("WheelBtn");
        string? prize = null;
        // The prize varies, so the wheel is spun until it pays gold, at most 60 times.
        for (int spin = 0; spin < 60 && prize != "Coins"; spin++)
        {
            if (spin > 0)
                game.Press("SpinnerReward/Window/Buttons/OkBtn");

            // Every spin starts as rich as can be, so whichever one pays gold goes past the largest count.
            game.Progress.currentStars = NearlyAll;
            game.Get("StarCounter").Get<Label>().Number = NearlyAll;
            game.Press("SpinBtn");
            game.UntilShown("SpinnerReward");
            game.Wait(0.3);
            prize = game.Get("Prize/ItemIcon").Get<Image>().Picture?.Name;
        }

        // If no spin paid gold, the test fails here instead of passing untested.
        Assert.Equal("Coins", prize);
        Assert.Equal(int.MaxValue, game.Saved.currentStars);
    }

    [Fact]
    public void A_purse_that_holds_nearly_all_gold_stops_there()
    {
        using var game = Playtest.InLevel("Level2_", gold: NearlyAll);
        game.Ui.AddGold(100);
        Assert.Equal(int.MaxValue, game.Purse);
    }
}
