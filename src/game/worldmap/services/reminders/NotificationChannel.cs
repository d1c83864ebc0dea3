namespace Thornwick.Game;

/// <summary>A channel of default importance, with no badge, lights or vibration, that respects do-not-disturb.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
