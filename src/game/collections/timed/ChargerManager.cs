namespace Thornwick.Game;

/// <summary>Brings the charger out once the player is a few levels in, and keeps its saved reward and start.</summary>
public sealed class ChargerManager : Component
{
    public const int LevelsNeeded = 3;

    // Long past, so that the first charge is a gift.
    const string FirstStartTime = "09:58:41";
    const string FirstStartDate = "2020:06:14";

    /// <summary>The first is the one in use.</summary>
    public List<ChargerReward> chargerRewards = [];

    /// <summary>A picture's name is its reward's key.</summary>
    public required List<Picture> rewardSprites;

    /// <summary>The count beside a collected reward. Its child 0 holds the label, and then the coin that is shown for gold.</summary>
    public required SceneObject countRewardTemplate;

    static List<ChargerTimer> Records => DataManager.instance.progress.chargerTimers;

    /// <summary>Draws the next reward and starts its charge at the server's last answer, which must be a real one. The caller saves.</summary>
    public void updateChargerReward()
    {
        var server = TimeManager.sharedInstance;
        setRandomChargerReward(server.getCurrentTimeNow(), server.getCurrentDateNow());
        setChargerInfo();
    }

    protected override void OnStart()
    {
        if (DataManager.instance.progress.completedLevels.Count < LevelsNeeded)
            return;

        var charger = chargerRewards[0];
        if (charger.getChargerInfo() == null)
        {
            setRandomChargerReward(FirstStartTime, FirstStartDate);
            DataManager.instance.SaveGameProgress();
        }

        setChargerInfo();
        charger.Owner.Show();
    }

    void setRandomChargerReward(string timer, string date)
    {
        string name = chargerRewards[0].Owner.Name;
        Records.RemoveAll(record => record.name == name);
        Records.Add(new ChargerTimer(name, getRandomSprite().Name, timer, date));
    }

    Picture getRandomSprite() => Random.Pick(rewardSprites);

    void setChargerInfo()
    {
        foreach (var charger in chargerRewards)
        {
            if (rewardSprites.Find(picture => picture.Name == charger.getChargerInfo()?.reward) is { } reward)
                charger.rewardImage.Picture = reward;
        }
    }
}
