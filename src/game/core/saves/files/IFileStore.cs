namespace Thornwick.Game;

/// <summary>
/// The app's data folder. A name begins with "/". A disk that fails throws <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>, and so does a file that another program holds for a while.
/// </summary>
public interface IFileStore
{
    /// <summary>
    /// A stream that can seek, or null when there is no such file. A pipe or a device in the file's place reads as empty,
    /// and a file far longer than any of the game's throws <see cref="InvalidDataException"/>.
    /// </summary>
    Stream? OpenRead(string name);

    /// <summary>Whatever happens meanwhile, the file afterwards holds either all of its old content or all of the new.</summary>
    void Replace(string name, ReadOnlySpan<byte> content);

    /// <summary>Moves the file to a name that nothing else has, and answers that name; null when there is no such file.</summary>
    string? SetAside(string name);

    /// <summary>The names that a file is set aside under, in the order in which they are tried.</summary>
    static IEnumerable<string> AsideNames(string name) => Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable{number}");
}
