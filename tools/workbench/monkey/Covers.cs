namespace Thornwick.Workbench;

/// <summary>
/// Finds an open panel as a player sees one: something that darkens the whole screen and takes every press that does
/// not fall on what stands in front of it. The panel is named by the window that the middle of the screen shows over it.
/// </summary>
static class Covers
{
    /// <summary>Where a shade is looked for: the corners and the middles of the edges, a little inside the screen.</summary>
    static readonly Vector2[] Probes =
    [
        new(3, 3), new(Screen.Width / 2, 3), new(Screen.Width - 3, 3), new(Screen.Width - 3, Screen.Height / 2),
        new(Screen.Width - 3, Screen.Height - 3), new(Screen.Width / 2, Screen.Height - 3), new(3, Screen.Height - 3), new(3, Screen.Height / 2),
    ];

    /// <summary>The frontmost shade that covers the screen, or none when no panel is open.</summary>
    public static SceneObject? Top(Playtest game)
    {
        foreach (var probe in Probes)
        {
            if (game.OnTop.Interface.RayCast(Screen.Flip(probe)) is [var front, ..] && IsShade(front))
                return front;
        }

        return null;
    }

    /// <summary>The window that stands over the shade in the middle of the screen, or the shade itself.</summary>
    public static string NameOf(Playtest game, SceneObject cover)
    {
        var named = cover;
        if (game.OnTop.Interface.RayCast(Screen.Flip(Screen.Size / 2)) is [var middle, ..])
        {
            for (var outer = middle; outer != null && !Holds(outer, cover); outer = outer.Parent)
            {
                if (outer.Find<Graphic>() is { TakesHits: true })
                    named = outer;
            }
        }

        return Playtest.PathOf(named);
    }

    static bool IsShade(SceneObject sceneObject) =>
        sceneObject.Find<Graphic>() is { TakesHits: true } && sceneObject.Size.X >= Screen.Width && sceneObject.Size.Y >= Screen.Height;

    static bool Holds(SceneObject outer, SceneObject inner)
    {
        for (var it = inner; it != null; it = it.Parent)
        {
            if (it == outer)
                return true;
        }

        return false;
    }
}
