namespace Thornwick.Game;

/// <summary>
/// A strip of collection items: a collection's card, the level selector's drops, or the wheel's prize. A press on an
/// item tells of it; a card's combine button turns its pieces into the final item and its bonus.
/// </summary>
public sealed partial class CollectionDesc : Component
{
    const int OverlayChild = 0;
    const int CounterChild = 1;
    const int TileButtonChild = 0;

    public Label? collName;
    public required CollectionInfo collectionInfo;
    public required LoadBanners loadBanners;

    /// <summary>The level selector's drops: never dimmed, a click on each press, each button the first child of a tile.</summary>
    public bool isLevelSelectorOrVictory;

    /// <summary>The wheel's prize, whose popup never points the way.</summary>
    public bool isSpinner;

    public SceneObject? combineItem, chargerCombineItem, combineBtn;

    /// <summary>The popups and notices that every strip of the map shares.</summary>
    public required CollectionFrames frames;
    public SoundSource? btnClickAudioSource, combineAudio;

    /// <summary>The world map's gold label, found when the strip is shown.</summary>
    public Label? starCounter;

    /// <summary>The handler that each button carries, so that wiring again replaces it.</summary>
    readonly Dictionary<Button, Action> wired = [];

    static GameProgressData progress => DataManager.instance.progress;

    /// <summary>Fills the level selector's drops again after a change of difficulty.</summary>
    public void setDifficultyRewards()
    {
        numerateCollectionItem();
        numOfCollections();
    }

    public void numerateCollectionItem()
    {
        foreach (var item in ItemButtons())
        {
            removeDimFromItem(item);
            Wire(item, () => onCollectionItemClick(item));
        }

        foreach (var item in (SceneObject?[])[combineItem, chargerCombineItem])
        {
            if (item == null)
                continue;

            Wire(item, () => onCollectionItemClick(item));
            removeDimFromItem(item);
        }

        if (combineBtn != null)
            Wire(combineBtn, onCombineBtnClick);
        readyMark?.SetActive(Asked() != null);
    }

    /// <summary>Veils an item that the player lacks, and writes a charger's count.</summary>
    public void removeDimFromItem(SceneObject button)
    {
        if (isLevelSelectorOrVictory || isSpinner)
            return;

        string name = ItemName(button);
        int owned = collectionInfo.getCollectionCount(CollectionItems.SavedName(name));
        bool isDimmed;
        if (button == chargerCombineItem)
        {
            isDimmed = collectionInfo.getCollectionCount(ItemName(combineItem!)) <= 0;
        }
        else if (CollectionItems.IsCharger(name))
        {
            var counter = Counter(button);
            string needed = counter.Text[counter.Text.LastIndexOf('/')..];
            counter.Text = owned.ToText() + needed;
            isDimmed = owned < needed[1..].ToNumberOrZero();
        }
        else
        {
            isDimmed = owned <= 0;
        }

        button[OverlayChild].SetActive(isDimmed);
    }

    /// <summary>The card's title is the collection of its first item.</summary>
    public void setCollectionName() => collName!.Text = collectionInfo.getCollectionNameAndItems(ItemName(Owner[0]))[0];

    protected override void OnEnable()
    {
        // Cards come and go as the list scrolls, so the search is made once.
        if (starCounter?.Owner.Exists() != true && Scenes.Active.Name == SceneNames.WorldMap)
            starCounter = Scenes.FindTagged(Tags.StarCounter)?.Find<Label>();
        numerateCollectionItem();
        if (scrollRect != null)
            numOfCollections();
        if (collName != null)
            setCollectionName();
    }

    protected override void OnDisable()
    {
        if (scrollRect != null)
            scrollRect.Scrolled -= scrollRectCallBack;
    }

    /// <summary>Its picture names the item. One that is still to be drawn is known by its button's name.</summary>
    static string ItemName(SceneObject button) =>
        button.Get<Image>().Picture is { } picture ? CollectionItems.NameOf(picture) : button.Name.WithoutClone();

    static Label Counter(SceneObject slot) => slot[CounterChild].GetInChildren<Label>(includeHidden: true);

    IEnumerable<SceneObject> ItemButtons() => Owner.Children
        .Select(child => isLevelSelectorOrVictory ? child.Children.ElementAtOrDefault(TileButtonChild) : child)
        .OfType<SceneObject>()
        .Where(child => child.Find<Button>() != null)
        .ToList();

    void Wire(SceneObject target, Action action)
    {
        var button = target.Get<Button>();
        if (wired.Remove(button, out var old))
            button.RemoveHandler(old);
        button.AddHandler(action);
        wired[button] = action;
    }
}
