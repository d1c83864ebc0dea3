namespace Thornwick.Game;

/// <summary>A real folder, which is made when something is first written to it.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public Stream? OpenRead(string name)
    {
        try
        {
            return File.OpenRead(folder + name);
        }
        catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(folder);

        // One fixed name, so that drafts left by a crash do not pile up.
        string draft = $"{folder}{name}.tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);

            // Otherwise a power cut could keep the rename and lose the content.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, folder + name, overwrite: true);
    }

    public string? SetAside(string name)
    {
        if (!File.Exists(folder + name))
            return null;

        string aside = IFileStore.AsideNames(name).First(candidate => !Path.Exists(folder + candidate));
        File.Move(folder + name, folder + aside);
        return aside;
    }
}
