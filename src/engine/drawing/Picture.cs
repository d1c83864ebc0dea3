namespace Thornwick.Engine;

/// <summary>A baked picture. Its boxes are in pixels of the 1600x900 screen, about its origin, with y pointing up.</summary>
/// <param name="path">Its full name, folder included: "icons/coin".</param>
/// <param name="frame">Its nominal box, which is what an <see cref="Image"/> fits to its widget.</param>
/// <param name="ink">The box that really holds paint; it may be smaller than the frame or spill over it.</param>
/// <param name="source">Where the ink lies on the page, from 0 to 1; <c>Min</c> is the upper left corner.</param>
/// <param name="slices">The left, top, right and bottom borders that do not stretch; zero for a plain picture.</param>
[SharedAsset]
public sealed class Picture(string path, TexturePage page, Rect frame, Rect ink, Rect source, Vector4 slices = default)
{
    public string Path { get; } = path;

    /// <summary>The last step of its path. Items are known by the name of their picture.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public TexturePage Page { get; } = page;
    public Rect Frame { get; } = frame;
    public Rect Ink { get; } = ink;
    public Rect Source { get; } = source;
    public Vector4 Slices { get; } = slices;

    public override string ToString() => Path;
}
