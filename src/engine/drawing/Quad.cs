namespace Thornwick.Engine;

/// <summary>A textured parallelogram, or a triangle with two corners together. Corners are pixels of the 1600x900 screen from its top left.</summary>
public struct Quad
{
    public TexturePage Page;
    public Vector2 A, B, C, D;

    /// <summary>The points of the page, from 0 to 1, that belong to the corners. The triangles are ABC and ACD.</summary>
    public Vector2 SourceA, SourceB, SourceC, SourceD;

    /// <summary>See <see cref="Color.Pack"/>.</summary>
    public uint Tint;
}
