namespace Thornwick.Workbench;

// The look at every frame. A line of play can pass through a whole victory and the reload after it, so what lasts only a
// moment is seen as it happens, and told after the line that it happened in.
sealed partial class Watch
{
    /// <summary>Frames between two looks at a battle's clock and waves, or for a battle at all.</summary>
    const int FramesPerLook = 15;

    Victories victories = null!;
    Standstill standstill = null!;
    Action look = null!;
    Run? followed;
    UiManager? level;
    long frames;
    int errorsSeen;

    /// <summary>What the battle was doing when an error was first logged during the line, where it tells.</summary>
    string? errorMoment;

    /// <summary>The first thing found by a look during the line.</summary>
    Finding? seen;

    void StartLooking()
    {
        (victories, standstill, look) = (new Victories(game, () => isTapped ? lastSaved : null), new Standstill(game), Look);
        Follow();
    }

    /// <summary>Looks at every frame of the app that runs now: a restart starts another, which is followed from its first frame.</summary>
    void Follow()
    {
        if (followed == game.Run)
            return;
        (followed, level, errorsSeen) = (game.Run, null, 0);
        followed.Post(look);
    }

    // Delivered at the top of each frame, as an answer from outside would be; it posts itself again for the next.
    void Look()
    {
        var run = followed!;
        run.Post(look);
        if (run.Log.ErrorCount > errorsSeen)
        {
            errorsSeen = run.Log.ErrorCount;
            errorMoment ??= victories.Moment;
        }

        if (seen != null)
            return;
        bool isLookingAround = frames++ % FramesPerLook == 0;
        if (!level.Exists() && isLookingAround)
            level = run.Scenes.Find<UiManager>();
        if (level.Exists())
            seen = victories.Look(level) ?? (isLookingAround ? standstill.Look(level) : null);
    }

    /// <summary>What the looks found during the line, told with it.</summary>
    Finding? Seen(string line)
    {
        var found = seen;
        seen = null;
        return found == null ? null : found with { What = $"{found.What}, during '{line}'" };
    }
}
