/*
 * Drives the prize wheel through its buttons: single spins, refusals for lack of gold, and series
 * of ten. A spin costs 300; the counter drops when the wheel starts, and the save gets the price
 * and the prize together when the reward window opens. Prizes are random, so the tests either read
 * which slot is under the pointer or accept a range of gold. In a series, closing the reward
 * window starts the next spin, until ten are done or the gold runs out.
 */
using System.Globalization;

namespace Thornwick.Tests.Collections;

public class WheelTests
{
    /// <summary>
    /// The time from the press until the reward window is open; half a second before that the wheel
    /// already rests on its prize.
    /// </summary>
    const double TurnSeconds = 4.3;

    /// <summary>The slot that the pointer stands over: the one highest on the screen.</summary>
    static string UnderPointer(Playtest game) =>
        game.Get("Spinner/Slots").Children.MaxBy(slot => slot.Position.Y)!.Get<Image>().Picture!.Name;

    [Fact]
    public void A_spin_takes_its_price_at_once_and_pays_the_prize_that_the_wheel_rests_on()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 600);
        game.Open("WheelBtn");
        var offered = game.Get("Spinner/Slots").Children.Select(slot => slot.Get<Image>().Picture!.Name).ToList();
        Assert.Equal(8, offered.Distinct().Count());
        Assert.Contains("Coins", offered);
        // Apart from the three named prizes, a slot must hold something that drops in a level, so
        // the final item of a collection can't be offered.
        Assert.DoesNotContain(offered, item => game.Get<CollectionInfo>().getCollectionItemLevels(item).Count == 0 && !(item is "Coins" or "Nuke Town" or "Dynamite"));

        game.Press("SpinBtn");
        game.Press("SpinBtn");
        game.Press("SpinX10Btn");
        // The two extra presses must be ignored: one price is off the counter, 600 − 300 = 300,
        // while the progress still holds 600 until the prize is paid.
        Assert.Equal(("300", 600), (game.Text("StarCounter"), game.Progress.currentStars));
        Assert.False(game.CanPress("PrizeWheel/CloseBtn"));

        game.Wait(TurnSeconds - 0.5);
        string rested = UnderPointer(game);
        game.Wait(0.5);
        Assert.True(game.IsShown("SpinnerReward"));
        Assert.Equal(rested, game.Get("Prize/ItemIcon").Get<Image>().Picture!.Name);

        var saved = game.Saved;
        // The price is now in the save as well: 600 − 300 = 300, or 800 with a coin prize of 500.
        int gold = rested == "Coins" ? 800 : 300;
        Assert.Equal((gold, gold.ToString()), (saved.currentStars, game.Text("StarCounter")));
        if (rested is "Nuke Town" or "Dynamite")
            Assert.Equal(FirstStart.Progress().ShopItemCount(rested) + 1, saved.ShopItemCount(rested));
        else if (rested != "Coins")
            Assert.Equal(1, saved.CollectionItemCount(CollectionItems.SavedName(rested)));
        Assert.Equal($"You got <color=green>{(rested == "Coins" ? "Coins x500" : CollectionItems.SavedName(rested))}</color>!", game.Text("SpinnerReward/Window/Text"));
        Assert.False(game.IsShown("SpinnerReward/Window/Count"));
    }

    [Fact]
    public void A_won_item_tells_of_itself_over_the_prize_and_points_nowhere()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 100_000);
        game.Open("WheelBtn");
        // Not every prize can be tapped for details, so it spins until one can. The first round
        // has no reward window to close, hence the check on the spin number.
        for (int spin = 0; !game.CanPress("Prize/ItemIcon"); spin++)
        {
            if (spin > 0)
                game.Press("SpinnerReward/Window/Buttons/OkBtn");
            game.Press("SpinBtn");
            game.UntilShown("SpinnerReward");
            game.Wait(0.3);
        }

        game.Open("Prize/ItemIcon");
        // A piece and a charger open different frames, and the random prize decides which one
        // comes.
        string frame = game.IsShown("CollectionInfoFrame") ? "CollectionInfoFrame" : "ChargerInfoFrame";
        Assert.True(game.CanPress($"{frame}/Window/Buttons/OkBtn") && !game.IsShown($"{frame}/Window/Buttons/HintBtn"), frame);
        game.Press($"{frame}/Window/Buttons/OkBtn");
        // The details lie over the reward window, which must still be open and usable once they
        // are closed.
        Assert.True(game.CanPress("SpinnerReward/Window/Buttons/OkBtn"));
    }

    [Fact]
    public void A_spin_without_the_gold_is_refused_and_changes_nothing()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 299);
        game.Open("WheelBtn");
        game.Press("SpinBtn");
        game.Wait(TurnSeconds);
        Assert.True(game.IsShown("NotEnoughCoins"));
        // One gold short of the price: a refused spin must leave counter and progress at 299.
        Assert.Equal(("299", 299, false), (game.Text("StarCounter"), game.Progress.currentStars, game.IsShown("SpinnerReward")));
    }

    /// <summary>Each button's tag is the gold that it asks for, as the hint says: with that much it turns, with one less it shows the notice.</summary>
    [Theory]
    [InlineData("SpinBtn", 0)]
    [InlineData("SpinBtn", -1)]
    [InlineData("SpinX10Btn", 0)]
    [InlineData("SpinX10Btn", -1)]
    public void A_spin_buttons_tag_is_the_gold_that_it_asks_for(string button, int shortBy)
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 0);
        game.Open("WheelBtn");
        int tag = int.Parse(game.Text($"{button}/Price/Amount"), CultureInfo.InvariantCulture);
        Assert.Matches($@"\b{tag}\b", game.Text("Hint"));
        // Starting from 0, the credit is exactly the tag or one less, so the test follows the
        // price shown on the button instead of a number of its own.
        game.Get<IAPManager>().CreditGold(tag + shortBy);
        game.Press(button);
        game.Frame();
        // Exactly one of the two happens: the notice appears or the wheel turns.
        Assert.Equal((shortBy < 0, shortBy == 0), (game.IsShown("NotEnoughCoins"), game.Get<SpinnerRewards>().isSpinnerProgress));
    }

    [Fact]
    public void A_series_spins_ten_times_and_the_last_slot_never_wins()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 100_000);
        game.Open("WheelBtn");
        game.Press("SpinX10Btn");
        List<string> states = [];
        for (int spin = 1; spin <= 10; spin++)
        {
            // Read while the wheel turns, before the reward window opens; the state's name carries
            // the number of the winning slot.
            states.Add(game.Get<SpinnerRewards>().spinner.Get<Animator>().State.Name);
            game.UntilShown("SpinnerReward");
            Assert.False(game.IsShown("SpinnerReward/Window/Buttons/RepeatBtn"));
            Assert.Equal($"Spin {spin} of 10", game.Text("SpinnerReward/Window/Count"));
            game.Wait(0.3);

            // Either way out of the prize leads on to the next spin.
            game.Press(spin % 2 == 0 ? "SpinnerReward/Window/Buttons/OkBtn" : "SpinnerReward/Window/CloseBtn");
        }

        Assert.False(game.IsShown("SpinnerReward"));
        Assert.True(game.CanPress("SpinBtn") && game.CanPress("PrizeWheel/CloseBtn"));
        Assert.All(states, state => Assert.Matches("^SpinnerReward[1-7]$", state));
        // Ten spins cost 3,000, leaving 97,000, and at most ten coin prizes of 500 come on top.
        Assert.InRange(game.Saved.currentStars, 97_000, 97_000 + (10 * 500));
    }

    [Fact]
    public void A_series_that_runs_out_of_gold_ends_and_the_next_one_starts_afresh()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 2400);
        game.Open("WheelBtn");
        var wheel = game.Get<SpinnerRewards>();
        game.Press("SpinX10Btn");
        int prizes = Series(game, wheel);

        // It needs 2400 to start, so it runs out after eight spins unless the wheel paid gold on the way.
        bool ranOut = game.IsShown("NotEnoughCoins");
        // 2400 pays for 8 spins. One coin prize makes it 2900, enough for 9 with 200 left over;
        // two or more can carry it to all ten.
        Assert.InRange(prizes, 8, 10);
        Assert.True(ranOut ? prizes < 10 && game.Saved.currentStars < SpinnerRewards.SpinPrice : prizes == 10);
        // A count left over from the broken series would shorten the next one, which must again
        // give ten prizes.
        Assert.Equal(0, wheel.numOfSpins);

        if (ranOut)
            game.Press("NotEnoughCoins/Window/OkBtn");
        game.Get<IAPManager>().CreditGold(100_000);
        game.Press("SpinX10Btn");
        Assert.Equal(10, Series(game, wheel));
    }

    /// <summary>Takes each prize of a series as it comes, and counts them.</summary>
    static int Series(Playtest game, SpinnerRewards wheel)
    {
        int prizes = 0;
        // The flag must already be down when the last window is closed; otherwise the loop would
        // wait for a prize that doesn't come.
        while (wheel.isMultiSpinActive)
        {
            game.UntilShown("SpinnerReward");
            prizes++;
            game.Wait(0.3);
            game.Press("SpinnerReward/Window/Buttons/OkBtn");
        }

        return prizes;
    }
}
