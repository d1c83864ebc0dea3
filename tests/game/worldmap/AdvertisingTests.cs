/*
 * Checks what the game pays, shows and does next after each way an advertisement can end. Load
 * sets whether the scripted device has advertisements, a press in the game brings one up, and
 * Answer ends it as the Outcome says; the tests call them in that order. Most tests run once per
 * outcome, comparing saved gold, displayed gold and button state, with payment expected for
 * Completed alone. The others cover the tutorial's hold on the button, the way out of a battle, a
 * video displaced by an interstitial, and a second AdsUtils.
 */
using Thornwick.Tests.Battle;

namespace Thornwick.Tests.Map;

public class AdvertisingTests
{
    /// <summary>
    /// Three ways for a shown advertisement to end, and NoneLoaded for the case where none can be
    /// shown. Tests that take their data from Outcomes pick up a new member by themselves, but
    /// Answer would end it like Failed and Leavings would not include it.
    /// </summary>
    public enum Outcome { Completed, Skipped, Failed, NoneLoaded }

    public static TheoryData<Outcome> Outcomes => [.. Enum.GetValues<Outcome>()];

    static ScriptedAds AdsOf(Playtest game) => (ScriptedAds)game.Device.Ads;

    static void Load(Playtest game, Outcome outcome)
    {
        // Failed still counts as loaded: the advertisement comes up and goes wrong afterwards. The
        // frame lets the game take notice before the test goes on.
        AdsOf(game).HasAds = outcome != Outcome.NoneLoaded;
        game.Frame();
    }

    /// <summary>Ends what the last press brought up, in the way that the outcome says. With none loaded, nothing came up.</summary>
    static void Answer(Playtest game, Outcome outcome)
    {
        var ads = AdsOf(game);
        if (outcome == Outcome.NoneLoaded)
        {
            Assert.Null(ads.Showing);
            return;
        }

        // A failure is reported as null, since it has no completion value of its own. NoneLoaded
        // has returned above and does not reach the switch.
        ads.End(outcome switch { Outcome.Completed => AdCompletion.Completed, Outcome.Skipped => AdCompletion.Skipped, _ => null });
        game.Frame();
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_map_button_pays_for_a_watched_video_only(Outcome outcome)
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 250);
        Load(game, outcome);
        game.Wait(1.5);
        if (outcome == Outcome.NoneLoaded)
        {
            Assert.Equal((false, "X"), (game.CanPress("AdsBtn"), game.Text("AdsBtn/State")));
            return;
        }

