namespace Thornwick.Game;

/// <summary>Tells of one consumable or talisman. The backpack, the talisman rail and the shop's offers share it.</summary>
public sealed class ItemPopup : Component
{
    static readonly Vector2 OkBesideUse = new(-180, 3);

    public required Image itemImg;
    public required Image talismanSubstrateImg;
    public required Label itemName;
    public required Label itemDesc;
    public required Label itemCount;
    public required SceneObject btnOk;
    public required SceneObject btnUse;
    public required Button closeInventoryInfo;

    /// <summary>Raised when it goes, in whatever way.</summary>
    public event Action? Closed;

    Action? use;

    /// <param name="onUse">What the use button does. Without it there is no such button.</param>
    public void Show(Picture? picture, string nameKey, string descriptionKey, string countKey, int count, bool isTalisman, Action? onUse = null)
    {
        var texts = TranslatorManager.Fields;
        itemImg.Picture = picture;
        talismanSubstrateImg.Enabled = isTalisman;
        itemName.Text = texts[nameKey];
        itemDesc.Text = texts[descriptionKey];
        itemCount.Text = texts[countKey].Fill(count);

        use = onUse;
        btnUse.SetActive(use != null);
        btnOk.LocalPosition = use != null ? OkBesideUse : Vector2.Zero;
        Owner.Get<MapPanel>().Open();
    }

    /// <summary>Shows an owned item by its key.</summary>
    public void Show(string item, Picture? picture, bool isTalisman, Action? onUse = null) => Show(
        picture, ItemTexts.NameKey(item), ItemTexts.DescriptionKey(item), ItemTexts.CountKey, DataManager.instance.progress.ShopItemCount(item), isTalisman, onUse);

    public void Use()
    {
        var chosen = use;
        Owner.Get<MapPanel>().Close();
        chosen?.Invoke();
    }

    protected override void OnDisable()
    {
        use = null;
        Closed?.Invoke();
    }
}
