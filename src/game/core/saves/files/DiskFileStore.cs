namespace Thornwick.Game;

/// <summary>A real folder, which is made when something is first written to it.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <summary>Nothing that the game keeps comes near it.</summary>
    const long LongestFile = 16 << 20;

    public Stream? OpenRead(string name)
    {
        try
        {
            // Read whole at once, so that the file is held for no longer than that.
            return DiskFile.ReadAll(folder + name, LongestFile) is { } content ? new MemoryStream(content, writable: false) : null;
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
        using (var file = DiskFile.Create(draft))
        {
            file.Write(content);

            // Otherwise a power cut could keep the rename and lose the content.
            file.Flush(flushToDisk: true);

            // A link to a device that swallows all it is given would be moved into the file's place, and the old file lost.
            if (file.Length != content.Length)
                throw new IOException($"{draft} keeps nothing of what is written into it");
        }

        File.Move(draft, folder + name, overwrite: true);
    }

    public string? SetAside(string name)
    {
        string path = folder + name;
        if (!Path.Exists(path))
            return null;

        string aside = IFileStore.AsideNames(name).First(candidate => !Path.Exists(folder + candidate));

        // A folder in the file's place would refuse every save.
        if (Directory.Exists(path))
            Directory.Move(path, folder + aside);
        else
            File.Move(path, folder + aside);
        return aside;
    }
}
