/*
 * Builds the counters along the top of a level and hands the UiManager the labels and the fill
 * that it writes to. Lives and mana are meters with a current and a greatest amount, gold and
 * diamonds are counters with a button to the shop, and experience has a bar of its own. The order
 * in Build matters: gold enters its button in ui.iapBars before diamonds, and LevelInterface takes
 * entry 0 for the gold store and entry 1 for the other. The bar must therefore be built before the
 * menus.
 */
namespace Thornwick.Scenes;

/// <summary>The beam along the top of a level: lives, mana, gold, diamonds and experience.</summary>
static class TopBar
{
    const float Height = 417;

    /// <summary>
    /// Finds its parts by name, and "Flash" is hung on the lives meter alone, in Build.
    /// </summary>
    static readonly Clip Wince = new(
        "Wince", 0.3f,
        new Track("", Channel.X, 0, -5, 4, -2, 0),
        new Track("Icon", Channel.Scale, (0, 1), (0.25f, 1.3f), (1, 1)),
        new Track("Flash", Channel.Active, (0, 1), (0.98f, 0)) { Ease = Ease.Jump },
        new Track("Flash", Channel.Opacity, 1, 0));

    /// <summary>
    /// The rays are at full strength for the first half, 0.55 seconds, and are switched off at
    /// 0.98, just before the clip ends.
    /// </summary>
    static readonly Clip LevelUp = new(
        "LevelUp", 1.1f,
        new Track("PlayerLevel", Channel.Scale, (0, 1), (0.2f, 1.7f), (0.6f, 1.5f), (1, 1)),
        new Track("Rays", Channel.Active, (0, 1), (0.98f, 0)) { Ease = Ease.Jump },
        new Track("Rays", Channel.Opacity, (0.5f, 1), (1, 0)),
        new Track("Rays", Channel.Turn, 0, -90) { Ease = Ease.Linear });

    public static SceneObject Build(UiManager ui) => Kit.Group(
        "TopBar",
        Kit.Image("Beam", "ui/wood", 1090, 100).At(-295, 426).Solid(),
        Meter("Lives", Hue.Red, "heart", 204, out ui.defeatAttempts, out ui.mostLivesTxt)
            .With(Kit.Image("Flash", "ui/glow", 150, 150).Coloured(Palette.Danger).At(-100, 0).Hidden())
            .ReactsTo(GameEvents.CastleHit, Wince).At(-666, Height),
        Meter("Mana", Hue.Blue, "mana", 176, out ui.magicAttempts, out ui.mostManaTxt).At(-438, Height),
        Counter("GoldBar", "coin", "Purse", Palette.Gold, 150, out ui.goldAmount).OpensShop("GoldPlusBtn", ui).At(-233, Height),
        Counter("DiamondBar", "diamond", "Diamonds", Palette.Frost, 116, out ui.diamondAmount).OpensShop("DiamondPlusBtn", ui).At(-58, Height),
        Experience(ui).At(128, Height));

    static SceneObject Meter(string name, Hue hue, string icon, float width, out Label amount, out Label most)
    {
        var bar = Kit.Bar($"{name}Bar", hue, width, 36);
        bar[0].With(
            Kit.Label(name, "0", 23, 64, Align.End).At(-30, 0).Its(out amount),
            Kit.Label("Most", "", 23, 78, Align.Start).At(47, 0).Its(out most));
        // Centres the icon 4 units inside the bar's left end, whatever the width: 4 - 102 = -98
        // for lives, 4 - 88 = -84 for mana.
        return bar.With(Kit.Icon(icon, 54).At(4 - (width / 2), 0));
    }

    /// <summary>
    /// The label is handed out for the UiManager to write, and BumpsOnGain finds it again among the
    /// counter's children to notice a gain.
    /// </summary>
    static SceneObject Counter(string name, string icon, string labelName, Color colour, float width, out Label amount)
    {
        var counter = Kit.Counter(name, icon, labelName, colour, width);
        amount = counter[0].Get<Label>();
        return counter.BumpsOnGain();
    }

    static SceneObject OpensShop(this SceneObject counter, string name, UiManager ui) =>
        counter.With(Kit.PlusButton(name, counter).Set<Button>(ui.iapBars.Add));

    static SceneObject Experience(UiManager ui)
    {
        // Only the fill is handed over; the two labels are not. "PlayerLevel" and "Rays" are names
        // that the LevelUp clip looks for, so rename them in both places.
        var bar = Kit.Bar("ExperienceBar", Hue.Green, 166, 36);
        bar[0].Its(out ui.lvlProgressFill).With(
            Kit.Label("Experience", "", 19, 124).At(14, 0),
            Kit.Group(
                "PlayerLevel",
                Kit.Image("Rays", "ui/rays", 130, 130).Coloured(Palette.Gold).Hidden(),
                Kit.Icon("star", 62),
                Kit.Label("Level", "1", 22, 34).At(0, -2)).At(-82, 1));
        return bar.ReactsTo(GameEvents.PlayerLevelUp, LevelUp, "ui/level-up");
    }
}
