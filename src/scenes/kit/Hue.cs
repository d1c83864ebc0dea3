namespace Thornwick.Scenes;

/// <summary>The colours that buttons and bars come in. Long buttons have the first four and grey; bars the first four.</summary>
public enum Hue
{
    Green,
    Gold,
    Red,
    Blue,
    Grey,
    Wood,
    Purple,
    Teal,
    Orange,
}
