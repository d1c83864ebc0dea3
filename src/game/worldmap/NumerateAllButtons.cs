namespace Thornwick.Game;

/// <summary>
/// The world map's dispatcher. It wires every button of the two canvases that has no press feedback of its own,
/// and acts on a click by the button's name.
/// </summary>
public sealed partial class NumerateAllButtons : Component
{
    public const string CanvasName = "Canvas";
    public const string DailyCanvasName = "CanvasDailyRewards";

    public required LoadBanners loadBanners;

    /// <summary>Buttons that get no press feedback: the three difficulties, which move by their animators.</summary>
    public List<SceneObject> noScale = [];

    readonly List<SceneObject> allButtons = [];
    SceneObject[] roots = [];

    static GameProgressData progress => DataManager.instance.progress;

    /// <summary>Wires the buttons that show now. Those of a hidden panel wait for a later pass.</summary>
    public void NumerateButtons()
    {
        allButtons.RemoveAll(static button => !button.Exists());
        foreach (var widget in roots.SelectMany(root => root.Tree()))
        {
            if (widget.Find<Button>() is not { } button || widget.Find<ButtonsInteraction>() != null)
                continue;

            if (!noScale.Contains(widget))
                widget.Add(new ButtonsInteraction());
            if (allButtons.Contains(widget))
                continue;

            button.AddHandler(() => Dispatch(widget));
            allButtons.Add(widget);
        }
    }

    public void LeaveComment() => Device.Current.Links.Open(Settings.Current.storePageLink);

    public void OnShareClicked() => Device.Current.Share.Share(
        TranslatorManager.Fields["share_title"], TranslatorManager.Fields["share_subject"], Settings.Current.storePageLink.AbsoluteUri);

    protected override void OnStart()
    {
        progress.selectedDifficulty = Difficulties.Easy;
        Time.Scale = 1;
        if (Scenes.FindNamed(CanvasName) is not { } canvas || Scenes.FindNamed(DailyCanvasName) is not { } canvasDailyRewards)
        {
            Log.Error($"Can't find '{CanvasName}' or '{DailyCanvasName}' game object in project.");
            return;
        }

        roots = [canvas, canvasDailyRewards];
        NumerateButtons();
    }

    /// <summary>Swaps a switch's two icons, and answers whether it is now on.</summary>
    static bool Flip(SceneObject button)
    {
        var (on, off) = (button[0], button[1]);
        on.SetActive(!on.IsActive);
        off.SetActive(!off.IsActive);
        return on.IsActive;
    }

    static void SwitchSound(bool isOn)
    {
        Run.Current.Sound.Volume = isOn ? 1 : 0;
        progress.isSoundOn = isOn;
        DataManager.instance.SaveGameProgress();
    }

    void Dispatch(SceneObject button)
    {
        // The actions that the scene binds have run by now, and may have opened a panel.
        NumerateButtons();
        switch (button.Name)
        {
            case MapButtons.Sound: SwitchSound(Flip(button)); break;
            case MapButtons.Review: LeaveComment(); break;
            case MapButtons.SocialPage: Device.Current.Links.Open(Settings.Current.socialPageLink); break;
            case MapButtons.Notification: Flip(button); break;
            case MapButtons.Play: Play(); break;
            case MapButtons.Easy or MapButtons.Medium or MapButtons.Hard: ChooseDifficulty(button); break;
            case var name when name.StartsWith(MapButtons.UpgradesPrefix, StringComparison.Ordinal): SelectCard(MapButtons.FirstCard); break;
            case var name when IsCard(name): SelectCard(name); break;
            case MapButtons.Exit: Run.Current.Quit(); break;
            case var name when name.StartsWith(DailyManager.ClaimPrefix, StringComparison.Ordinal): ClaimDay(button); break;
        }
    }

    void ClaimDay(SceneObject button)
    {
        loadBanners.dailyManager.getDailyReward(button);
        loadBanners.setDailyReminderAnim();
    }
}
