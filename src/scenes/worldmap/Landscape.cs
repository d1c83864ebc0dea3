namespace Thornwick.Scenes;

/// <summary>The painted islands with the keep, and the corners that the camera stays between.</summary>
static class Landscape
{
    public static SceneObject Build() => Kit.Group(
        "Landscape",
        Kit.Group(BorderControl.TopLeftName).At(MapTable.InWorld(Vector2.Zero)),
        Kit.Group(BorderControl.BottomRightName).At(MapTable.InWorld(MapTable.Places.Size)),
        Kit.Group("Tiles", Tiles()),
        Kit.Sprite("Keep", "map/keep").At(MapTable.InWorld(MapTable.Places.Keep)));

    static IEnumerable<SceneObject> Tiles() =>
        from column in Enumerable.Range(0, (int)(MapTable.Places.Size.X / Screen.Width))
        from row in Enumerable.Range(0, (int)(MapTable.Places.Size.Y / Screen.Height))
        select Kit.Sprite("Tile", $"worldmap/{column}-{row}", SortingLayer.Backdrop)
            .At(MapTable.InWorld((new Vector2(column, row) * Screen.Size) + Screen.Centre));
}
