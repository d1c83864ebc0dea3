/*
 * Lays rows of tiles over an area and strokes their joints, with some tiles tinted, in translucent
 * colours that let the paint below show. Glaze picks the tile size from the material and builds
 * each piece with Slab or Scallop. Shingle stands apart and gives callers a single tile as a path.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>Building materials, glazed over a shape that is already painted, so that its light and shade show through.</summary>
static class Textures
{
    const float JointWidth = 1.3f;

    static readonly SKColor Joint = new(0x34, 0x20, 0x38, 0x48);
    static readonly SKColor Pale = new(0xff, 0xf8, 0xd8, 0x2c);
    static readonly SKColor Dark = new(0x34, 0x20, 0x48, 0x16);

    /// <summary>Covers <paramref name="area"/> with a material. The caller clips.</summary>
    public static void Glaze(SKCanvas canvas, XElement shape, string material, SKRect area)
    {
        // The floor of 2 keeps the tile size above zero, without which the loops below would not
        // advance.
        float course = Math.Max(2, shape.Number("data-course", 12));
        var tile = material switch
        {
            "bricks" => new SKSize(course * 1.9f, course),
            "shingles" => new SKSize(course, course * 0.8f),
            "planks" => new SKSize(course, area.Height + 2),
            "boards" => new SKSize(course * 7, course),
            _ => throw new SourceException(shape, $"unknown texture '{material}'"),
        };

        // Seeded by the size of the area, so the same shape weathers alike each time: 40 by 30
        // gives the seed 250.
        var random = new Random((int)(area.Width + (area.Height * 7)));
        for (int row = 0; row * tile.Height < area.Height + course; row++)
        {
            // Odd rows start half a tile further left, so that joints do not line up.
            for (float x = area.Left - (row % 2 * tile.Width / 2); x < area.Right; x += tile.Width)
            {
                var box = SKRect.Create(new SKPoint(x, area.Top + (row * tile.Height)), tile);
                using var piece = material == "shingles" ? Scallop(box) : Slab(box);
                // Of five throws, 0 tints the piece pale, 1 tints it dark and the other three
                // leave it alone.
                if (random.Next(5) is < 2 and var weathering)
                    canvas.Fill(piece, weathering == 0 ? Pale : Dark);
                canvas.Stroke(piece, Joint, JointWidth);
            }
        }
    }

    /// <summary>One round-ended roof tile, whose lowest point is at (x, y).</summary>
    public static SKPath Shingle(float x, float y, float width, float length)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(x - (width / 2), y - length, x + (width / 2), y), width / 2, width / 2);
        return path.Detach();
    }

    static SKPath Slab(SKRect box)
    {
        using var path = new SKPathBuilder();
        path.AddRect(box);
        return path.Detach();
    }

    static SKPath Scallop(SKRect box)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(box.Left, box.Top);
        // A cubic reaches three quarters of the way to its two control points. They lie 4/3 of the
        // height down, so the curve just touches the bottom of the box.
        path.CubicTo(box.Left, box.Bottom + (box.Height / 3), box.Right, box.Bottom + (box.Height / 3), box.Right, box.Top);
        return path.Detach();
    }
}
