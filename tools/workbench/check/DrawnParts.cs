namespace Thornwick.Workbench;

/// <summary>What a part of a scene draws, and where on the game's screen.</summary>
static class DrawnParts
{
    /// <summary>It and everything shown on it that draws, each with its box on the screen, from the screen's bottom left.</summary>
    public static IEnumerable<(string What, Rect Box)> Of(SceneObject whole) =>
        from part in whole.Tree()
        where IsDrawn(part) && part.FindInParents<Canvas>() != null
        select (Playtest.PathOf(part), part.Box.Transformed(part.WorldMatrix * part.GetInParents<Canvas>().View));

    public static bool IsDrawn(SceneObject part)
    {
        foreach (var component in part.Components)
        {
            if (component is Graphic { IsLive: true })
                return true;
        }

        return false;
    }
}
