using System.Globalization;

namespace Thornwick.Game;

/// <summary>Answers from the machine's own clock, so that a game with no time server is online.</summary>
public sealed class BuiltInTimeEndpoint : ITimeEndpoint
{
    public Task<string> Ask() => Task.FromResult(DateTime.Now.ToString(ITimeEndpoint.Form, CultureInfo.InvariantCulture));
}
