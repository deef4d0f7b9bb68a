using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>One offer of the diamond popup, set on its template: which diamond pack, the video it asks for and its parts.</summary>
public sealed class DimondInfo
{
    /// <summary>The pack's id in the diamond table.</summary>
    public int id;

    /// <summary>Why the video is shown, for the ad service's report.</summary>
    public AdType adtype;

    public Text? txtNum;
    public Text? txtProgress;
    public Button? btnWatch;
}
