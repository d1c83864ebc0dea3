/*
 * Builds the skills dialog and the button that opens it. The panel of the chosen skill is made
 * first, because its picture and labels are then given to the SkillData of each card, so twelve
 * cards write to one panel. SkillsManager holds the shared button and point labels, and is
 * attached to the dialog itself.
 */
namespace Thornwick.Scenes;

/// <summary>The twelve skills, and the one that is chosen.</summary>
static class SkillsScreen
{
    /// <summary>
    /// Fills the grid row by row, four to a row. Each name also forms the text keys "skill_…" and
    /// "skill_…_desc" and the picture "icons/skill-…", so a new skill needs all three.
    /// </summary>
    static readonly string[] Order =
    [
        SkillNames.HeroDamage, SkillNames.HeroMagic, SkillNames.SpellDamage, SkillNames.BonusCoins,
        SkillNames.ArcherDamage, SkillNames.ArcherMagic, SkillNames.ArcherCritical, SkillNames.CastleHealth,
        SkillNames.SummonDamage, SkillNames.SummonMagic, SkillNames.SummonStamina, SkillNames.CastleMagic,
    ];

    /// <summary>
    /// The tracks find their parts by name, so the Highlight in Card must keep its name. The icon's
    /// scale starts and ends at 1.2, so the loop has no jump, and it rests at 1 from 0.36 to 0.84
    /// seconds.
    /// </summary>
    static readonly AnimationGraph Selection = new(
        new AnimationState(new Clip(SkillData.IdleState, 1)),
        new AnimationState(Clip.Loop(
            SkillData.SelectedState, 1.2f, new Track("Highlight", Channel.Active, 1), new Track("Icon", Channel.Scale, (0, 1.2f), (0.3f, 1), (0.7f, 1), (1, 1.2f)))));

    /// <param name="opener">The button that opens it, with the diamonds on its badge.</param>
    public static SceneObject Build(UiManager ui, Button diamondShop, out SceneObject opener)
    {
        var skills = new SkillsManager
        {
            diamondBarIAP = diamondShop,
            diamondCounter = ui.diamondAmount,
            upgrade = Assets.Sound("ui/diamond"),
            click = Assets.Sound("ui/refuse"),
        };
        // Four cards of 170 with gaps of 10 make the grid 710 wide, from -533 to 177 around its
        // centre; this panel begins at 198, which leaves 21 between them.
        var chosen = Kit.Image("Chosen", "ui/inset", 340, 532).At(368, -14).With(
            Kit.Image("Rays", "ui/rays", 230, 230).Spins(24).At(0, 160),
            Kit.Image("Picture", null, 132, 132).At(0, 160).Its(out Image picture),
            Kit.Ink("Name", "", 32, 300).At(0, 62).Its(out Label name),
            Kit.Ink("Description", "", 21, 290, 84).At(0, -2).Its(out Label description),
            Kit.Image("Divider", "ui/divider", 280, 14).At(0, -56),
            Kit.Ink("Next", "", 22, 150, align: Align.Start).Says("skills_next_level").Coloured(Palette.Rust).At(-60, -92),
            Kit.Label("Increase", "", 34, 120, Align.End).Coloured(Palette.Gold).At(76, -92).Its(out Label increase),
            Kit.Button("LevelUpBtn", "skills_level_up", Hue.Green, 270, 76).WithIcon("diamond").At(0, -160).Its(out skills.levelUpBtn),
            Kit.Counter("Points", "diamond", "PointsLeft", Palette.Frost, 130).At(8, -228).Do(counter => counter[0].Its(out skills.pointsNumTxt)));

        skills.skillsList = Kit.Grid("SkillsList", 4, 10, 10, Order.Select(skill => Card(skill, new SkillData
        {
            localizedSkillNameTxt = $"skill_{skill}",
            localizedSkillDescTxt = $"skill_{skill}_desc",
            picture = Assets.Picture($"icons/skill-{skill}"),
            skillImg = picture,
            skillNameTxt = name,
            skillDescTxt = description,
            skillIncreaseTxt = increase,
            skillsManager = skills,
        }))).At(-178, -14);

        var screen = Kit.Dialog("SkillsScreen", "skills_title", 1170, 670, skills.skillsList, chosen).With(skills, new SoundSource());
        // Moves only the dialog's second element, but closing that element hides the whole screen
        // with everything in it.
        screen[1].At(0, -30).ClosedBy(screen.Hide);

        // The points appear twice, on this badge and in the panel's counter. Both labels must
        // exist before the next statement hands them to the UiManager.
        var badge = Kit.Label("Points", "", 24, 44).Coloured(Palette.Frost).At(30, 28).Its(out skills.levelPointsTxt);
        (ui.levelPointsTxt, ui.lvlPointsTxt) = (skills.levelPointsTxt, skills.pointsNumTxt);
        opener = Kit.MenuButton("SkillsBtn", "skills", "skills_title", Hue.Purple, 84).With(badge).OnClick(screen.Show);
        return screen;
    }

    /// <summary>
    /// The data must already carry its name key, since the caption is taken from it.
    /// </summary>
    static SceneObject Card(string skill, SkillData data) => Kit.Image(skill, "ui/card", 170, 170).With(
        Kit.Icon($"skill-{skill}", 80).At(0, 32),
        Kit.Label("Level", "0", 28, 70, Align.End).Coloured(Palette.Gold).At(-28, -54),
        Kit.Label("Percent", "%", 22, 30, Align.Start).Coloured(Palette.Gold).At(25, -56),
        Kit.Ink("Name", "", 20, 150).Says(data.localizedSkillNameTxt).At(0, -24),
        Kit.Image("Highlight", "ui/highlight", 194, 194).Hidden(),
        data).Animated(Selection).Pressable().OnClick(data.SetDesc);
}
