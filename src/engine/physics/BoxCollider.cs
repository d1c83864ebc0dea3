/*
 * Derives four corners, centred on the origin, from a size that starts at one by one; the polygon
 * code does the rest.
 */
namespace Thornwick.Engine;

public sealed class BoxCollider : PolygonCollider
{
    public BoxCollider() => Size = Vector2.One;

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Points = [value * new Vector2(-0.5f, -0.5f), value * new Vector2(0.5f, -0.5f), value * 0.5f, value * new Vector2(-0.5f, 0.5f)];
        }
    }
}
