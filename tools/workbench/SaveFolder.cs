namespace Thornwick.Workbench;

/// <summary>The folder that "--data" names, or else a fresh one that is gone afterwards.</summary>
sealed class SaveFolder : IDisposable
{
    readonly DirectoryInfo? temporary;

    public SaveFolder(string? named)
    {
        if (named == "" || File.Exists(named))
            throw new UsageException($"--data needs a folder, not '{named}'");

        Path = named ?? (temporary = Directory.CreateTempSubdirectory("thornwick")).FullName;
        Files = new DiskFileStore(Path);
    }

    public string Path { get; }

    public IFileStore Files { get; }

    public void Dispose() => temporary?.Delete(recursive: true);
}
