/*
 * Groups the library's sounds by source file and makes one job per file, holding the text of that
 * file and of the instruments, and an action that renders its sounds in turn.
 */
using Thornwick.Baker.Pipeline;

namespace Thornwick.Baker.Sound;

/// <summary>One job for each file of effects and each score.</summary>
public static class SoundJobs
{
    /// <summary>
    /// The query is lazy: files are read as jobs are enumerated. A file effects/door.yaml becomes
    /// effects-door.
    /// </summary>
    public static IEnumerable<Job> Of(SoundLibrary library) =>
        from name in library.Names
        group name by library.FileOf(name) into file
        select new Job(
            $"{Path.GetFileName(Path.GetDirectoryName(file.Key))}-{Path.GetFileNameWithoutExtension(file.Key)}",
            [File.ReadAllText(file.Key), File.ReadAllText(library.InstrumentsFile)],
            output => Bake(library, file, output));

    static void Bake(SoundLibrary library, IEnumerable<string> names, JobOutput output)
    {
        foreach (var name in names)
        {
            var recording = library.Render(name);
            output.AddSound(name, recording.Interleave(), recording.Rate, recording.Channels.Length);
        }
    }
}
