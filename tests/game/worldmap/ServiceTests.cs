/*
 * Checks what the map does with the services around the game: the rating prompt, store and social
 * links, sharing, the strip of promoted games, reminders and the event log. The device behind a
 * Playtest is scripted, so a test casts its parts to types such as RecordedLinks or ScriptedReview
 * and reads what the game asked of them. Several tests enter the map a second time, because
 * arriving there is what brings up the prompt and schedules the reminder.
 */
namespace Thornwick.Tests.Map;

public class ServiceTests
{
    /// <summary>
    /// The prompt is due at stage 3 * (postponed + 1): never postponed gives 3, once gives 6, four
    /// times gives 15. Five postponements would give 18, but a count of 5 means that the prompt is
    /// over, so nothing shows.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(0, 4, false)]
    [InlineData(1, 3, false)]
    [InlineData(1, 6, true)]
    [InlineData(4, 15, true)]
    [InlineData(5, 18, false)]
    public void The_rating_prompt_comes_at_its_stage_only(int postponed, int stage, bool shows)
    {
        using var game = Playtest.OnMap(progress => (progress.rateMeCount, progress.currentWave) = (postponed, stage));
        Assert.Equal(shows, game.IsShown("RateMePanel"));
    }

    [Fact]
    public void Putting_the_prompt_off_waits_for_three_more_stages()
    {
        using var game = Playtest.OnMap(progress => progress.currentWave = 3);
        // No star is chosen yet, so there is no answer to submit.
        Assert.False(game.CanPress("SubmitBtn"));
        game.Press("LaterBtn");
        Assert.Equal((1, false, false), (game.Saved.rateMeCount, game.IsShown("RateMePanel"), game.IsShown("RateShade")));
        Assert.True(game.CanPress("Level1"));

        // The prompt wants an answer, so the back key leaves it; its close button puts it off too.
        game.Progress.currentWave = 6;
        // The prompt is decided on arrival, so the new stage counts only once the map is entered
        // again. With one postponement, stage 6 is the one that is due.
        game.EnterMap();
        game.Back();
        Assert.True(game.IsShown("RateMePanel"));
        game.Press("RateMePanel/CloseBtn");
        Assert.Equal((2, false), (game.Saved.rateMeCount, game.IsShown("RateMePanel")));
    }

    /// <summary>
    /// Three stars lead nowhere further, four launch the review dialog, and five with a failing
    /// dialog open a page instead. The last two columns count the launches and the opened pages.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, 0)]
    [InlineData(4, false, 1, 0)]
    [InlineData(5, true, 0, 1)]
    public void An_answer_ends_the_prompt_and_good_stars_go_to_the_store(int stars, bool reviewFails, int launches, int pagesOpened)
    {
        using var game = Playtest.OnMap(progress => progress.currentWave = 3);
        var review = (ScriptedReview)game.Device.Review;
        review.Fails = reviewFails;
        game.Press($"Star{stars}");
        Assert.Equal(stars, game.Get("RateMePanel/Stars").Children.Count(star => star[0].IsShown));
        Assert.True(game.IsShown($"Smile{stars}"));
        game.Press("SubmitBtn");
        // The answer is followed up by the next frame, so the outcome is read after it.
        game.Frame();

        // Answering writes 5 at once, the same count at which postponing ends the prompt.
        Assert.Equal((5, false), (game.Saved.rateMeCount, game.IsShown("RateMePanel")));
        Assert.Equal((launches, pagesOpened), (review.Launches, ((RecordedLinks)game.Device.Links).Opened.Count));
        // Stage 6 is one at which a postponed prompt would return; after an answer it must stay
        // away.
        game.Progress.currentWave = 6;
        game.EnterMap();
        Assert.False(game.IsShown("RateMe"));
    }

