namespace Thornwick.Scenes;

static partial class BestiaryPanel
{
    const float SheetWidth = 580, CellHeight = 56, CellGap = 8;

    static SceneObject DetailArea(out BestiaryDetails details)
    {
        var monsterSheet = Sheet(
            "MonsterSheet",
            ("heart", "hitpoints"), ("castle", "castle_damage"), ("coin", "bounty"), ("boots", "speed"), ("shield", "armour"), ("magic-shield", "magic_defence"));
        var towerSheet = Sheet(
            "TowerSheet",
            ("sword", "attack"), ("magic", "magic_damage"), ("coin", "price"), ("hourglass", "reload"), ("range", "range"), ("critical", "critical"));

        var attackCell = towerSheet.values[0].Owner.Parent!;
        attackCell.With(Kit.Icon("build-Blue", 42).Named("SlowIcon").At(attackCell[0].LocalPosition).As(out var slowIcon));
        slowIcon.SiblingIndex = 1;

        return Kit.Group(
            "Details",
            Showpieces.Window(SheetWidth - 16).At(0, 170).Its(out Showcase showcase),
            Kit.Image("NamePlank", "ui/plank", 360, 58).At(0, -4).With(Kit.Label("Name", "", 30, 320).At(0, 2)).Labelled(out var name),
            Kit.Ink("Description", "", 24, SheetWidth, 100).At(0, -96).Its(out Label description),
            monsterSheet.Owner,
            towerSheet.Owner.Hidden(),
            details = new BestiaryDetails
            {
                canvasMonsterImg = showcase,
                canvasMonsterName = name,
                bigMonsterDesc = description,
                monsterSheet = monsterSheet,
                towerSheet = towerSheet,
            });
    }

    /// <summary>Six small cells, and under them a wide one beside the button that flips them all.</summary>
    static Informations Sheet(string name, params (string Icon, string Meaning)[] stats)
    {
        var sheet = new Informations { values = [] };
        Kit.Group(
            name,
            sheet,
            Kit.Grid("Values", 3, CellGap, CellGap, stats.Select(stat => Cell(stat.Icon, stat.Meaning, (SheetWidth - (2 * CellGap)) / 3))).At(0, -222),
            Cell("info", "trait", SheetWidth - 72).At(-36, -318),
            Kit.RoundButton("ExplainBtn", "question", Hue.Blue, 62).At((SheetWidth / 2) - 31, -318).OnClick(sheet.ToogleDesc));
        return sheet;

        SceneObject Cell(string icon, string meaning, float width)
        {
            var value = Kit.Ink("Value", "", 27, width - 70, align: Align.Start).At(26, 0);
            sheet.values.Add(value.Get<Label>());
            return Kit.Image(meaning, "ui/inset", width, CellHeight).With(
                Kit.Icon(icon, 42).At(32 - (width / 2), 0),
                value,
                Kit.Ink("Meaning", "", 18, width - 70, CellHeight - 8, Align.Start).Coloured(Palette.Rust).Says($"bestiary_{meaning}").At(26, 0).Hidden());
        }
    }
}
