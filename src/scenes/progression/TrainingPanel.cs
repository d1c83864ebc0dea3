/*
 * Builds the training window and gives its live controls to a HeroUpgrade component, which is put
 * on the window itself. Trainee first makes a portrait button and a data record for each hero, and
 * Row makes a card for each stat. The window is then laid out around both, and the controls that
 * change later are caught in out variables on the way. Those variables fill HeroUpgrade, so the
 * window must be built before it, and the hub gets the finished panel last.
 */
using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>The training screen: the three field heroes on the left, and the stats of the one on view on the right.</summary>
static class TrainingPanel
{
    const float Width = 1360, Height = 800;
    /// <summary>
    /// Horizontal centres of the two halves, measured from the middle of the window. A part 590
    /// wide at 318 ends at 318 + 295 = 613, which leaves 67 to the edge at 680.
    /// </summary>
    const float Left = -318, Right = 318;
    const float PortraitSize = 124, RowWidth = 590, RowHeight = 92;

    /// <summary>
    /// Keyed by HeroStat.Name. Row looks up each stat of HeroStat.All here, so a new stat needs an
    /// entry, or building the panel throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<string, (string Icon, Hue Hue)> Emblems = new()
    {
        ["speed"] = ("hourglass", Hue.Teal),
        ["magic"] = ("magic", Hue.Purple),
        ["physical"] = ("sword", Hue.Red),
        ["range"] = ("range", Hue.Green),
        ["critical"] = ("critical", Hue.Blue),
    };

    public static void AddTo(MapHub hub)
    {
        // The list is made at once because it is read twice, for the row of buttons and for
        // HeroUpgrade. A lazy query would build a second set of trainees, and the screen would
        // then hold buttons that are not the ones in the window.
        var heroes = TrainingHeroes.heroNames.Select(Trainee).ToList();
        // Kept in a variable because it is used three times: as a part of the window, as the place
        // where the StatRow components are found, and as the owner of the sound source.
        var stats = Kit.Column("Stats", 6, HeroStat.All.Select(Row)).At(Right, 88);
        // Labels written with an empty text are filled in later through the out variables, while
        // those with a title key or Says have a fixed caption. The price well and its label are
        // caught separately, so that the whole well can be handled apart from the number in it.
        var window = Kit.Window(
            "Training", "training_title", Width, Height,
            Kit.Row("Heroes", 36, heroes.Select(hero => hero.button.Owner)).At(Left, 266),
            Showpieces.Window(580).At(Left, 12).Its(out Showcase showcase),
            Kit.Image("NamePlank", "ui/plank", 240, 56).At(Left, -168).With(Kit.Label("HeroName", "", 30, 200).At(0, 2)).Labelled(out var name),
            Kit.Ink("Story", "", 24, 590).At(Left, -222).Its(out Label story),
            Kit.Counter("HeroPrice", "coin", "Amount", Palette.Gold, 136).At(Left - 210, -294).As(out var priceWell).Labelled(out var heroPrice),
            Kit.Button("SelectOrBuyBtn", null, Hue.Gold, 250, 80).At(Left, -298).Its(out Button select).Labelled(out var selectCaption),
            stats,
            Kit.Image("Lesson", "ui/inset", RowWidth, 172).At(Right, -256).With(
                Kit.Ink("Title", "", 30, 290, align: Align.Start).Coloured(Palette.Rust).At(-124, 50).Its(out Label title),
                Kit.Ink("Description", "", 23, 290, 96, Align.Start).At(-124, -20).Its(out Label description),
                Kit.Ink("Caption", "", 26, 230).Says("training_train").At(160, 50),
                Showpieces.PriceButton("TrainBtn", 236, out var price).At(160, -20).Its(out Button train)),
            Showpieces.Purse(Width, Height, out var gold));

        // The stat rows are collected from the finished column, hidden ones included, so the array
        // does not depend on what is visible at this moment.
        var screen = new HeroUpgrade
        {
            heroes = heroes,
            stats = stats.GetAllInChildren<StatRow>(includeHidden: true),
            heroSelectedImg = showcase,
            heroNameTxt = name,
            heroStoryTxt = story,
            buyHeroGO = priceWell,
            heroPriceTxt = heroPrice,
            heroSelectBuyBtn = select,
            heroSelectBuyTxt = selectCaption,
            upgradeTitleTxt = title,
            upgradeDescTxt = description,
            upgradePriceTxt = price,
            trainBtn = train,
            currentStars = gold,
            audioSource = stats.Add(new SoundSource()),
            trainClip = Assets.Sound("ui/level-up"),
            trainEffect = Showpieces.Burst("star", 150),
        };
        hub.AddPanel(window.At(0, -16).With(screen), hub.AddBarButton(BarPlace.Heroes));
    }

