namespace Thornwick.Game;

/// <summary>
/// The pointing hand of the lessons, on a canvas of the screen. Its <see cref="finger"/> stands with its tip just inside the
/// edge of what it points at and follows it. Where around that the hand lies is chosen when it comes to it: the way nearest to
/// the middle of the screen whose paint, over a whole tap, leaves every text, number and price of the screen in sight, or else
/// the way that hides least. It hides while that is off the screen, hidden, or covered by anything that would take the press instead.
/// </summary>
public sealed class FingerHint : Component
{
    /// <summary>The ways around what it points at, at each of which the tip may stand and the hand may lie.</summary>
    const int Ways = 16;

    const float WayStep = 360f / Ways;

    /// <summary>How far the tip keeps inside the edge of what it points at, so that a press there surely reaches it.</summary>
    const float TipInset = 12;

    /// <summary>The room that the hand leaves around a word, so that it reads as clear of it.</summary>
    const float Room = 3;

    /// <summary>The room that it leaves around another button, whose frame may reach beyond its box.</summary>
    const float ControlRoom = 8;

    /// <summary>Close to the middle of the screen the hand lies below, as a hand held up from the player's side.</summary>
    const float NearTheMiddle = 120;

    /// <summary>A degree of slant from the side that the tip is on counts as half a degree of turn from the middle: the hand stays out from that edge.</summary>
    const float SlantCost = 0.5f;

    /// <summary>The turn that a hand shown the other way round counts as, with its thumb below where it lies sideways.</summary>
    const float MirrorCost = 60;

    /// <summary>The square pixels of other buttons that the hand may come over at the cost of a degree's turn, where it cannot miss them all.</summary>
    const float OverOthersCost = 50;

    /// <summary>A button as large as this is a panel's backdrop or a shade, which the hand cannot help lying on.</summary>
    const float PanelArea = Screen.Width * Screen.Height / 16;

    /// <summary>The pictures of what prices are paid in, which stand beside their numbers.</summary>
    static readonly string[] Money = ["coin", "diamond", "mana"];

    /// <summary>Its own position is the tip. It points up, with its hand below, when it is not turned.</summary>
    public required SceneObject finger;

    /// <summary>The hand's picture, which stands on the tip at rest; its paint is what must leave the words in sight.</summary>
    public required Image hand;

    /// <summary>How far the tap draws the hand back from its tip.</summary>
    public float tapReach;

    SceneObject? target;
    Vector2? worldPoint;

    // How the hand lies, chosen for the target's box on the screen as it stood then: the side of the box that the tip is on,
    // the hand's turn and whether it is seen from its back. While the box moves the tip keeps to its side.
    Rect? chosenFor;
    float tipSide;
    float turn;
    bool isMirrored;
    bool wasSeen;

    // Where the box stood in the last frame: once a box that moved, as a panel pops up, comes to rest, the way is chosen again
    // among what has come with it.
    Rect? lastBox;
    bool isSettling;
    double lastFrame = double.NaN;

    readonly List<Rect> words = [];
    readonly List<Rect> controls = [];

    public SceneObject? Target => target.OrNone();

    /// <summary>Points at a widget, or at a thing in the world.</summary>
    public void PointAt(SceneObject pointed)
    {
        if (pointed != target || worldPoint != null)
            chosenFor = null;
        (target, worldPoint) = (pointed, null);
        Follow();
    }

    /// <summary>Points at a place of the battlefield.</summary>
    public void PointAt(Vector2 world)
    {
        if (world != worldPoint)
            chosenFor = null;
        (target, worldPoint) = (null, world);
        Follow();
    }

    public void Stop()
    {
        (target, worldPoint, chosenFor, wasSeen) = (null, null, null, false);
        finger.Hide();
    }

    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        if (BoxOnScreen() is not { } box)
        {
            (wasSeen, chosenFor, lastBox) = (false, null, null);
            finger.Hide();
            return;
        }

        // Once a frame, however often it is pointed.
        bool hasSettled = false;
        if (Time.RealNow != lastFrame)
        {
            hasSettled = isSettling && box == lastBox;
            isSettling = (isSettling && !hasSettled) || (lastBox is { } last && last != box);
            (lastBox, lastFrame) = (box, Time.RealNow);
        }

        bool isChosen = hasSettled || chosenFor == null;
        if (isChosen)
            Choose(box);
        bool isSeen = IsClear(TipOn(box, tipSide));

