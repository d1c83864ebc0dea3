/*
 * Bakes sound assets into samples and checks them by measurement. One test renders what the game's
 * own assets folder holds; the others write a one-voice score into a scratch folder through
 * Library and render it as "music/test". The xUnit runner makes a new instance for each test case,
 * so a case has its own scratch folder, which Dispose deletes.
 */
extern alias baker;

using baker::Thornwick.Baker;
using baker::Thornwick.Baker.Sound;

namespace Thornwick.Tests.Baker;

public sealed class SoundTests : IDisposable
{
    static readonly string Assets = FindAssets();

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void No_sound_clips_or_clicks_and_every_theme_loops()
    {
        var library = new SoundLibrary(Assets);
        Assert.NotEmpty(library.Names);
        // Render is called on one shared library from several threads at once, so it has to bear
        // that.
        Parallel.ForEach(library.Names, name =>
        {
            var recording = library.Render(name);
            foreach (var samples in recording.Channels)
            {
                Assert.True(Signal.Peak(samples) is > 0.02f and < 0.75f, $"{name} is silent or too loud");
                Assert.True(Math.Abs(samples.Average()) < 1e-4, $"{name} has an offset");
                if (name.StartsWith("music/"))
                {
                    // A loop jumps from the last sample back to the first. That jump may be at
                    // most half as large again as the steepest step between neighbours among the
                    // last 200, so a loud passage may have a larger seam than a quiet one.
                    var steepest = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
                    Assert.True(Math.Abs(samples[0] - samples[^1]) < 1.5 * steepest, $"{name} clicks as it loops");
                    Assert.True(recording.Seconds >= 30, $"{name} is too short");
                }
                else
                {
                    Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 1e-4, $"{name} clicks at an end");
                }
            }
        });
    }

    [Theory]
    [InlineData("bass", "A2", 110)]
    [InlineData("lute", "F#4", 369.99)]
    [InlineData("harp", "Bb5", 932.33)]
    [InlineData("flute", "A5", 880)]
    [InlineData("horn", "C4", 261.63)]
    public void Instruments_play_in_tune(string instrument, string note, double hertz)
    {
        var recording = Library(instrument, $"{note}:8").Render("music/test");
        // Turns the first half second against a rotating phase and sums it: the closer the pitch
        // tried is to the one played, the larger the sum. 1200 cents make an octave, so 110 Hz at
        // +100 cents is tried as about 116.5 Hz.
        double Strength(int cents)
        {
            var turn = Math.Tau * hertz * Math.Pow(2, cents / 1200.0) / recording.Rate;
            return recording.Channels[0].Take(recording.Rate / 2)
                .Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i)).Aggregate(Complex.Add).Magnitude;
        }

        // Tries -110 to 110 cents, wide enough for a note one semitone off to peak near 100 and
        // fail.
        Assert.InRange(Enumerable.Range(-110, 221).MaxBy(Strength), -6, 6);
    }

    [Fact]
    public void A_source_always_bakes_to_the_same_samples()
    {
        float[] Bake() => Library("lute", "C4:4 1+2:4").Render("music/test").Interleave();
        Assert.Equal(Bake(), Bake());
    }

    [Theory]
    [InlineData("C4:8 | C4:7", "bar 2 of 'tune' has 7 steps, not 8")]
    [InlineData("C4:8 | C4:8 | C4:8", "3 bars of 'tune' do not fill a section of 2")]
    [InlineData("H4:8", "'H4:8' is not a note")]
    [InlineData("3:8", "the chord has no tone 3")]
    [InlineData("$lost", "there is no pattern 'lost'")]
    public void A_broken_score_is_reported_with_its_file_and_line(string line, string problem)
    {
        // The 7 in the expected message is the line of "tune:" in the text that Library writes, so
        // a line added above it there changes this number.
        var error = Assert.Throws<SourceException>(() => Library("lute", line).Render("music/test"));
        Assert.EndsWith($"test.yaml(7): error BAKE: {problem}", error.Message);
    }

    SoundLibrary Library(string instrument, string line)
    {
        var sound = scratch.CreateSubdirectory("sound");
        sound.CreateSubdirectory("effects");
        // Overwrites because a test may call this twice on the same scratch folder.
        File.Copy(Path.Combine(Assets, "sound", "instruments.yaml"), Path.Combine(sound.FullName, "instruments.yaml"), overwrite: true);
        File.WriteAllText(Path.Combine(sound.CreateSubdirectory("music").FullName, "test.yaml"), $$"""
            form: only
            voices: { tune: { play: {{instrument}}, hall: 0 } }
            chords: { C: C3 G3 }
            sections:
              only:
                chords: C | C
                tune: {{line}}
            """);
        return new SoundLibrary(scratch.FullName);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the one holding Directory.Build.props, so the
    /// tests must run from somewhere beneath it.
    /// </summary>
    static string FindAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
        {
            folder = folder.Parent!;
        }

        return Path.Combine(folder.FullName, "assets");
    }
}
