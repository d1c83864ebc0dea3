namespace Thornwick.Workbench;

/// <summary>A data folder that tells when the game writes its progress file, while the record that it wrote is still the live one.</summary>
sealed class SaveTap(IFileStore inner) : IFileStore
{
    /// <summary>Told after each write of the progress file.</summary>
    public event Action? Saved;

    public Stream? OpenRead(string name) => inner.OpenRead(name);

    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        inner.Replace(name, content);
        if (name == DataManager.gameProgressFile)
            Saved?.Invoke();
    }

    public string? SetAside(string name) => inner.SetAside(name);
}
