using SkiaSharp;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>A field surveyed for painting: its materials looked up, and its waters and cliffs turned into outlines.</summary>
sealed class Site
{
    public static readonly SKRect Screen = new(0, 0, Field.Width, Field.Height);

    const float RiverHalfWidth = 25;

    public Site(Field field, Palette palette, int seed)
    {
        var scenery = field.Scenery;
        Field = field;
        Random = new Random(seed);
        Mood = Palette.Named(palette.Moods, $"{field.Land.ToString().ToLowerInvariant()} {scenery.Mood}");
        Patches = [.. scenery.Patches.Select(mark => (Palette.Named(palette.Patches, mark.Kind), Shapes.Coast(Random, mark.Points)))];
        Plateaus = [.. scenery.Cliffs.Select(mark => new Plateau(mark, Palette.Named(palette.Rocks, mark.Kind), Random))];

        var lakes = scenery.Lakes.Select(mark => (mark.Kind, Area: Shapes.Polygon(Shapes.Coast(Random, mark.Points).Every(5))));
        var rivers = scenery.Rivers.Select(mark => (mark.Kind, Area: Shapes.Band(Curve.Through(mark.Points), RiverHalfWidth * mark.Scale, 4)));
        Waters =
        [
            .. lakes.Concat(rivers)
                .GroupBy(water => water.Kind, water => water.Area)
                .Select(areas => (Palette.Named(palette.Liquids, areas.Key), Shapes.Union(areas))),
        ];
    }

    public Field Field { get; }

    public Random Random { get; }

    public Mood Mood { get; }

    public IReadOnlyList<(Palette.Patch Material, Curve Outline)> Patches { get; }

    public IReadOnlyList<Plateau> Plateaus { get; }

    /// <summary>All lakes and rivers of one liquid are one area, so that they flow into each other.</summary>
    public IReadOnlyList<(Liquid Liquid, SKPath Area)> Waters { get; }

    public bool IsWet(Vector2 point) => Waters.Any(water => water.Area.Holds(point));

    /// <summary>Whether something can stand here: neither a liquid nor the face of a cliff.</summary>
    public bool IsFirm(Vector2 point) => !IsWet(point) && !Plateaus.Any(plateau => plateau.HasFaceAt(point));
}
