namespace Thornwick.Game;

/// <summary>Pans and zooms its camera, whose view stays between the scene's objects "TopLeft" and "BottomRight".</summary>
public sealed class BorderControl : Component
{
    public const string TopLeftName = "TopLeft";
    public const string BottomRightName = "BottomRight";

    /// <summary>The <see cref="aspectFactor"/> at which pictures are shown at their own size.</summary>
    public const float TrueSize = Screen.Width / 2 / Screen.PixelsPerUnit;

    /// <summary>Half the starting view's width, in world units.</summary>
    public float aspectFactor = 9.07f;

    /// <summary>The zoom's range of <see cref="Camera.Size"/>. The starting size becomes its upper end.</summary>
    public ValueRange camSize = new(1, 3);
    public float orthoZoomSpeed = 0.02f;
    public float speed = 0.35f;

    /// <summary>The ground stays under a dragging pointer, whatever the zoom and the frame rate; <see cref="speed"/> is not used.</summary>
    public bool followsPointer;

    public bool disableMovement;

    Camera? mainCam;
    BoxCollider? camCollider;
    SceneObject TopLeft = null!;
    SceneObject BottomRight = null!;
    bool canZoom;

    protected override int HookOrder => HookOrders.Cameras;

    /// <summary>Centres the view as near to the point as the borders allow.</summary>
    public void MoveCameraToPosition(Vector2 pos)
    {
        var half = (mainCam ?? SetUp()).HalfExtent;
        var least = new Vector2(TopLeft.Position.X, BottomRight.Position.Y) + half;
        var most = new Vector2(BottomRight.Position.X, TopLeft.Position.Y) - half;

        // In an area smaller than the view, the top and right edges win.
        Owner.Position = Vector2.Min(Vector2.Max(pos, least), most);
    }

    protected override void OnStart() => MoveCameraToPosition(Owner.Position);

    protected override void OnFrame()
    {
        if (disableMovement)
            return;

        if (Input.Touches is [{ IsMoving: true } finger])
            Pan(mainCam!, finger.Delta);
        else if (canZoom && Input.Touches is [var first, var second])
            Pinch(mainCam!, first, second);
    }

    static SceneObject Corner(string name) => Scenes.FindNamed(name) ?? throw new InvalidOperationException($"{Scenes.Active.Name} has no {name}.");

    Camera SetUp()
    {
        TopLeft = Corner(TopLeftName);
        BottomRight = Corner(BottomRightName);
        canZoom = Scenes.Active.Name != SceneNames.WorldMap;
        camCollider = SceneNames.IsLevel(Scenes.Active.Name) ? Owner.Find<BoxCollider>() : null;
        mainCam = Owner.Get<Camera>();
        camSize.Max = aspectFactor / Screen.Aspect;
        Resize(mainCam, camSize.Max);
        return mainCam;
    }

    void Pan(Camera camera, Vector2 pixels)
    {
        if (Time.Delta == 0)
            return;

        float unitsPerPixel = followsPointer ? 2 * camera.Size / Screen.Height : speed * Time.Delta;
        MoveCameraToPosition(Owner.Position - (pixels * unitsPerPixel));
    }

    void Pinch(Camera camera, Touch first, Touch second)
    {
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float size = camera.Size + ((before - Vector2.Distance(first.Position, second.Position)) * orthoZoomSpeed);
        Resize(camera, Math.Min(Math.Max(size, camSize.Min), camSize.Max));
        MoveCameraToPosition(Owner.Position);
    }

    void Resize(Camera camera, float size)
    {
        camera.Size = size;
        camCollider?.Size = 2 * camera.HalfExtent;
    }
}
