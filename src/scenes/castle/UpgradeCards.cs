/*
 * Builds the two cards and the object that carries their UpgradesManager. Castle and Archers write
 * their labels and buttons into that manager's fields, so the same instance has to be passed to
 * all three public methods. Building a card twice for one manager would leave it holding only the
 * newer labels, which is why the level and the map each create their own.
 */
namespace Thornwick.Scenes;

/// <summary>The two offers that buy castle and archer levels, in a level and on the map alike. Each is about 310 by 90.</summary>
static class UpgradeCards
{
    /// <summary>The object that the cards work through.</summary>
    public static SceneObject Manager(UpgradesManager upgrades)
    {
        (upgrades.upgradeClip, upgrades.refuseClip) = (Assets.Sound("ui/upgrade"), Assets.Sound("ui/refuse"));
        return Kit.Group("UpgradesManager", upgrades, new SoundSource());
    }

    public static SceneObject Castle(UpgradesManager upgrades) => Kit.Group(
        "CastleUpgrade",
        Emblem("castle", Hue.Blue, out upgrades.castleImproveTxt),
        Title("castle_title"),
        Stat("CastleLives", "heart", out upgrades.castleLivesTxt).At(-16, -2),
        Stat("CastleMana", "mana", out upgrades.castleManaTxt).At(-16, -25),
        Offer("CastleUpgradeBtn", out upgrades.castleUpgradePriceTxt).Its(out upgrades.castleUpgradeBtn));

    public static SceneObject Archers(UpgradesManager upgrades) => Kit.Group(
        "ArchersUpgrade",
        Emblem("archer", Hue.Green, out upgrades.archersImproveTxt),
        Title("castle_archers"),
        Stat("ArchersDamage", "sword", out upgrades.archersDmgTxt).At(-16, -6),
        Offer("ArchersUpgradeBtn", out upgrades.archersUpgradePriceTxt).Its(out upgrades.archersUpgradeBtn));

    /// <summary>
    /// The level label sits on the star and is passed out, so that each card can store it in its
    /// own field of the manager.
    /// </summary>
    static SceneObject Emblem(string icon, Hue hue, out Label level) => Kit.Group(
        "Emblem",
        Kit.Disc("Disc", hue, 84).With(Kit.Icon(icon, 58)),
        Kit.Icon("star", 42).Named("Star").With(Kit.Label("Level", "1", 18, 26).At(0, -2).Its(out level)).At(-26, -24)).At(-112, 2);

    static SceneObject Title(string key) => Kit.Label("Title", "", 22, 98, Align.Start).Says(key).At(-14, 25);

    static SceneObject Stat(string name, string icon, out Label value) =>
        Kit.Group(name, Kit.Label("Value", "", 19, 66, Align.Start).Coloured(Palette.Gold).At(12, 0).Its(out value), Kit.Icon(icon, 22).At(-36, 0));

    static SceneObject Offer(string name, out Label price)
    {
        // Created without a caption, because its own label is to carry the price.
        var button = Kit.Button(name, null, Hue.Gold, 120, 66).At(94, -1);
        // Narrowed and moved right to make room for the coin: the label runs from -19 to 49, and
        // the coin from -50 to -20. A longer price has to fit into these 68 units.
        button[0].Sized(68, 32).At(15, 3).Its(out price);
        price.FontSize = 25;
        return button.With(Kit.Icon("coin", 30).At(-35, 3), Kit.Icon("arrow-up", 32).Named("Arrow").At(50, 26).Bobs(5, 1.2f));
    }
}
