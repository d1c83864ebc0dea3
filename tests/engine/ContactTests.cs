namespace Thornwick.Tests.Engine;

public class ContactTests
{
    [Theory]
    [InlineData("move")]
    [InlineData("shrink")]
    [InlineData("switch off")]
    [InlineData("keep apart")]
    [InlineData("remove")]
    public void A_contact_stays_at_rest_and_ends_with_one_exit(string ending)
    {
        var sensor = new SceneObject("S").Scaled(3).With(new CircleCollider { Radius = 1 }.As(out var reach), new Probe("begin stay end"));
        var unit = new SceneObject("U").At(3.2f, 0).OnLayer(1).With(new BoxCollider().As(out var body));
        var box = new Sandbox(sensor, unit, new SceneObject("Other layer").OnLayer(2).With(new CircleCollider()));
        box.Run.Physics.LetTouch(1, 0);
        box.Frames(3);
        Assert.Equal("S begin, S stay, S stay", box.Read());

        Action end = ending switch
        {
            "move" => () => unit.Position = new Vector2(3.6f, 0),
            "shrink" => () => sensor.LocalScale = Vector2.One,
            "switch off" => () => body.Enabled = false,
            "keep apart" => () => box.Run.Physics.KeepApart(body, reach),
            _ => unit.Remove,
        };
        end();
        box.Frames(3);

        Assert.Equal("S end", box.Read());
    }

    [Fact]
    public void A_step_moves_things_before_it_looks_for_contacts()
    {
        var unit = new SceneObject("U").At(5, 0).OnLayer(1).With(new BoxCollider());
        var sensor = new SceneObject("S").With(new CircleCollider { Radius = 1 }, new Probe("step begin") { On = { ["step"] = () => unit.Position = Vector2.Zero } });
        var box = new Sandbox(sensor, unit);
        box.Run.Physics.LetTouch(1, 0);

        box.Frames();

        Assert.Equal("S step, S begin", box.Read());
    }

    [Fact]
    public void The_broad_phase_misses_nothing_that_a_query_finds()
    {
        var dice = new Dice(7);
        var units = Scatter(400, layer: 1, largest: 2);
        var sensors = Scatter(30, layer: 0, largest: 6);
        var box = new Sandbox([.. units, .. sensors]);
        box.Run.Physics.LetTouch(0, 1);

        int contacts = 0;
        foreach (var sensor in sensors)
            sensor.Add(new Probe { On = { ["begin"] = () => contacts++ } });
        box.Frames();

        Assert.InRange(contacts, 100, 5000);
        Assert.Equal(sensors.Sum(sensor => box.Run.Physics.OverlapCircle(sensor.Position, sensor.Get<CircleCollider>().Radius, [], 1 << 1).Count), contacts);

        SceneObject[] Scatter(int count, int layer, float largest) => [.. Enumerable.Range(0, count).Select(_ =>
            new SceneObject("").At(dice.Range(-30f, 30f), dice.Range(-20f, 20f)).OnLayer(layer).With(new CircleCollider { Radius = dice.Range(0.1f, largest) }))];
    }

    [Fact]
    public void Queries_see_new_and_moved_colliders_at_once()
    {
        var physics = new Sandbox(new SceneObject("A")).Run.Physics;
        var notch = new SceneObject("Notch").With(new PolygonCollider { Points = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)] }).Instantiate();

        Assert.Single(physics.OverlapPoint(new Vector2(2, 0.5f)));
        Assert.Empty(physics.OverlapPoint(new Vector2(2, 3)));
        notch.Position = new Vector2(0, 2.5f);
        Assert.Single(physics.OverlapPoint(new Vector2(2, 3)));
        Assert.Equal(new Vector2(4, 3), Assert.Single(physics.RayCast(new Vector2(8, 3), new Vector2(0, 3))).Point);
    }
}
