namespace Thornwick.Workbench;

/// <summary>
/// What a victory must have written by the time its card shows: a stage further on, unless it was a replay; the level's
/// result on its difficulty, with no fewer stars than before, and at least one unless it was a replay; the purse on the
/// card as the gold; the level won last; and all of this handed over to be saved.
/// </summary>
/// <param name="lastSaved">The record as the game last saved it, if the data folder tells of saves.</param>
sealed class Victories(Playtest game, Func<List<(string Path, string Value)>?> lastSaved)
{
    const int NoResult = int.MinValue;

    UiManager? battle;
    bool isLooked;

    /// <summary>Where the battle stood when the level came up.</summary>
    (string Level, string Difficulty, int Stage, int Stars) before;

    /// <summary>What the battle is doing, when it is something that a finding about a logged error should name.</summary>
    public string? Moment => battle.Exists() && battle.victoryMenu.IsShown ? $"as the victory card of {before.Level} showed" : null;

    public Finding? Look(UiManager ui)
    {
        if (ui != battle)
        {
            var progress = game.Progress;
            string level = game.Scene;
            (battle, isLooked, before) = (ui, false, (level, progress.selectedDifficulty, progress.currentWave, Stars(progress, level, progress.selectedDifficulty)));
        }

        if (isLooked || !ui.victoryMenu.IsShown)
            return null;
        isLooked = true;
        return Written(ui);
    }

    Finding? Written(UiManager ui)
    {
        var progress = game.Progress;
        var (level, difficulty, stage, stars) = before;
        bool isReplay = PersistentManager.instance.isLevelReplay;
        string victory = $"the victory of {level} on {difficulty} at stage {stage}{(isReplay ? ", a replay," : "")}";
        int nextStage = isReplay ? stage : stage + 1;
        if (progress.currentWave != nextStage)
            return Wrong($"{victory} left currentWave at {progress.currentWave}, where it must be {nextStage}");

        int starsNow = Stars(progress, level, difficulty), least = isReplay ? stars : Math.Max(stars, 1);
        if (Difficulties.All.Contains(difficulty) && starsNow < least)
            return Wrong($"{victory} left {(starsNow == NoResult ? "no result" : $"its result at {starsNow} stars")} in completedLevels, where it had {(stars == NoResult ? "none" : stars)} and must have at least {least}");
        if (progress.currentStars != ui.GetGold())
            return Wrong($"{victory} left currentStars at {progress.currentStars}, where its card shows {ui.GetGold()} in the purse");
        if (progress.lastCompletedLevel != level + difficulty)
            return Wrong($"{victory} left lastCompletedLevel at {progress.lastCompletedLevel}, where it must be {level + difficulty}");

        // What the game handed to be saved; whether the folder keeps it is for a restart to tell.
        if (lastSaved() is not { } saved)
            return null;
        var handed = new Dictionary<string, string>();
        foreach (var (path, value) in saved)
            handed[path] = value;
        foreach (var (path, value) in Record.Flat(progress))
        {
            bool isWritten = path is "currentWave" or "currentStars" or "lastCompletedLevel" || path.StartsWith("completedLevels", StringComparison.Ordinal);
            if (isWritten && handed.GetValueOrDefault(path) != value)
                return Wrong($"{victory} saved {path} = {handed.GetValueOrDefault(path) ?? "nothing"}, where the game holds {value}");
        }

        return null;
    }

    static Finding Wrong(string what) => new(Finding.Fault, what);

    /// <summary>The best result of the level on the difficulty; an odd save may hold the level twice.</summary>
    static int Stars(GameProgressData progress, string level, string difficulty)
    {
        int best = NoResult;
        foreach (var result in progress.completedLevels)
        {
            if (result.name == level)
                best = Math.Max(best, difficulty switch { Difficulties.Hard => result.hard, Difficulties.Medium => result.medium, _ => result.easy });
        }

        return best;
    }
}
