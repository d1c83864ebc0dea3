namespace Thornwick.Game;

/// <summary>A row of the map's backpack. It lists what is owned each time it opens, so an item that ran out and was bought again comes back.</summary>
public sealed class InventoryShelf : Component
{
    public required SceneObject holders;
    public required SceneObject emptyNote;

    public void ListOwned()
    {
        holders.GetAllInChildren<InventoryItem>(includeHidden: true).ForEach(item => item.ShowCount());
        emptyNote.SetActive(!holders.Children.Any(holder => holder.IsActive));
    }

    protected override void OnEnable() => ListOwned();
}
