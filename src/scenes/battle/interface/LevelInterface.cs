namespace Thornwick.Scenes;

/// <summary>The scene "LevelUI". Each of its parts is given the <see cref="UiManager"/>, and enters itself in that one's fields.</summary>
static class LevelInterface
{
    const int HudOrder = 10;
    const int MenuOrder = 50;

    public static IEnumerable<SceneObject> Build()
    {
        var land = Campaign.FieldOf(SceneNames.LevelNumberOf(Run.Current.Scenes.Active.Name)).Land;
        var ui = new UiManager
        {
            spawnLoader = WaveCall.Template,
            battleClip = Assets.Sound($"music/{land.ToString().ToLowerInvariant()}"),
            sendWaveClip = Assets.Sound("battle/horn"),
            capturePointClip = Assets.Sound("battle/castle-hit"),
            victoryClip = Assets.Sound("battle/victory"),
            defeatCLip = Assets.Sound("battle/defeat"),
            doubleRewardClip = Assets.Sound("ui/reward"),
            backBtnClip = Assets.Sound("ui/back"),
        };

        var topBar = TopBar.Build(ui);
        var loadout = Loadout.Build(ui);
        var stage = new ItemStage();
        return
        [
            Kit.Group("UiManager", ui, new SoundSource()),
            loadout.Walls,
            stage.Build(),
            Hud(ui, topBar, loadout, stage).As(out ui.levelUI),
            Menus(ui),
            StrikeLesson(),
            Doors.Loader(new LevelLoader { exitFromScene = true }),
        ];
    }

    /// <summary>What lies over the field, back to front. The top bar stays above the screens that spend from it.</summary>
    static SceneObject Hud(UiManager ui, SceneObject topBar, Loadout loadout, ItemStage stage) => Kit.Canvas(
        "Hud", HudOrder,
        Alarms.GateGlow(),
        WaveSign.Build(ui),
        Switches.Build(ui),
        FieldHeroes.Button(ui),
        loadout.Bar,
        Preparations.Build(ui),
        Spells.Bar(ui),
        AdOffers.PromisedGold(ui),
        UnitPanel.Build(ui),
        Backpack.Build(ui, stage),
        Alarms.LevelMessage(ui),
        loadout.Screens,
        topBar);

    /// <summary>The strikes are taught in a battle that a new player enters before the first "Play". Otherwise it goes at once.</summary>
    static SceneObject StrikeLesson()
    {
        var target = FirstLesson.Target("strike1Location");
        var lesson = Kit.Finger(out var hint);
        lesson.With(new WorldMapTutorial { hint = hint, isInBattle = true, strike1Location = target });
        return Kit.Group("StrikeLesson", Kit.Canvas("LessonCanvas", FirstLesson.FingerOrder, lesson), target);
    }

    /// <summary>What covers the whole screen, back to front.</summary>
    static SceneObject Menus(UiManager ui) => Kit.Canvas(
        "Menus", MenuOrder,
        TowersNotice.Build(ui),
        PauseMenu.Build(ui),
        VictoryMenu.Build(ui),
        DefeatMenu.Build(ui),
        DefeatMenu.ContinueOffer(ui),
        StorePanels.InLevel(ui, ui.iapBars[0], isGold: true),
        StorePanels.InLevel(ui, ui.iapBars[1], isGold: false));
}
