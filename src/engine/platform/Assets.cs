namespace Thornwick.Engine;

/// <summary>Looks baked assets up by name. One that is missing is logged and stood in for, so that a scene shows all its gaps at once.</summary>
public static class Assets
{
    static readonly TexturePage NoPage = new(-1, "", 0, 0);

    public static Picture Picture(string name) => Find(Run.Current.Assets.Pictures, "picture", name) ?? Blank(name);

    public static Cutout Cutout(string name) => Find(Run.Current.Assets.Cutouts, "figure", name) ?? new Cutout("blob", Blank(name), []);

    public static SoundClip? Sound(string name) => Find(Run.Current.Assets.Sounds, "sound", name);

    static Picture Blank(string name) => new(name, NoPage, Rect.Around(Vector2.Zero, new Vector2(64)), default, default);

    static T? Find<T>(IReadOnlyDictionary<string, T> assets, string kind, string name) where T : class
    {
        if (!assets.TryGetValue(name, out var asset))
            Run.Current.Log.Error($"There is no {kind} '{name}'");
        return asset;
    }
}
