/*
 * Plays whole games with the desktop's store, advertisements, reminders, sharing, links and review
 * in place. Tests that need a game hand Playtest a changed device, then press and wait by the
 * names of the controls and read the screen, the log or the saved progress. Run.Cover is set while
 * a sheet or card lies over the game, so null is the sign that it has closed. The reminder tests
 * also build a second DesktopReminders over the same files, to see what was stored and not what
 * the first one holds in memory.
 */
using System.Diagnostics;
using Thornwick.Desktop;
using Thornwick.Tests.Battle;
using Thornwick.Tests.Core;

namespace Thornwick.Tests.Desktop;

/// <summary>The desktop's stand-ins for the phone's services, played through their sheets.</summary>
public sealed class StandInTests
{
    [Theory]
    [InlineData("ConfirmBtn", 11200)]
    [InlineData("CancelBtn", 1200)]
    public void A_purchase_asks_first_and_suspends_the_game_meanwhile(string answer, int gold)
    {
        // Starting from 1200 gold, confirming has to add the 10000 of the pack and give 11200,
        // while cancelling leaves 1200.
        using var game = Playtest.OnMap(progress => progress.currentStars = 1200, platform: device => device with { Store = new DesktopStore() });
        game.Open("TopGui/Gold/GoldPlusBtn");
        Assert.Equal("Get it free", game.Text("Gold10kBtn"));
        string amount = game.Text("Gold10k/Amount/Count");
        game.Press("Gold10kBtn");

        // The game's clock must stand still while the sheet is open: the three seconds waited
        // below may not show in RealNow, and it has to run again after the answer.
        double time = game.Run.Time.RealNow;
        game.Wait(3);
        Assert.Equal($"Take {amount} gold?", game.Text("PurchaseSheet/Sheet/Title"));
        Assert.Contains("no money is charged", game.Text("NoCharge"));
        Assert.Equal(time, game.Run.Time.RealNow);

        game.Press(answer);
        game.Frame();
        Assert.Null(game.Run.Cover);
        // Compares the saved amount and the counter on the screen together, so neither can be
        // updated without the other.
        Assert.Equal((gold, $"{gold}"), (game.Saved.currentStars, game.Text("StarCounter")));
        Assert.True(game.Run.Time.RealNow > time);
    }

