namespace Thornwick.Game;

/// <summary>Places in <see cref="Component.HookOrder"/> for what others read in their own creation and start hooks. The default is 0.</summary>
public static class HookOrders
{
    public const int Progress = -1000;
    public const int Services = -900;
    public const int Cameras = -100;
}
