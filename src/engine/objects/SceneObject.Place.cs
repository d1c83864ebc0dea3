namespace Thornwick.Engine;

// Where it is and how it looks. Y points up and angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    // The world place is worked out when it is asked for. Moving an object marks only the object itself: one under it
    // sees that its parent's place was worked out anew since its own, so a moved crowd needs no walk down its figures.
    Matrix3x2 worldMatrix;
    bool isLocalStale = true;
    uint placeVersion;
    uint parentVersionSeen;

    public Vector2 LocalPosition { get; set => Change(ref field, value); }
    public float LocalRotation { get; set => Change(ref field, value); }
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public float ScaleX
    {
        get => LocalScale.X;
        set => LocalScale = LocalScale with { X = value };
    }

    /// <summary>In world units; under a screen canvas, in pixels from the screen's lower left corner.</summary>
    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>A widget's box, centred on its position.</summary>
    public Vector2 Size { get; set; }

    public Rect Box => Rect.Around(Vector2.Zero, Size);

    /// <summary>Multiplies the colour of everything drawn from here down.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The transparency of a whole panel or figure.</summary>
    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Parent?.WorkOutPlace();
            return PlacedUnderParent();
        }
    }

    // Drawing visits every object in every frame, so it must not have to search their components.
    internal Graphic[] Graphics { get; private set; } = [];
    internal Canvas? Canvas { get; private set; }
    internal DepthGroup? DepthGroup { get; private set; }
    internal bool ClipsChildren { get; private set; }

    // Moving tells them, so that the index of a crowded layer keeps up.
    Collider[] colliders = [];

    // It or an object under it has, or once had, a collider: only there does a move have to look down the tree.
    bool holdsColliders;

    // Its children that hold colliders, in their order, listed again whenever one of them comes, goes or moves in it.
    SceneObject[] holdersBelow = [];

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        bool wasPlaced = holdsColliders && IsPlaceCurrent();
        stored = value;
        InvalidatePlace(wasPlaced);
    }

    internal void WorkOutPlace()
    {
        Parent?.WorkOutPlace();
        PlacedUnderParent();
    }

    /// <summary>Its world place, once its parent's has been worked out: a walk down the tree needs no more.</summary>
    internal Matrix3x2 PlacedUnderParent()
    {
        if (Parent is { } parent)
        {
            if (isLocalStale || parentVersionSeen != parent.placeVersion)
            {
                worldMatrix = LocalMatrix() * parent.worldMatrix;
                (parentVersionSeen, isLocalStale) = (parent.placeVersion, false);
                placeVersion++;
            }
        }
        else if (isLocalStale)
        {
            (worldMatrix, isLocalStale) = (LocalMatrix(), false);
            placeVersion++;
        }

        return worldMatrix;
    }

    /// <summary>Its world place as last worked out still stands.</summary>
    bool IsPlaceCurrent() => !isLocalStale && (Parent == null || (parentVersionSeen == Parent.placeVersion && Parent.IsPlaceCurrent()));

    /// <param name="wasPlaced">Its place had been worked out since it last moved, so its colliders have not heard yet.</param>
    void InvalidatePlace(bool wasPlaced)
    {
        isLocalStale = true;
        if (wasPlaced)
            TellCollidersMoved();
    }

    void TellCollidersMoved()
    {
        foreach (var collider in colliders)
            collider.Moved();

        // A child whose place was worked out from its parent's latest, and not moved since, has heard nothing yet.
        foreach (var child in holdersBelow)
        {
            if (!child.isLocalStale && child.parentVersionSeen == placeVersion)
                child.TellCollidersMoved();
        }
    }

    void MarkHoldsColliders()
    {
        for (var holder = this; holder is { holdsColliders: false }; holder = holder.Parent)
        {
            holder.holdsColliders = true;
            holder.ChildHoldersChanged();
        }
    }

    /// <summary>Its parent lists its children that hold colliders again, if it is one.</summary>
    void ChildHoldersChanged()
    {
        if (holdsColliders && Parent != null)
            Parent.holdersBelow = [.. Parent.children.Where(child => child.holdsColliders)];
    }

    Matrix3x2 LocalMatrix()
    {
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
        return new Matrix3x2(cos * LocalScale.X, sin * LocalScale.X, -sin * LocalScale.Y, cos * LocalScale.Y, LocalPosition.X, LocalPosition.Y);
    }

    void PlaceInWorld(Matrix3x2 world)
    {
        if (Parent != null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
            world *= inverse;

        float mirror = world.GetDeterminant() < 0 ? -1 : 1;
        LocalPosition = world.Translation;
        LocalScale = new Vector2(mirror * float.Hypot(world.M11, world.M12), float.Hypot(world.M21, world.M22));
        LocalRotation = float.RadiansToDegrees(MathF.Atan2(mirror * world.M12, mirror * world.M11));
    }

    void IndexGraphics()
    {
        Graphics = Find<Graphic>() == null ? [] : [.. components.OfType<Graphic>()];
        Canvas = Find<Canvas>();
        DepthGroup = Find<DepthGroup>();
        ClipsChildren = Find<ScrollView>() != null;
        colliders = Find<Collider>() == null ? [] : [.. components.OfType<Collider>()];
        if (colliders.Length > 0)
            MarkHoldsColliders();
    }
}
