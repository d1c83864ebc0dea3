/*
 * Passes the engine hooks that it overrides to Hear, which notes the watched ones and then runs
 * the action stored in On under the same name. An action runs whether or not its hook is watched,
 * so a test can act in a hook without filling the diary.
 */
namespace Thornwick.Tests.Engine;

/// <summary>Writes the hooks that it is told to watch into the sandbox's diary, and runs what a test hangs on them.</summary>
sealed class Probe(string watched = "", int order = 0) : Component
{
    /// <summary>
    /// Looked up anew at each hook, so a test may add or clear actions between frames.
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    protected override int HookOrder => order;

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnStep() => Hear("step");

    protected override void OnFrame() => Hear("frame");

    protected override void OnLateFrame() => Hear("late");

    protected override void OnDisable() => Hear("disable");

    protected override void OnRemove() => Hear("remove");

    protected override void OnContactBegin(Collider other) => Hear("begin");

    protected override void OnContactStay(Collider other) => Hear("stay");

    protected override void OnContactEnd(Collider other) => Hear("end");

    void Hear(string hook)
    {
        // Noted before the action runs, so the entry stands even if the action throws.
        if (watched.Contains(hook))
            Sandbox.Note($"{Owner.Name} {hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
