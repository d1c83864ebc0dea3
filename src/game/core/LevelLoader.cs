namespace Thornwick.Game;

/// <summary>Leaves its scene for another behind a loading screen, and opens the doors when its own scene arrives.</summary>
public sealed class LevelLoader : Component
{
    public const string DoorsOpening = "DoorLoadingOpen";

    /// <summary>The share of the wait after which the battle's interface is asked for, so that it comes with the level.</summary>
    const float InterfaceShare = 0.9f;

    public SceneObject? loadingScreen;
    public float minLoading = 2;

    /// <summary>The doors, whose animator has the state <see cref="DoorsOpening"/>.</summary>
    public SceneObject? openAnimation;

    /// <summary>It leads to the world map, which needs no battle interface.</summary>
    public bool exitFromScene;
    public Button? disableBtnOnClick;

    float progresTimer;
    bool isHeld;

    /// <summary>The one load that this scene starts.</summary>
    public SceneLoad? operation { get; private set; }

    public float progress => Math.Clamp((operation?.Progress ?? 0) / SceneLoad.Ready, 0, 1);

    public void LoadLevel(int sceneIndex)
    {
        if (operation != null)
            return;

        if (SceneNames.IsLevel(Scenes.Definitions[sceneIndex].Name))
            Shared<DataManager>.Live?.isLevelReseted = false;
        if (ShouldLoad(sceneIndex))
            StartRoutine(LoadingRoutine(sceneIndex));
    }

    public bool ShouldLoad(int sceneIndex) => Scenes.Loaded.Skip(1).All(scene => scene.Number != sceneIndex);

    /// <summary>Keeps the next scene back however long it has been ready, as while an advertisement shows.</summary>
    public void HoldActivation() => isHeld = true;

    /// <summary>Lets the load go on. The loading screen still stays for its minimum time.</summary>
    public void ReleaseActivation() => isHeld = false;

    public void DisableBtnOnClick() => disableBtnOnClick?.Interactable = false;

    public void CrossPromotion() => Device.Current.Links.Open(Settings.Current.crossPromotionLink);

    protected override void OnStart()
    {
        string scene = Scenes.Active.Name;
        if (SceneNames.IsStartScreen(scene) || (SceneNames.IsLevel(scene) && DataManager.instance.isLevelReseted))
            return;

        openAnimation?.Show();
        openAnimation?.Get<Animator>().Play(DoorsOpening);
    }

    IEnumerator<Wait> LoadingRoutine(int sceneIndex)
    {
        operation = Scenes.LoadHeld(sceneIndex);
        loadingScreen?.Show();
        while (progress < 1)
        {
            progresTimer += Time.Delta;
            yield return Wait.Frame;
        }

        float wait = Math.Max(minLoading - progresTimer, 0);
        if (!exitFromScene)
            After(InterfaceShare * wait, static () => Scenes.LoadOnTop(SceneNames.LevelUI));

        yield return Wait.RealSeconds(wait);
        while (isHeld)
            yield return Wait.Frame;
        operation.AllowActivation = true;
    }
}
