namespace Thornwick.Driver;

public sealed partial class Playtest
{
    /// <summary>Kills the app and comes back to the map with the server's clock at a moment, or with the server cut off.</summary>
    /// <remarks>Cut off, the offers that greet the player are left open, since the notice of the lost connection lies over them.</remarks>
    public void ComeBack(DateTime? clock)
    {
        Restart();
        if (clock is { } now)
            Server.Set(now);
        else
            Server.IsOffline = true;
        EnterMap(keepsGreetings: clock == null);
    }
}
