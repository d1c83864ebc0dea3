/*
 * Holds the colours, grain, prop names and strengths that the painters and the planting read from
 * the site; unset colours are transparent and unset numbers are zero.
 */
using SkiaSharp;

namespace Thornwick.Baker.Fields;

/// <summary>A land in one season and light. assets/tables/fields/moods.yaml explains the values.</summary>
sealed record Mood
{
    public SKColor Ground { get; init; }
    public SKColor Dark { get; init; }
    public SKColor Pale { get; init; }
    public Grain Grain { get; init; }
    public SKColor Road { get; init; }
    public SKColor Verge { get; init; }
    public bool Cobbled { get; init; }
    public SKColor Shore { get; init; }
    public string[] Frame { get; init; } = [];
    public string[] Scatter { get; init; } = [];
    public string[] Litter { get; init; } = [];
    /// <summary>
    /// The chance that a place far from the roads is tried for a frame prop.
    /// </summary>
    public float Wildness { get; init; }
    public SKColor Sun { get; init; }
    /// <summary>
    /// White leaves the picture unchanged when multiplied.
    /// </summary>
    public SKColor Tint { get; init; } = SKColors.White;
    public SKColor Vignette { get; init; }
    public SKColor Mist { get; init; }
    public SKColor Motes { get; init; }
    public float Lamps { get; init; }
}
