namespace Thornwick.Game;

/// <summary>The world map's back key: it closes the frontmost open panel or pop-up by pressing its close button.</summary>
public sealed class BackBtnHandler : Component
{
    /// <summary>The close buttons of everything that the key closes; of those that show, the frontmost is pressed.</summary>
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

        // One press closes one thing, the frontmost: a pop-up before the panel under it, as in a battle.
        Button? front = null;
        foreach (var button in simulateExitClick)
        {
            if (button.IsLive && (front == null || Run.Current.Interface.IsInFront(button.Owner, front.Owner)))
                front = button;
        }

        // What is in front and not ready to go, such as a comic whose last picture is still coming, keeps the key.
        if (front is not { Interactable: true })
            return;

        AllClosed = true;
        Run.Current.Sound.PlayOnce(front.Sound);
        front.Press();
    }
}
