namespace Thornwick.Driver;

public sealed partial class Playtest
{
    /// <summary>Starts the app from a save, as <see cref="WithSave"/> does, and goes to the world map.</summary>
    /// <param name="levelsWon">How many levels the save has won, with three stars on easy.</param>
    public static Playtest OnMap(Action<GameProgressData>? prepare = null, int levelsWon = 0, int seed = 1)
    {
        var game = WithSave(WonLevels(levelsWon) + prepare, seed);
        game.EnterMap();
        return game;
    }

    /// <summary>Prepares a save in which the first levels have been won, with three stars on easy.</summary>
    public static Action<GameProgressData> WonLevels(int count) => progress =>
    {
        for (int level = 1; level <= count; level++)
        {
            progress.lastCompletedLevel = SceneNames.OfLevel(level);
            progress.completedLevels.Add(new LevelInfo(progress.lastCompletedLevel, LevelResults.MostStars));
        }
    };

    /// <summary>Goes straight to the world map, and waits for its doors to open.</summary>
    public void EnterMap()
    {
        Enter(SceneNames.WorldMap);
        Frame();
        UntilHidden("LevelLoader/Opening");
    }

    /// <summary>Presses something that opens a panel, and waits for the panel to come to rest.</summary>
    public void Open(string path)
    {
        const double PopUpSeconds = 0.3;

        Press(path);
        Wait(PopUpSeconds);
    }
}
