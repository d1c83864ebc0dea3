/*
 * Fills the list from back to front, so what is added later covers what came before. With a main
 * camera, the world's graphics and the canvases among sprites share one queue, which is sorted and
 * drained into the list; the other canvases follow. A canvas is walked in scene order, except that
 * a subtree with a depth group goes through a second queue, sorted by layer and order.
 */
namespace Thornwick.Engine;

/// <summary>Turns the loaded scenes into a draw list: first the world as the camera sees it, then the screen's canvases.</summary>
sealed class Stage(Run run)
{
    readonly DrawQueue world = new(followsLastWalk: true);
    /// <summary>
    /// AddTree puts no canvas in it, so draining it never leads back into DrawWidget, and one queue
    /// serves each group in turn.
    /// </summary>
    readonly DrawQueue figure = new();

    public void Draw(DrawList list)
    {
        var canvases = run.Interface.Canvases();
        if (Camera.Main is { } camera)
            DrawWorld(list, canvases, camera.WorldToScreenMatrix);

        foreach (var canvas in canvases)
        {
            if (!canvas.IsAmongSprites)
                DrawWidget(list, canvas.Owner, canvas.View, Color.White);
        }
    }

    // How far ahead of the walk the roots are fetched: about the time that one figure takes to gather.
    const int RootsAhead = 2;

    void DrawWorld(DrawList list, List<Canvas> canvases, in Matrix3x2 view)
    {
        // Must precede AddTree, which draws each graphic through this view and clip as it gathers
        // it.
        world.Open(view, list.Clip);
        for (int i = 0; i < run.Scenes.Loaded.Count; i++)
        {
            var roots = run.Scenes.Loaded[i].RootList;
            for (int r = 0; r < roots.Count; r++)
            {
                if (r + RootsAhead < roots.Count)
                    Prefetch.Object(roots[r + RootsAhead]);
                world.AddTree(roots[r], Color.White);
            }
        }

        foreach (var canvas in canvases)
        {
            if (canvas.IsAmongSprites)
                world.Add(canvas);
        }

        Drain(world, list, view);
    }

    void Drain(DrawQueue queue, DrawList list, in Matrix3x2 view)
    {
        queue.Sort();
        for (int i = 0; i < queue.Count; i++)
        {
            if (!queue.CopyDrawn(i, list))
                DrawWidget(list, queue[i].Item.Owner, view, queue[i].Tint);
        }

        queue.Clear();
    }

    void DrawWidget(DrawList list, SceneObject widget, in Matrix3x2 view, Color tint)
    {
        // AddTree passes over an object with a canvas, so a canvas's own object must take the
        // ordinary way below or nothing of it would be drawn.
        if (widget.DepthGroup != null && widget.Canvas == null)
        {
            figure.Open(view, list.Clip);
            // The tint goes in without the widget's own, which AddTree multiplies in itself.
            figure.AddTree(widget, tint);
            Drain(figure, list, view);
            return;
        }

        tint *= widget.Tint;
        if (tint.A <= 0)
            return;

        var toScreen = widget.WorldMatrix * view;
        foreach (var graphic in widget.Graphics)
        {
            if (graphic.IsLive)
                graphic.Draw(list, toScreen, tint);
        }

        var outerClip = list.Clip;
        // The widget's own graphics are already drawn, so its box cuts only its children; nested
        // boxes can only narrow the clip.
        if (widget.ClipsChildren)
            list.Clip = outerClip.Intersect(widget.Box.Transformed(toScreen));
        for (int i = 0; i < widget.ChildCount; i++)
        {
            if (widget[i] is { IsShown: true, Canvas: null } child)
                DrawWidget(list, child, view, tint);
        }

        list.Clip = outerClip;
    }
}
