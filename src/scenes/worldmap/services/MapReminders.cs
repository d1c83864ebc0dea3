namespace Thornwick.Scenes;

/// <summary>The reminder that the map leaves pending each time it starts, for a day later.</summary>
static class MapReminders
{
    public static void AddTo(MapHub hub)
    {
        var reminders = new NotificationManager();
        hub.Managers.With(reminders);

        // A press on the settings' reminder switch takes back the reminder that is pending; the next visit leaves a new one.
        hub.Panels.Child($"Settings/Buttons/{MapButtons.Notification}").OnClick(reminders.CancelPreviousNotifications);
    }
}
