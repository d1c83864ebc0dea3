namespace Thornwick.Game;

/// <summary>The widgets that all cards of a roster draw themselves into.</summary>
public sealed class RosterPanel : Component
{
    public Label bannerTitleTxt = null!, abilityNameTxt = null!, abilityDescTxt = null!, heroLvlInfoTxt = null!;
    public Image heroIconInfoImg = null!, heroAbilityInfoImg = null!;

    /// <summary>Each has its caption as child 0.</summary>
    public Button equipUnequipBtn = null!, levelUpBtn = null!, buyBtn = null!;

    /// <summary>The parent of the rows, each of which has its value as child 0.</summary>
    public SceneObject heroStats = null!;

    public SceneObject heroDmg = null!, heroDmgMagic = null!;

    /// <summary>The rows of percentages, by the passive type that they belong to.</summary>
    public Dictionary<string, SceneObject> bonusRows = [];

    public static void ShowRow(SceneObject row, string value)
    {
        row[0].Get<Label>().Text = value;
        row.Show();
    }

    public static string Percent(float number) => $"+{number.ToText()}%";

    public static void ShowButton(Button button, bool isShown, string caption)
    {
        button.Owner[0].Get<Label>().Text = caption;
        button.Owner.SetActive(isShown);
    }
}