        game.Press("AdsBtn");
        Answer(game, outcome);
        // A watched video adds 100 to the 250; after a skipped or failed one both the save and the
        // counter must still read 250.
        int gold = outcome == Outcome.Completed ? 350 : 250;
        Assert.Equal((gold, $"{gold}"), (game.Saved.currentStars, game.Text("StarCounter")));
        Assert.Equal(outcome == Outcome.Completed, game.IsShown("Receipt"));
        if (outcome == Outcome.Completed)
            Assert.Equal(("+100", "250"), (game.Text("Receipt/Reward"), game.Text("Receipt/Before")));
        // However the video ended, the button must be ready for another press.
        Assert.True(game.CanPress("AdsBtn"));
    }

    /// <summary>The first battle's steps keep the button shut when the map starts; from the second on, an advertisement that loads opens it.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void During_the_tutorial_the_button_opens_once_an_advertisement_has_loaded(int step, bool opens)
    {
        using var game = Playtest.OnMap(progress => progress.tutorialStep = step);
        // Checked before Load, so that the button is known to be shut in steps 2 and 3 as well,
        // and its later opening can be put down to the advertisement.
        Assert.Equal((false, "X"), (game.CanPress("AdsBtn"), game.Text("AdsBtn/State")));
        Load(game, Outcome.Completed);
        game.Wait(0.5);
        Assert.Equal((opens, opens ? "" : "X"), (game.CanPress("AdsBtn"), game.Text("AdsBtn/State")));
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_victory_pays_its_bounties_again_for_a_watched_video_only(Outcome outcome)
    {
        using var game = Playtest.InLevel("Level2_");
        Load(game, outcome);
        game.Press("BattleBtn");
        game.Win();
        // Both are read after the win and before the video, so the expected sum is the gold saved
        // at that moment plus the bounties once more. The check below keeps the test from passing
        // with bounties of 0, where paid and unpaid would look the same.
        int bounties = game.Ui.rewardStars, won = game.Saved.currentStars;
        Assert.True(bounties > 0);

        game.Press("DoubleRewardBtn");
        Answer(game, outcome);
        // The next fight is loaded whatever became of the video, even when none was there to show.
        // The purse is compared after that, and must agree with the save.
        game.UntilReloaded();
        Assert.Equal(won + (outcome == Outcome.Completed ? bounties : 0), game.Saved.currentStars);
        Assert.Equal(game.Saved.currentStars, game.Purse);
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_gold_that_the_next_fight_promises_is_paid_for_a_watched_video_only(Outcome outcome)
    {
        using var game = Playtest.InLevel("Level2_", stage: 3);
        Load(game, outcome);
        game.Press("BattleBtn");
        game.Win();
        game.UntilReloaded();
        if (outcome == Outcome.NoneLoaded)
        {
            Assert.False(game.IsShown("RewardAdBtn"));
            return;
        }

        // Taken before the press, because the payment changes the purse and the save, and the
        // button that names the promise disappears once it is paid.
        int promised = PersistentManager.instance.nextLevelGold, purse = game.Purse, saved = game.Saved.currentStars;
        Assert.Equal($"{promised}", game.Text("RewardAdBtn"));
        game.Press("RewardAdBtn");
        Answer(game, outcome);
        int paid = outcome == Outcome.Completed ? promised : 0;
        Assert.Equal((purse + paid, saved + paid), (game.Purse, game.Saved.currentStars));
        // The offer goes away once it has been paid; after a skipped or failed video it stays up.
        Assert.Equal(outcome != Outcome.Completed, game.IsShown("RewardAdBtn"));
    }

    public static TheoryData<Outcome, string> Leavings => new()
    {
        { Outcome.Completed, "RestartBtn" }, { Outcome.Skipped, "RestartBtn" }, { Outcome.Failed, "RestartBtn" }, { Outcome.NoneLoaded, "RestartBtn" },
        { Outcome.Completed, "BackBtn" }, { Outcome.Skipped, "BackBtn" }, { Outcome.Failed, "BackBtn" }, { Outcome.NoneLoaded, "BackBtn" },
    };

    /// <summary>Now and then an advertisement stands between the pause menu and the way out; whatever becomes of it, the way out is taken.</summary>
    [Theory]
    [MemberData(nameof(Leavings))]
    public void Leaving_by_way_of_an_advertisement_always_arrives(Outcome outcome, string way)
    {
        // Whether an advertisement comes up depends on the seed, so the test plays seeds from 1 on
        // until one does, and fails if none has by seed 60. With NoneLoaded there is nothing to
        // wait for, and the first seed decides. Each attempt disposes of its game before the next
        // begins.
        for (int seed = 1; ; seed++)
        {
            using var game = Playtest.InLevel("Level2_", seed: seed);
            Load(game, outcome);
            game.Press("BattleBtn");
            // A restart loads a scene of the same name, so the scene's name cannot tell when it
            // has happened. The disappearance of this old interface does.
            var level = game.Ui;
            game.Press("Pause");
            game.Press($"PauseMenu/Window/Choices/{way}");
            if (outcome != Outcome.NoneLoaded && AdsOf(game).Showing == null)
            {
                Assert.True(seed < 60, "no advertisement came up");
                continue;
            }

            Answer(game, outcome);
            if (way == "RestartBtn")
            {
                game.Until(() => !level.Exists());
                game.Wait(2);
                // A scale of 1 shows that the pause did not carry over into the restarted level.
                Assert.Equal(("Level2_", 1f), (game.Scene, game.Run.Time.Scale));
                Assert.True(game.CanPress("BattleBtn"));
            }
            else
            {
                game.UntilScene(SceneNames.WorldMap);
            }

            return;
        }
    }

    /// <summary>The handlers of a video that was asked for belong to it alone, and an interstitial pays nothing.</summary>
    [Fact]
    public void An_interstitial_that_is_watched_runs_no_handler_of_the_rewarded_video()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 250);
        Load(game, Outcome.Completed);
        game.Wait(1.5);
        game.Press("AdsBtn");
        // Called while the rewarded video is still unanswered, so the interstitial takes its
        // place. Had the video's handler been left in force, the completion below would raise the
        // gold from 250 to 350.
        AdsUtils.instance.ShowStandardAd();
        Assert.Equal(AdsUtils.videoID, AdsOf(game).Showing);

        Answer(game, Outcome.Completed);
        Assert.Equal((250, "250"), (game.Saved.currentStars, game.Text("StarCounter")));
    }

    [Fact]
    public void A_second_wrapper_removes_itself_and_leaves_the_first_in_charge()
    {
        using var game = Playtest.OnMap();
        var first = AdsUtils.instance;
        // The frame that follows gives the second wrapper the chance to start and remove itself;
        // the instance must still be the very object that was there before.
        var second = new SceneObject("AdsUtils").With(new AdsUtils()).Instantiate();
        game.Frame();
        Assert.False(second.Exists());
        Assert.Same(first, AdsUtils.instance);
    }
}
