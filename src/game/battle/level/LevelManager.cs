/*
 * Decides how a battle ends, while UiManager holds the current lives, mana and gold. OnCreate
 * loads the interface scene if it is missing, and OnStart finds its UiManager, counts the lanes
 * and fills the purse, lives and mana. From then on, Captured takes lives until defeat, and
 * AllEnemiesAreDead counts lanes down until victory.
 */
namespace Thornwick.Game;

/// <summary>The rules of a level: the castle's lives and mana, and when the battle is won or lost.</summary>
public sealed class LevelManager : Component
{
    const float ManaPeriod = 1;

    public string levelUiSceneName = SceneNames.LevelUI;
    public bool addUI = true;
    public List<SceneObject> allowedEnemies = [];
    public List<SceneObject> allowedTowers = [];
    public List<SceneObject> allowedSpells = [];

    UiManager uiManager = null!;
    /// <summary>
    /// Lanes still to be cleared. UiManager also lowers it for lanes that a continued level has
    /// already finished.
    /// </summary>
    int spawnNumbers;

    /// <summary>The most lives that the castle can have.</summary>
    public int defeatAttempts { get; private set; } = 1;

    /// <summary>The most mana that the castle can have.</summary>
    public int magicAttempts { get; private set; } = 50;

    protected override int HookOrder => HookOrders.LevelRules;

    /// <summary>
    /// Sets the current lives to the new maximum too, so a call during battle heals the castle
    /// fully. It needs uiManager, which OnStart finds.
    /// </summary>
    public void RefreshDefeatAttempts()
    {
        defeatAttempts = BalanceTable.instance.GetSkillCastleHP(BalanceTable.instance.GetCastleCurrentHP());
        uiManager.SetDefeatAttempts(defeatAttempts);
    }

    public void RefreshMagicAttempts()
    {
        magicAttempts = BalanceTable.instance.GetSkillCastleMP(BalanceTable.instance.GetCastleCurrentMP());
        uiManager.SetMagicAttempts(magicAttempts);
    }

    public void RestoreMP(int amount)
    {
        int mana = uiManager.GetMagicAttempts();
        // Mana already at or above the maximum is left as it is; 49 plus 5 with a maximum of 50
        // gives 50.
        if (mana < magicAttempts)
            uiManager.SetMagicAttempts(Math.Min(mana + amount, magicAttempts));
    }

    /// <summary>The castle loses as many lives as the unit does damage.</summary>
    public void Captured(SceneObject? unit, string? text = null)
    {
        int lives = uiManager.GetDefeatAttempts();
        // Once the lives are gone, later arrivals change nothing and can't call for defeat again.
        if (lives <= 0 || unit?.Find<DamageTaker>() is not { } attacker)
            return;

        // Stops at 0, so 3 lives against 5 damage leave 0 and the test for defeat below holds.
        lives = Math.Max(lives - attacker.damage, 0);
        uiManager.PlayOnce(uiManager.capturePointClip);
        uiManager.SetDefeatAttempts(lives);
        EventManager.TriggerEvent(GameEvents.CastleHit, unit);
        if (lives == 0)
            uiManager.GoToDefeatMenu();
    }

    public void decreaseSpawnNumbers() => spawnNumbers--;

    protected override void OnCreate()
    {
        if (addUI && !Scenes.Loaded.Any(scene => scene.Name == SceneNames.LevelUI))
            Scenes.LoadOnTop(levelUiSceneName);
    }

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvents.Captured, Captured);
        EventManager.StartListening(GameEvents.AllEnemiesAreDead, AllEnemiesAreDead);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvents.Captured, Captured);
        EventManager.StopListening(GameEvents.AllEnemiesAreDead, AllEnemiesAreDead);
    }

    protected override void OnStart()
    {
        uiManager = Scenes.Get<UiManager>();

        var spawnPoints = Scenes.FindAll<SpawnPoint>();
        spawnNumbers = spawnPoints.Count;
        if (spawnNumbers == 0)
            Log.Error("Have no spawners");
        foreach (var point in spawnPoints)
            point.randomEnemiesList = allowedEnemies;

        setContinueParams();
        RefreshDefeatAttempts();
        RefreshMagicAttempts();
        // The mana has just been filled, so the first point waits a whole period.
        Every(ManaPeriod, () => RestoreMP(1), firstAfter: ManaPeriod);
    }

    void setContinueParams()
    {
        var data = DataManager.instance;
        // A continued fight gets the purse recorded after the price of continuing was paid; any
        // other starts with the saved gold. This must run before instantiateContinueTowers, which
        // clears the flag.
        uiManager.SetGold(data.isLevelContinue ? data.levelInformations.goldAmount : data.progress.currentStars);
        uiManager.SetDiamond(data.progress.levelPoints);
    }

    void AllEnemiesAreDead(SceneObject? sender, string? text)
    {
        spawnNumbers--;
        var waves = Owner.Get<WavesInfo>();
        // Cleared lanes alone don't win: the last wave must have been reached as well.
        if (spawnNumbers <= 0 && waves.currentWave == waves.wavesTimeouts.Count)
            uiManager.GoToVictoryMenu();
    }
}
