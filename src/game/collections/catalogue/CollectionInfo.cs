using CollectionMap = System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.List<string>>>;

namespace Thornwick.Game;

/// <summary>
/// The catalogue of every collection item, by difficulty, with the levels where each drops. The tables never change
/// once built, so the view of all three together is built with them and kept.
/// </summary>
public sealed partial class CollectionInfo : Component
{
    public const int Levels = 50;
    const string LevelPrefix = "Level";

    /// <summary>One picture for each item that has been drawn, named after it, in the catalogue's order.</summary>
    public List<Picture> collectionItems = [];

    public CollectionMap? collection_easy, collection_medium, collection_hard;

    /// <summary>The view of the last lookup.</summary>
    public CollectionMap collection = [];

    /// <summary>The titles of the levels, by level id.</summary>
    public OrderedDictionary<string, string> levelNames = [];

    CollectionMap merged = [];

    static GameProgressData progress => DataManager.instance.progress;

    bool IsBuilt => collection_easy != null && collection_medium != null && collection_hard != null;

    public static string LevelId(int level) => $"{LevelPrefix}{level}";

    public void populateCollectionInfo()
    {
        var tables = CollectionTables.Table;
        collection_easy = Build(tables.Easy);
        collection_medium = Build(tables.Medium);
        collection_hard = Build(tables.Hard);
        merged = Merge([collection_easy, collection_medium, collection_hard]);
        levelNames = new(Enumerable.Range(1, Levels).Select(level => KeyValuePair.Create(LevelId(level), LevelId(level))));
        translateItemLevels(levelNames);
    }

    public void translateItemLevels(OrderedDictionary<string, string> titles)
    {
        foreach (string id in titles.Keys.ToList())
            titles[id] = TranslatorManager.Fields[$"level_selector_{id[LevelPrefix.Length..]}_title"];
    }

    /// <summary>The pictures of what the level drops at the chosen difficulty, once for each time an item lists the level.</summary>
    public Picture[] getCollectionSprites(string levelId)
    {
        EnsureBuilt();
        collection = progress.selectedDifficulty switch
        {
            Difficulties.Easy => collection_easy!,
            Difficulties.Medium => collection_medium!,
            _ => collection_hard!,
        };

        List<Picture> found = [];
        foreach (var items in collection.Values)
        {
            foreach (var (item, levels) in items)
            {
                foreach (string level in levels)
                {
                    if (level == levelId)
                        found.AddRange(collectionItems.Where(picture => picture.Name == item));
                }
            }
        }

        return [.. found];
    }

    /// <summary>The name of the item's collection, then all its items. A charger's collection holds every charger.</summary>
    public List<string> getCollectionNameAndItems(string item)
    {
        EnsureBuilt();
        collection = merged;
        (string name, List<string> items) = ("", []);
        foreach (var (collectionName, collectionItems) in merged)
        {
            items = [.. collectionItems.Keys];
            if (items.Contains(item))
            {
                name = collectionName;
                break;
            }
        }

        return [name, .. items];
    }

    /// <summary>The levels that drop the item; none for a final item or a name that is no item's. The list is the table's own.</summary>
    public List<string> getCollectionItemLevels(string item)
    {
        EnsureBuilt();
        collection = merged;
        foreach (var items in merged.Values)
        {
            if (items.TryGetValue(item, out var levels))
                return levels;
        }

        return [];
    }

    /// <summary>How many the player owns, by the saved name.</summary>
    public int getCollectionCount(string savedName) => progress.CollectionItemCount(savedName);

    protected override void OnStart()
    {
        FindBanners();
        populateCollectionInfo();
    }

    static CollectionMap Build(CollectionTable table)
    {
        CollectionMap built = [];
        foreach (var themed in table.Collections)
            built.Add(themed.Name, new([.. themed.Pieces.Select(Row), KeyValuePair.Create(themed.Final, new List<string>())]));
        built.Add(CollectionItems.Chargers, new(table.Chargers.Select(Row)));
        return built;

        static KeyValuePair<string, List<string>> Row(string[] row) => KeyValuePair.Create(row[0], row[1..].Select(level => LevelId(level.ToNumberOrZero())).ToList());
    }

    /// <summary>Groups the tables by collection name, in the order in which each name first comes.</summary>
    static CollectionMap Merge(IEnumerable<CollectionMap> tables)
    {
        CollectionMap view = [];
        foreach (var table in tables)
        {
            foreach (var (name, items) in table)
            {
                if (!view.TryGetValue(name, out var joined))
                    view.Add(name, joined = []);
                foreach (var (item, levels) in items)
                    joined.TryAdd(item, levels);
            }
        }

        return view;
    }

    void EnsureBuilt()
    {
        if (!IsBuilt)
            populateCollectionInfo();
    }
}
