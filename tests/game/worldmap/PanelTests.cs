/*
 * Checks that panels and pop-ups keep the map still while open, close from front to back, and
 * agree with the switches on the map. The tests open them by their buttons and close them with
 * Back, mostly giving the game a frame before looking again. The last two cover the settings:
 * sound, which has a second switch on the map, and the links and exit.
 */
namespace Thornwick.Tests.Map;

public class PanelTests
{
    [Fact]
    public void Every_panel_holds_the_map_still_until_the_back_key_closes_it()
    {
        using var game = Playtest.OnMap();
        var camera = game.Get<Camera>().Owner;
        // The buttons of the bottom bar are read from the scene, so one added there is tested
        // without a change here. Each is expected to open a panel with a CloseBtn.
        string[] openers = ["Level1", "SettingsBtn", .. game.Get("BottomGui").GetAllInChildren<Button>().Select(button => button.Owner.Name)];
        foreach (string opener in openers)
        {
            var before = camera.Position;
            game.Open(opener);
            // This drag would move the map if the panel let it through, so the camera's position
            // is compared with the one before opening.
            game.Drag(new Vector2(1590, 5), new Vector2(1400, 5));
            Assert.True(game.CanPress("CloseBtn") && !game.CanPress("Level1") && camera.Position == before, opener);

            game.Back();
            game.Frame();
            Assert.True(game.CanPress("Level1") && game.CanPress("SettingsBtn") && game.Get<BorderControl>().Enabled, opener);
        }
    }

    [Fact]
    public void The_back_key_closes_the_frontmost_of_a_panel_and_the_pop_ups_over_it()
    {
        using var game = Playtest.OnMap(progress => progress.AddShopItem("Formula", isTalisman: true));
        // Without a connection, pressing UseBtn brings up the NotConnected notice that the second
        // half needs.
        game.Server.IsOffline = true;
        game.Open("BackpackBtn");
        game.Open("Formula Talisman/Formula");
        Assert.Equal(["InventoryInfo", "Backpack"], new[] { "NotConnected", "InventoryInfo", "Backpack" }.Where(game.IsShown));
        game.Back();
        game.Frame();
        game.Open("Formula Talisman/Formula");
        game.Press("InventoryInfo/Window/Buttons/UseBtn");
        game.Frame();

        // Offline, the use puts a notice in the pop-up's place.
        string[] layers = ["NotConnected", "Backpack"];
        // After 0 closings both layers show, after 1 the backpack alone, after 2 neither. The
        // range at the end of the array is empty, which stands for the bare map.
        for (int closed = 0; closed <= layers.Length; closed++)
        {
            Assert.Equal(layers[closed..], layers.Where(game.IsShown));
            game.Back();
            game.Frame();
        }
    }

    [Fact]
    public void The_two_sound_switches_agree_and_are_saved()
    {
        using var game = Playtest.OnMap();
        // Turns the sound off from the map, so the settings must open with their switch off, and
        // the first press in the loop turns it on.
        game.Press("SoundOnBtn");
        game.Open("SettingsBtn");
        Assert.False(game.Get("Buttons/Sound")[0].IsShown);

        foreach (bool isOn in new[] { true, false, true })
        {
            game.Press("Buttons/Sound");
            // The saved flag, the map's switch and the actual volume have to change together at
            // each press.
            Assert.Equal((isOn, isOn, isOn ? 1 : 0), (game.Saved.isSoundOn, game.IsShown("SoundOnBtn"), game.Run.Sound.Volume));
        }
    }

    [Fact]
    public void The_settings_open_each_page_once_and_quit()
    {
        using var game = Playtest.OnMap();
        game.Open("SettingsBtn");
        game.Get("Notification").Remove();
        game.Press("Review");
        game.Press("Instagram");
        Assert.Equal([game.Device.Settings.storePageLink, game.Device.Settings.socialPageLink], ((RecordedLinks)game.Device.Links).Opened);

        game.Press("Exit");
        Assert.True(game.Run.HasQuit);
    }
}
