namespace Thornwick.Scenes;

public static class App
{
    /// <summary>
    /// Reads the tables that the start screen is built from, the first of which also readies the reader. It changes
    /// nothing, so a host may begin it on another thread as soon as it starts, and the start then finds them read.
    /// </summary>
    public static void ReadTables() => _ = (Campaign.ContinuePrice, Armoury.Table, AlliesTable.Numbers, CastlePlaces.Table);

    /// <summary>Starts the game on its start screen.</summary>
    /// <param name="connect">Gives the run its <see cref="Device"/>, and whatever else comes from outside, before any scene is made.</param>
    public static Run Start(AssetCatalog assets, int seed, Action<Run> connect)
    {
        var run = new Run(assets, SceneList.All, seed);
        Layers.Connect(run.Physics);
        connect(run);
        run.Scenes.Load(SceneNames.StartScreen);
        run.Frame(0);
        return run;
    }
}
