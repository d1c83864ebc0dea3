/*
 * Fills three pairs of label and icon from a unit's info, then follows the unit in clickedObject,
 * which other code sets. Each step hides the panel if that unit is gone, moves the selection flag
 * to it if it can walk, and refreshes the primary text alone.
 */
namespace Thornwick.Game;

/// <summary>The panel that describes one unit. It puts itself away when that unit is gone.</summary>
public sealed class ShowInfo : Component
{
    const string NoHitpoints = "0/";

    public required Image unitIcon, primaryIcon, secondaryIcon;
    public required Label unitName, primaryText, secondaryText;

    public SceneObject? clickedObject { get; set; }
    public SceneObject? lastSelectedEnemy { get; private set; }

    public void ShowUnitInfo(UnitInfo info)
    {
        Owner.Show();
        Fill(unitName, info.unitName, unitIcon, info.unitIcon);
        Fill(primaryText, info.primaryText, primaryIcon, info.primaryIcon);
        Fill(secondaryText, info.secondaryText, secondaryIcon, info.secondaryIcon);
    }

    public void HideUnitInfo()
    {
        Fill(unitName, "", unitIcon, null);
        Fill(primaryText, "", primaryIcon, null);
        Fill(secondaryText, "", secondaryIcon, null);
        Owner.Hide();
    }

    protected override void OnStart() => HideUnitInfo();

    protected override void OnStep()
    {
        if (!clickedObject.Exists())
        {
            HideUnitInfo();
            return;
        }

        if (clickedObject.Find<NavAgent>() is { } mover)
        {
            // Clearing comes before setting, so when both are the same unit it ends up selected.
            lastSelectedEnemy.OrNone()?.Get<NavAgent>().isEnemySelected = false;
            mover.isEnemySelected = true;
            lastSelectedEnemy = clickedObject;
        }

        if (clickedObject.Find<UnitInfo>() is not { } info)
            return;

        // A change to "0/50" is copied first; a later step that finds it unchanged hides the
        // panel. "10/50" does not match the prefix.
        if (info.primaryText != primaryText.Text)
            primaryText.Text = info.primaryText;
        else if (primaryText.Text.StartsWith(NoHitpoints, StringComparison.Ordinal))
            HideUnitInfo();
    }

    static void Fill(Label label, string text, Image icon, Picture? picture)
    {
        label.Text = text;
        icon.Picture = picture;
        // Without a picture the icon's object is hidden too.
        icon.Owner.SetActive(picture != null);
    }
}
