using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One offer of the diamond popup, on its row of the template: which diamond pack, the video it asks for and
/// its parts. A component, so a copied popup's offers point at the copy's labels and buttons.
/// </summary>
public sealed class DimondInfo : MonoBehaviour
{
    /// <summary>The pack's id in the diamond table.</summary>
    public int id;

    /// <summary>Why the video is shown, for the ad service's report.</summary>
    public AdType adtype;

    public Text? txtNum;
    public Text? txtProgress;
    public Button? btnWatch;
}
