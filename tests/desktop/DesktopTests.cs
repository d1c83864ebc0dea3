using Thornwick.Desktop;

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
            heard.AddRange(Enumerable.Range(0, 100).Where(unit => limiter.Admit(new SoundClip($"hit{unit % 8}", "", 0.5f)) > 0).Select(_ => frame));
            Assert.InRange(heard.Count(start => start > frame - 29), 1, 20);
            limiter.Advance(Clock.FrameLength);
        }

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
            for (int line = 0; line < 300; line++)
                log.Write(LogLevel.Info, new string('x', 1000));
            log.Write(LogLevel.Error, $"end {start}");
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.LongestFile, 2.1 * LogFile.LongestFile);
        Assert.EndsWith("Error: end 7", File.ReadLines(Path.Combine(folder.FullName, "thornwick.log")).Last());
        folder.Delete(recursive: true);
    }
}
