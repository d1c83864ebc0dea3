using System.Collections.Concurrent;

namespace Thornwick.Baker.Pipeline;

/// <summary>Brings a folder of baked assets up to date: one subfolder for each job, and the catalog of them all.</summary>
public static class Bakery
{
    const string CatalogFile = "catalog.txt";
    const string PieceFile = "piece.job";
    const string FingerprintFile = "fingerprint.job";
    const string LockFile = "lock.job";

    /// <returns>The names of the jobs that had to run.</returns>
    public static List<string> Bake(string folder, IEnumerable<Job> allJobs)
    {
        Directory.CreateDirectory(folder);
        using var turn = WaitForTurn(Path.Combine(folder, LockFile));
        var started = DateTime.UtcNow;

        var jobs = allJobs.ToDictionary(job => job.Name, StringComparer.OrdinalIgnoreCase);
        foreach (string stale in Directory.GetDirectories(folder).Where(path => !jobs.ContainsKey(Path.GetFileName(path))))
            Directory.Delete(stale, recursive: true);

        var fingerprints = new Fingerprints([.. jobs.Values]);
        var done = new ConcurrentBag<string>();
        var oneByOne = Partitioner.Create(jobs.Values, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            if (RunIfChanged(job, folder, fingerprints.Of(job)))
                done.Add(job.Name);
        });

        string catalog = Path.Combine(folder, CatalogFile);
        string pieces = string.Concat(jobs.Keys.Order(StringComparer.Ordinal).Select(name => File.ReadAllText(Path.Combine(folder, name, PieceFile))));
        if (!Holds(catalog, pieces))
        {
            // A new file, because the old one is linked into the output of earlier builds.
            File.Delete(catalog);
            File.WriteAllText(catalog, pieces);
        }

        // The build compares the sources with this date, and must notice one that was saved while we baked.
        File.SetLastWriteTimeUtc(catalog, started);
        return [.. done.Order(StringComparer.Ordinal)];
    }

    static bool RunIfChanged(Job job, string bakedFolder, string fingerprint)
    {
        string folder = Path.Combine(bakedFolder, job.Name);
        if (Holds(Path.Combine(folder, FingerprintFile), fingerprint))
            return false;

        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);

        var output = new JobOutput(bakedFolder, job.Name);
        job.Run(output);
        File.WriteAllText(Path.Combine(folder, PieceFile), output.Finish());

        // Last, so that a job which failed or was interrupted runs again.
        File.WriteAllText(Path.Combine(folder, FingerprintFile), fingerprint);
        return true;
    }

    static bool Holds(string file, string text) => File.Exists(file) && File.ReadAllText(file) == text;

    /// <summary>Two projects that are built at once share the folder.</summary>
    static FileStream WaitForTurn(string lockFile)
    {
        while (true)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockFile))
            {
                Thread.Sleep(100);
            }
        }
    }
}
