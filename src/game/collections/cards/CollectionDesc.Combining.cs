namespace Thornwick.Game;

// Combining a complete collection into its final item and its bonus.
public sealed partial class CollectionDesc
{
    const int NoticeTextChild = 1;

    /// <summary>Shown while the card can be combined.</summary>
    public SceneObject? readyMark;

    public void onCombineBtnClick()
    {
        if (Asked() is not { } asked)
        {
            frames.collectionNotCompleted.Owner[NoticeTextChild].GetInChildren<Label>().Text = Text("collection_not_completed");
            frames.collectionNotCompleted.Open();
            return;
        }

        var saved = progress.collectionItems;
        foreach (var entry in saved)
        {
            foreach (var (name, needed) in asked.Where(item => item.Name == entry.name))
                entry.collected -= needed;
        }

        combineReward(saved);
    }

    public void combineReward(List<CollectionItemInfo> saved)
    {
        string final = ItemName(combineItem!);
        string bonus = CollectionItems.SavedName(ItemName(chargerCombineItem!));
        int count = BonusCount();

        bool hasFinal = false, hasBonus = false;
        foreach (var entry in saved)
        {
            // A count that a save holds at the most does not wrap round below zero.
            if (entry.name == final)
                (entry.collected, hasFinal) = (entry.collected.PlusCapped(1), true);
            if (entry.name == bonus)
                (entry.collected, hasBonus) = (entry.collected.PlusCapped(count), true);
        }

        if (!hasFinal)
            saved.Add(new CollectionItemInfo(final, 1));
        if (!hasBonus && !CollectionItems.IsGoods(bonus))
            saved.Add(new CollectionItemInfo(bonus, count));

        if (bonus == CollectionItems.Coins)
        {
            progress.currentStars = starCounter == null ? progress.currentStars.PlusCapped(count) : starCounter.Number = starCounter.Number.PlusCapped(count);
        }
        else if (bonus is CollectionItems.IceBomb or CollectionItems.Dynamite)
        {
            checkIfShopItemExists(bonus, count, isTalisman: false);
        }

        combineAudio?.Play();
        progress.collectionItems = saved;
        DataManager.instance.SaveGameProgress();
        foreach (var card in Scenes.FindAll<CollectionDesc>())
            card.numerateCollectionItem();
    }

    /// <summary>What combining takes, item by item in the card's order; none while the player lacks any of it.</summary>
    List<(string Name, int Needed)>? Asked()
    {
        List<(string Name, int Needed)> asked = [];
        foreach (var item in Owner.Children)
        {
            string name = ItemName(item);
            int needed = CollectionItems.IsCharger(name) ? Needed(item) : 1;
            name = CollectionItems.SavedName(name);
            if (collectionInfo.getCollectionCount(name) < needed)
                return null;

            asked.Add((name, needed));
        }

        return asked;
    }

    /// <summary>Adds to a consumable's saved count. The caller saves.</summary>
    public void checkIfShopItemExists(string name, int count, bool isTalisman) => progress.AddShopItem(name, count, isTalisman);

    /// <summary>The number after the last "/" of a charger slot's counter.</summary>
    static int Needed(SceneObject slot)
    {
        string counter = Counter(slot).Text;
        return counter[(counter.LastIndexOf('/') + 1)..].ToNumberOrZero();
    }

    /// <summary>The number after the first "x" of the bonus's count.</summary>
    int BonusCount()
    {
        string text = Counter(chargerCombineItem!).Text;
        return text[(text.IndexOf('x', StringComparison.Ordinal) + 1)..].ToNumberOrZero();
    }
}
