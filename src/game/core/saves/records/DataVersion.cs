namespace Thornwick.Game;

/// <summary>The content of the version file.</summary>
[Serializable]
public sealed class DataVersion
{
    public int major;
    public int minor;
}
