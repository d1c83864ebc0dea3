/*
 * While enabled, it listens for the ButtonPressed event, which ButtonHandler triggers with a
 * button's name, and picks the action by that name alone.
 */
namespace Thornwick.Game;

/// <summary>Answers the start screen's buttons.</summary>
public sealed class MainMenu : Component
{
    /// <summary>
    /// These must equal the names that the scene's buttons pass to ButtonHandler, or the press does
    /// nothing.
    /// </summary>
    public const string Quit = "Quit";
    public const string Start = "Start";
    public const string OpenCredits = "OpenCredits";
    public const string CloseCredits = "CloseCredits";

    public string startSceneName = "";
    public SceneObject? creditsMenu;

    protected override void OnEnable() => EventManager.StartListening(GameEvents.ButtonPressed, ButtonPressed);

    protected override void OnDisable() => EventManager.StopListening(GameEvents.ButtonPressed, ButtonPressed);

    // The back key closes the credits, as it closes any panel on the map.
    protected override void OnFrame()
    {
        // Without a credits panel the comparison is null == true, which is false, so Hide is not
        // reached.
        if (Input.BackWentDown && creditsMenu?.IsShown == true)
            creditsMenu.Hide();
    }

    void ButtonPressed(SceneObject? button, string? name)
    {
        // The event goes to the whole scene, so names of other buttons, or null, may come and
        // match no case.
        switch (name)
        {
            case Quit: Run.Current.Quit(); break;
            case Start: Scenes.Load(startSceneName); break;
            case OpenCredits: creditsMenu?.Show(); break;
            case CloseCredits: creditsMenu?.Hide(); break;
        }
    }
}
