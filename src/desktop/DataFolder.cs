namespace Thornwick.Desktop;

static class DataFolder
{
    /// <summary>Where the saves and the log are kept. On Linux it follows XDG_DATA_HOME.</summary>
    public static string Location { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Thornwick");
}
