namespace Thornwick.Game;

/// <summary>
/// Holds what the chosen level can drop, and is the one way in which won items reach the save. A victory draws some of
/// the candidates, shows them on the victory menu's two strips and keeps them.
/// </summary>
public sealed class CollectionVictoryRewards : Component
{
    const int BadgeChild = 1;
    const int MostOfACharger = 3;

    /// <summary>The chosen level's drop candidates, repeats kept.</summary>
    public List<Picture> collectionSprites = [];
    public List<Picture> originalCollSprites = [];

    /// <summary>How many of each charger, by saved name, the last victory gave.</summary>
    public Dictionary<string, int> chargerRewardCount = [];

    /// <summary>One tile: the picture on child 0, and on child 1 a badge whose child 0 is its text.</summary>
    public SceneObject? collectionItemTemplate;

    public static CollectionVictoryRewards? instance => Shared<CollectionVictoryRewards>.Live;

    static GameProgressData progress => DataManager.instance.progress;

    /// <summary>Adds the pictures to the saved items and saves. A charger counts as many as the last victory gave, any other item once.</summary>
    public void checkIfRewardExists(IReadOnlyList<Picture> pictures)
    {
        var saved = progress.collectionItems;
        var names = pictures.Select(picture => CollectionItems.SavedName(picture.Name)).ToList();
        HashSet<string> found = [];
        foreach (var entry in saved)
        {
            foreach (string name in names.Where(name => name == entry.name))
            {
                entry.collected = entry.collected.PlusCapped(getValue(chargerRewardCount, name));
                found.Add(name);
            }
        }

        foreach (string name in names.Distinct().Where(name => !found.Contains(name)))
            saved.Add(new CollectionItemInfo(name, getValue(chargerRewardCount, name)));
        DataManager.instance.SaveGameProgress();
    }

    public static int getValue(Dictionary<string, int> counts, string name) => counts.GetValueOrDefault(name, 1);

    /// <summary>Draws the victory's items, shows each on both strips, and keeps them.</summary>
    public void displayRewards(SceneObject victoryStrip, SceneObject adStrip)
    {
        originalCollSprites = collectionSprites;
        selectRandomSprites();
        chargerRewardCount = [];
        foreach (var pick in collectionSprites)
        {
            var tile = Tile(victoryStrip, pick);
            var twin = Tile(adStrip, pick);
            if (!CollectionItems.IsCharger(pick.Name))
                continue;

            string count = $"x{Random.Range(1, MostOfACharger + 1).ToText()}";
            foreach (var badge in (SceneObject[])[tile[BadgeChild], twin[BadgeChild]])
            {
                badge.Show();
                badge[0].Get<Label>().Text = count;
            }

            chargerRewardCount.TryAdd(CollectionItems.SavedName(pick.Name), count[1..].ToNumberOrZero());
        }

        checkIfRewardExists(collectionSprites);
        collectionSprites = originalCollSprites;
    }

    /// <summary>Picks a few of the candidates: up to half of them, more while finding talismans run.</summary>
    public void selectRandomSprites()
    {
        int n = collectionSprites.Count;
        int a = Random.Range(1, n + 1);
        if (n != 1 && a > n / 2)
            a = n / 2;
        float wanted = a * PersistentManager.instance.getTotalExploringTalismanModifier();
        int k = Math.Min((int)MathF.Round(wanted, MidpointRounding.ToEven), n);
        collectionSprites = [.. ChooseRewards(k)];
    }

    /// <summary>Takes k of the candidates at random, keeping their order.</summary>
    public Picture[] ChooseRewards(int k)
    {
        var picks = new Picture[k];
        for (int remaining = collectionSprites.Count; remaining > 0 && k > 0; remaining--)
        {
            if (Random.Range(0f, 1f) <= k / (float)remaining)
                picks[--k] = collectionSprites[remaining - 1];
        }

        return picks;
    }

    protected override void OnCreate() => Shared<CollectionVictoryRewards>.TryClaim(this);

    // The holder of the scene that is being left may still have been there when this one was made.
    protected override void OnStart() => Shared<CollectionVictoryRewards>.TryClaim(this);

    SceneObject Tile(SceneObject strip, Picture pick)
    {
        var tile = collectionItemTemplate!.Instantiate(strip);
        tile[0].Get<Image>().Picture = pick;
        tile[BadgeChild].Hide();
        return tile;
    }
}
