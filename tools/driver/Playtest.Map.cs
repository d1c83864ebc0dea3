namespace Thornwick.Driver;

public sealed partial class Playtest
{
    /// <summary>Starts the app from a save, as <see cref="WithSave"/> does, and goes to the world map.</summary>
    /// <param name="levelsWon">How many levels the save has won, with three stars on easy.</param>
    /// <param name="keepsGreetings">Leaves open the offers that may greet the player on arrival, which are otherwise closed.</param>
    public static Playtest OnMap(Action<GameProgressData>? prepare = null, int levelsWon = 0, int seed = 1, bool keepsGreetings = false, Func<Device, Device>? platform = null)
    {
        var game = WithSave(WonLevels(levelsWon) + prepare, seed, platform);
        game.EnterMap(keepsGreetings);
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

    /// <summary>Goes straight to the world map, waits for its doors to open and, as a player who wants to get on would, closes the offers that greet the player.</summary>
    public void EnterMap(bool keepsGreetings = false)
    {
        Enter(SceneNames.WorldMap);
        Frame();
        UntilHidden("LevelLoader/Opening");
        if (!keepsGreetings)
            CloseGreetings();
    }

    /// <summary>Closes whichever of the offer pop-up, the hero offer and the gold store the map opened by itself, the topmost first.</summary>
    public void CloseGreetings()
    {
        foreach (string greeting in (string[])["OfferFrame", "HeroOffer", "GoldStore"])
        {
            if (Find($"{greeting}/CloseBtn") is { } close)
                Press(close);
        }
    }

    /// <summary>Presses something that opens a panel, and waits for the panel to come to rest.</summary>
    public void Open(string path)
    {
        const double PopUpSeconds = 0.3;

        Press(path);
        Wait(PopUpSeconds);
    }
}
