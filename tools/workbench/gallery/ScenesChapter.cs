namespace Thornwick.Workbench;

/// <summary>Every scene, as it looks once its doors have opened.</summary>
sealed class ScenesChapter : IChapter
{
    const double SettleSeconds = 4;

    public void Shoot(Gallery gallery)
    {
        foreach (string scene in Places.Scenes)
        {
            gallery.Shot($"scene-{scene}", game =>
            {
                game.Enter(scene);
                game.Wait(SettleSeconds);
            });
        }
    }
}
