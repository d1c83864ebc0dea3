namespace Thornwick.Engine;

/// <summary>The world's layers, from back to front.</summary>
public enum SortingLayer
{
    Backdrop,

    /// <summary>What lies flat: shadows, marks, range circles.</summary>
    Ground,

    /// <summary>What stands, and hides what stands behind it.</summary>
    Default,
    Effects,

    /// <summary>Bars, labels and rings.</summary>
    Overlay,
}
