/*
 * Schedules a randomly picked reminder whenever the component starts. The first send tests whether
 * the platform reports it as scheduled; only then is everything cancelled and the same reminder
 * sent again. If the test fails, earlier reminders stay as they were.
 */
namespace Thornwick.Game;

/// <summary>Keeps one reminder pending, for a day after its scene last started.</summary>
public sealed class NotificationManager : Component
{
    public const string SmallIcon = "app_icon_small";

    public static readonly IReadOnlyList<(string TitleKey, string BodyKey, string LargeIcon)> Reminders =
    [
        ("notification_title_only_5", "notification_body_making_perfect", "app_icon_large_strategy"),
        ("notification_title_new_rewards", "notification_body_collect_coins", "app_icon_large_chest"),
        ("notification_title_miss_you", "notification_body_collect_rewards", "app_icon_large_reminder"),
    ];

    static readonly NotificationChannel ReminderChannel = new("channel_id", "Notifications Channel", "Reminder notifications");
    static readonly TimeSpan Delay = TimeSpan.FromHours(24);

    static INotifications Service => Device.Current.Notifications;

    public void HandleAndroidNotif()
    {
        Service.CancelAllDisplayed();
        // Comes before the first send, which names this channel by its id.
        Service.RegisterChannel(ReminderChannel);

        // Earlier reminders are dropped only once it is certain that a new one can be scheduled.
        var reminder = getRandomAndroidNotif();
        if (!Service.IsScheduled(Service.Send(reminder, ReminderChannel.Id)))
            return;

        // This also cancels the reminder just sent as a test, so the second send leaves exactly
        // one pending.
        CancelPreviousNotifications();
        Service.Send(reminder, ReminderChannel.Id);
    }

    public void CancelPreviousNotifications()
    {
        Service.CancelAllDisplayed();
        Service.CancelAllScheduled();
    }

    protected override void OnStart() => HandleAndroidNotif();

    static Notification getRandomAndroidNotif()
    {
        var (title, body, icon) = Random.Pick(Reminders);
        // The texts are looked up now, not when it fires. Made at 18:00, it is due at 18:00 the
        // next day.
        return new Notification(TranslatorManager.Fields[title], TranslatorManager.Fields[body], SmallIcon, icon, Device.Current.LocalTime() + Delay);
    }
}
