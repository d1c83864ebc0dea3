/*
 * Holds the look of one liquid and the props that go with it; colours left unset are transparent,
 * so without a Glow it casts no light.
 */
using SkiaSharp;

namespace Thornwick.Baker.Fields;

/// <summary>What fills a lake or a river. assets/tables/fields/moods.yaml explains the values.</summary>
sealed record Liquid
{
    public SKColor Deep { get; init; }
    public SKColor Shallow { get; init; }
    public SKColor Rim { get; init; }
    public SKColor Glint { get; init; }
    public Grain Grain { get; init; } = Grain.Ripples;
    public SKColor Bank { get; init; }
    /// <summary>
    /// Planting looks this much further up for water: 16 + 9 = 25 by default.
    /// </summary>
    public float Drop { get; init; } = 9;
    public SKColor Glow { get; init; }
    public string[] Afloat { get; init; } = [];
    public string[] Ashore { get; init; } = [];
}
