namespace Thornwick.Engine;

public enum Align
{
    Centre,

    /// <summary>Left, or top.</summary>
    Start,

    /// <summary>Right, or bottom.</summary>
    End,
}
