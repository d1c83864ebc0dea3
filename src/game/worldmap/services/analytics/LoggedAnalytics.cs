namespace Thornwick.Game;

/// <summary>Sends nothing anywhere: an event is a line in the debug log.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void LevelComplete(string levelName, OrderedDictionary<string, object> data) =>
        Run.Current.Log.Info($"Level complete: {levelName} ({string.Join(", ", data.Select(entry => $"{entry.Key}={entry.Value}"))})");
}
