namespace Thornwick.Game;

/// <summary>Thanks the player, once, on arriving at the map with every level won.</summary>
public sealed class Thanks : Component
{
    const int ScreenChild = 0;

    public int numberOfLevels = 50;

    public void showThanks()
    {
        var progress = DataManager.instance.progress;
        if (progress.lastCompletedLevel == "" || progress.completedLevels.Count != numberOfLevels || progress.isThanksShown)
            return;

        Owner[ScreenChild].Get<MapPanel>().Open();
        progress.isThanksShown = true;
        DataManager.instance.SaveGameProgress();
    }

    protected override void OnStart() => showThanks();
}
