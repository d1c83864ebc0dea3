namespace Thornwick.Game;

/// <summary>The state of the reward chest and of the daily calendar, whose days count from 0.</summary>
[Serializable]
public sealed class RewardTimer(string timer, string date, string oldDailyDate, List<int> daysUnlocked, List<int> daysCollected)
{
    public string timer = timer;
    public string date = date;
    public string oldDailyDate = oldDailyDate;
    public List<int> daysUnlocked = daysUnlocked;
    public List<int> daysCollected = daysCollected;

    public RewardTimer() : this("", "", "", [], []) { }
}
