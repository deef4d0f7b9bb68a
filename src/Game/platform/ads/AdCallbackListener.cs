/*
 * Passes the kit's notices to the static handlers of AdService, which change the shared ad state,
 * so the listener keeps none itself and the placement id goes unused.
 */
using Housewarm.Engine.Logging;

namespace Housewarm.Game.platform;

/// <summary>The listener the service registers with the kit: each notice is logged and acts on the current service.</summary>
public sealed class AdCallbackListener : IRewardedVideoListener
{
    public void OnRewardedVideoAdLoaded(string placementId)
    {
        Log.Info("onRewardedVideoAdLoaded");
        AdService.OnLoaded();
    }

    /// <summary>
    /// Only clears the loaded flag; the next try comes from the 30 s interval.
    /// </summary>
    public void OnRewardedVideoAdLoadFail(string placementId, string code, string message)
    {
        Log.Info("onRewardedVideoAdLoadFail" + code + message);
        AdService.OnLoadFailed();
    }

    public void OnRewardedVideoAdPlayStart(string placementId)
    {
        Log.Info("onRewardedVideoAdPlayStart");
        AdService.OnPlayStarted();
    }

    /// <summary>
    /// Does nothing, because sound and reward wait for the close notice.
    /// </summary>
    public void OnRewardedVideoAdPlayEnd(string placementId)
    {
    }

    public void OnRewardedVideoAdPlayFail(string placementId, string code, string message)
    {
        Log.Info("onRewardedVideoAdPlayFail code = " + code + " message = " + message);
        AdService.OnPlayFailed();
    }

    public void OnRewardedVideoAdClosed(string placementId)
    {
        Log.Info("onRewardedVideoAdPlayClosed");
        AdService.OnClosed();
    }

    public void OnRewardedVideoAdPlayClicked(string placementId)
    {
    }

    /// <summary>
    /// Records the reward without granting it: the grant is checked 0.3 s after the close, so a
    /// notice arriving 0.2 s after it still counts.
    /// </summary>
    public void OnReward(string placementId, AdSourceInfo source)
    {
        Log.Info("OnRewardVerify");
        AdService.OnRewarded(source);
    }

    public void OnAdSourceProgress(string placementId, AdSourceStep step, AdSourceInfo source) => Log.Info(step.ToString());
}
