/*
 * Groups the pictures on the art pages by the first folder of their path and gives the gallery one
 * sorted sheet for each, with Show as the maker of every cell.
 */
namespace Thornwick.Workbench;

/// <summary>A contact sheet of each folder of baked art, at game size where that fits. Figures are put together from their parts.</summary>
sealed class ArtChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        var assets = AssetCatalog.Load(AssetCatalog.BesideProgram);
        // Pictures that are parts of a figure get no cell of their own.
        var parts = assets.Cutouts.Values.SelectMany(figure => figure.Parts).Select(part => part.Picture).ToHashSet();
        var folders = assets.Pictures.Values
            .Where(picture => picture.Page.File.StartsWith("art-", StringComparison.Ordinal) && !parts.Contains(picture))
            .GroupBy(picture => picture.Path.Split('/')[0], picture => picture.Path);
        foreach (var folder in folders)
            gallery.Sheet(folder.Key, folder.Order(StringComparer.Ordinal), columns: 10, rows: 4, Show);
    }

    static SceneObject Show(string name, Vector2 room)
    {
        var frame = Assets.Picture(name).Frame;
        // Shrinks but never enlarges: a 200 by 50 picture in a room of 100 by 100 gets min(1, 0.5,
        // 2) = 0.5.
        float scale = Math.Min(1, Math.Min(room.X / frame.Width, room.Y / frame.Height));
        // A figure is also scaled by the pixels per unit, and moved so that its frame's centre
        // lies in the middle of the cell.
        return Run.Current.Assets.Cutouts.ContainsKey(name)
            ? Kit.Group("Figure", new DepthGroup(), Figures.Build(name)).Scaled(scale * Screen.PixelsPerUnit).At(-frame.Centre * scale)
            : Kit.Image("Picture", name).Scaled(scale);
    }
}
