/*
 * Models scheduling in memory: a send is kept only if its channel was registered before, and
 * cancelling empties the list.
 */
namespace Thornwick.Game;

/// <summary>For tests and bots: keeps what is scheduled, and never fires it.</summary>
public sealed class ScriptedNotifications : INotifications
{
    readonly HashSet<string> channels = [];

    public bool ReportsStatus { get; set; } = true;
    public List<Notification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(Notification notification, string channelId)
    {
        if (channels.Contains(channelId))
            Scheduled.Add(notification);
        // The id is the count after the send, so the first kept gets 1; an unknown channel leaves
        // the count unchanged.
        return Scheduled.Count;
    }

    public bool IsScheduled(int id) => ReportsStatus;

    public void CancelAllDisplayed() { }

    public void CancelAllScheduled() => Scheduled.Clear();
}
