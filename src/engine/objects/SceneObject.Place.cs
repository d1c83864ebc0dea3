namespace Thornwick.Engine;

// Where it is and how it looks. Y points up and angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    Matrix3x2 worldMatrix;
    bool isPlaceStale = true;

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
            if (isPlaceStale)
            {
                var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
                var local = new Matrix3x2(cos * LocalScale.X, sin * LocalScale.X, -sin * LocalScale.Y, cos * LocalScale.Y, LocalPosition.X, LocalPosition.Y);
                worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                isPlaceStale = false;
            }

            return worldMatrix;
        }
    }

    // Drawing visits every object in every frame, so it must not have to search their components.
    internal Graphic[] Graphics { get; private set; } = [];
    internal Canvas? Canvas { get; private set; }
    internal DepthGroup? DepthGroup { get; private set; }
    internal bool ClipsChildren { get; private set; }

    // Moving tells them, so that the index of a crowded layer keeps up.
    bool HasColliders { get; set; }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        InvalidatePlace();
    }

    void InvalidatePlace()
    {
        // A fresh child implies a fresh parent, so everything under a stale object is stale already.
        if (isPlaceStale)
            return;

        isPlaceStale = true;
        if (HasColliders)
        {
            foreach (var component in components)
                (component as Collider)?.Moved();
        }

        foreach (var child in children)
            child.InvalidatePlace();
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
        HasColliders = Find<Collider>() != null;
    }
}
