using System.Globalization;

namespace Thornwick.Game;

/// <summary>A server clock for tests and bots, which can be set and cut off.</summary>
/// <param name="elapsedSeconds">The clock that it runs on with.</param>
public sealed class ScriptedTimeEndpoint(Func<double> elapsedSeconds) : ITimeEndpoint
{
    DateTime setTo = new(2026, 1, 1, 12, 0, 0);
    double setAt;

    /// <summary>While it is set there is no answer, but the clock runs on.</summary>
    public bool IsOffline { get; set; }

    public int TimesAsked { get; private set; }

    public DateTime Now => setTo.AddSeconds(elapsedSeconds() - setAt);

    /// <summary>Sets the clock and brings the server online.</summary>
    public void Set(DateTime now) => (setTo, setAt, IsOffline) = (now, elapsedSeconds(), false);

    public Task<string> Ask()
    {
        TimesAsked++;
        return Task.FromResult(IsOffline ? "" : Now.ToString(ITimeEndpoint.Form, CultureInfo.InvariantCulture));
    }
}
