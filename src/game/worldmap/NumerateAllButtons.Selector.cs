/*
 * Acts on the level selector's buttons when Dispatch calls. Choosing a difficulty stores it and
 * refreshes the banner's display and drops, for which bannerHandler must be set; Play saves and
 * then loads the level in sceneName.
 */
namespace Thornwick.Game;

public sealed partial class NumerateAllButtons
{
    /// <summary>The triggers of a difficulty button. The first is also the tag of its raised state.</summary>
    public const string Up = "Up", Down = "Down";

    const int FirstBattleStep = 1;

    /// <summary>The level that the selector shows.</summary>
    public string sceneName { get; set; } = "";

    /// <summary>The banner that opened the selector.</summary>
    public BannerHandler? bannerHandler { get; set; }

    void Play()
    {
        int sceneNumber = Scenes.NumberOf(sceneName);
        if (sceneNumber < 0)
        {
            Log.Error($"Scene name {sceneName} don't exist");
            return;
        }

        // Moves the step from 1 to 2 ahead of the save below, so that the save includes it.
        if (progress.tutorialStep == FirstBattleStep)
            progress.tutorialStep++;
        DataManager.instance.SaveGameProgress();
        Scenes.Get<LevelLoader>().LoadLevel(sceneNumber);
    }

    void ChooseDifficulty(SceneObject pressed)
    {
        // A null bannerHandler also ends here, since null is not true.
        if (progress.tutorialStep == FirstBattleStep || !noScale.Contains(pressed) || bannerHandler?.IsUnlocked(pressed.Name) != true)
            return;

        progress.selectedDifficulty = pressed.Name.ToLowerInvariant();
        bannerHandler.ShowDifficulty();
        bannerHandler.ShowDrops();
        bannerHandler.levelSelector.levelRewardItems?.setDifficultyRewards();
        foreach (var mode in noScale)
        {
            // Triggers only a button whose state differs from the one wanted, so pressing the
            // raised button again sends nothing.
            if (mode.Find<Animator>() is { } animator && (animator.State.Tag == Up) != (mode == pressed))
                animator.SetTrigger(mode == pressed ? Up : Down);
        }
    }
}
