namespace Thornwick.Scenes;

/// <summary>The painted islands, and all that moves on them and over them.</summary>
static class Landscape
{
    public static SceneObject Build() => Kit.Group(
        "Landscape",
        Kit.Group(BorderControl.TopLeftName).At(MapTable.InWorld(Vector2.Zero)),
        Kit.Group(BorderControl.BottomRightName).At(MapTable.InWorld(MapTable.Places.Size)),
        Kit.Sprite("Keep", "map/keep").At(MapTable.InWorld(MapTable.Places.Keep)));
}
