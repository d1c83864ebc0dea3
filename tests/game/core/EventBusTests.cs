/*
 * Pins down how EventManager delivers events: in order of registration, to whom, and what happens
 * when listeners leave, fail or lose their scene. Listening puts an Ear on an object of its own
 * and registers it; each Ear writes its name to the shared list, and Raise empties that list,
 * triggers the event and returns what was heard.
 */
namespace Thornwick.Tests.Core;

public class EventBusTests
{
    const string Ping = "Ping";

    readonly CoreApp app = new();
    readonly List<string> heard = [];

    [Fact]
    public void Stopping_removes_every_registration_of_that_receiver_and_no_other()
    {
        // The second registration of a comes after b, hence "a b a"; one stop removes both.
        var (a, b) = (Listening("a"), Listening("b"));
        EventManager.StartListening(Ping, a.Hear);
        Assert.Equal("a b a", Raise());

        EventManager.StopListening(Ping, a.Hear);
        EventManager.StopListening("Unheard of", b.Hear);
        Assert.Equal("b", Raise());
    }

    [Fact]
    public void A_delivery_goes_to_those_who_listened_when_it_began_and_an_inner_one_comes_first()
    {
        var (a, b, c) = (Listening("a"), Listening("b"), Listening("c"));
        // The listener a must leave first, or the inner event would call this action again without
        // end. The inner event reaches only d. The outer one then goes on to b, although b has
        // stopped, but passes over c, whose object is gone.
        a.Then = () =>
        {
            EventManager.StopListening(Ping, a.Hear);
            EventManager.StopListening(Ping, b.Hear);
            c.Owner.RemoveAtOnce();
            Listening("d");
            EventManager.TriggerEvent(Ping, null, "-inner");
        };

        Assert.Equal("a d-inner b", Raise());
        Assert.Equal("d", Raise());
    }

    [Fact]
    public void A_listeners_fault_is_logged_and_the_others_still_hear()
    {
        Listening("a").Then = () => throw new InvalidOperationException();
        Listening("b");

        Assert.Equal("a b", Raise());
        Assert.Equal(1, app.Run.Log.ErrorCount);
    }

    /// <summary>
    /// A permanent object outlives its scene, but its registration does not, so "permanent" is not
    /// heard on the map.
    /// </summary>
    [Fact]
    public void Listeners_end_with_their_scene_and_are_dropped_where_there_is_no_bus()
    {
        Listening("permanent").Owner.MakePermanent();
        app.Load(SceneNames.LevelUI);
        Listening("dropped").Owner.MakePermanent();
        Assert.Equal(["Have no event manager on scene"], app.Log);

        app.Load(SceneNames.WorldMap);
        Listening("new");
        Assert.Equal("new", Raise());
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        int calls = 0;
        for (int i = 0; i < 300; i++)
            EventManager.StartListening(Ping, (_, _) => calls++);
        // The first delivery may allocate while things warm up; only the second is measured, and
        // the two make 600 calls.
        EventManager.TriggerEvent(Ping);

        long before = GC.GetAllocatedBytesForCurrentThread();
        EventManager.TriggerEvent(Ping);

        Assert.Equal((0, 600), (GC.GetAllocatedBytesForCurrentThread() - before, calls));
    }

    Ear Listening(string name)
    {
        var ear = CoreApp.Holder().Instantiate().Add(new Ear(name, heard));
        EventManager.StartListening(Ping, ear.Hear);
        return ear;
    }

    string Raise()
    {
        heard.Clear();
        EventManager.TriggerEvent(Ping);
        return string.Join(' ', heard);
    }

    sealed class Ear(string name, List<string> heard) : Component
    {
        public Action? Then { get; set; }

        public void Hear(SceneObject? obj, string? param)
        {
            // The name is noted before the action runs, so a listener that throws still counts as
            // having heard.
            heard.Add(name + param);
            Then?.Invoke();
        }
    }
}
