/*
 * Takes the event for a finished level, its data in insertion order.
 */
namespace Thornwick.Game;

public interface IAnalytics
{
    void LevelComplete(string levelName, OrderedDictionary<string, object> data);
}
