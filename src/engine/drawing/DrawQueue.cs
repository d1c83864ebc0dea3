using System.Runtime.InteropServices;

namespace Thornwick.Engine;

/// <summary>
/// Gathers graphics and canvases, and hands them back from back to front. A graphic is drawn as it is gathered, while
/// its object is at hand, and its quads wait in the queue; a canvas is drawn when its turn comes.
/// </summary>
sealed class DrawQueue(bool followsLastWalk = false)
{
    /// <summary>How many objects ahead of the walk the last walk's road is fetched.</summary>
    const int Ahead = 8;

    const int OrderBits = 17;
    const int IndexBits = 20;
    const int InnerBits = 12;

    /// <summary>A canvas has no quads of its own in the queue.</summary>
    const int NotDrawn = -1;

    readonly List<(Component Item, Color Tint, int FirstQuad, int QuadCount)> entries = [];

    // Layer, order, the entry that began its body, order within the body, and its own entry, from the highest bits down.
    readonly List<UInt128> keys = [];

    readonly DrawList drawn = new();
    Matrix3x2 view;

    // A walk over the world takes much the same road as the one before, and over a crowd it waits on memory at every
    // step, one object after another. Where the last walk went is kept, and the walk fetches ahead along it.
    WalkStep[] road = new WalkStep[1024], lastRoad = new WalkStep[1024];
    int roadLength, lastRoadLength;

    public int Count => keys.Count;

    public (Component Item, Color Tint, int FirstQuad, int QuadCount) this[int place] =>
        entries[(int)((uint)keys[place] & ((1u << IndexBits) - 1))];

    /// <summary>What a gathered graphic is drawn through: the camera's view, and the part of the screen left to draw on.</summary>
    public void Open(in Matrix3x2 view, Rect clip) => (this.view, drawn.Clip) = (view, clip);

    public void Clear()
    {
        if (followsLastWalk)
            (road, lastRoad, lastRoadLength, roadLength) = (lastRoad, road, roadLength, 0);

        entries.Clear();
        keys.Clear();
        drawn.Clear();
    }

    public void Add(Canvas canvas) => Add(canvas, Color.White, canvas.SortingLayer, canvas.SortingOrder, entries.Count, 0, NotDrawn, 0);

    /// <summary>Adds every live graphic from here down, leaving out what a canvas draws.</summary>
    public void AddTree(SceneObject sceneObject, Color tint)
    {
        sceneObject.Parent?.WorkOutPlace();
        AddTree(sceneObject, tint, null);
    }

    public void Sort() => CollectionsMarshal.AsSpan(keys).Sort();

    /// <summary>Copies the quads of a gathered graphic to the end of the list; false for a canvas, which is still to be drawn.</summary>
    public bool CopyDrawn(int place, DrawList list)
    {
        var (_, _, first, count) = this[place];
        if (first == NotDrawn)
            return false;

        list.AddRange(drawn.Quads.Slice(first, count));
        return true;
    }

    static ulong Biased(int value, int bits) => (ulong)Math.Clamp(value + (1 << (bits - 1)), 0, (1 << bits) - 1);

    void AddTree(SceneObject sceneObject, Color tint, (int Order, int First)? body)
    {
        if (!sceneObject.IsShown || sceneObject.Canvas != null)
            return;

        if (followsLastWalk)
            Walk(sceneObject);

        // Worked out on the way down, every place under this one needs only its parent's.
        var world = sceneObject.PlacedUnderParent();
        tint *= sceneObject.Tint;
        if (sceneObject.DepthGroup is { IsLive: true } group)
            body = (group.SortingOrder, entries.Count);

        var graphics = sceneObject.Graphics;
        if (graphics.Length > 0)
        {
            var toScreen = world * view;
            foreach (var graphic in graphics)
            {
                if (!graphic.IsLive)
                    continue;

                int first = drawn.Quads.Length;
                graphic.Draw(drawn, toScreen, tint);
                int count = drawn.Quads.Length - first;
                if (body is var (order, bodyFirst) && graphic.SortingLayer == SortingLayer.Default)
                    Add(graphic, tint, graphic.SortingLayer, order, bodyFirst, graphic.SortingOrder, first, count);
                else
                    Add(graphic, tint, graphic.SortingLayer, graphic.SortingOrder, entries.Count, 0, first, count);
            }
        }

        for (int i = 0; i < sceneObject.ChildCount; i++)
            AddTree(sceneObject[i], tint, body);
    }

    void Walk(SceneObject sceneObject)
    {
        if (roadLength + Ahead < lastRoadLength)
        {
            ref var ahead = ref lastRoad[roadLength + Ahead];
            Prefetch.Lines(ahead.Object);
            Prefetch.Lines(ahead.Graphics);
            Prefetch.Lines(ahead.FirstGraphic);
            Prefetch.Lines(ahead.ChildList);
            Prefetch.Lines(ahead.Children);
        }

        if (roadLength == road.Length)
            Array.Resize(ref road, road.Length * 2);

        var graphics = sceneObject.Graphics;
        road[roadLength++] = new WalkStep(
            Prefetch.AddressOf(sceneObject),
            Prefetch.AddressOf(graphics),
            graphics.Length > 0 ? Prefetch.AddressOf(graphics[0]) : 0,
            Prefetch.AddressOf(sceneObject.ChildList),
            Prefetch.AddressOf<SceneObject>(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(sceneObject.ChildList)));
    }

    void Add(Component item, Color tint, SortingLayer layer, int order, int first, int innerOrder, int firstQuad, int quadCount)
    {
        ulong outer = ((((ulong)layer << OrderBits) | Biased(order, OrderBits)) << IndexBits) | (uint)first;
        keys.Add(new UInt128(outer, (Biased(innerOrder, InnerBits) << IndexBits) | (uint)entries.Count));
        entries.Add((item, tint, firstQuad, quadCount));
    }
}
