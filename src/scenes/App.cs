namespace Thornwick.Scenes;

public static class App
{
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
