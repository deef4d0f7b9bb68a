using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One member tab of the career screen: the member's profession badge, drawn raised while the tab is on
/// (<see cref="Select"/>) and flat while off (<see cref="UnSelect"/>). Each marker has a child image "Image (1)".
/// </summary>
public sealed class ProfessionToggle : MonoBehaviour
{
    public const string BadgeChild = "Image (1)";

    public int roleId;
    public Professional profess;
    public GameObject? Select;
    public GameObject? UnSelect;

    /// <summary>The tab's toggle on the same object.</summary>
    public Toggle? Toggle => GetComponent<Toggle>();

    /// <summary>Called when the career screen opens: this tab stands for <paramref name="id"/> and its profession.</summary>
    public void SetData(int id, Professional type)
    {
        roleId = id;
        profess = type;
        var badge = CareerImages.Profess(type);
        foreach (var marker in new[] { Select, UnSelect })
        {
            if (marker?.transform.Find(BadgeChild)?.gameObject.GetComponent<Image>() is { } image)
            {
                image.sprite = badge;
            }
        }
    }

    /// <summary>Called whenever the tab changes: the raised marker while on, the flat one while off.</summary>
    public void ChangeState(bool isOn)
    {
        Select?.SetActive(isOn);
        UnSelect?.SetActive(!isOn);
    }
}
