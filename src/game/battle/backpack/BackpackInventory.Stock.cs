/*
 * Draws each slot of the panel from two sources, the saved counts and the set of items cooling
 * down, both keyed by the slot's object name. Spending an item saves progress and then redraws; a
 * cooldown redraws when it begins and again when its delay ends.
 */
namespace Thornwick.Game;

// The counts, and which items can be picked.
public sealed partial class BackpackInventory
{
    const float UnavailableOpacity = 0.5f;

    readonly HashSet<string> coolingDown = [];

    static int getConsumableItemCount(string itemName) => DataManager.instance.progress.ShopItemCount(itemName);

    void itemUsed(string itemName)
    {
        DataManager.instance.progress.TakeShopItem(itemName);
        DataManager.instance.SaveGameProgress();
        setBackpackCount();
    }

    void setBackpackCount()
    {
        foreach (var item in backpackSubstrate.Children)
        {
            int count = getConsumableItemCount(item.Name);
            // Two left but cooling down still shows 2, at half opacity and unpressable.
            bool isAvailable = count > 0 && !coolingDown.Contains(item.Name);
            var tag = item[IconChild][0];
            tag.Opacity = isAvailable ? 1 : UnavailableOpacity;
            tag[0].Get<Label>().Number = count;
            item.Get<Button>().Interactable = isAvailable;
        }
    }

    IEnumerator<Wait> disableEnableItem(string itemName, float delay)
    {
        // The two freezes share their cooldowns.
        string[] items = itemName is Consumables.IceBomb or Consumables.IceKingdom ? [Consumables.IceBomb, Consumables.IceKingdom] : [itemName];
        // Either freeze puts both keys in, so both slots dim together.
        coolingDown.UnionWith(items);
        setBackpackCount();
        yield return Wait.Seconds(delay);

        coolingDown.ExceptWith(items);
        setBackpackCount();
    }
}
