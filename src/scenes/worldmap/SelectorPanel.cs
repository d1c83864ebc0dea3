/*
 * Builds the level selector's widgets and hands the ones that change from level to level to
 * hub.Selector, which is itself a component of the finished group. Build sets the mode buttons and
 * the drop template, then Board, Heading and Drops fill in the selector's labels, picture, strip
 * and reward list as they create them. The whole is returned hidden, and its texts are empty until
 * something fills them. The order of the children matters both for what covers what and for code
 * that finds a child by its number.
 */
namespace Thornwick.Scenes;

/// <summary>The level selector. Its children are the board, the stars, the heading, the difficulties, the drops and "Play".</summary>
static class SelectorPanel
{
    /// <summary>
    /// The panel is centred on the origin, so its edges lie at 540 either way across and at 350 up
    /// and down.
    /// </summary>
    const float Width = 1080;
    const float Height = 700;
    /// <summary>
    /// The centres of the two columns: picture, stars and description on the left, modes and facts
    /// on the right.
    /// </summary>
    const float Left = -236;
    const float Right = 268;
    const float DropTile = 72;
    /// <summary>
    /// Eleven tiles of 72 with gaps of 8 take 872, which fits the inset of 960 behind them.
    /// CollectionDesc gets the same number as its page length, so the view and the paging agree.
    /// </summary>
    const int DropsPerPage = 11;

    /// <summary>
    /// The states are shared by the three mode buttons. Each is tagged or named with the
    /// dispatcher's own constants, Up and Down, so a change there reaches these too.
    /// </summary>
    static readonly AnimationState Raised = new(Pose("Raised", scale: 1.12f, lit: 1), NumerateAllButtons.Up) { Tag = NumerateAllButtons.Up };
    static readonly AnimationState Lowered = new(Pose("Lowered", scale: 0.92f, lit: 0), NumerateAllButtons.Down);
    /// <summary>
    /// Static fields are set in the order they are written, so the two graphs must stay below the
    /// states, or they would be given nulls. They hold the same states and differ only in which
    /// comes first.
    /// </summary>
    static readonly AnimationGraph StartsRaised = new(Raised, Lowered) { BlendTime = 0.12f };
    static readonly AnimationGraph StartsLowered = new(Lowered, Raised) { BlendTime = 0.12f };

    public static SceneObject Build(MapHub hub)
    {
        var selector = hub.Selector;
        // Easy starts raised and the other two lowered, so exactly one looks chosen before any
        // press.
        selector.modes = Kit.Group(
            "Modes",
            Mode(MapButtons.Easy, "sword", Hue.Green, StartsRaised).At(-140, 0),
            Mode(MapButtons.Medium, "swords", Hue.Blue, StartsLowered),
            Mode(MapButtons.Hard, "skull", Hue.Red, StartsLowered).At(140, 0)).At(Right, 165);
        // This takes in whatever the group holds, now the three mode buttons. Another child added
        // to the group would land in noScale as well.
        hub.Dispatcher.noScale.AddRange(selector.modes.Children);
        // The template is kept by the selector alone and is not put in the tree. Its inner button
        // has no sound of its own, while Drops hands CollectionDesc a separate click source.
        selector.collectionItemTemplate = Kit.Image("Drop", "ui/slot", DropTile, DropTile)
            .With(Kit.Image("Item", null, DropTile - 12, DropTile - 12).Pressable().Set<Button>(button => button.Sound = null));

        // "Play" is centred at -336, with the panel's lower edge at -350, so it hangs over the
        // edge. The drops are at -216 to lie on the inset that Board draws there.
        return Kit.Group(
            "LevelSelector",
            selector,
            Board(selector),
            Kit.Group("Result", LevelPictures.Stars().As(out selector.starSlots)).At(Left, -12),
            Kit.Group("Heading", Heading(hub)),
            selector.modes,
            Drops(hub).At(0, -216),
            Kit.Button(MapButtons.Play, "level_selector_play", Hue.Green, PlayWidth, 96).At(0, (-Height / 2) + 14).Dispatched())
            .PopsUp().Sounds("ui/open").Hidden();
    }

    /// <summary>Short enough to leave the lessons' hand room beside "Play", clear of the treasures above it.</summary>
    const float PlayWidth = 320;