    /// <summary>
    /// The name is the key into both tables and also a part of the picture paths, so a new hero
    /// needs a training entry, field numbers and art under the same spelling.
    /// </summary>
    static Trainee Trainee(string name)
    {
        var offer = Tables.Load<Dictionary<string, Offer>>("training")[name];
        var weapon = AlliesTable.Numbers.FieldHeroes[name];
        // One path serves both the exhibit's art and the lookup of its idle gait, which keeps the
        // two in step. The portrait on the button comes from a separate folder.
        string art = $"heroes/{name}";
        // The check and the lock sit on the same corner, at (50, -46) of a portrait that reaches
        // 62 from its centre, so they would cover each other if both were shown.
        var button = Kit.Image($"{name}Btn", $"portraits/{name}", PortraitSize, PortraitSize).Pressable().With(
            Showpieces.Highlight(PortraitSize, PortraitSize).As(out var shown),
            Kit.Icon("check", 54).Named("InTheField").At(50, -46).As(out var selected),
            Kit.Icon("lock", 50).Named("ForSale").At(50, -46).As(out var locked));
        // The keys are the same five as in Emblems. "speed" takes the weapon's Cooldown as it
        // stands, not turned into a rate, and "magic" and "physical" take the first entry of their
        // lists, so those lists must not be empty.
        return new Trainee
        {
            name = name,
            price = offer.Price,
            startingStats = new Dictionary<string, float>
            {
                ["speed"] = weapon.Cooldown,
                ["magic"] = weapon.Magic[0],
                ["physical"] = weapon.Damage[0],
                ["range"] = weapon.Range,
                ["critical"] = weapon.Critical,
            },
            exhibit = Showpieces.Exhibit(art, offer.Home, Gaits.Of(art).Idle),
            button = button.Get<Button>(),
            shownMark = shown,
            selectedMark = selected,
            lockMark = locked,
        };
    }

    /// <summary>
    /// The stat's name picks the emblem and forms the caption key: "speed" gives
    /// "hero_speed_title". StatRow comes last because its button, pips, value and highlight are
    /// caught by the parts before it.
    /// </summary>
    static SceneObject Row(HeroStat stat) => Kit.Image(stat.Name, "ui/card", RowWidth, RowHeight).Pressable().Its(out Button button).With(
        Showpieces.Highlight(RowWidth - 6, RowHeight - 8).As(out var chosen),
        Kit.Disc("Emblem", Emblems[stat.Name].Hue, 70).At(-244, 2).With(Kit.Icon(Emblems[stat.Name].Icon, 42).At(0, 1)),
        Kit.Ink("Name", "", 26, 130, align: Align.Start).Says($"hero_{stat.Name}_title").At(-132, 2),
        Showpieces.Pips(HeroStat.MostPips, 33, out var pips).At(52, 2),
        Kit.Image("Well", "ui/well", 92, 40).At(228, 2).With(Kit.Label("Value", "", 24, 76)).Labelled(out var value),
        new StatRow { stat = stat, button = button, pips = pips, value = value, chosenMark = chosen });

    /// <summary>
    /// One hero's entry in the training table. Price is passed on to the Trainee, while Home is
    /// used for the exhibit alone.
    /// </summary>
    sealed record Offer
    {
        public int Price { get; init; }
        public Land Home { get; init; }
    }
}
