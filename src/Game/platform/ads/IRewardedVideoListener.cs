namespace Housewarm.Game.platform;

/// <summary>What the ad kit tells the game about its videos, on the main loop.</summary>
public interface IRewardedVideoListener
{
    void OnRewardedVideoAdLoaded(string placementId);

    void OnRewardedVideoAdLoadFail(string placementId, string code, string message);

    void OnRewardedVideoAdPlayStart(string placementId);

    void OnRewardedVideoAdPlayEnd(string placementId);

    void OnRewardedVideoAdPlayFail(string placementId, string code, string message);

    void OnRewardedVideoAdClosed(string placementId);

    void OnRewardedVideoAdPlayClicked(string placementId);

    /// <summary>The kit confirms the reward for the video on show, with the data of the source that served it.</summary>
    void OnReward(string placementId, AdSourceInfo source);

    /// <summary>Loading and bidding progress of one ad source; only logged.</summary>
    void OnAdSourceProgress(string placementId, AdSourceStep step, AdSourceInfo source);
}

/// <summary>The six steps of an ad source's loading and bidding the kit reports.</summary>
public enum AdSourceStep
{
    startLoadingADSource,
    finishLoadingADSource,
    failToLoadADSource,
    startBiddingADSource,
    finishBiddingADSource,
    failBiddingADSource,
}

/// <summary>The ad source that served a video: its id, its place in the waterfall, its price and the publisher's revenue.</summary>
public sealed record AdSourceInfo(string Id, int Index, double Price, double PublisherRevenue);
