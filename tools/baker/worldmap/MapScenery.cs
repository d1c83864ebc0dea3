/*
 * Holds the scenery table as MapPainter reads it, with empty defaults, so that a list or text left
 * out of the table is empty rather than null.
 */
using SkiaSharp;
using Thornwick.Baker.Fields;

namespace Thornwick.Baker.WorldMap;

/// <summary>What only the painting shows of the map. assets/tables/map-scenery.yaml explains the values.</summary>
sealed record MapScenery
{
    public string[] Islands { get; init; } = [];
    public Dictionary<string, Country> Lands { get; init; } = [];
    public Dictionary<string, Liquid> Liquids { get; init; } = [];
    public string[] Lakes { get; init; } = [];
    public string[] Rivers { get; init; } = [];
    public Dictionary<int, string> Bends { get; init; } = [];
    public string[] Props { get; init; } = [];

    public sealed record Country
    {
        public string Border { get; init; } = "";
        public SKColor Ground { get; init; }
        public SKColor Cliff { get; init; }
        public Grain Grain { get; init; }
        public SKColor Marks { get; init; }
        /// <summary>
        /// The threshold that MapPlanting.IsWooded compares with its drift and distance from the
        /// trail; a higher value gives denser woods.
        /// </summary>
        public float Wooded { get; init; }
        public string[] Woods { get; init; } = [];
        public string[] Scatter { get; init; } = [];
        public string[] Litter { get; init; } = [];
    }
}
