namespace Thornwick.Game;

/// <summary>Orders loose sprites by height, on the same scale as <see cref="DepthGroup"/>, so that what stands lower is in front.</summary>
public sealed class SpriteSorting : Component
{
    public bool isStatic;
    public float rangeFactor = DepthGroup.OrdersPerUnit;

    (Sprite Sprite, int Order)[] sprites = [];

    protected override void OnCreate() => sprites = [.. Owner.GetAllInChildren<Sprite>(includeHidden: true).Select(sprite => (sprite, sprite.SortingOrder))];

    protected override void OnStart() => Sort();

    protected override void OnFrame()
    {
        if (!isStatic)
            Sort();
    }

    void Sort()
    {
        int height = (int)(Owner.Position.Y * rangeFactor);
        foreach (var (sprite, order) in sprites)
            sprite.SortingOrder = order - height;
    }
}
