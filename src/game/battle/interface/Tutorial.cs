namespace Thornwick.Game;

/// <summary>
/// The first battle of a new player, played by the finger: a tower on the first place, one on the second, the call of
/// the wave, and, once the enemies are on the road, the meteor, cast on the mark or on a goblin. Until then all else is
/// locked. It stands down when a level has been won, in a continued battle, and while the strikes are taught instead.
/// </summary>
public sealed class Tutorial : Component
{
    public const string MeteorPrefix = "MeteorStorm";

    /// <summary>The armed meteor, as its icon creates it.</summary>
    const string MeteorSpell = "Meteor";

    /// <summary>The first wave's walkers: a meteor aimed at one of them is as good as one on the mark.</summary>
    const string GoblinPrefix = "GreenGoblin";

    /// <summary>How long the enemies walk after the wave has been called, before time stands still for the meteor.</summary>
    const float EnemiesWalkSeconds = 8;

    const int StrikeLessonStep = 1;

    /// <summary>The meteor is aimed no nearer to the edges of the screen than this, in pixels, clear of the bars.</summary>
    static readonly Rect AimArea = Rect.Around(Screen.Centre + new Vector2(-60, 0), new Vector2(1000, 460));

    public required FingerHint hint;

    /// <summary>The two build-spot holders, by name, and the action of each one's ring, counted from 1, that builds there.</summary>
    public string tutorialBuildingPlace1 = "Plot1", tutorialBuildingPlace2 = "Plot2";
    public int buildAction1 = 4, buildAction2 = 1;

    /// <summary>The name of the spawn point whose call the finger points at. Its button is never locked.</summary>
    public string tutorialSpawnPoint = "SpawnPoint2";

    /// <summary>Marks the meteor's target, and is put where the enemies are.</summary>
    public required SceneObject meteorZone;

    /// <summary>How far from its middle a press still counts as on the mark, in world units: as far as it is drawn.</summary>
    public float meteorZoneRadius = 1.8f;

    public enum Phase { Place1, Place2, NextWave, WaitForEnemies, Meteor }

    readonly LessonLocks locks = new();
    UiManager ui = null!;
    WavesInfo waveInfo = null!;
    SpawnPoint[] spawnPoints = [];
    List<SceneObject> places = [];
    readonly List<UserActionIcon> spells = [];
    CameraControl? moveControl;
    bool isSetUp;
    bool areSpellsLocked;

    /// <summary>Time stands still for the meteor until the first one falls. One that missed has given it back for good.</summary>
    bool isTimeHeld;

    public Phase phase { get; private set; }

    /// <summary>The first battle's lesson holds time still for the meteor: nothing that lets time run again may end that.</summary>
    public static bool IsHoldingTime => Scenes.Find<Tutorial>() is { isTimeHeld: true };

    /// <summary>
    /// The aiming press of an armed spell, in the world. On the mark, or on a goblin, the meteor ends the lesson: time
    /// runs, and everything is given back. Anywhere else the spell falls all the same, and the lesson waits for the next.
    /// </summary>
    public void AimedAt(SceneObject? pressed, Vector2 world)
    {
        if (phase != Phase.Meteor)
            return;

        bool isOnGoblin = pressed?.Name.StartsWith(GoblinPrefix, StringComparison.Ordinal) == true;
        if (isOnGoblin || Vector2.Distance(world, meteorZone.Position) <= meteorZoneRadius)
            EndTutorial();
    }

    void EndTutorial()
    {
        if (!Owner.Exists())
            return;

        isTimeHeld = false;
        if (phase == Phase.Meteor && !ui.paused)
            Time.Scale = UiManager.RunningSpeed;
        Owner.Remove();
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvents.ActionStart, ActionStart);

    protected override void OnDisable() => EventManager.StopListening(GameEvents.ActionStart, ActionStart);

    protected override void OnStart()
    {
        var data = DataManager.instance;
        if (data.progress.completedLevels.Count > 0 || data.isLevelContinue || data.progress.tutorialStep == StrikeLessonStep)
        {
            Owner.Remove();
            return;
        }

        ui = Scenes.Get<UiManager>();
        moveControl = Scenes.Find<CameraControl>();
        moveControl?.disableMovement = true;
    }

    protected override void OnRemove()
    {
        if (!isSetUp)
            return;

        foreach (var place in places)
        {
            foreach (var tower in place.GetAllInChildren<Tower>(includeHidden: true))
                tower.Enabled = true;
        }

        locks.Free(ui.OrNone());
        moveControl.OrNone()?.disableMovement = false;
        meteorZone.OrNone()?.Remove();
    }

    protected override void OnStep()
    {
        if (!isSetUp)
            SetUp();
        if (!areSpellsLocked && ui.isBattleStarted)
            LockSpells();

        switch (phase)
        {
            case Phase.Place1 when BuildOn(tutorialBuildingPlace1, buildAction1):
                phase = Phase.Place2;
                break;
            case Phase.Place2 when BuildOn(tutorialBuildingPlace2, buildAction2):
                phase = Phase.NextWave;
                break;
            case Phase.NextWave:
                LockTowers(except: null);
                PointAtCall();
                if (ui.isBattleStarted && waveInfo.currentWave > 0 && !waveInfo.releaseTimer)
                {
                    phase = Phase.WaitForEnemies;
                    hint.Stop();
                    StartRoutine(SpellWait());
                }

                break;
        }

        foreach (var point in spawnPoints)
        {
            if (point.Exists() && point.Owner.Name != tutorialSpawnPoint && CallButtonOf(point) is { } call)
                call.Interactable = phase >= Phase.NextWave;
        }
    }

