namespace Thornwick.Engine;

/// <summary>Which part of an image its fill amount keeps.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>A sector, clockwise from the top.</summary>
    Radial,
}
