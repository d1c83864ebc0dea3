namespace Thornwick.Game;

/// <summary>Which side of the background fills the view. The camera moves along the other.</summary>
public enum ControlType
{
    ConstantWidth,
    ConstantHeight,
}
