namespace Thornwick.Scenes;

/// <summary>The catalogue's items in its own order: each difficulty's collections, piece by piece and then the final item, then its chargers.</summary>
public static class CollectionPictures
{
    public static IEnumerable<string> Items => CollectionTables.Table.ByDifficulty.SelectMany(entry => ItemsOf(entry.Table));

    public static IEnumerable<string> ItemsOf(CollectionTable table) =>
        table.Collections.SelectMany(themed => themed.Pieces.Select(row => row[0]).Append(themed.Final)).Concat(table.Chargers.Select(row => row[0]));

    /// <summary>The items that have a picture. One that has none yet cannot be shown, and the check lists it.</summary>
    public static List<Picture> Drawn() =>
        [.. Items.Where(item => Run.Current.Assets.Pictures.ContainsKey(CollectionItems.PictureOf(item))).Select(item => Assets.Picture(CollectionItems.PictureOf(item)))];

    /// <summary>An item's picture, or a gap where it is still to be drawn.</summary>
    public static Picture? Of(string item) =>
        Run.Current.Assets.Pictures.GetValueOrDefault(CollectionItems.PictureOf(item)) ?? (CollectionItems.IsGoods(item) ? Assets.Picture($"goods/{item}") : null);
}
