namespace Thornwick.Game;

/// <summary>How the castle and the rosters pay, from the gold label that they show, in a level or on the map.</summary>
public static class Treasury
{
    /// <summary>
    /// Takes a price from the saved gold and from the gold on show, if both cover it: in a level they differ, because
    /// building spends the purse alone. The caller saves.
    /// </summary>
    public static bool TryPay(Label starCounter, int price)
    {
        var progress = DataManager.instance.progress;
        if (Math.Min(progress.currentStars, starCounter.Number) < price)
            return false;

        progress.currentStars -= price;
        starCounter.Number -= price;
        return true;
    }
}
