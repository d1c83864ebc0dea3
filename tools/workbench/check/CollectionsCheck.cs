namespace Thornwick.Workbench;

/// <summary>Every item of the collection catalogue needs its picture, or the game cannot show it.</summary>
sealed class CollectionsCheck : ICheck
{
    public void Run(Findings findings) => findings.InGame("the collection catalogue", game =>
    {
        var pictures = game.Run.Assets.Pictures;
        findings.Add("the collection catalogue", CollectionPictures.Items
            .Where(item => !pictures.ContainsKey(CollectionItems.PictureOf(item)))
            .Select(item => $"the item \"{item}\" has no picture {CollectionItems.PictureOf(item)}"));
    });
}
