/*
 * Reads and changes the shop and collection counts in the progress, finding entries by exact name.
 * A name without an entry counts as 0, and adding to it makes one.
 */
namespace Thornwick.Game;

/// <summary>Counts of what the player owns. Nothing here saves: the caller does.</summary>
public static class OwnedItems
{
    extension(GameProgressData progress)
    {
        // Should a name have several entries, the last one's count is the answer.
        public int ShopItemCount(string name) => progress.shopItems.FindLast(item => item.name == name)?.collected ?? 0;

        // Raises every entry of the name, stopping at the largest int. The talisman flag matters
        // only when a new entry is made.
        public void AddShopItem(string name, int count = 1, bool isTalisman = false)
        {
            var entries = progress.shopItems.FindAll(item => item.name == name);
            entries.ForEach(item => item.collected = item.collected.PlusCapped(count));
            if (entries.Count == 0)
                progress.shopItems.Add(new ShopItemInfo(name, count, isTalisman));
        }

        /// <summary>Uses one up. False when the player has none.</summary>
        public bool TakeShopItem(string name)
        {
            // Entries at 0 are passed over, so no count falls below zero. A used-up entry stays in
            // the list with 0.
            var entries = progress.shopItems.FindAll(item => item.name == name && item.collected > 0);
            entries.ForEach(item => item.collected--);
            return entries.Count > 0;
        }

        public int CollectionItemCount(string name) => progress.collectionItems.Find(item => item.name == name)?.collected ?? 0;

        public void AddCollectionItem(string name, int count = 1)
        {
            var entries = progress.collectionItems.FindAll(item => item.name == name);
            entries.ForEach(item => item.collected = item.collected.PlusCapped(count));
            if (entries.Count == 0)
                progress.collectionItems.Add(new CollectionItemInfo(name, count));
        }
    }
}
