namespace Thornwick.Game;

// From the preparations to the battle.
public sealed partial class UiManager
{
    static readonly string[] ShownInBattle = ["Spells", "BackpackBtn", "Pause", "Sound", "Speed"];

    /// <summary>Hidden when the battle starts, but for those that <see cref="ShownInBattle"/> names.</summary>
    public List<SceneObject> battleUI = [];

    /// <summary>The castle's slots, whose marks are drawn only before the battle.</summary>
    public List<SceneObject> heroSelectors = [], towerSelectors = [];

    /// <summary>The ways into the shops, which close for the battle.</summary>
    public List<Button> iapBars = [];

    public SoundClip? battleClip;

    public bool isBattleStarted { get; private set; }

    public void Battle() => StartBattle(isReplay: false);

    public void Replay() => StartBattle(isReplay: true);

    void StartBattle(bool isReplay)
    {
        if (isBattleStarted)
            return;

        var wavesManager = Scenes.Get<WavesManager>();
        PersistentManager.instance.isLevelReplay = isReplay;
        if (isReplay)
            wavesManager.ReplayLevel();
        else
            wavesManager.PlayLevel();

        isBattleStarted = true;
        if (Progress.tutorialStep == WorldMapTutorial.FirstLevelStep)
            Scenes.Find<WorldMapTutorial>()?.StartStrikeTutorial();
        var music = Camera.Main!.Owner.Get<SoundSource>();
        music.Clip = battleClip;
        music.Play();

        // Before the call window opens this sends nothing: the first wave then waits for a press on a skull.
        Scenes.Find<SpawnLoader>()?.sendWave();
        wavesManager.StartProgress();
        EnableDisableBattleUI(isPreparing: false);
    }

    void EnableDisableBattleUI(bool isPreparing)
    {
        foreach (var control in battleUI)
            control.SetActive(ShownInBattle.Contains(control.Name) != isPreparing);
        foreach (var slot in heroSelectors.Concat(towerSelectors))
            slot.Get<Sprite>().Enabled = isPreparing;
        foreach (var slot in towerSelectors)
            slot.FindInChildren<DefendersSpawner>()?.JoinBattle();
        foreach (var bar in iapBars)
            bar.Interactable = isPreparing;
    }
}
