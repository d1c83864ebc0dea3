namespace Thornwick.Scenes;

/// <summary>The rings of actions that open around towers. Child 0 is the brass ring; the actions follow, clockwise.</summary>
static class TowerRings
{
    const int OverTheBars = 20;
    const float IconSize = 70;
    const float TipWidth = 250;
    const float TipHeight = 132;

    /// <summary>How far an action reaches above its middle.</summary>
    const float ActionTop = (IconSize + 6) / 2;

    /// <summary>Where a lower action's tooltip begins, below the action's middle.</summary>
    const float LowerTipFoot = -10;

    static readonly Clip Open = new("Open", 0.14f, new Track("", Channel.Scale, 0.8f, 1) { Ease = Ease.Out }, new Track("", Channel.Opacity, (0, 0.3f), (0.6f, 1)));

    /// <summary>A padlock that is pressed rattles, so that the press is seen to have been refused.</summary>
    static readonly AnimationGraph Rattle = new(
        new AnimationState(new Clip("Rest", 0.1f)),
        new AnimationState(new Clip(TowerActionBuild.RefusedState, 0.45f, new Track("", Channel.Turn, 0, -16, 13, -9, 5, 0))) { Next = "Rest", Restarts = true });

    static readonly Dictionary<string, Hue> Hues = new() { ["Archer"] = Hue.Green, ["Cannon"] = Hue.Orange, ["Blue"] = Hue.Blue, ["Purple"] = Hue.Purple };

    public static SceneObject ForEmptyPlace() => Ring(
            -45,
            Towers.Families.Select((family, place) => BuildAction(family, 1, tipSide: place is 1 or 2 ? 1 : -1, row: place is 0 or 1 ? Row.Upper : Row.Lower)))
        .At(0, 0.1f);

    public static SceneObject ForTower(string family, int level) =>
        (level < Towers.Levels ? Ring(0, [BuildAction(family, level + 1, tipSide: 1, row: Row.Upper), SellAction()]) : Ring(180, [SellAction()])).At(0, 0.7f);

    /// <summary>
    /// Whether an action stands in the upper or the lower half of its ring. An upper action's tooltip reaches down from its top; a lower
    /// action's tooltip reaches up from just below its middle. So an open ring takes no more room above and below than its actions do, and a
    /// spot that keeps its ring clear of the bars keeps the tooltips clear too.
    /// </summary>
    enum Row { Upper, Lower }

    static SceneObject Ring(float angleOffset, IEnumerable<SceneObject> actions) => Kit.Group(
            "Actions",
            new Canvas { IsInWorld = true, IsOverWorld = true, SortingOrder = OverTheBars },
            new TowerActionsInspector { angleOffset = angleOffset },
            Kit.Image("Ring", "ui/action-ring").InWorld())
        .With(actions).Animated(Open).Hidden();

    static SceneObject Action(string name, params IEnumerable<SceneElement?> parts) =>
        Kit.Group(name, parts).Sized(IconSize + 6, IconSize + 6).Solid().Tagged(Tags.ActionIcon).InWorld();

    static SceneObject Face(string name, Hue hue, string icon) => Kit.Disc(name, hue, IconSize).With(Kit.Icon(icon, IconSize * 0.64f));

    static SceneObject Tag(out Label amount)
    {
        var tag = Kit.PriceTag("Cost", "0").At(0, -38);
        amount = tag[0].Get<Label>();
        return tag;
    }

    static SceneObject SellAction() => Action(
        "SellAction", Face("Picture", Hue.Red, "sell"), Tag(out var refund), new TowerActionSell { emptyPlaceTemplate = static () => Towers.EmptyPlace, refund = refund });

    static SceneObject BuildAction(string family, int level, float tipSide, Row row)
    {
        var resting = Face("UpgradeIcon", Hues[family], level == 1 ? $"build-{family}" : "arrow-up").With(Tag(out var price));
        float tipY = row == Row.Upper ? ActionTop - (TipHeight / 2) : LowerTipFoot + (TipHeight / 2);
        var tip = Tooltip(family, level, out var damage, out var magicDamage).At(tipSide * ((TipWidth / 2) + 46), tipY);
        var preview = level > 1 ? null : Kit.Image("RangePreview", "fx/range-circle", 2 * Screen.PixelsPerUnit, 2 * Screen.PixelsPerUnit)
            .With(new Canvas { IsInWorld = true, SortingLayer = SortingLayer.Ground });
        var confirm = Face("ConfirmIcon", Hue.Wood, "check").With(tip, Tag(out var confirmPrice), preview).Sounds("ui/select").Hidden();
        var picture = Kit.Group("Picture", resting, confirm);
        var locked = Face("DisabledIcon", Hue.Grey, "lock").Animated(Rattle);
        return Action(TowerActionBuild.ObjectName, picture, locked, new TowerActionBuild
        {
            towerTemplate = Towers.Of(family, level),
            enabledIcon = picture,
            disabledIcon = locked,
            upgradeIcon = resting,
            confirmIcon = confirm,
            tipSubstrate = tip,
            price = price,
            confirmPrice = confirmPrice,
            damage = damage,
            magicDamage = magicDamage,
            rangePreview = preview,
        });
    }

    static SceneObject Tooltip(string family, int level, out Label damage, out Label magicDamage)
    {
        string key = $"tower_{family.ToLowerInvariant()}";
        return Kit.Image("TipSubstrate", "ui/tooltip", TipWidth, TipHeight).With(
            new Canvas { IsInWorld = true, IsOverWorld = true, SortingOrder = OverTheBars + 1 },
            Kit.Label("Name", "", 22, TipWidth - 30).Says($"{key}_{level}").Coloured(Palette.Gold).At(0, 41),
            Kit.Ink("Blurb", "", 17, TipWidth - 30, 40).Says($"{key}_blurb").Coloured(Palette.Cream).At(0, 4),
            Kit.Icon("sword", 28).At(-92, -37),
            Kit.Label("Damage", "", 20, 70, Align.Start).At(-38, -37).Its(out damage),
            Kit.Icon("magic", 28).At(20, -37),
            Kit.Label("MagicDamage", "", 20, 70, Align.Start).At(74, -37).Its(out magicDamage));
    }
}