    [Fact]
    public void The_back_key_cancels_a_purchase()
    {
        using var game = Playtest.OnMap(platform: device => device with { Store = new DesktopStore() });
        game.Open("DiamondPlusBtn");
        game.Press("Diamond300Btn");
        game.Back();
        game.Frame();
        Assert.Null(game.Run.Cover);
        // The cancellation has to reach the game as an answer from the store, seen here in the
        // log; a sheet that merely closed would not be enough.
        Assert.Contains(game.Log, line => line.Contains("UserCancelled", StringComparison.Ordinal));
        Assert.True(game.IsShown("DiamondStore"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_advertisement_card_pays_when_it_runs_out_and_not_when_it_is_skipped(bool skips)
    {
        using var game = Playtest.InLevel("Level2_", platform: device => device with { Ads = new DesktopAds() });
        game.Press("BattleBtn");
        game.Win();
        // Both are read after the win and before the card, so the final sum shows only what the
        // card added: the bounties once more when it runs out, nothing when it is skipped.
        int won = game.Saved.currentStars, bounties = game.Ui.rewardStars;
        game.Press("DoubleRewardBtn");
        Assert.True(game.IsShown("AdCard"));

        // The card holds the victory menu, whose level would otherwise come back after a second.
        if (skips)
        {
            game.Wait(1.5);
            game.Press("SkipBtn");
        }
        else
        {
            // Allows one second beyond the card's own length, so a card that does not close by
            // itself fails the test.
            game.Until(() => game.Run.Cover == null, atMostSeconds: DesktopAds.CardSeconds + 1);
        }

        game.Frame();
        Assert.True(game.IsShown("VictoryMenu"));
        game.UntilReloaded();
        Assert.Equal(won + (skips ? 0 : bounties), game.Saved.currentStars);
    }

    /// <summary>
    /// A network has no video for a while after it has shown one. Meanwhile nothing can be shown, so the map's button shuts
    /// and every other offer goes on as it does with none loaded; then the next one comes in by itself.
    /// </summary>
    [Fact]
    public void After_a_video_the_next_one_loads_only_minutes_later()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 250, platform: device => device with { Ads = new DesktopAds() });
        game.Wait(1.5);
        game.Press("AdsBtn");
        Assert.Contains("forfeits the reward", game.Text("Forfeit/Text"));
        game.Until(() => game.Run.Cover == null, atMostSeconds: DesktopAds.CardSeconds + 1);
        game.Frame();
        // The video paid 100, from 250 to 350, and the button is shut at once because the next
        // video is not loaded yet.
        Assert.Equal((350, false, "X"), (game.Saved.currentStars, game.CanPress("AdsBtn"), game.Text("AdsBtn/State")));

        double wait = DesktopAds.NextVideoAfter.TotalSeconds;
        Assert.InRange(wait, 180, 300);
        int answered = 0;
        // Stops ten seconds before the next video is due, to try the refusal while there is still
        // time left for the map to be entered again.
        game.Wait(wait - 10);
        // A refusal is told by the return value alone. The three callbacks share one counter,
        // which is checked at the end so that a late call would be caught too.
        Assert.False(AdsUtils.instance.ShowRewardedAd(() => answered++, () => answered++, () => answered++));
        game.EnterMap();
        // Entering the map again must neither bring the video sooner nor open the button: 4.5 of
        // the remaining ten seconds pass here, and the next wait goes beyond the rest.
        game.Wait(4.5);
        Assert.Equal((false, null, false), (AdsUtils.instance.IsReady, game.Run.Cover, game.CanPress("AdsBtn")));

        game.Wait(10);
        Assert.True(AdsUtils.instance.IsReady);
        // The button is looked at after a new entry to the map, once the video is ready.
        game.EnterMap();
        game.Wait(1.5);
        Assert.True(game.CanPress("AdsBtn"));
        Assert.Equal(0, answered);
    }

    [Fact]
    public void The_banner_comes_with_the_pause_menu_and_goes_with_it()
    {
        using var game = Playtest.InLevel("Level2_", platform: device => device with { Ads = new DesktopAds() });
        game.Press("BattleBtn");
        game.Press("Pause");
        // The banner is given a second to appear, but has to be gone directly after the game
        // resumes, with no wait in between.
        game.Wait(1);
        Assert.True(game.IsShown("AdBanner/Strip"));
        game.Press("ResumeBtn");
        Assert.False(game.IsShown("AdBanner/Strip"));
    }

    [Fact]
    public void The_one_pending_reminder_is_kept_in_the_data_folder_and_shows_once_it_is_due()
    {
        var now = new DateTime(2026, 12, 1, 18, 0, 0, DateTimeKind.Local);
        DesktopReminders reminders = null!;
        using var game = Playtest.OnMap(platform: device => device with { Notifications = reminders = new DesktopReminders(device.Files), LocalTime = () => now });
        // An hour passes before the map is entered again, so the time expected below, 19:00 on the
        // next day, can only come from this second entry. A reminder left over from 18:00 would
        // fail.
        now = now.AddHours(1);
        game.EnterMap();

        var kept = new DesktopReminders(game.Device.Files).Pending;
        Assert.Equal((now.AddHours(24), "app_icon_small"), (kept?.FireTime, kept?.SmallIcon));
        Assert.False(reminders.ShowIfDue());

        // Now the clock stands exactly at FireTime, which already counts as due.
        now = now.AddHours(24);
        Assert.True(reminders.ShowIfDue());
        Assert.Equal(kept!.Title, game.Text("ReminderSheet/Sheet/Title"));
        // The title must be the translation of one of the game's own reminders, whichever was
        // chosen.
        Assert.Contains(kept.Title, NotificationManager.Reminders.Select(reminder => TranslatorManager.Fields[reminder.TitleKey]));
        game.Press("OkBtn");
        Assert.Null(game.Run.Cover);
        // A reminder that was shown is also gone from the files, so the next start of the program
        // would not show it again.
        Assert.Null(new DesktopReminders(game.Device.Files).Pending);
    }

    /// <summary>On a real disk, as the program keeps it: in the data folder, and nowhere beside it.</summary>
    [Fact]
    public void The_reminder_is_kept_inside_the_data_folder()
    {
        // The data folder lies one level down in a temporary parent, so that a file written beside
        // it by a wrongly joined path would be found by the search of the whole parent.
        string parent = Directory.CreateTempSubdirectory().FullName, folder = Path.Combine(parent, "Thornwick");
        try
        {
            var reminders = new DesktopReminders(new DiskFileStore(folder));
            reminders.RegisterChannel(new NotificationChannel("channel_id", "Notifications Channel", "Reminder notifications"));
            reminders.Send(new Notification("Title", "Body", "app_icon_small", "app_icon_large_chest", new DateTime(2026, 12, 2)), "channel_id");

            Assert.Equal([Path.Combine(folder, "Reminder.txt")], Directory.GetFiles(parent, "*", SearchOption.AllDirectories));
            // Read through a new store and a new instance, so the title has to come from the disk.
            Assert.Equal("Title", new DesktopReminders(new DiskFileStore(folder)).Pending?.Title);
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    /// <summary>The first frame looks for a due reminder, and the map leaves one: neither may cost the game.</summary>
    [Theory]
    [MemberData(nameof(Obstacles.Things), MemberType = typeof(Obstacles))]
    public void A_reminder_file_that_cannot_be_read_costs_the_reminder_and_nothing_else(string thing)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var disk = new DiskFileStore(folder);
            var progress = FirstStart.Progress();
            (progress.tutorialStep, progress.currentStars) = (4, 1234);
            // The progress is saved first, so that the game starts from a known 1234 gold and any
            // loss caused by the obstacle would show.
            disk.Replace(DataManager.gameProgressFile, new SaveWriter().Write(progress));
            // The two strings are joined without Path.Combine, so FileName has to bring its own
            // leading separator to name a file in the folder.
            Obstacles.Put(folder + DesktopReminders.FileName, thing);

            Obstacles.Briefly(() =>
            {
                DesktopReminders reminders = null!;
                using var game = new Playtest(disk, platform: device => device with { Notifications = reminders = new DesktopReminders(device.Files) });
                // Whatever stands in the file, nothing may be shown, and the call must not throw.
                Assert.False(reminders.ShowIfDue());
                game.EnterMap();

                Assert.Equal((1234, "1234"), (game.Saved.currentStars, game.Text("StarCounter")));
                // Entering the map leaves a new reminder that replaces what stood in the file,
                // except where a folder has its name and nothing can be stored.
                string? kept = new DesktopReminders(disk).Pending?.SmallIcon;
                // Keeps the text before the first colon, dropping details that may differ between
                // systems, and counts a repeated error once.
                string[] errors = [.. game.TakeErrors().Select(line => line.Split(':')[0]).Distinct()];
                Assert.Equal(thing == "folder" ? null : "app_icon_small", kept);
                // The order matters here: the failure to read comes from the look for a due
                // reminder, the failure to keep from the map afterwards.
                Assert.Equal(
                    thing switch
                    {
                        "folder" => ["The reminder cannot be read", "The reminder cannot be kept"],
                        "garbage" => ["The reminder file holds no reminder, so none is pending"],
                        _ => [],
                    },
                    errors);
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Sharing_shows_the_subject_and_the_link_and_can_copy_them()
    {
        var copied = new List<string>();
        // The list takes the place of the clipboard: what the sheet copies is added to it.
        using var game = Playtest.OnMap(platform: device => device with { Share = new DesktopShare(copied.Add) });
        game.Open("SettingsBtn");
        game.Press("Share");
        Assert.Equal(("Share", "Hey, I'am playing Thornwick"), (game.Text("ShareSheet/Sheet/Title"), game.Text("Subject")));
        Assert.False(game.IsShown("Copied"));

        game.Press("CopyBtn");
        Assert.Equal(["Hey, I'am playing Thornwick https://example.org/games/thornwick"], copied);
        Assert.True(game.IsShown("Copied"));
        game.Press("CloseBtn");
        Assert.Null(game.Run.Cover);
    }

    /// <summary>A press on a link always shows its result: when no browser takes the address, a sheet shows it, to be copied.</summary>
    [Theory]
    [InlineData(MapButtons.Review, "no-such-browser", "https://example.org/games/thornwick")]
    [InlineData(MapButtons.SocialPage, "false", "https://example.org/social/thornwick")]
    public void A_link_that_no_browser_opens_shows_its_address(string button, string opener, string address)
    {
        var copied = new List<string>();
        // The two openers fail in different ways: "no-such-browser" names a program that cannot be
        // started, while "false" is the Unix command that starts and then exits with a failure.
        // Both have to lead to the sheet.
        using var game = Playtest.OnMap(platform: device => device with
        {
            Links = new BrowserLinks(new DebugLog(), new LinkSheet(copied.Add).Show) { Opener = link => new ProcessStartInfo(opener, [link.AbsoluteUri]) },
        });
        game.Open("SettingsBtn");
        game.Press($"Settings/Buttons/{button}");
        // The opener is a real process that takes real time, so frames are run against a stopwatch
        // and not for a number of game seconds. After 20 seconds the loop gives up and the check
        // below fails.
        for (var clock = Stopwatch.StartNew(); game.Run.Cover == null && clock.Elapsed < TimeSpan.FromSeconds(20);)
            game.Frame();

        Assert.Equal(("The page could not be opened", address), (game.Text("LinkSheet/Sheet/Title"), game.Text("Address")));
        game.Press("CopyBtn");
        game.Press("CloseBtn");
        Assert.Equal([address], copied);
        Assert.Null(game.Run.Cover);
    }

    [Fact]
    public void Four_stars_bring_up_the_review_sheet()
    {
        using var game = Playtest.OnMap(progress => progress.currentWave = 3, platform: device => device with { Review = new DesktopReview() });
        game.Wait(0.4);
        game.Press("Star4");
        game.Press("SubmitBtn");
        game.Frame();
        Assert.True(game.IsShown("ReviewSheet"));
        game.Press("OkBtn");
        Assert.Null(game.Run.Cover);
    }
}
