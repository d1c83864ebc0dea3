namespace Thornwick.Scenes;

/// <summary>The castle in a level, and everything with which the player strengthens it before the battle.</summary>
/// <param name="Walls">The castle itself, which stands in the world.</param>
/// <param name="Bar">The offers along the bottom of the screen.</param>
/// <param name="Screens">The skills and both rosters.</param>
sealed record Loadout(SceneObject Walls, SceneObject Bar, SceneObject Screens)
{
    /// <summary>The top bar must have been built: its counters are paid from, and its plus buttons open the shops.</summary>
    public static Loadout Build(UiManager ui)
    {
        var (goldShop, diamondShop) = (ui.iapBars[0], ui.iapBars[1]);
        var (heroes, towers) = (RosterScreen.OfHeroes(ui.goldAmount, goldShop), RosterScreen.OfTowers(ui.goldAmount, goldShop));
        var skills = SkillsScreen.Build(ui, diamondShop, out var skillsButton);
        var walls = Castle.Build(ui, heroes, towers, out var castle, out var archers);
        var upgrades = new UpgradesManager { castleManager = castle, archersManager = archers, starCounter = ui.goldAmount, goldBarIAP = goldShop };
        var bar = Kit.Group(
            "Loadout",
            Kit.Image("Board", "ui/wood", 776, 132).At(-52, -414).Solid(),
            UpgradeCards.Manager(upgrades),
            UpgradeCards.Castle(upgrades).At(-262, -401),
            UpgradeCards.Archers(upgrades).At(62, -401),
            skillsButton.At(276, -378)).Do(ui.battleUI.Add);

        ui.closeButtons.AddRange(new[] { skills, heroes.Window, towers.Window }.Select(screen => screen.Child("CloseBtn").Get<Button>()));
        return new(walls, bar, Kit.Group("LoadoutScreens", skills, heroes.Shade, heroes.Window, towers.Shade, towers.Window));
    }
}
