using System.Runtime.InteropServices;

namespace Thornwick.Engine;

/// <summary>Gathers graphics and canvases, and hands them back from back to front.</summary>
sealed class DrawQueue
{
    const int OrderBits = 17;
    const int IndexBits = 20;
    const int InnerBits = 12;

    readonly List<(Component Item, Color Tint)> entries = [];

    // Layer, order, the entry that began its body, order within the body, and its own entry, from the highest bits down.
    readonly List<UInt128> keys = [];

    public int Count => keys.Count;

    public (Component Item, Color Tint) this[int place] => entries[(int)((uint)keys[place] & ((1u << IndexBits) - 1))];

    public void Clear()
    {
        entries.Clear();
        keys.Clear();
    }

    public void Add(Canvas canvas) => Add(canvas, Color.White, canvas.SortingLayer, canvas.SortingOrder, entries.Count, 0);

    /// <summary>Adds every live graphic from here down, leaving out what a canvas draws.</summary>
    public void AddTree(SceneObject sceneObject, Color tint) => AddTree(sceneObject, tint, null);

    public void Sort() => CollectionsMarshal.AsSpan(keys).Sort();

    static ulong Biased(int value, int bits) => (ulong)Math.Clamp(value + (1 << (bits - 1)), 0, (1 << bits) - 1);

    void AddTree(SceneObject sceneObject, Color tint, (int Order, int First)? body)
    {
        if (!sceneObject.IsShown || sceneObject.Canvas != null)
            return;

        tint *= sceneObject.Tint;
        if (sceneObject.DepthGroup is { IsLive: true } group)
            body = (group.SortingOrder, entries.Count);

        foreach (var graphic in sceneObject.Graphics)
        {
            if (!graphic.IsLive)
                continue;

            if (body is var (order, first) && graphic.SortingLayer == SortingLayer.Default)
                Add(graphic, tint, graphic.SortingLayer, order, first, graphic.SortingOrder);
            else
                Add(graphic, tint, graphic.SortingLayer, graphic.SortingOrder, entries.Count, 0);
        }

        for (int i = 0; i < sceneObject.ChildCount; i++)
            AddTree(sceneObject[i], tint, body);
    }

    void Add(Component item, Color tint, SortingLayer layer, int order, int first, int innerOrder)
    {
        ulong outer = ((((ulong)layer << OrderBits) | Biased(order, OrderBits)) << IndexBits) | (uint)first;
        keys.Add(new UInt128(outer, (Biased(innerOrder, InnerBits) << IndexBits) | (uint)entries.Count));
        entries.Add((item, tint));
    }
}
