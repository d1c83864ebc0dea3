namespace Thornwick.Engine;

public static class Moves
{
    /// <summary>A stride towards the goal, which lands exactly on it once it is in reach.</summary>
    public static Vector2 MovedTowards(this Vector2 position, Vector2 goal, float stride)
    {
        var way = goal - position;
        float distance = way.Length();
        return distance <= stride ? goal : position + (way / distance * stride);
    }
}
