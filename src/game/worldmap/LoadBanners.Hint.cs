namespace Thornwick.Game;

public sealed partial class LoadBanners
{
    /// <summary>How far the hint drops, in world units, to point at its banner from below.</summary>
    const float HintDrop = 5;

    public BorderControl cameraMover = null!;
    public SceneObject collectionItemHint = null!;

    /// <summary>Asks for one move of the camera to <see cref="collectionItemHint"/>.</summary>
    public bool isHintActive { get; set; }

    protected override void OnFrame()
    {
        if (!isHintActive)
            return;

        isHintActive = false;
        var place = collectionItemHint.Position;
        cameraMover.MoveCameraToPosition(place);

        // Near the map's top edge the bar could cover it.
        bool isTop = cameraMover.Owner.Position.Y < place.Y;
        collectionItemHint.Rotation = isTop ? 180 : 0;
        if (isTop)
            collectionItemHint.Position = place - new Vector2(0, HintDrop);
    }
}
