namespace Thornwick.Game;

/// <summary>A charger at work: what it will give, and the server's time of day and date at which it began.</summary>
[Serializable]
public sealed class ChargerTimer(string name, string reward, string timer, string date)
{
    public string name = name;
    public string reward = reward;
    public string timer = timer;
    public string date = date;

    public ChargerTimer() : this("", "", "", "") { }
}