    [Fact]
    public void The_settings_open_the_store_page_the_social_page_the_promoted_games_and_the_share_sheet()
    {
        using var game = Playtest.OnMap();
        // The list is fetched once and read again after the presses, so it has to be the
        // recorder's live list, in the order of opening.
        var links = ((RecordedLinks)game.Device.Links).Opened;
        game.Open("SettingsBtn");
        game.Press("Review");
        game.Press("Instagram");
        game.Press("Game_banner_1");
        game.Press("Share");
        var settings = game.Device.Settings;
        Assert.Equal([settings.storePageLink, settings.socialPageLink, settings.promotedGameLinks[0]], links);
        Assert.Equal([("Share", "Hey, I'am playing Thornwick", "https://example.org/games/thornwick")], ((RecordedShares)game.Device.Share).Shared);

        // Banner numbers start at 1 and the links at 0, so banner 9 opens link 8. The numbers 0
        // and 10 fall back to the first link.
        var strip = game.Get<CrossPromotion>();
        strip.openGamePromotion(0);
        strip.openGamePromotion(10);
        strip.openGamePromotion(9);
        // The first three links come from the presses above, so the direct calls start at index 3.
        Assert.Equal([settings.promotedGameLinks[0], settings.promotedGameLinks[0], settings.promotedGameLinks[8]], links[3..]);
    }

    [Fact]
    public void The_strip_creeps_on_until_a_banner_is_pressed_and_keeps_its_dots_in_step()
    {
        using var game = Playtest.OnMap();
        game.Open("SettingsBtn");
        var view = game.Get("Promotion/Strip").Get<ScrollView>();
        game.Wait(3);
        float crept = view.Position;
        Assert.True(crept > 0);

        // A press holds the strip still for more than 1.5 but less than 3 seconds, which the two
        // waits below bracket.
        game.Press("Game_banner_2");
        game.Wait(1.5);
        Assert.Equal(crept, view.Position, 0.001f);
        game.Wait(1.5);
        Assert.True(view.Position > crept);

        // As a drag does, which starts with a press on a banner.
        game.Press("Game_banner_2");
        view.Position = 0.5f;
        game.Frame();
        // A dot is lit when its first child is shown. Halfway along the strip that must be Dot4
        // and no other.
        Assert.Equal(["Dot4"], game.Get("Pagination").Children.Where(dot => dot[0].IsShown).Select(dot => dot.Name));
    }

    [Fact]
    public void Each_arrival_on_the_map_leaves_one_reminder_a_day_ahead()
    {
        using var game = Playtest.OnMap();
        game.Wait(10);
        game.EnterMap();
        // Two arrivals have happened by now, so a single entry proves that the second replaced the
        // reminder of the first.
        var pending = Assert.Single(((ScriptedNotifications)game.Device.Notifications).Scheduled);
        Assert.Equal(game.Device.LocalTime().AddHours(24), pending.FireTime, TimeSpan.FromSeconds(1));
        Assert.Contains(pending.LargeIcon, NotificationManager.Reminders.Select(reminder => reminder.LargeIcon));
    }

    [Fact]
    public void The_reminder_switch_takes_back_the_pending_reminder()
    {
        using var game = Playtest.OnMap();
        var scheduled = ((ScriptedNotifications)game.Device.Notifications).Scheduled;
        // Arriving on the map has already scheduled one, without which the empty list at the end
        // would prove nothing.
        Assert.Single(scheduled);
        game.Open("SettingsBtn");
        game.Press("Notification");
        Assert.Empty(scheduled);
    }

    [Fact]
    public void The_level_complete_event_counts_built_towers_by_kind_and_goes_only_to_the_log()
    {
        using var game = Playtest.OnMap();
        // Builds a tower with the given number of child parts, named as a cloned object is.
        SceneObject Tower(string name, int parts) => new SceneObject(name).With(Enumerable.Range(0, parts).Select(part => new SceneObject($"Part{part}")));
        // The two cannons are summed under one name and the archer counts once, while L0Place,
        // with its single part, is left out. Only "(Clone)" is cut from a name, so the space
        // before it stays, as in "L2Cannon =2".
        TelemetryManager.instance.EndLevel("Level3_", 120, 7, [Tower("L2Cannon (Clone)", 2), Tower("L1Archer (Clone)", 3), Tower("L2Cannon (Clone)", 2), Tower("L0Place", 1)]);
        Assert.Contains("Level complete: Level3_ (level_name=Level3_, collected_gold=120, remaining_life=7, L2Cannon =2, L1Archer =1)", game.Log);
    }
}
