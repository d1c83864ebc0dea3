using System.Globalization;
using System.Text;
using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>
/// Keeps the one pending reminder in a file of the data folder, and shows it in the window when it falls due while the
/// game runs. A reminder that falls due while the game is closed waits for the next start. A file that cannot be read
/// or written costs only the reminder: the log says so, and the game goes on.
/// </summary>
public sealed class DesktopReminders(IFileStore files) : INotifications
{
    public const string FileName = "/Reminder.txt";

    const int TheOnlyId = 1;

    readonly HashSet<string> channels = [];
    Notification? pending;
    bool isRead;
    bool isKeptInVain;

    /// <summary>The reminder that is waiting, if any.</summary>
    public Notification? Pending
    {
        get
        {
            if (!isRead)
                (pending, isRead) = (Read(), true);
            return pending;
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    /// <summary>There is only one reminder at a time, so a new one takes the place of the old.</summary>
    public int Send(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            return 0;

        Keep(notification);
        return TheOnlyId;
    }

    public bool IsScheduled(int id) => id == TheOnlyId && Pending != null;

    public void CancelAllDisplayed() { }

    public void CancelAllScheduled() => Keep(null);

    /// <summary>Shows the reminder over the game once it is due, unless something else is showing. True when it did.</summary>
    public bool ShowIfDue()
    {
        var run = Run.Current;
        if (run.Cover != null || Pending is not { } due || due.FireTime > Device.Current.LocalTime())
            return false;

        Keep(null);
        Sheet.Open("Reminder", sheet =>
        {
            void Close() => sheet.Close();
            return
            [
                SheetLook.Bottom(
                    "ReminderSheet", due.Title, 360, Close,
                    Kit.Image("Icon", $"notifications/{due.LargeIcon}", 120, 120).At(-330, 40),
                    Kit.Image("Small", $"notifications/{due.SmallIcon}", 44, 44).At(-290, -4),
                    Kit.Ink("Body", due.Body, 27, 560, 110, Align.Start).Coloured(Color.Hex(0x26262c)).At(70, 40),
                    SheetLook.Choice("OkBtn", SheetLook.Texts["button_ok"], Hue.Green, 0, -100, Close)),
            ];
        });
        return true;
    }

    void Keep(Notification? notification)
    {
        (pending, isRead) = (notification, true);
        string text = notification is { } kept
            ? string.Join('\n', kept.FireTime.ToString("O", CultureInfo.InvariantCulture), kept.Title, kept.Body, kept.SmallIcon, kept.LargeIcon)
            : "";
        try
        {
            files.Replace(FileName, Encoding.UTF8.GetBytes(text));
            isKeptInVain = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A reminder is taken back and sent again at each start of the map: once is enough to say so.
            if (!isKeptInVain)
                Run.Current.Log.Error($"The reminder cannot be kept: {failure.Message}");
            isKeptInVain = true;
        }
    }

    Notification? Read()
    {
        string[] lines;
        try
        {
            using var file = files.OpenRead(FileName);
            if (file == null)
                return null;
            lines = new StreamReader(file, Encoding.UTF8).ReadToEnd().Split('\n');
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Run.Current.Log.Error($"The reminder cannot be read: {failure.Message}");
            return null;
        }

        if (lines.Length == 5 && DateTime.TryParse(lines[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var fireTime))
            return new Notification(lines[1], lines[2], lines[3], lines[4], fireTime);

        // The empty file is the game's own mark of no reminder.
        if (lines is not [""])
            Run.Current.Log.Error("The reminder file holds no reminder, so none is pending");
        return null;
    }
}
