namespace Housewarm.Game.savedata;

/// <summary>
/// What the save records ask of the tutorial: whether a guide is running (the offline reward waits for it)
/// and starting a guide when the game reaches its moment (the move-house guide). The guide manager
/// registers itself on <see cref="SaveDataHooks.Guide"/>; until then no guide runs and none starts.
/// </summary>
public interface IGuideTrigger
{
    bool IsRunning { get; }

    /// <summary>Requests guide <paramref name="guideId"/>; ignored while another guide is being triggered.</summary>
    void TriggerGuideInGame(int guideId, bool isNeedPop, string uiName);
}

/// <summary>No tutorial registered: nothing runs, triggers are dropped.</summary>
public sealed class NoGuideTrigger : IGuideTrigger
{
    public static readonly NoGuideTrigger Instance = new();

    private NoGuideTrigger()
    {
    }

    public bool IsRunning => false;

    public void TriggerGuideInGame(int guideId, bool isNeedPop, string uiName)
    {
    }
}
