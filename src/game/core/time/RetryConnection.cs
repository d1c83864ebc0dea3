/*
 * Asks TimeManager up to 24 times, 5 seconds apart, and triggers StartingOnlineStatus on an Online
 * answer, which also stops the asking. If none comes in about two minutes, the routine ends
 * without an event, and startOnlineCheck can begin another.
 */
namespace Thornwick.Game;

/// <summary>Keeps asking for the server while the world map is offline, and announces it when it is back.</summary>
public sealed class RetryConnection : Component
{
    const int Probes = 24;
    const float SecondsApart = 5;

    Routine? onlineCheckRoutine;

    public static RetryConnection instance => Shared<RetryConnection>.Required;

    public bool isCheckRoutineRunning => onlineCheckRoutine is { IsDone: false };

    protected override int HookOrder => HookOrders.Services;

    public void startOnlineCheck()
    {
        if (!isCheckRoutineRunning)
            onlineCheckRoutine = StartRoutine(CheckIfOnline(Probes, SecondsApart));
    }

    protected override void OnCreate() => Shared<RetryConnection>.TryClaim(this);

    IEnumerator<Wait> CheckIfOnline(int times, float delay)
    {
        for (int probe = 0; probe < times; probe++)
        {
            // Runs as a routine of its own, so a slow answer does not hold up the next probe.
            StartRoutine(TimeManager.sharedInstance.isPlayerOnline(HearProbe));
            yield return Wait.Seconds(delay);
        }
    }

    void HearProbe(string status)
    {
        if (status != GameEvents.Online)
            return;

        EventManager.TriggerEvent(GameEvents.StartingOnlineStatus, null, status);
        onlineCheckRoutine?.Stop();
    }
}
