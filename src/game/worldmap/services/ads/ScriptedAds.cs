namespace Thornwick.Game;

/// <summary>For tests and bots: it has no advertisement until it is given some, and a show lasts until the test ends it.</summary>
public sealed class ScriptedAds : IAdService
{
    const string NoFill = "No fill";

    Run run = null!;
    IAdListener listener = null!;

    /// <summary>Whether loads succeed. Changing it also answers as if the rewarded video had just been asked for.</summary>
    public bool HasAds
    {
        get;
        set
        {
            field = value;
            Load(AdsUtils.rewardedID, listener);
        }
    }

    /// <summary>The placement that is being shown.</summary>
    public string? Showing { get; private set; }

    public bool IsBannerShown { get; private set; }

    public void Initialize(string gameId, bool testMode, IAdListener listener)
    {
        (run, this.listener) = (Run.Current, listener);
        run.Post(listener.OnInitializationComplete);
    }

    public void Load(string placement, IAdListener listener) =>
        run.Post(HasAds ? () => listener.OnAdLoaded(placement) : () => listener.OnAdLoadFailed(placement, NoFill));

    public void Show(string placement, IAdListener listener) => (Showing, this.listener) = (placement, listener);

    public void LoadBanner(string placement, Action loaded, Action<string> failed) => run.Post(HasAds ? loaded : () => failed(NoFill));

    public void ShowBanner(string placement) => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;

    /// <param name="completion">None for a show that failed.</param>
    public void End(AdCompletion? completion)
    {
        string placement = Showing ?? throw new InvalidOperationException("No advertisement is being shown.");
        Showing = null;
        run.Post(completion is { } how ? () => listener.OnAdShowComplete(placement, how) : () => listener.OnAdShowFailure(placement, NoFill));
    }
}