    /// <summary>The drops in a strip that pages when it is long, with its page marks at the end of its heading.</summary>
    static SceneObject Drops(MapHub hub)
    {
        const float Gap = 8;
        var strip = Kit.Row("CollectionPopulate", Gap).As(out hub.Selector.collectionPopulate);
        // The last tile has no gap after it, hence the subtraction: 11 * 80 - 8 = 872.
        var view = Kit.Scroll("DropsView", (DropsPerPage * (DropTile + Gap)) - Gap, DropTile + 6, strip, isVertical: false);
        // Each mark holds both of its looks, and its fixed size of 18 keeps the row from shifting
        // when the larger dot gives way to the smaller.
        var marks = Kit.Row("PageMarks", 8, Enumerable.Range(1, CollectionDesc.Marks).Select(
            page => Kit.Group($"Page{page}", Kit.Image("Current", "ui/dot-on", 18, 18), Kit.Image("Other", "ui/dot-off", 14, 14)).Sized(18, 18)));
        // The view must exist before this, since its ScrollView is handed over. The component sits
        // on the strip that it is to fill, next to its sound source.
        hub.Selector.levelRewardItems = strip.Add(new CollectionDesc
        {
            isLevelSelectorOrVictory = true,
            collectionInfo = hub.Collections,
            loadBanners = hub.Overview,
            frames = hub.CollectionFrames,
            btnClickAudioSource = strip.Add(new SoundSource { Clip = Assets.Sound("ui/click") }),
            scrollRect = view.Get<ScrollView>(),
            pageScroll = marks,
            rewardsPerPage = DropsPerPage,
        });
        // The group is placed at -216, so 64 brings the marks to -152, level with the "DropsTitle"
        // that Board draws.
        return Kit.Group("Drops", view, marks.At(400, 64));
    }

    /// <summary>
    /// The dimming shade comes first to lie behind the panel, and is scaled by 1.3 to reach further
    /// than its usual size. The insets follow the panel for the same reason.
    /// </summary>
    static SceneObject Board(LevelSelector selector) => Kit.Group(
        "Board",
        Kit.Shade().Scaled(1.3f).Coloured(Palette.Shade.WithAlpha(0.4f)),
        Kit.Panel("Panel", Width, Height),
        LevelPictures.Framed(null, 480).At(Left, 130).Its(out selector.lvlSelectThumb),
        Kit.Ink("Description", "", 24, 480, 70).At(Left, -88).Its(out selector.lvlDesc),
        Kit.Ink("Mode", "", 28, 400).Coloured(Palette.Rust).At(Right, 256).Its(out selector.lvlMode),
        Fact("Lives", "heart", out selector.lvlLifes).At(Right, 22),
        Fact("Waves", "wave", out selector.lvlWaves).At(Right, -36),
        Fact("Towers", "tower", out selector.lvlTowers).At(Right, -94),
        Kit.Ink("DropsTitle", "", 21, 400).Says("level_selector_drops").Coloured(Palette.Rust).At(0, -152),
        Kit.Image("DropsInset", "ui/inset", Width - 120, 92).At(0, -216));

    /// <summary>The close button is child 3, where the tutorial looks for it.</summary>
    static SceneObject Heading(MapHub hub) => Kit.Group(
        "Trim",
        Kit.Image("Divider", "ui/divider", 260, 16).At(-340, -152),
        Kit.Image("Divider", "ui/divider", 260, 16).At(340, -152),
        Kit.Ribbon(null, 620).At(0, (Height / 2) - 12).Do(ribbon => hub.Selector.lvlTitle = ribbon[0].Get<Label>()),
        Kit.CloseButton().At((Width / 2) - 18, (Height / 2) - 18).OnClick(hub.Selector.Close).Do(hub.ClosesOnBack));

    /// <summary>
    /// The rows are 50 high and stand 58 apart, which leaves 8 between them. The text starts at
    /// -116, to the right of the icon at -160.
    /// </summary>
    static SceneObject Fact(string name, string icon, out Label label) => Kit.Image(name, "ui/inset", 400, 50).With(
        Kit.Ink("Text", "", 25, 300, align: Align.Start).At(34, 0).Its(out label),
        Kit.Icon(icon, 42).At(-160, 0));

    /// <summary>Its lock is child 1.</summary>
    static SceneObject Mode(string name, string icon, Hue hue, AnimationGraph graph) => Kit.Group(
        name,
        Kit.Group("Face", Kit.Image("Halo", "ui/ring", 108, 108).Coloured(Color.Hex(0xffc42e)), Kit.Disc("Disc", hue, 96), Kit.Icon(icon, 58)),
        Kit.Disc("Lock", Hue.Grey, 90).With(Kit.Icon("lock", 50)),
        Kit.Ink("Caption", "", 24, 130).Says($"level_selector_{name.ToLowerInvariant()}").At(0, -78),
        new Button { Sound = Assets.Sound("ui/select") }).Sized(120, 120).Solid().Animated(graph);

    /// <summary>
    /// The tracks find their targets by name, so "Face" and "Halo" must match the names in Mode.
    /// Only the face is scaled; the lock and the caption lie outside it and keep their size.
    /// </summary>
    static Clip Pose(string name, float scale, float lit) =>
        new(name, 0.1f, new Track("Face", Channel.Scale, scale), new Track("Halo", Channel.Opacity, lit));
}
