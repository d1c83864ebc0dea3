/*
 * Loads and shows videos and banners, and reports how a rewarded video ended to whoever asked for
 * it. OnCreate starts the service with this object as listener, and once that completes the first
 * rewarded video is loaded. The load callbacks set IsReady, which Request and the banner's wait
 * both read. When a show ends, Conclude runs the one handler that fits.
 */
namespace Thornwick.Game;

/// <summary>The game's one way to the advertising service. It lives for the whole run.</summary>
public sealed class AdsUtils : Component, IAdListener
{
    public const string videoID = "Interstitial_Android";
    public const string rewardedID = "Rewarded_Android";
    public const string bannerID = "Banner_Android";

    const bool testMode = false;
    const float BannerPollSeconds = 0.5f;

    /// <summary>
    /// They belong to the latest ShowRewardedAd call, which replaces all three even when no video
    /// is shown.
    /// </summary>
    Action? adSuccess, adSkipped, adFailed;
    Routine? bannerRoutine;

    public static AdsUtils instance => Shared<AdsUtils>.Required;

    /// <summary>The last load of any placement succeeded. Showing an advertisement does not clear it.</summary>
    public bool IsReady { get; private set; }

    protected override int HookOrder => HookOrders.Services;

    static IAdService Service => Device.Current.Ads;

    /// <summary>True when a video is shown: exactly one of the handlers then runs. Otherwise none does.</summary>
    public bool ShowRewardedAd(Action success, Action? skipped = null, Action? failed = null)
    {
        (adSuccess, adSkipped, adFailed) = (success, skipped, failed);
        return Request(rewardedID);
    }

    public void ShowStandardAd() => Request(videoID);

    public void ShowBanner()
    {
        bannerRoutine?.Stop();
        bannerRoutine = StartRoutine(ShowBannerWhenReady());
    }

    public void HideBanner()
    {
        // Ends a wait still in progress, which would otherwise bring the banner up after it was
        // hidden.
        bannerRoutine?.Stop();
        Service.HideBanner();
    }

    public void OnInitializationComplete() => Service.Load(rewardedID, this);

    public void OnAdLoaded(string placement) => IsReady = true;

    public void OnAdLoadFailed(string placement, string message) => IsReady = false;

    /// <summary>
    /// Unknown counts as failed. A handler that was not given is null, and Conclude then calls
    /// nothing.
    /// </summary>
    public void OnAdShowComplete(string placement, AdCompletion completion) =>
        Conclude(placement, completion switch { AdCompletion.Completed => adSuccess, AdCompletion.Skipped => adSkipped, _ => adFailed });

    public void OnAdShowFailure(string placement, string message) => Conclude(placement, adFailed);

    protected override void OnCreate()
    {
        if (!Shared<AdsUtils>.TryClaim(this))
        {
            Owner.RemoveAtOnce();
            return;
        }

        Owner.MakePermanent();
        Service.Initialize(Settings.Current.storeID, testMode, this);
    }

    bool Request(string placement)
    {
        // The load reports through the callbacks, so a call that answers false has still asked for
        // an advertisement that a later call may show.
        Service.Load(placement, this);
        if (IsReady)
            Service.Show(placement, this);
        return IsReady;
    }

    void Conclude(string placement, Action? handler)
    {
        // The end of a standard video leaves the rewarded handlers alone.
        if (placement != rewardedID)
            return;

        // Cleared before the call, so that a handler may ask for another video without losing the
        // handlers it has just set.
        adSuccess = adSkipped = adFailed = null;
        handler?.Invoke();
    }

    IEnumerator<Wait> ShowBannerWhenReady()
    {
        while (!IsReady)
            yield return Wait.RealSeconds(BannerPollSeconds);

        Service.LoadBanner(bannerID, OnBannerLoaded, OnBannerLoadFailed);
        if (IsReady)
            Service.ShowBanner(bannerID);
    }

    void OnBannerLoaded() => IsReady = true;

    void OnBannerLoadFailed(string message) => IsReady = false;
}
