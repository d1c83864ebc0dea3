namespace Thornwick.Game;

/// <summary>The server's time of day and date (year:month:day) at which a talisman was started.</summary>
[Serializable]
public sealed class TalismanItemInfo(string name, string timer, string date)
{
    public string name = name;
    public string timer = timer;
    public string date = date;
}
