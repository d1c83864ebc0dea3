namespace Thornwick.Game;

/// <summary>Has the advertising banner along the bottom of the screen while its object is shown, as on a pause menu.</summary>
public sealed class BannerWhileShown : Component
{
    protected override void OnEnable() => AdsUtils.instance.ShowBanner();

    protected override void OnDisable() => AdsUtils.instance.HideBanner();
}
