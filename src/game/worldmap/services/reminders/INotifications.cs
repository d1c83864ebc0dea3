namespace Thornwick.Game;

/// <summary>The platform's local notifications.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the notification's id.</summary>
    int Send(Notification notification, string channelId);

    /// <summary>False also where the platform cannot tell.</summary>
    bool IsScheduled(int id);

    void CancelAllDisplayed();

    void CancelAllScheduled();
}
