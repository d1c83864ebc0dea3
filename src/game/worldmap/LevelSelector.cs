namespace Thornwick.Game;

/// <summary>The one panel that every banner fills with its level. While it is open the map lies still, without its bars.</summary>
public sealed class LevelSelector : Component
{
    const int FilledStarChild = 0;
    const int LockChild = 1;
    const int DropPictureChild = 0;

    public Label lvlTitle = null!, lvlMode = null!, lvlDesc = null!, lvlLifes = null!, lvlWaves = null!, lvlTowers = null!;
    public Image lvlSelectThumb = null!;
    public SceneObject starSlots = null!;

    /// <summary>Its children are the three difficulty buttons.</summary>
    public SceneObject modes = null!;

    /// <summary>The row of drops, and one item of it.</summary>
    public SceneObject collectionPopulate = null!, collectionItemTemplate = null!;
    public required SceneObject topGui, bottomGui;
    public required BorderControl cameraMover;

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    public void ShowStars(Func<int, bool> isFilled)
    {
        for (int slot = 0; slot < StarSlots.Count; slot++)
            starSlots[slot][FilledStarChild].SetActive(isFilled(slot));
    }

    public void ShowLocks(Func<string, bool> isUnlocked)
    {
        foreach (var mode in modes.Children)
            mode[LockChild].SetActive(!isUnlocked(mode.Name));
    }

    /// <summary>The strip of drops, which tells of an item when it is pressed.</summary>
    public CollectionDesc? levelRewardItems;

    /// <summary>Shows what the level can drop, and hands the same candidates to the victory.</summary>
    public void ShowDrops(IEnumerable<Picture> pictures)
    {
        List<Picture> candidates = [];
        if (CollectionVictoryRewards.instance is { } victory)
            victory.collectionSprites = candidates;
        foreach (var item in collectionPopulate.Children)
            item.Hide();
        foreach (var picture in pictures)
        {
            candidates.Add(picture);
            collectionItemTemplate.Instantiate(collectionPopulate)[DropPictureChild].Get<Image>().Picture = picture;
        }
    }

    /// <summary>Leaves the drops to be looked at and not pressed, as in the first battle's lesson.</summary>
    public void LockDrops()
    {
        foreach (var tile in collectionPopulate.Children)
            tile[DropPictureChild].Get<Button>().Interactable = false;
    }

    void SetOpen(bool isOpen)
    {
        Owner.SetActive(isOpen);
        cameraMover.Enabled = !isOpen;
        topGui.SetActive(!isOpen);
        bottomGui.SetActive(!isOpen);
    }
}
