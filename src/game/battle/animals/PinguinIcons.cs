namespace Thornwick.Game;

/// <summary>The picture in a penguin's thought bubble.</summary>
public sealed class PinguinIcons : Component
{
    /// <summary>The last one is never drawn.</summary>
    public List<Picture> pinguinIcons = [];

    public void changeIcon() => Owner.Get<Sprite>().Picture = pinguinIcons[Random.Range(0, pinguinIcons.Count - 1)];
}
