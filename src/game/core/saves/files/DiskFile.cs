namespace Thornwick.Game;

/// <summary>
/// Opens only what is plainly a file. Opening a named pipe waits until something writes into it, and a device may never
/// come to an end, so neither is ever opened: they have no size, and whatever has none counts as empty.
/// </summary>
public static class DiskFile
{
    /// <summary>All of the file, or null when there is nothing of that name.</summary>
    /// <exception cref="UnauthorizedAccessException">A folder has the name, or the file may not be read.</exception>
    /// <exception cref="InvalidDataException">It is longer than <paramref name="longest"/>.</exception>
    /// <exception cref="IOException">It cannot be read now, for instance while another program holds it.</exception>
    public static byte[]? ReadAll(string path, long longest)
    {
        if (Found(path) is not FileInfo file)
            return null;
        if (file.Length == 0)
            return [];
        if (file.Length > longest)
            throw new InvalidDataException($"it holds {file.Length} bytes, more than the game ever writes");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        byte[] content = new byte[file.Length];
        return content[..stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false)];
    }

    /// <summary>A stream at the end of the file, which is made when it is missing.</summary>
    /// <exception cref="UnauthorizedAccessException">A folder has the name, or the file may not be written.</exception>
    public static FileStream OpenToAppend(string path)
    {
        // An empty file loses nothing by it, and a pipe or a device in its place would hold the writer up.
        if (Found(path) is FileInfo { Length: 0 })
            File.Delete(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    /// <summary>An empty file to write, in the place of whatever the name held but a folder.</summary>
    /// <exception cref="IOException">The name is a link to a pipe.</exception>
    public static FileStream Create(string path)
    {
        // A pipe or a device made under the name would hold the writer up.
        if (new FileInfo(path) is { Exists: true, LinkTarget: null })
            File.Delete(path);

        // A link is followed, wherever it leads, and fails as the disk at its end fails. Opened for reading as well, a
        // pipe at its end holds nothing up, and it is refused before anything waits on it.
        var file = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        if (file.CanSeek)
            return file;

        file.Dispose();
        throw new IOException($"{path} leads to a pipe");
    }

    /// <summary>What stands under the name once links are followed: a file, a folder, or null for nothing.</summary>
    static FileSystemInfo? Found(string path)
    {
        FileSystemInfo found = new FileInfo(path);
        if (found.LinkTarget != null)
            found = found.ResolveLinkTarget(returnFinalTarget: true) ?? found;
        if (Directory.Exists(found.FullName))
            throw new UnauthorizedAccessException($"{path} is a folder");
        return found.Exists ? found : null;
    }
}
