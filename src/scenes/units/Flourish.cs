using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>Puts a short effect together from pictures that swell, fly and fade. It plays once and removes itself.</summary>
/// <remarks>Times are shares of the effect's length; distances are in world units.</remarks>
public sealed class Flourish(string name, float seconds)
{
    readonly SceneObject root = Kit.Group(name, new Upright());
    readonly List<Track> tracks = [];

    /// <summary>The layer of the pieces that are added from here on.</summary>
    SortingLayer layer = SortingLayer.Effects;

    public Flourish On(SortingLayer sortingLayer)
    {
        layer = sortingLayer;
        return this;
    }

    /// <summary>One picture that bursts to its size and fades.</summary>
    public Flourish Swell(string picture, float size, float until = 1, float height = 0, float spin = 0, Color? colour = null)
    {
        string piece = Piece(picture, size, 0, until, colour).At(0, height).Name;
        tracks.Add(new(piece, Scale, (0, 0.3f), (until * 0.45f, 1), (until, 1.08f)) { Ease = Ease.Out });
        tracks.Add(new(piece, Turn, (0, 0), (until, spin)) { Ease = Ease.Out });
        return this;
    }

    /// <summary>Pieces that shoot out on all sides, pointing away.</summary>
    public Flourish Spray(string picture, int count, float reach, float size = 1, float until = 1, Color? colour = null)
    {
        for (int i = 0; i < count; i++)
        {
            float degrees = 25 + (360f * i / count) + (20 * Uneven(i));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            Fly(Piece(picture, size, 0, until, colour).Turned(degrees).Name, new Vector2(cos, sin) * reach * (1 + (0.25f * Uneven(i + 1))), 0, until);
        }

        return this;
    }

    /// <summary>Pieces that are thrown up and fall back, tumbling.</summary>
    public Flourish Toss(string picture, int count, float reach, float height, float size = 1, float until = 1, float spin = 300)
    {
        for (int i = 0; i < count; i++)
        {
            string piece = Piece(picture, size, 0, until).Name;
            float top = height * (1 + (0.3f * Uneven(i)));
            tracks.Add(new(piece, X, (0, 0), (until, reach * Across(i, count))) { Ease = Ease.Linear });
            tracks.Add(new(piece, Y, [.. Enumerable.Range(0, 9).Select(key => key / 8f).Select(t => (t * until, top * 4 * t * (1 - (0.92f * t))))]) { Ease = Ease.Linear });
            tracks.Add(new(piece, Turn, (0, 0), (until, i % 2 == 0 ? spin : -spin)) { Ease = Ease.Linear });
        }

        return this;
    }

    /// <summary>A row of pieces that grow as they drift up and apart.</summary>
    public Flourish Rise(string picture, int count, float reach, float height, float size = 1, float from = 0, float until = 1, Color? colour = null)
    {
        for (int i = 0; i < count; i++)
        {
            float start = float.Lerp(from, until, 0.1f * (1 + Uneven(i)));
            float aside = reach * Across(i, count) / 2;
            string piece = Piece(picture, size * (1 + (0.2f * Uneven(i + 2))), start, until, colour).At(aside, height / 4).Name;
            Fly(piece, new Vector2(aside, height * (0.75f + (0.25f * Uneven(i + 1)))), start, until);
            tracks.Add(new(piece, Scale, (start, 0.4f), (until, 1)) { Ease = Ease.Out });
        }

        return this;
    }

    public SceneObject Build() => root.With(new Animator(new AnimationGraph(
        new Clip(name, seconds, [.. tracks]) { Events = [(1, static effect => effect.Remove())] })));

    /// <summary>From -1 to 1, irregular but the same every time.</summary>
    static float Uneven(int i) => MathF.Sin((i + 1) * 2.4f);

    static float Across(int i, int count) => count > 1 ? (2f * i / (count - 1)) - 1 : 1;

    SceneObject Piece(string picture, float size, float from, float until, Color? colour = null)
    {
        int order = root.ChildCount;
        var piece = Kit.Sprite($"Piece{order}", picture, layer, order).Coloured(colour ?? Color.White).Scaled(size);
        root.With(piece);
        tracks.Add(new(piece.Name, Opacity, (from, 0), (from, 1), (float.Lerp(from, until, 0.55f), 1), (until, 0)));
        return piece;
    }

    void Fly(string piece, Vector2 way, float from, float until)
    {
        tracks.Add(new(piece, X, (from, 0), (until, way.X)) { Ease = Ease.Out });
        tracks.Add(new(piece, Y, (from, 0), (until, way.Y)) { Ease = Ease.Out });
    }
}
