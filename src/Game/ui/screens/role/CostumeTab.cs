using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// A bottom tab of the role screens: the costume part it lists, its toggle on the same object, and the two
/// looks "Select" and "UnSelect" among its children.
/// </summary>
public sealed class CostumeTab : MonoBehaviour
{
    public RoleCostumeType type;

    public Toggle toggle => GetComponent<Toggle>() ?? throw new InvalidOperationException($"Tab '{gameObject.name}' has no toggle.");

    /// <summary>Shows the chosen or the resting look.</summary>
    public void ShowSelected(bool selected)
    {
        transform.Find("Select")?.gameObject.SetActive(selected);
        transform.Find("UnSelect")?.gameObject.SetActive(!selected);
    }

    /// <summary>The tab's position among its siblings.</summary>
    public int Position => transform.parent is { } parent ? IndexIn(parent) : 0;

    private int IndexIn(Transform parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] == transform)
            {
                return i;
            }
        }

        return 0;
    }
}
