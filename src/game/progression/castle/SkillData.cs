/*
 * Fills the skill screen's shared widgets from one card. SetDesc also stores the card's object in
 * SkillsManager.selectedSkill, which is what BuySkill raises. After a purchase RefreshSkillsDesc
 * calls SetDesc again, so the text follows the new level.
 */
namespace Thornwick.Game;

/// <summary>One card of the skills screen.</summary>
public sealed class SkillData : Component
{
    public const string SelectedState = "SkillSelected";
    public const string IdleState = "SkillIdle";

    /// <summary>Translation keys.</summary>
    public required string localizedSkillNameTxt, localizedSkillDescTxt;

    public required Picture picture;

    // The screen's, shared by all cards.
    public required Label skillNameTxt, skillDescTxt, skillIncreaseTxt;
    public required Image skillImg;
    public required SkillsManager skillsManager;

    /// <summary>Selects this card.</summary>
    public void SetDesc()
    {
        skillsManager.selectedSkill = Owner;
        skillImg.Picture = picture;
        skillNameTxt.Text = TranslatorManager.Fields[localizedSkillNameTxt];
        skillDescTxt.Text = TranslatorManager.Fields[localizedSkillDescTxt];
        skillIncreaseTxt.Text = $"+{NextSkillLevel()}%";
        foreach (var card in skillsManager.skillsList.Children)
            card.Get<Animator>().Play(card == Owner ? SelectedState : IdleState);
    }

    /// <summary>
    /// A skill with no saved record counts as level 0 and gives "1", shown as "+1%"; level 4 is
    /// shown as "+5%".
    /// </summary>
    public string NextSkillLevel() => (SkillsManager.LevelOf(Owner) + 1).ToText();
}
