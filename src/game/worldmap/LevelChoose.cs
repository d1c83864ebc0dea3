namespace Thornwick.Game;

/// <summary>Pages through the levels that are open, and enters the one shown.</summary>
public sealed class LevelChoose : Component
{
    public required string exitSceneName;

    /// <summary>A preview of each level, in campaign order, named after its scene.</summary>
    public List<SceneObject> levelsTemplates = [];

    /// <summary>The preview that shows.</summary>
    public required SceneObject currentLevel;
    public required SceneObject togglesFolder;
    public required Toggle activeToggleTemplate;

    /// <summary>One of these stands for all the locked levels.</summary>
    public required Toggle inactiveToggleTemplate;
    public Button nextLevelButton = null!;
    public Button prevLevelButton = null!;

    readonly List<Toggle> activeToggles = [];
    int maxActiveLevelIdx = -1;
    int currentDisplayedLevelIdx;

    public void DisplayNextLevel() => DisplayLevel(currentDisplayedLevelIdx + 1);

    public void DisplayPrevLevel() => DisplayLevel(currentDisplayedLevelIdx - 1);

    public void Exit() => Scenes.Load(exitSceneName);

    /// <summary>The back key leaves, as the close button does.</summary>
    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            Exit();
    }

    public void GoToLevel()
    {
        // The save holds whatever was last chosen on the map, which this level may not have unlocked.
        DataManager.instance.progress.selectedDifficulty = Difficulties.Easy;
        Scenes.Load(currentLevel.Name);
    }

    protected override void OnStart()
    {
        if (levelsTemplates.Count == 0)
        {
            Log.Error("The level chooser has no level templates");
            return;
        }

        string? lastWon = DataManager.instance.progress.completedLevels.LastOrDefault()?.name;
        maxActiveLevelIdx = Math.Min(levelsTemplates.FindIndex(level => level.Name == lastWon) + 1, levelsTemplates.Count - 1);
        BuildToggles();
        DisplayLevel(maxActiveLevelIdx);
    }

    void BuildToggles()
    {
        foreach (var stale in togglesFolder.GetAllInChildren<Toggle>())
            stale.Owner.Remove();
        for (int level = 0; level <= maxActiveLevelIdx; level++)
            activeToggles.Add(activeToggleTemplate.Owner.Instantiate(togglesFolder).Get<Toggle>());
        if (maxActiveLevelIdx < levelsTemplates.Count - 1)
            inactiveToggleTemplate.Owner.Instantiate(togglesFolder);
    }

    void DisplayLevel(int index)
    {
        if (index < 0 || index > maxActiveLevelIdx)
            return;

        var (old, template) = (currentLevel, levelsTemplates[index]);
        currentLevel = template.Instantiate(old.Parent).Named(template.Name).At(old.LocalPosition).Turned(old.LocalRotation);
        old.Remove();

        currentDisplayedLevelIdx = index;
        foreach (var (level, toggle) in activeToggles.Index())
            toggle.IsOn = level == index;
        prevLevelButton.Interactable = index > 0;
        nextLevelButton.Interactable = index < maxActiveLevelIdx;
    }
}
