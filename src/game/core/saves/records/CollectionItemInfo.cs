namespace Thornwick.Game;

/// <summary>How many of one collection piece or charger the player owns.</summary>
[Serializable]
public sealed class CollectionItemInfo(string name, int collected)
{
    public string name = name;
    public int collected = collected;
}
