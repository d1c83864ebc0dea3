namespace Thornwick.Game;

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
