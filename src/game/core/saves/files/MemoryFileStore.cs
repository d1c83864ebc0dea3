namespace Thornwick.Game;

/// <summary>A data folder for tests and bots. Hand it to a second run to restart the app.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While it is set, every change fails as on a full or read-only disk.</summary>
    public bool IsFailing { get; set; }

    /// <summary>How many of the next opens fail, as while another program holds the file.</summary>
    public int HeldForOpens { get; set; }

    /// <summary>A folder that holds this progress.</summary>
    public static MemoryFileStore Holding(GameProgressData progress)
    {
        var store = new MemoryFileStore();
        store.Replace(DataManager.gameProgressFile, new SaveWriter().Write(progress));
        return store;
    }

    public Stream? OpenRead(string name)
    {
        if (!Files.TryGetValue(name, out byte[]? content))
            return null;
        if (HeldForOpens > 0)
        {
            HeldForOpens--;
            throw new IOException($"{name} is in use by another program.");
        }

        return new MemoryStream(content, writable: false);
    }

    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        ThrowIfFailing();
        Files[name] = content.ToArray();
    }

    public string? SetAside(string name)
    {
        ThrowIfFailing();
        if (!Files.Remove(name, out byte[]? content))
            return null;

        string aside = IFileStore.AsideNames(name).First(candidate => !Files.ContainsKey(candidate));
        Files[aside] = content;
        return aside;
    }

    void ThrowIfFailing()
    {
        if (IsFailing)
            throw new IOException("The disk takes no more changes.");
    }
}
