/*
 * Builds the button that opens the daily rewards and the window with a row of day cards for each
 * week. AddTo hands the button's animator and a new DailyManager to hub.Overview, then places the
 * manager on the group that holds the weeks. Week lays out a row from the gold amounts in
 * TimedRewards, and Day builds one card in its locked look, with the claim button and the done
 * mark hidden.
 */
namespace Thornwick.Scenes;

/// <summary>The calendar of daily rewards, and its button at the map's edge.</summary>
static class DailyCalendar
{
    static readonly Vector2 Card = new(156, 158);
    /// <summary>
    /// Must stay below Card: static fields are set in the order they are written, and above it Card
    /// would still be zero. It comes to 164 by 164.
    /// </summary>
    static readonly Vector2 Pitch = Card + new Vector2(8, 6);

    static readonly AnimationGraph Reminder = new(
        new AnimationState(new Clip("Idle", 1, new Track("Due", Channel.Active, 0)), LoadBanners.DailyIdle),
        new AnimationState(
            Clip.Loop(
                "Collect", 1.6f,
                new Track("Due", Channel.Active, 1),
                new Track("Due", Channel.Scale, 1, 1.2f, 1),
                new Track("Icon", Channel.Turn, (0, 0), (0.08f, 12), (0.16f, -12), (0.24f, 8), (0.32f, 0))),
            LoadBanners.DailyCollect));

    /// <summary>
    /// Key times are fractions of the clip and an empty track name means the animated object
    /// itself. The check mark drops from 2.2 times its size to 0.9 at 70% (0.175 s), then settles
    /// at 1.
    /// </summary>
    static readonly Clip Stamp = new("Stamp", 0.25f, new Track("", Channel.Scale, (0, 2.2f), (0.7f, 0.9f), (1, 1)), new Track("", Channel.Opacity, (0, 0), (0.4f, 1)));

    public static void AddTo(MapHub hub)
    {
        var opener = Kit.MenuButton("DailyReward", "calendar", "bottom_daily", Hue.Red).At(MapSpots.DailyReward)
            .With(Kit.Badge("Due", "!").At(34, 34)).Animated(Reminder);
        // The animator can be fetched only after Animated has given the button one.
        hub.Overview.dailyAnimatorReminder = opener.Get<Animator>();
        hub.Edges.With(opener);

        hub.Overview.dailyManager = new DailyManager { dispatcher = hub.Dispatcher, coins = hub.Coins };
        var window = Kit.Window(
            "DailyCalendar", "bottom_daily_title", 1250, 810,
            Kit.Group("Weeks", [.. TimedRewards.Table.Calendar.Select(Week), hub.Overview.dailyManager]).At(0, 4),
            Kit.Ink("Hint", "", 21, 900).Coloured(Palette.Rust).Says("bottom_daily_hint").At(0, -346));
        hub.DailyCanvas.With(window.At(0, -16));
        hub.AddPanel(window, opener);

        // Opening it may unlock a day, or clear a finished calendar.
        opener.OnClick(hub.Overview.setDailyReminderAnim);
    }

    /// <summary>
    /// Centres the row on its own length and puts the first week on top: with seven days, place 0
    /// lies at (0 - 3) * 164 = -492 and place 6 at 492. Day numbers count by DaysInWeek, so a row
    /// of another length would leave numbers out or repeat them.
    /// </summary>
    static SceneObject Week(int[] gold, int week) => Kit.Group(
        $"Week{week + 1}",
        gold.Select((amount, place) => Day(week, place, amount).At((place - ((gold.Length - 1) / 2f)) * Pitch.X, 0)))
        .At(0, (((DailyManager.Weeks - 1) / 2f) - week) * Pitch.Y);

    static SceneObject Day(int week, int place, int amount)
    {
        // Days count from 1 across the weeks; the number names both the card and its claim button.
        int number = (week * DailyManager.DaysInWeek) + place + 1;
        bool endsWeek = place == DailyManager.DaysInWeek - 1;
        // The lock, the claim button and the done caption share this height, as they take one
        // another's place.
        const float Foot = -52;

        // The heap grows through the week, and from week to week.
        int heap = endsWeek ? 4 + week : 1 + Math.Min((place / 2) + ((week + 1) / 2), 4);
        // The heap number picks the picture, so each value must have its "goods/gold" picture.
        // Week 1, place 4 gives 1 + min(2 + 1, 4) = 4; the last day of week 1 gives 4 + 1 = 5.
        return Kit.Image($"Day{number}", "ui/card", Card.X, Card.Y).Coloured(endsWeek ? Color.Hex(0xffd978) : Color.White).With(
            Kit.Group(
                "Look",
                endsWeek ? Kit.Image("Rays", "ui/rays", 150, 150).Spins(20).At(0, 10) : null,
                Kit.Image("Heap", $"goods/gold{heap}", 76, 76).At(0, 14),
                Kit.Image("Locked", "ui/inset", 116, 34).At(0, Foot + 1).With(Kit.Icon("lock", 24))),
            Kit.Ink("Title", "", 20, 130).Coloured(Palette.Rust).At(0, 60),
            Kit.Label("Amount", amount.ToText(), 26, 130).Coloured(Palette.Gold).At(0, -16),
            Kit.Button($"{DailyManager.ClaimPrefix}{number}", null, Hue.Green, 128, 46).At(0, Foot).Dispatched().Hidden()
                .Do(button => button[0].Set<Label>(caption => caption.FontSize = 23).Sized(100, 30).Pulses(1.12f, 0.9f)),
            Kit.Group(
                "Done",
                Kit.Label("Caption", "", 21, 100).At(0, Foot + 2),
                Kit.Image("Veil", "ui/rounded", 140, 102).Coloured(Color.Hex(0xf5e2b0).WithAlpha(0.5f)).At(0, 22),
                Kit.Icon("check", 70).At(8, 14).Animated(Stamp)).Hidden());
    }
}
