namespace Thornwick.Game;

/// <summary>The world map's back key: it closes every open panel by pressing its close button.</summary>
public sealed class BackBtnHandler : Component
{
    /// <summary>In the order of pressing. One that an earlier one has hidden is skipped.</summary>
    public List<Button> simulateExitClick = [];

    /// <summary>The rating prompt's shade. The prompt wants an answer, so the key does nothing while it shows.</summary>
    public SceneObject? rateMeSubstrate;

    /// <summary>The last press of the key found something to close.</summary>
    public bool AllClosed { get; private set; }

    protected override void OnFrame()
    {
        if (!Input.BackWentDown)
            return;

        AllClosed = false;
        if (DataManager.instance.progress.tutorialStep is >= 1 and <= 3 || rateMeSubstrate?.IsShown == true)
            return;

        foreach (var button in simulateExitClick)
        {
            if (!button.IsLive)
                continue;

            if (!AllClosed)
                Run.Current.Sound.PlayOnce(button.Sound);
            AllClosed = true;
            button.Press();
        }
    }
}
