namespace Thornwick.Engine;

/// <summary>Everything that the baker made, by name. It never changes, so all runs share one.</summary>
public sealed partial class AssetCatalog
{
    public required string Folder { get; init; }
    public required IReadOnlyList<TexturePage> Pages { get; init; }
    public required IReadOnlyDictionary<string, Picture> Pictures { get; init; }
    public required IReadOnlyDictionary<string, Cutout> Cutouts { get; init; }
    public required IReadOnlyDictionary<string, SoundClip> Sounds { get; init; }

    /// <summary>From the smallest size to the largest.</summary>
    public required IReadOnlyList<Font> Fonts { get; init; }
}
