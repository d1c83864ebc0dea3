using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Thornwick.Baker.Pipeline;

/// <summary>Hashes all that a job's result depends on: its inputs, and the baker's code apart from that of other kinds of job.</summary>
sealed class Fingerprints(IReadOnlyList<Job> jobs)
{
    const string CodePrefix = "code/";

    /// <summary>Other kinds of job paint with this folder's code too.</summary>
    const string SharedHome = "art";

    readonly Dictionary<string, string> codeByHome = jobs.DistinctBy(job => job.Home).ToDictionary(
        kind => kind.Home,
        kind => HashCode(leftOut: [.. jobs.Select(job => job.Home).Except([kind.Home, SharedHome, .. kind.Borrows])]));

    public string Of(Job job) => Hash(job.Inputs.Append(codeByHome[job.Home]));

    static string HashCode(string[] leftOut)
    {
        var baker = typeof(Job).Assembly;
        return Hash(baker.GetManifestResourceNames()
            .Where(name => name.StartsWith(CodePrefix, StringComparison.Ordinal) && !leftOut.Contains(name.Split('/', '\\')[1]))
            .Order(StringComparer.Ordinal)
            .Select(name => new StreamReader(baker.GetManifestResourceStream(name)!).ReadToEnd())
            .Append(typeof(SKCanvas).Assembly.FullName!));
    }

    static string Hash(IEnumerable<string> texts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))));
}
