namespace Thornwick.Game;

/// <summary>The platform's advertising. It answers on a later frame, never inside the call.</summary>
public interface IAdService
{
    void Initialize(string gameId, bool testMode, IAdListener listener);

    void Load(string placement, IAdListener listener);

    void Show(string placement, IAdListener listener);

    /// <summary>Loads a banner for the middle of the screen's bottom edge.</summary>
    void LoadBanner(string placement, Action loaded, Action<string> failed);

    void ShowBanner(string placement);

    /// <summary>The banner stays loaded.</summary>
    void HideBanner();
}
