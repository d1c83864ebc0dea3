/*
 * Checks which colliders touch and what the physics queries find. Small scenes with a Probe, which
 * notes events for box.Read, cover how a contact begins, lasts and ends. Larger random or regular
 * crowds compare the fast searches with a plain search or with another query, also after colliders
 * have moved, changed size or changed parent. The dice have fixed seeds, so a failure comes back
 * on the next run, and two tests also demand that searching allocates nothing.
 */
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
        // A radius of 1 scaled by 3 reaches to 3. The unit's box crosses that edge with its centre
        // at 3.2 and is clear of it at 3.6, so a small move is enough to end the contact.
        var sensor = new SceneObject("S").Scaled(3).With(new CircleCollider { Radius = 1 }.As(out var reach), new Probe("begin stay end"));
        var unit = new SceneObject("U").At(3.2f, 0).OnLayer(1).With(new BoxCollider().As(out var body));
        // The object on layer 2 lies right on the sensor, but only layers 1 and 0 are let touch,
        // so it must not appear among the events.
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

        // Read hands out only what was noted since the last call. Three frames after the ending
        // there is one "end" and no further "stay".
        Assert.Equal("S end", box.Read());
    }

    [Fact]
    public void A_step_moves_things_before_it_looks_for_contacts()
    {
        var unit = new SceneObject("U").At(5, 0).OnLayer(1).With(new BoxCollider());
        // The unit starts at 5, out of reach, and the sensor's own step brings it to the centre.
        // If contacts were looked for first, "begin" would be missing from this frame.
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
        // The sensors are already in the running scene when they get their probes, but no frame
        // has run yet, so no beginning is missed.
        foreach (var sensor in sensors)
            sensor.Add(new Probe { On = { ["begin"] = () => contacts++ } });
        box.Frames();

        // At least 100 contacts keep the comparison below from passing on an empty scene; 30
        // sensors and 400 units could make 12000 at most.
        Assert.InRange(contacts, 100, 5000);
        // The sensors are not scaled, so Radius can be used as it is for a query over layer 1.
        Assert.Equal(sensors.Sum(sensor => box.Run.Physics.OverlapCircle(sensor.Position, sensor.Get<CircleCollider>().Radius, [], 1 << 1).Count), contacts);

        SceneObject[] Scatter(int count, int layer, float largest) => [.. Enumerable.Range(0, count).Select(_ =>
            new SceneObject("").At(dice.Range(-30f, 30f), dice.Range(-20f, 20f)).OnLayer(layer).With(new CircleCollider { Radius = dice.Range(0.1f, largest) }))];
    }

    [Fact]
    public void A_crowded_layer_answers_a_query_as_a_search_one_by_one_would_in_the_order_of_listing()
    {
        var dice = new Dice(3);
        var figures = Enumerable.Range(0, 300).Select(_ => new SceneObject("Figure").At(dice.Range(-30f, 30f), dice.Range(-20f, 20f))
            .With(new SceneObject("Body").At(dice.Range(-1f, 1f), 0).OnLayer(1).With(new CircleCollider { Radius = dice.Range(0.1f, 1.5f) }))).ToList();
        var box = new Sandbox([.. figures, new SceneObject("Gate").OnLayer(1).With(new CircleCollider { Radius = 8 })]);
        // The test's own list of colliders in the order of the scene. Relist keeps it in step with
        // the physics, since results are compared in order and not just as sets.
        var listed = box.Run.Scenes.Objects.Select(found => found.Find<CircleCollider>()).OfType<CircleCollider>().ToList();

        for (int round = 0; round < 30; round++)
        {
            var (figure, body) = (dice.Pick(figures), dice.Pick(listed));
            // The five kinds of change take turns, six rounds each: moving a figure, moving the
            // body within it, scaling, a new radius, and leaving and joining the list.
            Action change = (round % 5) switch
            {
                0 => () => figure.Position += new Vector2(dice.Range(-3f, 3f), dice.Range(-3f, 3f)),
                1 => () => figure[0].LocalPosition = new Vector2(dice.Range(-2f, 2f), 0),
                2 => () => figure.LocalScale = new Vector2(dice.Range(0.5f, 2f)),
                3 => () => body.Radius = dice.Range(0.1f, 3f),
                _ => () => Relist(body),
            };
            for (int i = 0; i < 10; i++)
                change();

            for (int i = 0; i < 10; i++)
            {
                var (centre, radius) = (new Vector2(dice.Range(-32f, 32f), dice.Range(-22f, 22f)), dice.Range(0f, 4f));
                // The plain search that serves as the measure: two circles touch when their
                // centres are no farther apart than both radii together. M22 gives the scale in
                // the world, which is enough because the figures are scaled alike in both
                // directions.
                var expected = listed.Where(collider => Vector2.Distance(collider.Owner.Position, centre) <= radius + (collider.Radius * collider.Owner.WorldMatrix.M22));
                Assert.Equal(expected, box.Run.Physics.OverlapCircle(centre, radius, [], 1 << 1));
            }

            // Steps only after even rounds, so queries are tried both with a step since the last
            // changes and without one.
            if (round % 2 == 0)
                box.Frames();
        }

        // Switched off across a step, it leaves the list; switched on again, it comes last.
        void Relist(CircleCollider body)
        {
            body.Enabled = false;
            box.Frames();
            body.Enabled = true;
            listed.Remove(body);
            listed.Add(body);
        }
    }

    [Fact]
    public void A_crowd_that_gathers_and_scatters_again_is_searched_without_allocating()
    {
        var figures = Enumerable.Range(0, 300).Select(i => new SceneObject("Figure").At(i % 40, i / 40).OnLayer(1).With(new CircleCollider { Radius = 0.2f })).ToList();
        var physics = new Sandbox([.. figures]).Run.Physics;
        // Given room for the whole crowd from the start, so the list does not have to grow while
        // allocation is being measured.
        var found = new List<Collider>(figures.Count);
        // A first query before the measurement, so that what is set up only once is not counted.
        physics.OverlapCircle(Vector2.Zero, 1, found, 1 << 1);
        // The crowd gathers, moves away and returns to the first spot, so going back to a place
        // used before is measured too.
        Vector2[] spots = [new(3, 3), new(-10, 5), new(3, 3)];
        int[] counts = new int[spots.Length];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < spots.Length; i++)
        {
            foreach (var figure in figures)
                figure.Position = spots[i];
            counts[i] = physics.OverlapCircle(spots[i], 1, found, 1 << 1).Count;
        }

        // The counts are kept in an array and checked only after this reading, as the assertions
        // could allocate themselves.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(counts, count => Assert.Equal(figures.Count, count));
        Assert.Equal(figures.Select(figure => figure.Get<Collider>()), found);
    }

    [Fact]
    public void Queries_see_new_and_moved_colliders_at_once()
    {
        var physics = new Sandbox(new SceneObject("A")).Run.Physics;
        // A square with a V cut into its top, down to (2, 1): the point (2, 0.5) is inside and (2,
        // 3) lies in the gap. Raised by 2.5, the shape covers (2, 3) with what was (2, 0.5). No
        // frame runs in this test, so the queries cannot rely on a step.
        var notch = new SceneObject("Notch").With(new PolygonCollider { Points = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)] }).Instantiate();

        Assert.Single(physics.OverlapPoint(new Vector2(2, 0.5f)));
        Assert.Empty(physics.OverlapPoint(new Vector2(2, 3)));
        notch.Position = new Vector2(0, 2.5f);
        Assert.Single(physics.OverlapPoint(new Vector2(2, 3)));
        // The ray runs from right to left at height 3 and meets the right side first, at x = 4.
        Assert.Equal(new Vector2(4, 3), Assert.Single(physics.RayCast(new Vector2(8, 3), new Vector2(0, 3))).Point);
    }

    [Fact]
    public void A_crowded_layer_follows_colliders_deep_in_a_figure_and_under_a_new_parent()
    {
        var figures = Enumerable.Range(0, 200).Select(i => new SceneObject("Figure").At(i, 0)
            .With(new SceneObject("Look").With(new SceneObject("Hand").At(0, 1).OnLayer(1).With(new CircleCollider { Radius = 0.2f })))).ToList();
        var cart = new SceneObject("Cart").At(-10, -6);
        var box = new Sandbox([.. figures, cart]);
        var physics = box.Run.Physics;
        box.Frames();
        Assert.Single(physics.OverlapPoint(new Vector2(5, 1)));

        // Read between moves, as a frame would, so that every place has been worked out before the next one.
        figures[5].Position = new Vector2(5, 20);
        Assert.Single(physics.OverlapPoint(new Vector2(5, 21)));
        figures[5][0].LocalPosition = new Vector2(3, 0);
        Assert.Empty(physics.OverlapPoint(new Vector2(5, 21)));
        Assert.Single(physics.OverlapPoint(new Vector2(8, 21)));

        var hand = figures[7][0][0];
        // The hand keeps its place in the world under its new parent. With the cart at (-10, -6),
        // it now lies 17 to the right of it and 7 above.
        hand.SetParent(cart);
        Assert.Single(physics.OverlapPoint(new Vector2(7, 1)));
        var lamp = new SceneObject("Lamp").At(1, 0).OnLayer(1).With(new CircleCollider { Radius = 0.2f }).Instantiate(cart);
        box.Frames();
        Assert.Equal(lamp, Assert.Single(physics.OverlapPoint(new Vector2(-9, -6))).Owner);
        // The cart rises by 12 and takes both along: the hand from (7, 1) to (7, 13), the lamp
        // from (-9, -6) to (-9, 6).
        cart.Position = new Vector2(-10, 6);
        Assert.Empty(physics.OverlapPoint(new Vector2(7, 1)));
        Assert.Equal(hand, Assert.Single(physics.OverlapPoint(new Vector2(7, 13))).Owner);
        Assert.Equal(lamp, Assert.Single(physics.OverlapPoint(new Vector2(-9, 6))).Owner);
        box.Frames();
        cart.LocalScale = new Vector2(2);
        // Doubling the cart doubles the hand's offset of (17, 7) to (34, 14), which from (-10, 6)
        // gives (24, 20).
        Assert.Equal(new Vector2(24, 20), hand.Position);
        Assert.Equal(hand, Assert.Single(physics.OverlapPoint(new Vector2(24, 20))).Owner);
    }

    /// <summary>
    /// Runs with a small and a large crowd, since the search may work differently on a crowded
    /// layer.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(300)]
    public void A_query_for_any_answers_as_the_whole_query_would_and_allocates_nothing(int count)
    {
        var dice = new Dice(11);
        var figures = Enumerable.Range(0, count).Select(_ => new SceneObject("Figure").At(dice.Range(-20f, 20f), dice.Range(-12f, 12f))
            .OnLayer(1).With(new CircleCollider { Radius = dice.Range(0.1f, 0.8f) })).ToList();
        var box = new Sandbox([.. figures, new SceneObject("Wall").OnLayer(2).With(new BoxCollider())]);
        var physics = box.Run.Physics;
        box.Frames();
        var found = new List<Collider>(count);
        // Made into a list beforehand, so the dice are thrown once and both kinds of query get the
        // same questions. About half ask for layer 1 alone, the others for all layers, where the
        // wall can be met as well.
        var queries = Enumerable.Range(0, 200).Select(_ => (Centre: dice.Pick(figures).Position + new Vector2(dice.Range(-1f, 1f), 0), Radius: dice.Range(0f, 1.5f), Layers: dice.Range(0, 2) == 0 ? 1 << 1 : PhysicsWorld.AllLayers)).ToList();
        var passing = figures.Where((_, i) => i % 3 == 0).ToHashSet();
        // The full query, filtered afterwards, gives the expected answers. It also runs before the
        // measurement, so anything it builds on first use is not counted.
        bool[] expected = [.. queries.Select(query => physics.OverlapCircle(query.Centre, query.Radius, found, query.Layers).Exists(collider => passing.Contains(collider.Owner)))];
        bool[] answers = new bool[queries.Count];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < queries.Count; i++)
            answers[i] = physics.AnyInCircle(queries[i].Centre, queries[i].Radius, new Among(passing), queries[i].Layers);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(expected, answers);
        // Both answers have to occur, or a search that always said the same could pass.
        Assert.Contains(true, answers);
        Assert.Contains(false, answers);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A struct and not a lambda, so that making a new one for each query puts nothing on the heap.
    /// </summary>
    readonly struct Among(HashSet<SceneObject> owners) : IColliderTest
    {
        public bool Passes(Collider collider) => owners.Contains(collider.Owner);
    }
}
