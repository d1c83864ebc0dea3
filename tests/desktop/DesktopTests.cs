/*
 * Checks two parts of the desktop program without starting a game: the limiter that decides which
 * sounds are heard, and the log file. The limiter is asked and advanced frame by frame, as a
 * battle would do it. The log tests write into a temporary folder and read the files back after
 * the log has been disposed.
 */
using Thornwick.Desktop;
using Thornwick.Tests.Core;

namespace Thornwick.Tests.Desktop;

public sealed class DesktopTests
{
    [Fact]
    public void A_hundred_fighters_leave_few_voices_and_room_for_a_fanfare()
    {
        var limiter = new VoiceLimiter();
        var heard = new List<int>();
        for (int frame = 0; frame < 120; frame++)
        {
            // AddRange runs the query at once, so Admit is asked for 100 units in this frame and a
            // start is noted under the current frame number. A result above 0 counts as heard.
            heard.AddRange(Enumerable.Range(0, 100).Where(unit => limiter.Admit(new SoundClip($"hit{unit % 8}", "", 0.5f)) > 0).Select(_ => frame));
            // Counts the starts of the last 29 frames, this one included.
            Assert.InRange(heard.Count(start => start > frame - 29), 1, 20);
            limiter.Advance(Clock.FrameLength);
        }

        // Starts after frame 90 show that voices are given back and the limiter does not fall
        // silent once it is full.
        Assert.Contains(heard, start => start > 90);
        Assert.True(limiter.Admit(new SoundClip("fanfare", "", 3)) > 0.5f);
    }

    [Fact]
    public void The_log_stays_bounded_over_restarts_and_keeps_its_last_lines()
    {
        var folder = Directory.CreateTempSubdirectory();
        for (int start = 0; start < 8; start++)
        {
            using var log = new LogFile(folder.FullName, echo: TextWriter.Null);
            // 300 lines of 1000 characters over 8 starts come to about 2.4 million characters, to
            // be held against the bound below.
            for (int line = 0; line < 300; line++)
                log.Write(LogLevel.Info, new string('x', 1000));
            log.Write(LogLevel.Error, $"end {start}");
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.LongestFile, 2.1 * LogFile.LongestFile);
        Assert.EndsWith("Error: end 7", File.ReadLines(Path.Combine(folder.FullName, "thornwick.log")).Last());
        folder.Delete(recursive: true);
    }

    /// <summary>Only the first line of an entry begins as an entry does, so that no text in it can pass for another.</summary>
    [Theory]
    [MemberData(nameof(Obstacles.Things), MemberType = typeof(Obstacles))]
    public void Whatever_stands_in_the_logs_place_the_game_goes_on_and_each_entry_stays_its_own(string thing)
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, "thornwick.log");
        Obstacles.Put(path, thing);
        var echo = new StringWriter();

        Obstacles.Briefly(() =>
        {
            using var log = new LogFile(folder.FullName, echo);
            log.Write(LogLevel.Error, "first\n2027-01-01 00:00:00 Error: forged");
            log.Write(LogLevel.Info, "second");
        });

        string[] entries = ["Error: first", $"{LogFile.GoesOn}2027-01-01 00:00:00 Error: forged", "second"];
        string[] echoed = echo.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        if (thing == "folder")
        {
            // Nothing can be written where a folder has the log's name, so only the echo is
            // compared, without its own notices of the failure.
            Assert.Equal(entries, echoed.Where(line => !line.StartsWith("The log cannot be written")));
        }
        else
        {
            Assert.Equal(entries, echoed);
            string[] written = [.. File.ReadLines(path).Where(line => line != "not what the game writes")];
            // Cuts the 20 characters of date, time and space that begin an entry in the file; a
            // continued line has none, and neither does the echo.
            Assert.Equal(entries, written.Select(line => line.StartsWith(LogFile.GoesOn) ? line : line[20..]));
        }

        folder.Delete(recursive: true);
    }
}
