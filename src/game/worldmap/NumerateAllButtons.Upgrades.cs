/*
 * Selects the upgrade card whose name Dispatch passes to SelectCard, and deselects the other cards
 * among the wired buttons.
 */
namespace Thornwick.Game;

public sealed partial class NumerateAllButtons
{
    /// <summary>The upgrade card that was selected last.</summary>
    public Ability? selectedUpgrade { get; private set; }

    static bool IsCard(string name) => UpgradeManager.Columns.Any(column => name.StartsWith(column.Prefix, StringComparison.Ordinal));

    void SelectCard(string key)
    {
        foreach (var card in allButtons.Where(button => IsCard(button.Name)).Select(button => button.Get<AbilityDisplay>()))
        {
            if (card.Owner.Name != key)
            {
                card.Deselect();
                continue;
            }

            card.selectAbility();
            // If no wired card bears the key, this is not reached and the earlier selection stays
            // here.
            selectedUpgrade = card.ability;
        }
    }
}
