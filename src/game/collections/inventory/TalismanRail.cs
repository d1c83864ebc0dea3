/*
 * While enabled, the rail listens for the online status and passes it on to its talismans. Online,
 * those with a saved record check their remaining time and the rest are hidden; offline, all are
 * hidden and a new online check is started. Dragging on the rail also pauses the map's mover until
 * the drag ends.
 */
namespace Thornwick.Game;

/// <summary>Shows the running talismans at the edge of the map. Without the server's clock none can run, and it says so once.</summary>
public sealed class TalismanRail : Component, IDragHandler
{
    public required Notice notConnected;

    /// <summary>The map's mover, while a drag on the rail holds it still.</summary>
    BorderControl? borderControl;

    /// <summary>
    /// Hidden ones are included because disableTalisman switches the whole object off, and a later
    /// use must still find it.
    /// </summary>
    List<Talisman> Talismans => Owner[0][0].GetAllInChildren<Talisman>(includeHidden: true);

    void IDragHandler.OnDrag(Vector2 delta)
    {
        // Matches only an enabled mover, so one that was already off is not remembered and
        // OnDragEnd leaves it off.
        if (Camera.Main?.Owner.Find<BorderControl>() is { Enabled: true } mover)
            (borderControl, mover.Enabled) = (mover, false);
    }

    void IDragHandler.OnDragEnd()
    {
        borderControl?.Enabled = true;
        borderControl = null;
    }

    void IDragHandler.OnWheel(float notches)
    {
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvents.StartingOnlineStatus, StartingOnlineStatus);

    protected override void OnDisable() => EventManager.StopListening(GameEvents.StartingOnlineStatus, StartingOnlineStatus);

    void StartingOnlineStatus(SceneObject? sender, string? status)
    {
        bool isOnline = status == GameEvents.Online;
        foreach (var talisman in Talismans)
        {
            if (isOnline && talisman.getTalismanInfo() != null)
            {
                talisman.Owner.Show();
                talisman.validateTime();
            }
            else
            {
                talisman.disableTalisman();
            }
        }

        if (isOnline)
        {
            notConnected.Hide();
            return;
        }

        if (!PersistentManager.instance.isConnectionReminded)
            showNotConnected();
        // Runs on each offline status, even when the notice has already been shown.
        RetryConnection.instance.startOnlineCheck();
    }

    void showNotConnected()
    {
        PersistentManager.instance.activeTalismans.Clear();
        PersistentManager.instance.isConnectionReminded = true;
        notConnected.Show("internet_not_available");
    }
}