    protected override void OnFrame()
    {
        if (phase != Phase.Meteor)
            return;

        var meteor = spells.Find(IsMeteor);
        if (meteor?.myState == UserActionIcon.MyState.Highligted)
            hint.PointAt(meteorZone);
        else if (meteor != null)
            hint.PointAt(meteor.Owner);
    }

    void SetUp()
    {
        isSetUp = true;
        waveInfo = Scenes.Get<WavesInfo>();
        spawnPoints = [.. Scenes.FindAll<SpawnPoint>()];
        places = [.. Scenes.FindAllTagged(Tags.Tower).Select(tower => tower.Parent!).Distinct()];

        // A new player has no gold, and the lesson asks for two towers.
        int price = PriceOf(tutorialBuildingPlace1, buildAction1) + PriceOf(tutorialBuildingPlace2, buildAction2);
        if (ui.GetGold() < price)
            ui.SetGold(price);

        locks.LockInterface(ui);
        if (Scenes.FindTagged(Tags.Backpack)?.Find<BackpackInventory>() is { } backpack)
            locks.SwitchOff(backpack, dims: false);
        foreach (var slot in Scenes.FindAll<CastleSlot>())
            locks.SwitchOff(slot, dims: false);
        LockSpells();
    }

    /// <summary>The heroes' strikes stand on the castle from the first; the spell bar fills itself when the battle starts.</summary>
    void LockSpells()
    {
        foreach (var icon in Scenes.FindAll<UserActionIcon>().Except(spells))
        {
            spells.Add(icon);
            locks.SwitchOff(icon, dims: !icon.isHeroAbility);
        }

        areSpellsLocked = ui.isBattleStarted;
    }

    /// <summary>Leads through one build, and answers whether a tower stands on the place.</summary>
    bool BuildOn(string placeName, int action)
    {
        if (places.Find(place => place.Name == placeName) is not { } place)
            return true;

        var tower = place.GetAllInChildren<Tower>()[^1];
        if (!tower.IsEmpty)
            return true;

        LockTowers(except: place);
        if (tower.IsRingShown && tower.actions![action] is { } build)
        {
            foreach (var other in tower.getGetCurrentActions().OfType<TowerActionBuild>().Where(other => other.Owner != build))
                locks.SwitchOff(other);
            hint.PointAt(build);
        }
        else
        {
            hint.PointAt(tower.Owner);
        }

        return false;
    }

    /// <summary>Only the towers of the place that the lesson is at hear presses.</summary>
    void LockTowers(SceneObject? except)
    {
        foreach (var place in places)
        {
            foreach (var tower in place.GetAllInChildren<Tower>(includeHidden: true))
                tower.Enabled = place == except;
        }
    }

    void PointAtCall()
    {
        var calls = spawnPoints.Where(point => point.Exists()).OrderBy(point => point.Owner.Name != tutorialSpawnPoint);
        if (calls.Select(CallButtonOf).FirstOrDefault(call => call is { Owner.IsShown: true }) is { } shown)
            hint.PointAt(shown.Owner);
        else
            hint.Stop();
    }

    IEnumerator<Wait> SpellWait()
    {
        yield return Wait.Seconds(EnemiesWalkSeconds);

        if (spells.Find(IsMeteor) is not { } meteor)
        {
            EndTutorial();
            yield break;
        }

        // Mana does not grow while time stands still.
        if (ui.GetMagicAttempts() < meteor.spellCost)
            ui.SetMagicAttempts(meteor.spellCost);
        meteorZone.Position = AimPoint();
        meteorZone.Show();
        locks.SwitchOn(meteor);
        phase = Phase.Meteor;
        isTimeHeld = true;
        Time.Scale = 0;
        hint.PointAt(meteor.Owner);
    }

    /// <summary>Where most of the enemies are, kept within the field's part of the screen.</summary>
    public static Vector2 AimPoint()
    {
        var camera = Camera.Main!;
        var enemies = Scenes.FindAllTagged(Tags.Enemy).Select(enemy => camera.WorldToScreen(enemy.Position)).Where(Screen.Box.Contains).ToList();
        var middle = enemies.Count > 0 ? enemies.Aggregate(Vector2.Add) / enemies.Count : AimArea.Centre;
        return camera.ScreenToWorld(Vector2.Clamp(middle, AimArea.Min, AimArea.Max));
    }

    /// <summary>A meteor that fell and left the lesson standing missed: its icon has let time run, and cools down.</summary>
    void ActionStart(SceneObject? spell, string? text)
    {
        if (phase == Phase.Meteor && spell?.Name.StartsWith(MeteorSpell, StringComparison.Ordinal) == true)
            isTimeHeld = false;
    }

    int PriceOf(string placeName, int action) =>
        places.Find(place => place.Name == placeName)?.GetAllInChildren<Tower>()[^1].actions?[action].Find<TowerActionBuild>()?.Cost ?? 0;

    static bool IsMeteor(UserActionIcon icon) => icon.Exists() && icon.Owner.Name.StartsWith(MeteorPrefix, StringComparison.Ordinal);

    static Button? CallButtonOf(SpawnPoint point) =>
        point.Owner.FindInChildren<SpawnLoader>(includeHidden: true)?.Owner.FindInChildren<Button>(includeHidden: true);
}
