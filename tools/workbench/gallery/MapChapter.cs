/*
 * Photographs the world map after different numbers of won levels, then the selector, settings,
 * thanks, comic and chooser screens. Most saves come from Veteran, and OnMap enters the map before
 * a picture's own steps.
 */
namespace Thornwick.Workbench;

/// <summary>The world map along the campaign, and the small screens around it.</summary>
sealed class MapChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        foreach (int won in new[] { 1, 9, 22, 33, 47 })
            gallery.Shot($"map-after-{won}", game => game.EnterMap(), Veteran(won));

        OnMap("map-selector", Veteran(9), game =>
        {
            game.Open("Level9");
            game.Open(MapButtons.Medium);
        });
        OnMap("map-settings", null, game => game.Open("SettingsBtn"));
        OnMap("map-thanks", Veteran(Campaign.Levels.Count()), game => game.Wait(1));
        OnMap("map-comic", progress => progress.comicCount = 0, game => game.Wait(5));
        gallery.Shot("map-chooser", game => game.Open("LevelsBtn"), Veteran(44));

        void OnMap(string name, Action<GameProgressData>? prepare, Action<Playtest> play) => gallery.Shot(name, game => { game.EnterMap(); play(game); }, prepare);
    }

    /// <summary>A save with a mixed bag of stars.</summary>
    static Action<GameProgressData> Veteran(int won) => Playtest.WonLevels(won) + (progress =>
    {
        (progress.currentStars, progress.levelPoints, progress.expInfo.level) = (12480, 36, 7);
        // The stars repeat every six levels: the first gets 3, 1 and 1 for easy, medium and hard,
        // the second 2, 0 and 0, the third 1, 1 and 0.
        foreach (var (index, result) in progress.completedLevels.Index())
            (result.easy, result.medium, result.hard) = (3 - (index % 3), index % 2 == 0 ? 1 : 0, index % 6 == 0 ? 1 : 0);
    });
}
