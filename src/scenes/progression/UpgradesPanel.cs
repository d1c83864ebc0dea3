/*
 * Builds the upgrade tree, the details beside it and the handler for the buy button. The side
 * comes first, because every card is given its CardDetails and its one shared button. Making a
 * card also adds its Ability to the LoadUpgrades list, so the list fills up as the tree is built.
 * The handler goes on the window, while LoadUpgrades goes among the hub's managers.
 */
namespace Thornwick.Scenes;

/// <summary>The upgrade tree: a column of cards for each tower family and spell, and the selected card beside them.</summary>
static class UpgradesPanel
{
    const float Width = 1440, Height = 820;
    /// <summary>
    /// Distances between centres. Cards of 98 at a pitch of 123 leave 25 between them, and column
    /// backs of 142 at a pitch of 152 leave 10.
    /// </summary>
    const float CardSize = 98, ColumnPitch = 152, RowPitch = 123;

    static CardTable Table => CardTable.Table;

    public static void AddTo(MapHub hub)
    {
        // Starts with an empty list, which Card needs to be there before it can add to it.
        var keeper = new LoadUpgrades { upgrades = [] };
        var side = Side(out var details, out var buy);
        // Row 2 is the middle of a column: row 0 lies at -246 and row 4 at 246. The queries are
        // lazy and Card adds to the keeper, so each must be run through once only; a second pass
        // would add the same abilities again.
        var tree = Kit.Group("Tree", UpgradeManager.Columns.Select((column, index) =>
            Column(column.Family, column.Stats.Select((stat, row) => Card(Ability(column.Prefix, row, stat), keeper, details, buy).At(0, (row - 2) * RowPitch)))
                .At(index * ColumnPitch, 0)));

        var window = Kit.Window("Upgrades", "upgrades_title", Width, Height, tree.At(-596, 32), side.At(464, -10), Showpieces.Purse(Width, Height, out var gold));
        // Takes two gold counters, the one in this window and the one on the map behind it.
        var handler = new UpgradesHandler
        {
            starsCounter = gold,
            woldMapStarsCounter = hub.Gold,
            confirmUpgrade = buy,
            allButtons = hub.Dispatcher,
            audioSource = side.Add(new SoundSource()),
            upgradeClip = Assets.Sound("ui/upgrade"),
        };
        // Bound only now because the button is made in Side, before the handler exists.
        buy.Bind(handler.playUpgrade);
        hub.Managers.With(keeper);
        hub.AddPanel(window.At(0, -16).With(handler), hub.AddBarButton(BarPlace.Upgrades).Dispatched());
    }

    /// <summary>
    /// Rows count from 0 but keys from 1, so row 0 of a column gives its prefix followed by 1. That
    /// key names both texts and both pictures.
    /// </summary>
    static Ability Ability(string prefix, int row, string stat)
    {
        string key = $"{prefix}{row + 1}";
        // Prices go by row, so cards at the same height cost the same in every column. The
        // modifier goes by the stat's name, which must be in the table.
        return new Ability
        {
            key = key,
            name = $"{key}_title",
            desc = $"{key}_desc",
            artworkDefault = Assets.Picture($"icons/closed-{key}"),
            artworkComplete = Assets.Picture($"icons/card-{key}"),
            upgradeEffect = Showpieces.Burst("star", 90),
            prices = Table.Prices[row],
            modifier = Table.Modifiers[stat],
        };
    }

    /// <summary>
    /// Cards arrive bottom first and are reversed so that the top one is the first child. Their
    /// positions are already set, so this changes the order of the children and not the layout. The
    /// heading, at -356, stands below the lowest card.
    /// </summary>
    static SceneObject Column(string family, IEnumerable<SceneObject> cardsFromTheBottom) => Kit.Group(
        family,
        Kit.Image("Back", "ui/inset", ColumnPitch - 10, 680).At(0, -26),
        Kit.Image("Stem", "ui/rounded", 12, 560).Coloured(Palette.Rust).At(0, -50),
        Kit.Image("Heading", "ui/plank", ColumnPitch - 6, 52).At(0, -356).With(Kit.Label("Name", "", 23, 124).Says($"upgrades_{family}").At(0, 2)),
        Kit.Group("Cards", cardsFromTheBottom.Reverse()));

    /// <summary>
    /// Not a plain builder: it also registers the ability with the keeper, so call it once for each
    /// card.
    /// </summary>
    static SceneObject Card(Ability ability, LoadUpgrades keeper, CardDetails details, Button buy)
    {
        keeper.upgrades.Add(ability);
        // The picture starts empty and is handed to AbilityDisplay, together with the ability that
        // holds the closed and the completed artwork.
        return Kit.Image(ability.key, null, CardSize, CardSize).Its(out Image artwork).Pressable().Dispatched().With(
            Showpieces.Highlight(CardSize, CardSize),
            Kit.Icon("check", 48).Named("Completed").At(-30, -34),
            Kit.PriceTag("Price", "", width: 84).At(-20, -49).Labelled(out var price),
            Kit.Image("Level", "ui/price-tag", 50, 26).At(38, 42).With(Kit.Label("Amount", "", 17, 40)).Labelled(out var level),
            new AbilityDisplay
            {
                ability = ability,
                loadUpgrades = keeper,
                details = details,
                upgradeButton = buy,
                artworkDefault = artwork,
                priceText = price,
                currentLevel = level,
            });
    }

    /// <summary>
    /// The pips are counted from the first row's prices, so one strip fits all cards only while
    /// each row has equally many. CardDetails is made last, from the labels caught above it, and
    /// leaves through the out parameter.
    /// </summary>
    static SceneObject Side(out CardDetails details, out Button buy) => Kit.Image("Details", "ui/card", 412, 700).With(
        Kit.Image("Rays", "ui/rays", 340, 340).Coloured(Color.Hex(0xf6c544)).At(0, 170).Spins(40),
        Kit.Image("Picture", null, 176, 176).At(0, 170).Its(out Image picture),
        Showpieces.Pips(Table.Prices[0].Length, 36, out var levels).At(0, 46),
        Kit.Ink("Name", "", 36, 370).At(0, -10).Its(out Label name),
        Kit.Image("Divider", "ui/divider").At(0, -46),
        Kit.Ink("Description", "", 26, 356, 104).At(0, -112).Its(out Label description),
        Kit.Ink("Standing", "", 20, 376).Coloured(Palette.Rust).At(0, -192).Its(out Label standing),
        Showpieces.PriceButton("BuyCardBtn", 280, out var price).At(0, -270).Its(out buy),
        details = new CardDetails { nameText = name, descriptionText = description, currImage = picture, levels = levels, standing = standing, price = price });
}
