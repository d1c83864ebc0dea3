/*
 * Builds the hero and tower rosters from the same card, panel and window. OfHeroes and OfTowers
 * each create a manager, fill its list with cards and pass both to Build, which adds the panel and
 * the shade. On the way, Card and Panel store their labels, pictures and buttons in the fields of
 * RosterCard and RosterPanel, which is how the running game reaches them. A click on a card calls
 * that card's own SetHeroInfo or SetTowerInfo.
 */
namespace Thornwick.Scenes;

/// <summary>A roster: its cards on the left, and the panel of the chosen one on the right.</summary>
/// <param name="Shade">Lies behind the window. Both are hidden until a slot is pressed.</param>
sealed record RosterScreen(SceneObject Shade, SceneObject Window)
{
    const float PanelWidth = 450;
    /// <summary>
    /// Also the height of the tower column; the window adds 130 to it.
    /// </summary>
    const float PanelHeight = 636;

    /// <summary>
    /// The order here is the order of the rows in the panel. OfHeroes derives each caption's text
    /// key from the type, so a new bonus needs a text under "roster_" and its type.
    /// </summary>
    static readonly (string Type, string Icon)[] HeroBonuses =
    [
        (PassiveTypes.HpBoost, "heart"), (PassiveTypes.HpRecover, "repair"), (PassiveTypes.TimeModifier, "hourglass"), (PassiveTypes.XpBoost, "experience"),
        (PassiveTypes.CoinBoost, "coin"), (PassiveTypes.StealMP, "mana"), (PassiveTypes.ArcherBoost, "archer"),
    ];

    public static RosterScreen OfHeroes(Label purse, Button goldShop)
    {
        // Created before the cards because each of them keeps a reference to it; the list is
        // filled in afterwards.
        var roster = new HeroManager { panel = new RosterPanel(), starCounter = purse, goldBarIAP = goldShop };
        // The selector is the first argument, so it is already assigned when OnClick binds to it,
        // and each hero's card gets its own.
        roster.heroesList = Kit.Grid("Cards", 5, 8, 8, AlliesTable.Numbers.Heroes.Select(hero =>
            Card(new HeroSelector().As(out var card), roster, hero, $"portraits/{hero.Name}", $"portraits/ability-{hero.Name}").OnClick(card.SetHeroInfo)));
        return Build("HeroRoster", "roster_heroes", roster, roster.heroesList, [.. HeroBonuses.Select(bonus => (bonus.Type, bonus.Icon, $"roster_{bonus.Type}"))]);
    }

    public static RosterScreen OfTowers(Label purse, Button goldShop)
    {
        var roster = new TowerManager { panel = new RosterPanel(), starCounter = purse, goldBarIAP = goldShop };
        // Paired with the towers by position. Zip stops at the shorter list, so a tower without an
        // emblem here would get no card.
        string[] emblems = ["icons/build-Cannon", "icons/build-Purple", "icons/shield"];
        roster.towersList = Kit.Column("Cards", 10, AlliesTable.Numbers.Towers.Zip(emblems, (tower, emblem) =>
            Card(new TowerSelector().As(out var card), roster, tower, Garrison.TowerArt(tower.Name), emblem).Scaled(1.34f).Sized(160, 153).OnClick(card.SetTowerInfo)));
        // The cards are 153 high but drawn at 1.34, about 205, so a spacing of 62 leaves roughly
        // 10 between them. Three cards then take 3 × 205 + 2 × 10 = 635 of the 636 available.
        roster.towersList.Set<LayoutGroup>(layout => layout.Spacing = new Vector2(0, 62)).Sized(214, PanelHeight);
        // Towers reuse the HpRecover type with a caption of their own, which is why Build takes
        // the text key separately from the type.
        return Build("TowerRoster", "roster_towers", roster, roster.towersList, [(PassiveTypes.HpRecover, "heart", "roster_soldier_health")]);
    }

    static RosterScreen Build(string name, string titleKey, RosterManager roster, SceneObject cards, (string Type, string Icon, string Key)[] bonuses)
    {
        const float Margin = 48, Gap = 18;
        (roster.buyClip, roster.levelUpClip) = (Assets.Sound("ui/purchase"), Assets.Sound("ui/upgrade"));
        (roster.equipClip, roster.refuseClip) = (Assets.Sound("battle/hero"), Assets.Sound("ui/refuse"));
        // Needs the final size of the cards, so the list must be sized before this call. For the
        // towers it gives 214 + 18 + 450 + 96 = 778.
        float width = cards.Size.X + Gap + PanelWidth + (2 * Margin);
        var shade = Kit.Shade($"{name}Shade").FadesIn().Hidden();
        // Each side is shifted by half of what stands beside it, which centres the pair. For the
        // towers the cards lie at -234 and the panel at 116, so together they run from -341 to
        // 341, 48 short of either edge.
        var window = Kit.Window(
            name, titleKey, width, PanelHeight + 130,
            roster, new SoundSource(),
            cards.At(-(PanelWidth + Gap) / 2, -12),
            Panel(roster.panel, bonuses).At((cards.Size.X + Gap) / 2, -12)).At(0, -52).Hidden();
        // The shade is not a child of the window, so closing has to hide them both.
        return new(shade, window.ClosedBy(() =>
        {
            window.Hide();
            shade.Hide();
        }));
    }

