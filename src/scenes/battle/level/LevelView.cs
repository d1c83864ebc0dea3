namespace Thornwick.Scenes;

/// <summary>A level's backdrop, and the camera that shows the whole of it until the player zooms in.</summary>
static class LevelView
{
    const float NearestZoom = 4.5f;

    public static IEnumerable<SceneObject> Build(int level)
    {
        var backdrop = Kit.Sprite("Backdrop", $"fields/Level{level}", SortingLayer.Backdrop).Its(out Sprite picture);
        return
        [
            backdrop.At(-picture.Bounds.Centre),
            Kit.Group(BorderControl.TopLeftName).At(Kit.FieldPoint(Vector2.Zero)),
            Kit.Group(BorderControl.BottomRightName).At(Kit.FieldPoint(Screen.Size)),
            Kit.MainCamera("music/camp").With(
                new BoxCollider(),
                new BorderControl { aspectFactor = BorderControl.TrueSize, camSize = new(NearestZoom, 0), followsPointer = true },
                // The ground already follows the pointer, so this adds only a slight drift.
                new CameraControl { focusObjectRenderer = picture, dragSpeed = 0.02f }),
        ];
    }
}
