namespace Thornwick.Workbench;

/// <summary>What must hold after every move: no fault and no error, no count gone below zero, and a progress file that loads.</summary>
sealed class Watch(Playtest game)
{
    /// <summary>Each count as it was last seen. A save may start below zero; only a count that falls there, or further, is a fault.</summary>
    readonly Dictionary<string, long> counts = [];

    byte[] lastFile = [];
    UiManager? battle;
    bool isFirst = true;

    public Finding? Check()
    {
        if (game.TakeErrors() is [var first, ..])
            return new(Finding.Fault, $"an error was logged in {game.Scene}: {first}");
        var fall = Counts().ToList().Select(Fall).FirstOrDefault(found => found != null);
        isFirst = false;
        return fall ?? Load();
    }

    IEnumerable<(string Name, long Value)> Counts()
    {
        var progress = game.Progress;
        yield return ("gold", progress.currentStars);
        yield return ("diamonds", progress.levelPoints);
        foreach (var item in progress.shopItems)
            yield return ($"item {item.name}", item.collected);
        foreach (var item in progress.collectionItems)
            yield return ($"collection item {item.name}", item.collected);
        if (game.Run.Scenes.Find<UiManager>() is { } shown)
        {
            // A battle starts with the saved gold, which an odd save may have below zero.
            if (shown != battle)
                (battle, counts["battle gold"], counts["mana"]) = (shown, Math.Min(0, progress.currentStars), 0);
            yield return ("battle gold", battle.GetGold());
            yield return ("mana", battle.GetMagicAttempts());
        }
    }

    Finding? Fall((string Name, long Value) count)
    {
        long before = counts.TryGetValue(count.Name, out long seen) ? seen : isFirst ? count.Value : 0;
        bool fell = count.Value < 0 && count.Value < before;
        counts[count.Name] = count.Value;
        return fell ? new(Finding.Fault, $"{count.Name} fell to {count.Value} in {game.Scene}") : null;
    }

    Finding? Load()
    {
        using var file = game.Device.Files.OpenRead(DataManager.gameProgressFile);
        if (file == null)
            return null;
        var content = new MemoryStream();
        file.CopyTo(content);
        if (content.ToArray().AsSpan().SequenceEqual(lastFile))
            return null;

        lastFile = content.ToArray();
        try
        {
            content.Position = 0;
            SaveReader.Read<GameProgressData>(content);
            return null;
        }
        catch (Exception failure)
        {
            return new(Finding.Fault, $"the progress file does not load after a move in {game.Scene}: {failure.Message}");
        }
    }
}
