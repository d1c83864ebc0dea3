/*
 * Runs the menus of a level and keeps the pause in step with them. A menu opens through PauseFor,
 * which stops time and closes the others, and GoToLevel is the way back to a running battle.
 * OnCreate finds the camera and the level rules and applies the saved sound and speed; OnStart
 * then opens the level and may pause it again for the tower notice. While enabled, it listens for
 * kills, buttons, towers and abilities, whose handlers bank gold, count quests or switch menus.
 */
namespace Thornwick.Game;

/// <summary>The interface of a level and the course of its battle. This file has its set-up and its menus.</summary>
public sealed partial class UiManager : Component
{
    /// <summary>For each variant of the notice: the level that shows it, the levels won by then, and the tower level that it announces.</summary>
    public static readonly (string Level, int Won, int TowerLevel)[] TowerNotices = [("Level2_", 1, 2), ("Level3_", 2, 3), ("Level4_", 3, 5)];

    public SceneObject levelUI = null!;
    public SceneObject pauseMenu = null!;
    public SceneObject defeatMenu = null!;
    public SceneObject continueMenu = null!;
    public SceneObject victoryMenu = null!;
    public SceneObject? shopMenu;
    public SceneObject? startScreen;
    public SceneObject towersAvailable = null!;
    public SceneObject spawnLoader = null!;
    public ShowInfo showInfo = null!;
    public Image waveProgressFill = null!;
    public Label waveProgressTxt = null!;
    public SoundClip? sendWaveClip;
    public SoundClip? capturePointClip;

    LevelManager levelManager = null!;

    protected override int HookOrder => HookOrders.LevelInterface;

    static GameProgressData Progress => DataManager.instance.progress;

    public void PlayOnce(SoundClip? clip) => Owner.Get<SoundSource>().PlayOnce(clip);

    public void GoToLevel()
    {
        CloseAllUI();
        // CloseAllUI leaves the tower notice alone, so it has to be hidden here; the back key
        // closes the notice this way.
        towersAvailable.Hide();
        levelUI.Show();
        PauseGame(false);
    }

    public void ResumeGame() => GoToLevel();

    public void GoToPauseMenu() => PauseFor(pauseMenu);

    public void GoToShop() => PauseFor(shopMenu);

    /// <summary>
    /// Hides neither levelUI nor towersAvailable. A start screen or shop that is null is skipped,
    /// as a level may have none.
    /// </summary>
    public void CloseAllUI()
    {
        startScreen?.Hide();
        pauseMenu.Hide();
        defeatMenu.Hide();
        continueMenu.Hide();
        victoryMenu.Hide();
        shopMenu?.Hide();
    }

    /// <summary>
    /// An open pause menu doesn't count against pausing here, so the back key checks for it before
    /// asking.
    /// </summary>
    public bool isPauseEligible() => isBattleStarted && !IsOpeningOrResultShown && !IsShopShown;

    /// <summary>
    /// Leaves out the shop and the tower notice, both of which also pause the battle.
    /// </summary>
    public bool isGuiActive() => IsOpeningOrResultShown || pauseMenu.IsActive;

    bool IsOpeningOrResultShown => startScreen is { IsActive: true } || defeatMenu.IsActive || continueMenu.IsActive || victoryMenu.IsActive;

    bool IsShopShown => shopMenu is { IsActive: true };

    protected override void OnCreate()
    {
        cameraControl = Scenes.Get<CameraControl>();
        levelManager = Scenes.Get<LevelManager>();
        // Read once, before this battle can be won, so the first victory doesn't make leaving
        // advertisements due until a later level load.
        isTutFinished = Progress.completedLevels.Count > 0;
        ShowDiamondsOwned();
        ApplySavedSound();
        ApplySavedSpeed();
    }

    protected override void OnEnable()
    {
        // Each pair here needs its match in OnDisable, with the same event and handler.
        EventManager.StartListening(GameEvents.UnitKilled, UnitKilled);
        EventManager.StartListening(GameEvents.ButtonPressed, ButtonPressed);
        EventManager.StartListening(GameEvents.TowerBuilt, TowerBuilt);
        EventManager.StartListening(GameEvents.ChargingAbilityUsed, ChargingAbilityUsed);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvents.UnitKilled, UnitKilled);
        EventManager.StopListening(GameEvents.ButtonPressed, ButtonPressed);
        EventManager.StopListening(GameEvents.TowerBuilt, TowerBuilt);
        EventManager.StopListening(GameEvents.ChargingAbilityUsed, ChargingAbilityUsed);
    }

    protected override void OnStart()
    {
        // Has to come first: it hides the tower notice and lets time run, which would undo
        // EnableTowerPopUp.
        GoToLevel();
        PlaceWaveCalls();
        EnableTowerPopUp();
        ShowExperience();
        ShowRewardAdIfEligible();
        EnableHeroSelectUI();
    }

    void PauseFor(SceneObject? menu)
    {
        PauseGame(true);
        // The menu to be shown is usually among those closed here, so it is shown last.
        CloseAllUI();
        menu?.Show();
    }

    void PlaceWaveCalls()
    {
        var data = DataManager.instance;
        foreach (var point in Scenes.FindAll<SpawnPoint>())
        {
            // On a continued level, a lane whose last wave is no later than the recorded one is
            // taken off the victory count and gets no wave call: with wave 6 recorded, a lane
            // ending at 5 is dropped. LevelManager.OnStart must have counted the lanes already,
            // since it sets the number afresh.
            if (data.isLevelContinue && point.getMaxWave() <= data.levelInformations.currentWave)
                levelManager.decreaseSpawnNumbers();
            else if (point.Owner.ChildCount > 0)
                spawnLoader.Instantiate(point.Owner[0]);
        }
    }

    void EnableTowerPopUp()
    {
        // Both the level and the number of wins must match exactly. Level3_ with 2 wins gives
        // variant 1, which announces tower level 3; Level3_ with 3 wins gives -1 and no notice.
        // The index also picks the child of towersAvailable, so the two must keep the same order.
        int variant = Array.FindIndex(TowerNotices, notice => notice.Level == Scenes.Active.Name && notice.Won == Progress.completedLevels.Count);
        if (variant < 0)
            return;

        // The variant's window comes after its shade; the window's first child holds the title, then the body, each with its label first.
        var texts = towersAvailable[variant][1][0];
        Announce(texts[0][0], "towers_available_title");
        Announce(texts[1][0], "towers_available_level");
        towersAvailable[variant].Show();
        PauseFor(towersAvailable);

        void Announce(SceneObject label, string key) =>
            label.Get<Label>().Text = TranslatorManager.Fields[key].Fill(TowerNotices[variant].TowerLevel);
    }
}
