/*
 * Lays six round buttons over the promotion strip in a window, and gives it to hub.AddPanel, which
 * hides it, adds a close button and ties it to the gear. Dispatched buttons are known by their
 * names, while "Share" calls the dispatcher directly. MapReminders later looks for the reminder
 * switch under "Settings/Buttons", so these names and this nesting must hold, and AddTo must run
 * before it.
 */
namespace Thornwick.Scenes;

/// <summary>The gear in the map's corner, and the panel behind it. The dispatcher answers its buttons by their names.</summary>
static class SettingsPanel
{
    const float Size = 104;

    public static void AddTo(MapHub hub)
    {
        // The gear gets two click actions: this one, which refreshes the sound icon, and the
        // panel's Open, which AddPanel adds below.
        var gear = Kit.RoundButton("SettingsBtn", "gear").At(MapSpots.Settings).OnClick(hub.Overview.setSoundIcon);
        hub.TopBar.With(gear, Kit.SoundToggle().At(MapSpots.Sound));

        // Six buttons of 104 with five gaps of 52 take 884 of the window's 1100.
        var buttons = Kit.Row(
            "Buttons", 52,
            Switch(MapButtons.Sound, "sound", "settings_sound", Hue.Green).As(out hub.Overview.soundContainer),
            Switch(MapButtons.Notification, "bell", "settings_notification", Hue.Orange),
            Action(MapButtons.Review, "review", "settings_review", Hue.Blue).Dispatched(),
            Action(MapButtons.SocialPage, "camera", "settings_social", Hue.Purple).Dispatched(),
            Action("Share", "share", "settings_share", Hue.Teal).OnClick(hub.Dispatcher.OnShareClicked),
            Action(MapButtons.Exit, "exit", "settings_exit", Hue.Red).Dispatched());
        hub.AddPanel(Kit.Window("Settings", "settings_title", 1100, 620, buttons.At(0, 150), PromotionStrip.Build().At(0, -130)), gear);
    }

    static SceneObject Action(string name, string icon, string captionKey, Hue hue) => Kit.RoundButton(name, icon, hue, Size).With(Caption(captionKey));

    /// <summary>Its first child shows it as on, and its second as off.</summary>
    static SceneObject Switch(string name, string icon, string captionKey, Hue hue) =>
        Kit.RoundButton(name, $"{icon}-on", hue, Size).With(Kit.Icon($"{icon}-off", Size * 0.6f).Hidden(), Caption(captionKey)).Dispatched();

    /// <summary>
    /// The caption is centred 74 below the button's middle. Its width of 150 stays just under the
    /// 156 from one button to the next, so neighbours don't run together.
    /// </summary>
    static SceneObject Caption(string key) => Kit.Ink("Caption", "", 23, 150).Says(key).At(0, (-Size / 2) - 22);
}
