using System.Runtime.CompilerServices;

namespace Thornwick.Baker.Pipeline;

/// <summary>A piece of baking that is done again only when its inputs or the baker's code have changed.</summary>
/// <param name="Name">Unique, such as "art-monsters". It is the name of the job's folder among the baked assets.</param>
/// <param name="Inputs">The content of all that it reads: whole files (<see cref="File.ReadAllText(string)"/>), or its own entry of a table.</param>
/// <param name="Run">Runs beside other jobs, on any thread.</param>
public sealed record Job(string Name, IEnumerable<string> Inputs, Action<JobOutput> Run, [CallerFilePath] string DeclaredIn = "")
{
    /// <summary>The folder of the baker's code that this kind of job lives in.</summary>
    public string Home => Path.GetFileName(Path.GetDirectoryName(DeclaredIn)) ?? "";

    /// <summary>The homes of other kinds of job whose code this kind uses too.</summary>
    public string[] Borrows { get; init; } = [];
}