    static SceneObject Card(RosterCard card, RosterManager roster, AlliesTable.Recruit unit, string portrait, string emblem)
    {
        // One name leads to three texts: the name itself, "_ability" and "_desc". A unit added to
        // the table needs all of them.
        string key = $"roster_{unit.Name}";
        (card.localizedHeroNameTxt, card.localizedAbilityNameTxt, card.localizedAbilityDescTxt) = (key, $"{key}_ability", $"{key}_desc");
        (card.heroManager, card.coinBuyPrice) = (roster, unit.Price);
        card.coinImg = Kit.PriceTag("Price", "", width: 96).At(0, -54);
        card.coinImg[0].Its(out card.coinPriceTxt);
        // The price and the owned state take the same strip at the bottom of the card, so only one
        // of them should be visible at a time.
        return Kit.Image(unit.Name, "ui/card", 160, 153).With(
            Kit.Image("Portrait", portrait, 86, 86).At(0, 26).Its(out card.heroIconImg),
            Kit.Image("Ability", emblem, 42, 42).At(50, 2).Its(out card.heroAbilityImg),
            Kit.Ink("Name", "", 18, 144).Says(key).At(0, -29).Its(out card.heroNameTxt),
            card.heroEquipped = Kit.Group(
                "Owned",
                Kit.Icon("star", 40).With(Kit.Label("Level", "1", 17, 24).At(0, -2).Its(out card.heroLvlTxt)).At(-50, 52),
                Kit.Ink("State", "", 17, 110).Coloured(Palette.Rust).At(0, -52).Its(out card.heroEquippedTxt),
                card.tick = Kit.Icon("check", 38).At(52, 52)),
            card.coinImg,
            card.highlight = Kit.Image("Highlight", "ui/highlight", 184, 177).Pulses(1.02f).Hidden(),
            card).Pressable();
    }

    static SceneObject Panel(RosterPanel panel, (string Type, string Icon, string Key)[] bonuses)
    {
        (panel.heroDmg, panel.heroDmgMagic) = (Row("Damage", "sword", "roster_damage"), Row("MagicDamage", "magic", "roster_magic"));
        // Keyed by type, so a type listed twice would throw here.
        panel.bonusRows = bonuses.ToDictionary(bonus => bonus.Type, bonus => Row(bonus.Type, bonus.Icon, bonus.Key));
        // A hero's panel has nine rows, 9 × 44 + 8 × 4 = 428 units if all were shown, more than
        // the space above the divider. Row therefore hides each one to begin with.
        panel.heroStats = Kit.Column("Stats", 4, [panel.heroDmg, panel.heroDmgMagic, .. panel.bonusRows.Values]).At(0, 56);
        // The three buttons start hidden and share one area. BuyBtn spans -276 to -192 and
        // overlaps both others, so it must be shown alone; LevelUpBtn and EquipBtn leave 6 units
        // between them and can appear together.
        return Kit.Image("Info", "ui/inset", PanelWidth, PanelHeight).With(
            panel,
            Kit.Image("Portrait", null, 156, 156).At(-124, 220).Its(out panel.heroIconInfoImg),
            Kit.Ink("Title", "", 34, 240, align: Align.Start).At(92, 250).Its(out panel.bannerTitleTxt),
            Kit.Ink("LevelCaption", "", 24, 70, align: Align.Start).Says("roster_level").Coloured(Palette.Rust).At(7, 198),
            Kit.Icon("star", 58).With(Kit.Label("Level", "1", 23, 34).At(0, -3).Its(out panel.heroLvlInfoTxt)).At(72, 201),
            panel.heroStats,
            Kit.Image("Divider", "ui/divider", 380, 16).At(0, -26),
            Kit.Image("AbilityPicture", null, 92, 92).At(-158, -96).Its(out panel.heroAbilityInfoImg),
            Kit.Ink("AbilityName", "", 25, 304, align: Align.Start).Coloured(Palette.Rust).At(54, -58).Its(out panel.abilityNameTxt),
            Kit.Ink("AbilityDescription", "", 19, 304, 78, Align.Start).Set<Label>(text => text.VerticalAlign = Align.Start).At(54, -116).Its(out panel.abilityDescTxt),
            Kit.Button("BuyBtn", null, Hue.Gold, 340, 84).WithIcon("coin").At(0, -234).Hidden().Its(out panel.buyBtn),
            Kit.Button("LevelUpBtn", null, Hue.Gold, 340, 66).WithIcon("coin").At(0, -198).Hidden().Its(out panel.levelUpBtn),
            Kit.Button("EquipBtn", null, Hue.Green, 340, 66).At(0, -270).Hidden().Its(out panel.equipUnequipBtn));
    }

    /// <summary>
    /// Hands back only the row itself, so whoever fills in the number has to reach the Value label
    /// through it.
    /// </summary>
    static SceneObject Row(string name, string icon, string captionKey) => Kit.Image(name, "ui/card", 400, 44).Set<Image>(back => back.BorderScale = 0.6f).With(
        Kit.Label("Value", "", 25, 110, Align.End).Coloured(Palette.Gold).At(128, 2),
        Kit.Icon(icon, 32).At(-170, 2),
        Kit.Ink("Caption", "", 22, 210, align: Align.Start).Says(captionKey).At(-40, 2)).Hidden();
}
