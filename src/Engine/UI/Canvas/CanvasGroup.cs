namespace Housewarm.Engine.UI;

/// <summary>
/// Fades and locks a whole subtree: <see cref="alpha"/> multiplies down into every graphic below,
/// <see cref="interactable"/> false disables every control below, and <see cref="blocksRaycasts"/> false lets the
/// pointer pass through to what lies underneath. Groups nest by multiplying, unless <see cref="ignoreParentGroups"/>.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha { get; set; } = 1f;

    public bool interactable { get; set; } = true;

    public bool blocksRaycasts { get; set; } = true;

    public bool ignoreParentGroups { get; set; }

    /// <summary>True when every enabled group from <paramref name="transform"/> up lets controls work.</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup g && g.isActiveAndEnabled)
                {
                    if (!g.interactable)
                    {
                        return false;
                    }

                    if (g.ignoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }

        return true;
    }
}
