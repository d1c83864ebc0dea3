using Thornwick.Scenes.Fields;
using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>The ornaments that the upgrade tree, the quests, the training screen and the bestiary share.</summary>
static class Showpieces
{
    /// <summary>The size of the pictures under "scenery/", and how far below their middle a figure stands.</summary>
    const float SceneryWidth = 520, SceneryHeight = 290, FeetDrop = 105;

    const float FigureWidth = 330, FigureHeight = 228, LargestZoom = 2.4f;

    static readonly Clip Enter = new("Enter", 0.25f, new Track("", Scale, (0, 0.7f), (0.6f, 1.05f), (1, 1)), new Track("", Opacity, (0, 0), (0.3f, 1)));

    /// <summary>A flash with a ring of flying icons, for something bought or won. It removes itself.</summary>
    public static SceneObject Burst(string icon, float reach) => Kit.Template($"Burst of {icon} to {reach}", () =>
    {
        const int Pieces = 9;

        var burst = Kit.Group("Burst", Kit.Image("Flash", "ui/glow", reach * 2.4f, reach * 2.4f).Coloured(Palette.Gold));
        List<Track> tracks = [new("Flash", Scale, 0.4f, 1.2f) { Ease = Ease.Out }, new("Flash", Opacity, 1, 0), new("", Opacity, (0.6f, 1), (1, 0))];
        for (int i = 0; i < Pieces; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Pieces);
            burst.With(Kit.Icon(icon, 34).Named($"Piece{i}"));
            tracks.Add(new($"Piece{i}", X, 0, sin * reach) { Ease = Ease.Out });
            tracks.Add(new($"Piece{i}", Y, 0, cos * reach) { Ease = Ease.Out });
        }

        return burst.Animated(new Clip("Burst", 0.6f, [.. tracks]) { Events = [(1, static effect => effect.Remove())] });
    });

    /// <summary>A framed <see cref="Showcase"/>.</summary>
    public static SceneObject Window(float width)
    {
        float scale = width / SceneryWidth, height = SceneryHeight * scale;
        return Kit.Image("Showcase", null, width, height).Its(out Image scenery).With(
            Kit.Image("Frame", "ui/frame", width + 20, height + 20),
            Kit.Group("Stand").At(0, -FeetDrop * scale).Scaled(scale).As(out var stand),
            new Showcase { scenery = scenery, stand = stand });
    }

    /// <summary>A cut-out as large as a showcase allows, playing a clip in one of the lands.</summary>
    public static Exhibit Exhibit(string art, Land land, Clip clip)
    {
        var picture = Assets.Cutout(art).Whole;
        float zoom = Math.Min(LargestZoom, Math.Min(FigureHeight / picture.Ink.Max.Y, FigureWidth / picture.Ink.Width));
        var shadow = Kit.Image("Shadow", "fx/unit-shadow").Scaled(zoom * picture.Frame.Width / 80);
        return new Exhibit(
            Kit.Group("Exhibit", shadow, Figures.Widget(art, zoom, clip)).Animated(Enter),
            Assets.Picture($"scenery/{land.ToString().ToLowerInvariant()}"));
    }

    /// <summary>The golden rim around a chosen widget of this size. It starts hidden.</summary>
    public static SceneObject Highlight(float width, float height) => Kit.Image("Selected", "ui/highlight", width + 26, height + 26)
        .Animated(Clip.Loop("Shimmer", 1.4f, new Track("", Opacity, 1, 0.65f, 1))).Hidden();

    /// <summary>Empty sockets, and over them the lit <see cref="Game.Pips"/>.</summary>
    public static SceneObject Pips(int count, float size, out Pips lit) =>
        Kit.Group("Pips", Row("Sockets", "ui/pip-off", count, size), Row("Lit", "ui/pip-on", count, size).With(lit = new Pips()));

    /// <summary>A long button that shows a price, which is its label.</summary>
    public static SceneObject PriceButton(string name, float width, out Label price) =>
        Kit.Button(name, null, Hue.Green, width, 80).WithIcon("coin").Do(button => button[0].Named("Price")).Labelled(out price);

    /// <summary>A panel's own gold counter, on the top of its frame.</summary>
    public static SceneObject Purse(float panelWidth, float panelHeight, out Label gold)
    {
        var counter = Kit.Counter("Gold", "coin", "GoldAmount", Palette.Gold, 170).At(8, 2).Labelled(out gold);
        return Kit.Image("GoldPlank", "ui/plank", 230, 66).At((panelWidth / 2) - 200, (panelHeight / 2) - 12).With(counter);
    }

    /// <summary>Names the label of a widget whose lettering is its first child.</summary>
    public static SceneObject Labelled(this SceneObject widget, out Label label)
    {
        label = widget[0].Get<Label>();
        return widget;
    }

    static SceneObject Row(string name, string picture, int count, float size) => Kit.Group(
        name, Enumerable.Range(0, count).Select(pip => Kit.Image("Pip", picture, size, size).At((pip - ((count - 1) / 2f)) * size, 0)));
}
