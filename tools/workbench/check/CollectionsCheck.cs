/*
 * Checks the collection catalogue twice, each time in a game of its own. The first run looks up
 * each item's picture by name, and the second opens the map, clicks through the cards and reads
 * the labels of the popups that appear. The texts are found lazily, so the clicking happens while
 * Findings.Add takes them in.
 */
namespace Thornwick.Workbench;

/// <summary>Every item of the collection catalogue needs its picture, and every popup about one must fit its texts.</summary>
sealed class CollectionsCheck : ICheck
{
    const string Where = "the collection catalogue";

    public void Run(Findings findings)
    {
        findings.InGame(Where, game =>
        {
            var pictures = game.Run.Assets.Pictures;
            findings.Add(Where, CollectionPictures.Items
                .Where(item => !pictures.ContainsKey(CollectionItems.PictureOf(item)))
                .Select(item => $"the item \"{item}\" has no picture {CollectionItems.PictureOf(item)}"));
        });

        // Half the levels are open, so that the places are written in both colours.
        findings.InGame("the collection popups", game => findings.Add("the collection popups", CutPopupTexts(game)), Playtest.WonLevels(25));
    }

    static IEnumerable<string> CutPopupTexts(Playtest game)
    {
        game.EnterMap();
        game.Press("CollectionsBtn");
        var frames = game.Get<CollectionFrames>();
        foreach (var card in game.Run.Scenes.FindAll<CollectionDesc>().Where(card => card.combineBtn != null))
        {
            // The two results of combining are not among the card's children, so they are added to
            // the row.
            foreach (var item in card.Owner.Children.Append(card.combineItem!).Append(card.chargerCombineItem!))
            {
                card.onCollectionItemClick(item);
                // Nothing here tells which of the two popups a click has opened, so both are
                // searched, then closed before the next item.
                foreach (var frame in (MapPanel[])[frames.collectionInfoFrame, frames.chargerInfoFrame])
                {
                    foreach (var label in frame.Owner.GetAllInChildren<Label>().Where(label => label.Overflows))
                        yield return $"\"{label.Text}\" does not fit {label.Owner.Name} of the popup";
                    frame.Close();
                }
            }
        }
    }
}
