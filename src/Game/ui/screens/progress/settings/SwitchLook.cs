using Housewarm.Engine.UI;

namespace Housewarm.Game.ui.screens;

/// <summary>The settings' on/off switches show their child "On" while on and "Off" while off.</summary>
internal static class SwitchLook
{
    public static void Show(Toggle? toggle, bool isOn)
    {
        toggle?.transform.Find("On")?.gameObject.SetActive(isOn);
        toggle?.transform.Find("Off")?.gameObject.SetActive(!isOn);
    }
}