        // What covered it may have changed the words around it as well.
        if (isSeen && !wasSeen && !isChosen)
        {
            Choose(box);
            isSeen = IsClear(TipOn(box, tipSide));
        }

        wasSeen = isSeen;
        finger.SetActive(isSeen);
        if (!isSeen)
            return;

        var fromScreen = Owner.FindInParents<Canvas>()?.View is { } view && Matrix3x2.Invert(view, out var inverse) ? inverse : Matrix3x2.Identity;
        finger.Position = Vector2.Transform(TipOn(box, tipSide), fromScreen);
        finger.Rotation = turn;
        finger.LocalScale = new Vector2(isMirrored ? -1 : 1, 1);
    }

    /// <summary>The box of what it points at, in pixels of the screen; a thing of the world without one is a point.</summary>
    Rect? BoxOnScreen()
    {
        if (worldPoint is { } world)
            return Camera.Main is { } camera ? new Rect(camera.WorldToScreen(world), camera.WorldToScreen(world)) : null;
        if (target.OrNone() is not { IsShown: true } pointed)
            return null;
        if (pointed.FindInParents<Canvas>() is { } canvas)
            return pointed.Box.Transformed(pointed.WorldMatrix * canvas.View);
        return Camera.Main?.WorldToScreen(pointed.Position) is { } point ? new Rect(point, point) : null;
    }

    /// <summary>
    /// Tries the tip at each way around the box, with the hand lying straight out from there or slanted to either side, and
    /// keeps the one that hides nothing and lies nearest to the middle of the screen, or else the one that hides least.
    /// </summary>
    void Choose(Rect box)
    {
        chosenFor = box;
        GatherWords();
        var painted = hand.InkBox is { } ink ? new Rect(ink.Min - new Vector2(0, tapReach), ink.Max) : default;
        float towardsMiddle = TowardsMiddle(box.Centre);
        var best = (isHidden: true, hides: float.MaxValue, isOverOthers: true, cost: float.MaxValue);
        for (int way = 0; way < Ways; way++)
        {
            float side = way * WayStep;
            var tip = TipOn(box, side);
            bool isHidden = !IsClear(tip);
            for (int slant = -2; slant <= 2; slant++)
            {
                float lie = side + (slant * WayStep);
                for (int back = 0; back < 2; back++)
                {
                    // A hand lying to the right points to the left, and shows its thumb on top when it is seen from its back.
                    bool mirrored = (back == 1) != (MathF.Cos(float.DegreesToRadians(lie)) > 0.01f);
                    var toScreen = Matrix3x2.CreateScale(mirrored ? -1 : 1, 1) * Matrix3x2.CreateRotation(float.DegreesToRadians(lie + 90)) * Matrix3x2.CreateTranslation(tip);
                    float hides = OffTheScreen(painted, toScreen) + Covered(words, painted, toScreen);
                    float overOthers = Covered(controls, painted, toScreen);
                    bool isOverOthers = overOthers > 0;
                    float cost = AngleBetween(lie, towardsMiddle) + (SlantCost * Math.Abs(slant * WayStep)) + (back * MirrorCost) + (overOthers / OverOthersCost);
                    var tried = (isHidden, hides > 0, hides, isOverOthers, cost);
                    if (tried.CompareTo((best.isHidden, best.hides > 0, best.hides, best.isOverOthers, best.cost)) >= 0)
                        continue;
                    best = (isHidden, hides, isOverOthers, cost);
                    (tipSide, turn, isMirrored) = (side, lie + 90, mirrored);
                }
            }
        }
    }

    /// <summary>
    /// The boxes on the screen of every text and number, and of every coin, diamond or drop of mana beside one; and those of
    /// the other buttons, which the hand had better leave in sight too.
    /// </summary>
    void GatherWords()
    {
        words.Clear();
        controls.Clear();
        foreach (var label in Scenes.FindAll<Label>())
            Add(words, label.Owner, label.InkBox);
        foreach (var image in Scenes.FindAll<Image>())
        {
            if (IsPrice(image))
                Add(words, image.Owner, image.InkBox);
        }

        foreach (var button in Scenes.FindAll<Button>())
            AddControl(button.Owner);
        foreach (var action in Scenes.FindAllTagged(Tags.ActionIcon))
            AddControl(action);

        // What it holds may show on the press that it asks for, as a tooltip does.
        if (target.OrNone() is { } pointed)
        {
            foreach (var label in pointed.GetAllInChildren<Label>(includeHidden: true))
            {
                if (!label.Owner.IsShown)
                    Add(words, label.Owner, label.InkBox);
            }
        }
    }

    void AddControl(SceneObject control)
    {
        if (target.OrNone() is not { } pointed || (!IsWithin(control, pointed) && !IsWithin(pointed, control)))
            Add(controls, control, control.Box);
    }

    static bool IsPrice(Image image)
    {
        if (image.Picture is not { } picture || Array.IndexOf(Money, picture.Name) < 0 || image.Owner.Parent is not { } parent)
            return false;
        foreach (var beside in parent.Children)
        {
            if (beside.IsShown && beside.Find<Label>()?.InkBox != null)
                return true;
        }

        return false;
    }

    /// <summary>Its box on the screen, with room around it, while it is on the screen; one as large as a panel is not a control.</summary>
    void Add(List<Rect> boxes, SceneObject thing, Rect? own)
    {
        if (own is not { } box || IsWithin(thing, Owner))
            return;
        var view = thing.FindInParents<Canvas>()?.View ?? Camera.Main?.WorldToScreenMatrix;
        if (view is not { } toScreen)
            return;
        var seen = box.Transformed(thing.WorldMatrix * toScreen);
        bool isWord = boxes == words;
        var room = new Vector2(isWord ? Room : ControlRoom);
        if (seen.Overlaps(Screen.Box) && (isWord || seen.Width * seen.Height < PanelArea))
            boxes.Add(new Rect(seen.Min - room, seen.Max + room));
    }

    /// <summary>
    /// How much of those boxes the hand's paint comes over at some moment of a tap, in square pixels. It is measured in the
    /// hand's own space, where its paint is an upright box.
    /// </summary>
    static float Covered(List<Rect> boxes, in Rect painted, in Matrix3x2 toScreen)
    {
        if (!Matrix3x2.Invert(toScreen, out var toHand))
            return float.MaxValue;

        float covered = 0;
        foreach (var box in boxes)
        {
            var seen = box.Transformed(toHand);
            if (seen.Overlaps(painted))
                covered += Math.Max(Area(seen.Intersect(painted)), 1);
        }

        return covered;
    }

    /// <summary>How much of the hand's paint would be off the screen, which counts as hiding as much.</summary>
    static float OffTheScreen(in Rect painted, in Matrix3x2 toScreen)
    {
        var onScreen = painted.Transformed(toScreen);
        var inside = onScreen.Intersect(Screen.Box);
        return Area(onScreen) - (inside.Width > 0 && inside.Height > 0 ? Area(inside) : 0);
    }

    static float Area(in Rect box) => box.Width * box.Height;

    /// <summary>The point just inside the edge of the box on that side of its middle, on the oval that fits in it.</summary>
    static Vector2 TipOn(Rect box, float side)
    {
        var half = box.Size / 2;
        var reach = half - Vector2.Min(new Vector2(TipInset), half / 4);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(side));
        if (reach.X <= 0 || reach.Y <= 0)
            return box.Centre;
        float along = 1 / MathF.Sqrt((cos * cos / (reach.X * reach.X)) + (sin * sin / (reach.Y * reach.Y)));
        return box.Centre + (new Vector2(cos, sin) * along);
    }

    /// <summary>The way from the point to the middle of the screen, so that the hand stays on the screen; close to the middle, below.</summary>
    static float TowardsMiddle(Vector2 point)
    {
        var inwards = Screen.Centre - point;
        return inwards.Length() < NearTheMiddle ? -90 : float.RadiansToDegrees(MathF.Atan2(inwards.Y, inwards.X));
    }

    static float AngleBetween(float one, float other) => Math.Abs(((one - other + 540) % 360) - 180);

    /// <summary>A press at the tip would reach what it points at.</summary>
    bool IsClear(Vector2 point)
    {
        if (!Screen.Box.Contains(point))
            return false;

        var top = Run.Current.Interface.TopHitAt(point);
        if (worldPoint != null || target!.FindInParents<Canvas>() == null)
            return top == null;
        return top != null && IsWithin(top, target);
    }

    static bool IsWithin(SceneObject? widget, SceneObject outer) => widget != null && (widget == outer || IsWithin(widget.Parent, outer));
}
