using System.Globalization;

namespace Thornwick.Game;

/// <summary>
/// What the game needs from outside; the host hands one to <see cref="Run.Provide"/>. As it is made
/// it touches neither disk nor network, and speaks English. <see cref="Real"/> is the player's machine.
/// </summary>
public sealed record Device
{
    public static Device Current => Run.Current.Service<Device>();

    public Settings Settings { get; init; } = new();
    public IFileStore Files { get; init; } = new MemoryFileStore();
    public ITimeEndpoint Time { get; init; } = new ScriptedTimeEndpoint(static () => Run.Current.Time.RealNow);
    public ILinkOpener Links { get; init; } = new RecordedLinks();
    public IStore Store { get; init; } = new ScriptedStore();
    public IAdService Ads { get; init; } = new ScriptedAds();
    public INotifications Notifications { get; init; } = new ScriptedNotifications();
    public IStoreReview Review { get; init; } = new ScriptedReview();
    public IShareSheet Share { get; init; } = new RecordedShares();
    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();

    /// <summary>The machine's own clock, which only stamps the saves and times the reminder.</summary>
    public Func<DateTime> LocalTime { get; init; } = static () => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local).AddSeconds(Run.Current.Time.RealNow);

    /// <summary>A language tag such as "en" or "sv-SE".</summary>
    public string Language { get; init; } = "en";

    public NumberFormatInfo NumberFormat { get; init; } = NumberFormatInfo.InvariantInfo;

    /// <summary>Reads a text that ships with the game, such as "Translations/en"; null when there is none.</summary>
    public Func<string, string?> LoadText { get; init; } = LoadShippedText;

    public static Device Real(string dataFolder, DebugLog log)
    {
        var settings = Settings.From(Environment.GetEnvironmentVariable, log.Error);
        return new Device
        {
            Settings = settings,
            Files = new DiskFileStore(dataFolder),
            Time = settings.timeUrl is { } server ? new HttpTimeEndpoint(server) : new BuiltInTimeEndpoint(),
            Links = new BrowserLinks(log),
            LocalTime = static () => DateTime.Now,
            Language = CultureInfo.CurrentUICulture.Name,
            NumberFormat = CultureInfo.CurrentUICulture.NumberFormat,
        };
    }

    static string? LoadShippedText(string address)
    {
        string path = Path.Combine(AppContext.BaseDirectory, $"{address.ToLowerInvariant()}.txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
