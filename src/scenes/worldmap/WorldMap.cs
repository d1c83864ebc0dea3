namespace Thornwick.Scenes;

static class WorldMap
{
    public static IEnumerable<SceneObject> Build() => [Services.OfScene(), Kit.MainCamera("music/map"), Doors.Loader(new LevelLoader())];
}
