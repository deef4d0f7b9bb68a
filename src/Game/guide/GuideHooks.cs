using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.guide;

/// <summary>
/// The tutorial as the rest of the game reaches it: the boot hands over to it when the first house has loaded,
/// the main view asks for its mandatory guidance, and the save records ask whether a guide runs and trigger
/// the move-house guide. Before the first house has loaded there is no manager: nothing runs and triggers drop.
/// </summary>
public sealed class GuideHooks : IGuideBoot, IMainGuide, IGuideTrigger
{
    public static readonly GuideHooks Instance = new();

    private GuideHooks()
    {
    }

    public bool IsRunning => GuideManager.HasInstance() && GuideManager.GetInstance().IsRunning;

    /// <summary>Called once at start, before the boot object wakes: plugs the tutorial into every seam.</summary>
    public static void Install()
    {
        BootSeams.Guide = Instance;
        MainViewHooks.Guide = Instance;
        SaveDataHooks.Guide = Instance;
    }

    /// <summary>The first house is up: the manager comes into being, sets up and starts guide 100 (or opens the first view).</summary>
    public void OnFirstHouseLoaded() => GuideManager.GetInstance().OnStart();

    public void MandatoryGuidance()
    {
        if (GuideManager.HasInstance())
        {
            GuideManager.GetInstance().MandatoryGuidance();
        }
    }

    public void TriggerGuideInGame(int guideId, bool isNeedPop, string uiName)
    {
        if (GuideManager.HasInstance())
        {
            GuideManager.GetInstance().TriggerGuideInGame(guideId, isNeedPop, uiName);
        }
    }
}
