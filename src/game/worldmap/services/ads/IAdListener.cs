/*
 * Receives an ad service's answers, which come on a later frame than the call that asked.
 */
namespace Thornwick.Game;

public interface IAdListener
{
    void OnInitializationComplete();

    void OnAdLoaded(string placement);

    void OnAdLoadFailed(string placement, string message);

    void OnAdShowComplete(string placement, AdCompletion completion);

    void OnAdShowFailure(string placement, string message);
}
