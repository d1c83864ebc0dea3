/*
 * Builds the two pairs of door leaves that a LevelLoader shows around a scene change. Loader fills
 * the loader's two fields and puts everything on one canvas above the scene. Both pairs start
 * hidden, and tracks find the leaves by the names "Left" and "Right", so those names must match.
 */
namespace Thornwick.Scenes;

/// <summary>The castle doors that close over a scene while the next one loads, and open on that one.</summary>
static class Doors
{
    const int AboveEverything = 1000;
    const float Leaf = Screen.Width / 2;
    const float Wide = Leaf + 200;
    const int Tips = 8;

    /// <summary>
    /// The leaves meet at 0.35 seconds, spring back 14 pixels, and are shut again at 0.525; the
    /// notice starts to fade in at 0.42.
    /// </summary>
    static readonly AnimationGraph Closing = new(new Clip(
        "DoorLoadingClose", 0.7f,
        Slam("Left", -1), Slam("Right", 1), new("Notice", Channel.Opacity, (0.6f, 0), (1, 1))));

    static readonly AnimationGraph Opening = new(
        new Clip(LevelLoader.DoorsOpening, 0.55f, Part("Left", -1), Part("Right", 1)) { Events = [(1, static doors => doors.Hide())] });

    /// <summary>A scene's loader, with both of its door animations.</summary>
    public static SceneObject Loader(LevelLoader loader)
    {
        // Solid stops presses from reaching the scene behind the closed doors.
        loader.loadingScreen = Kit.Group("LoadingScreen", Leaves("Closing", Notice()).Animated(Closing).Sounds("ui/doors-close"))
            .Sized(Screen.Width, Screen.Height).Solid().Hidden();
        loader.openAnimation = Leaves("Opening").Animated(Opening).Sounds("ui/doors-open").Hidden();
        return Kit.Canvas("LevelLoader", AboveEverything, loader, loader.openAnimation, loader.loadingScreen);
    }

    static SceneObject Leaves(string name, SceneObject? notice = null) =>
        Kit.Group(name, Kit.Image("Left", "doors/left").At(-Leaf / 2, 0), Kit.Image("Right", "doors/right").At(Leaf / 2, 0), notice);

    /// <summary>
    /// The tip is drawn once, when the scene is built, and each number up to Tips needs its own
    /// "loading_tip_" translation.
    /// </summary>
    static SceneObject Notice() => Kit.Image("Notice", "ui/parchment", 900, 128).At(0, -340).With(
        Kit.Icon("hourglass", 72).At(-378, 0).Animated(Clip.Loop("Turn", 1.6f, new Track("", Channel.Turn, (0.1f, 0), (0.4f, -180), (0.6f, -180), (0.9f, -360)))),
        Kit.Ink("Loading", "", 28, 720).Says("loading").Coloured(Palette.Rust).At(40, 26),
        Kit.Ink("Tip", "", 24, 720, 56).Says($"loading_tip_{Run.Current.Random.Range(1, Tips + 1)}").At(40, -20));

    static Track Slam(string leaf, float side) => new(leaf, Channel.X, (0, side * Wide), (0.5f, 0), (0.62f, side * 14), (0.75f, 0)) { Ease = Ease.In };

    static Track Part(string leaf, float side) => new(leaf, Channel.X, 0, side * Wide) { Ease = Ease.In };
}
