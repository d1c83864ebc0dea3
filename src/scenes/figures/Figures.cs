namespace Thornwick.Scenes;

/// <summary>Puts cut-out figures together. <see cref="Gaits"/> has the clips that move them.</summary>
public static class Figures
{
    /// <summary>The name of the object that holds a figure's parts; clips move it as a whole.</summary>
    public const string Whole = "Figure";

    /// <summary>A figure with its feet on its origin, facing right. Each part is a descendant named as in the drawing.</summary>
    public static SceneObject Build(string name)
    {
        var cutout = Assets.Cutout(name);
        var figure = new SceneObject(Whole);
        var parts = cutout.Parts.Index().ToDictionary(entry => entry.Item.Name, entry => (entry.Item.Pivot, Object: Kit.Group(
            entry.Item.Name, entry.Item.Picture == null ? null : new Sprite(entry.Item.Picture) { SortingOrder = entry.Index })));

        foreach (var part in cutout.Parts)
        {
            var parent = part.Parent == null ? (Pivot: Vector2.Zero, Object: figure) : parts[part.Parent];
            parent.Object.With(parts[part.Name].Object.At((part.Pivot - parent.Pivot) / Screen.PixelsPerUnit));
        }

        return figure;
    }

    /// <summary>A figure for a canvas, at its size in pixels times the scale, playing a clip on real time: its idle one unless told otherwise.</summary>
    public static SceneObject Widget(string name, float scale = 1, Clip? clip = null) =>
        Kit.Group(Assets.Cutout(name).Whole.Name, new DepthGroup(), Build(name)).Scaled(scale * Screen.PixelsPerUnit).Animated(clip ?? Gaits.Of(name).Idle);

    /// <summary>How far a figure reaches above its feet, in world units.</summary>
    public static float Height(string name) => Assets.Cutout(name).Whole.Frame.Max.Y / Screen.PixelsPerUnit;

    /// <summary>The soft shadow under a figure, sized to it.</summary>
    public static SceneObject Shadow(string name) =>
        Kit.Sprite("Shadow", "fx/unit-shadow", SortingLayer.Ground).Scaled(Assets.Cutout(name).Whole.Frame.Width / 80);
}
