using Thornwick.Engine;
using Thornwick.Game;

namespace Thornwick.Desktop;

/// <summary>The player's machine, with a stand-in for each of the phone's services. None of them reaches a network.</summary>
static class DesktopDevice
{
    public static Device Make(string dataFolder, DebugLog log, out DesktopReminders reminders)
    {
        var device = Device.Real(dataFolder, log);
        reminders = new DesktopReminders(device.Files);
        Action<string> copy = text => Sdl.SetClipboardText(text);
        return device with
        {
            Links = new BrowserLinks(log, new LinkSheet(copy).Show),
            Store = new DesktopStore(),
            Ads = new DesktopAds(),
            Notifications = reminders,
            Review = new DesktopReview(),
            Share = new DesktopShare(copy),
        };
    }
}
