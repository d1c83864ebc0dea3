namespace Thornwick.Scenes;

/// <summary>The reminder that the map leaves pending each time it starts, for a day later.</summary>
static class MapReminders
{
    public static void AddTo(MapHub hub) => hub.Managers.With(new NotificationManager());
}
