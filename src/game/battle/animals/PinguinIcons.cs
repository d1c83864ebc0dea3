namespace Thornwick.Game;

/// <summary>The picture in a penguin's thought bubble.</summary>
public sealed class PinguinIcons : Component
{
    /// <summary>The last one is never drawn.</summary>
    public List<Picture> pinguinIcons = [];

    /// <summary>Looked up when needed: the bubble may still be hidden, and so not yet created, when the penguin thinks.</summary>
    Sprite spRend => Owner.Get<Sprite>();

    public void changeIcon() => spRend.Picture = pinguinIcons[Random.Range(0, pinguinIcons.Count - 1)];
}
