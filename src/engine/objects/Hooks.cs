namespace Thornwick.Engine;

/// <summary>The calls that the runtime makes on a component; each is named as its method is, less the "On".</summary>
[Flags]
enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    Disable = 1 << 7,
    Remove = 1 << 8,
    ContactBegin = 1 << 9,
    ContactStay = 1 << 10,
    ContactEnd = 1 << 11,
}
