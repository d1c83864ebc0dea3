namespace Thornwick.Engine;

/// <summary>Finds the widgets under the pointer, and turns its presses into clicks and drags.</summary>
public sealed class InterfaceEvents
{
    const float DragThreshold = 12;

    readonly Run run;
    readonly List<Canvas> canvases = [];

    /// <summary>Filled and emptied again by each search for the frontmost hit, which runs every frame that a hand is shown.</summary>
    readonly List<SceneObject> frontHits = [];
    SceneObject? pressed;
    IDragHandler? dragged;
    bool isDragging;

    internal InterfaceEvents(Run run) => this.run = run;

    /// <summary>Every widget that takes hits at a point of the screen, the frontmost first.</summary>
    public List<SceneObject> RayCast(Vector2 point)
    {
        var hits = CollectHits(point, []);
        hits.Reverse();
        return hits;
    }

    /// <summary>The frontmost widget that takes hits at a point of the screen, found without allocating.</summary>
    public SceneObject? TopHitAt(Vector2 point)
    {
        frontHits.Clear();
        var top = CollectHits(point, frontHits) is [.., var last] ? last : null;
        frontHits.Clear();
        return top;
    }

    /// <summary>The object whose pointer handlers a press at this point would reach.</summary>
    public SceneObject? PressTargetAt(Vector2 point) => (TopHitAt(point)?.FindInParents<IPointerHandler>() as Component)?.Owner;

    /// <summary>The press under way makes no click and no drag: the game has given it to something else.</summary>
    public void SpendPress()
    {
        Tell(pressed, handler => handler.OnPointerUp());
        (pressed, dragged) = (null, null);
    }

    /// <summary>The widget is drawn over the other: its canvas lies further forward, or in the same canvas it comes later in the tree.</summary>
    public bool IsInFront(SceneObject widget, SceneObject other)
    {
        var (canvas, otherCanvas) = (widget.FindInParents<Canvas>(), other.FindInParents<Canvas>());
        if (canvas != otherCanvas)
        {
            var order = Canvases();
            return order.IndexOf(canvas!) > order.IndexOf(otherCanvas!);
        }

        return TreeOrder(widget, other) > 0;
    }

    /// <summary>Where a comes against b in a walk of the tree that visits a parent before its children.</summary>
    static int TreeOrder(SceneObject a, SceneObject b)
    {
        var (depthA, depthB) = (Depth(a), Depth(b));
        int below = 0;
        for (; depthA > depthB; depthA--, below = 1)
            a = a.Parent!;
        for (; depthB > depthA; depthB--, below = -1)
            b = b.Parent!;
        if (a == b)
            return below;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex.CompareTo(b.SiblingIndex);

        static int Depth(SceneObject sceneObject)
        {
            int depth = 0;
            for (var parent = sceneObject.Parent; parent != null; parent = parent.Parent)
                depth++;
            return depth;
        }
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The live canvases from back to front.</summary>
    internal List<Canvas> Canvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int place = i; place > 0 && Depth(canvases[place - 1]).CompareTo(Depth(canvases[place])) > 0; place--)
                (canvases[place - 1], canvases[place]) = (canvases[place], canvases[place - 1]);
        }

        return canvases;

        static (bool, int, int) Depth(Canvas canvas) => (!canvas.IsAmongSprites, (int)canvas.SortingLayer, canvas.SortingOrder);
    }

    internal void Dispatch()
    {
        try
        {
            var input = run.Input;
            if (input.Wheel != 0 && TopHitAt(input.Position)?.FindInParents<IDragHandler>() is { } scrolled)
            {
                scrolled.OnWheel(input.Wheel);
                input.SpendWheel();
            }

            if (input.WentDown)
                Press(input.Position);
            else if (input.IsDown || input.WentUp)
                Follow(input);
            if (input.WentUp)
                Release(input.Position);
        }
        catch (Exception fault)
        {
            run.Log.Fault(fault, pressed);
        }
    }

    /// <summary>Adds the hits at a point of the screen, back to front.</summary>
    List<SceneObject> CollectHits(Vector2 point, List<SceneObject> hits)
    {
        foreach (var canvas in Canvases())
        {
            if (Matrix3x2.Invert(canvas.View, out var fromScreen))
                CollectHits(canvas.Owner, Vector2.Transform(point, fromScreen), hits);
        }

        return hits;
    }

    static void CollectHits(SceneObject widget, Vector2 point, List<SceneObject> hits)
    {
        bool takesHits = Array.Exists(widget.Graphics, static graphic => graphic.IsLive && graphic.TakesHits);
        if (takesHits || widget.ClipsChildren)
        {
            bool isInside = Matrix3x2.Invert(widget.WorldMatrix, out var toLocal) && widget.Box.Contains(Vector2.Transform(point, toLocal));
            if (isInside && takesHits)
                hits.Add(widget);
            if (!isInside && widget.ClipsChildren)
                return;
        }

        for (int i = 0; i < widget.ChildCount; i++)
        {
            if (widget[i] is { IsShown: true, Canvas: null } child)
                CollectHits(child, point, hits);
        }
    }

    static void Tell(SceneObject? target, Action<IPointerHandler> message)
    {
        foreach (var component in target == null ? [] : target.Components)
        {
            if (component is IPointerHandler handler && component.IsLive)
                message(handler);
        }
    }

    void Press(Vector2 point)
    {
        pressed = PressTargetAt(point);
        dragged = TopHitAt(point)?.FindInParents<IDragHandler>();
        isDragging = false;
        Tell(pressed, handler => handler.OnPointerDown());
    }

    void Follow(PointerInput input)
    {
        if (isDragging)
        {
            dragged?.OnDrag(input.Delta);
            return;
        }

        // A widget in the world moves along with a dragged camera, so it would still be under the pointer at the release.
        bool canBecomeDrag = dragged != null || pressed?.FindInParents<Canvas>()?.IsInWorld == true;
        if (!canBecomeDrag || Vector2.Distance(input.Position, input.PressPosition) < DragThreshold)
            return;

        isDragging = true;
        Tell(pressed, handler => handler.OnPointerUp());
        pressed = null;
        dragged?.OnDrag(input.Position - input.PressPosition);
    }

    void Release(Vector2 point)
    {
        if (isDragging)
            dragged?.OnDragEnd();

        bool isClick = pressed != null && PressTargetAt(point) == pressed;
        Tell(pressed, handler => handler.OnPointerUp());
        if (isClick)
            Tell(pressed, handler => handler.OnClick());
        (pressed, dragged) = (null, null);
    }
}
