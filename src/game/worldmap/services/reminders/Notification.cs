namespace Thornwick.Game;

/// <summary>A notification that fires once, in the big-text style.</summary>
/// <param name="LargeIcon">Like the small one, a picture under "notifications/".</param>
/// <param name="FireTime">On the device's own clock.</param>
public sealed record Notification(string Title, string Body, string SmallIcon, string LargeIcon, DateTime FireTime, int Number = 1);
