namespace Thornwick.Game;

/// <summary>The physics layers, and which of them touch. A query (a press, a splash) sees every layer.</summary>
public static class Layers
{
    /// <summary>Touches nothing, so it is only found by queries: towers, slots, animals, roads, the camera. Every object begins here.</summary>
    public const int Queried = 0;

    /// <summary>The bodies of monsters, flying or not.</summary>
    public const int Enemy = 1;

    /// <summary>The bodies of soldiers.</summary>
    public const int Defender = 2;

    /// <summary>Whatever feels for monsters: the reach of a tower, soldier or summon, a piercing bolt, a healing touch.</summary>
    public const int EnemySensor = 3;

    /// <summary>A monster's own reach, which feels for soldiers.</summary>
    public const int DefenderSensor = 4;

    public const int CapturePoint = 5;

    /// <summary>A query mask that skips the sensors, which are as many as the units and carry no tag.</summary>
    public const int AllButSensors = ~((1 << EnemySensor) | (1 << DefenderSensor));

    public static void Connect(PhysicsWorld physics)
    {
        physics.LetTouch(EnemySensor, Enemy);
        physics.LetTouch(CapturePoint, Enemy);
        physics.LetTouch(DefenderSensor, Defender);
    }
}
