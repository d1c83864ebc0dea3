namespace Thornwick.Baker.Fields;

/// <summary>The small marks that tell what a surface is made of.</summary>
enum Grain
{
    None,
    Tufts,
    Dunes,
    Ripples,
    Cracks,
    Furrows,
    Flagstones,
}
