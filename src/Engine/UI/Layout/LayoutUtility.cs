/*
 * Answers size queries for one rectangle by scanning the components on its game object. The public
 * getters choose an axis and a kind of size, then hand over to Get, which asks Read for one number
 * per component and merges them. Nothing is cached, so each call walks the components again and
 * reflects their state at that moment. Axis 0 means width and any other value means height.
 */
namespace Housewarm.Engine.UI;

/// <summary>
/// The sizes an element offers to layout: a <see cref="LayoutElement"/>'s own values win; otherwise the largest
/// value any layout element on the object (text, image, group) gives. Preferred is never below min.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, 0, Kind.Min);

    /// <summary>
    /// Two scans, because the minimum acts as a floor: a minimum of 80 with a preferred width of 50
    /// gives 80.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(Get(rect, 0, Kind.Min), Get(rect, 0, Kind.Preferred));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, 0, Kind.Flexible);

    public static float GetMinHeight(RectTransform rect) => Get(rect, 1, Kind.Min);

    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(Get(rect, 1, Kind.Min), Get(rect, 1, Kind.Preferred));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, 1, Kind.Flexible);

    /// <summary>True when the element stays out of its parent's layout group.</summary>
    public static bool IgnoresLayout(RectTransform rect) => rect.gameObject.GetComponent<LayoutElement>() is { isActiveAndEnabled: true, ignoreLayout: true };

    private static float Get(RectTransform rect, int axis, Kind kind)
    {
        var components = rect.gameObject.Components;
        var best = 0f;
        var overridden = false;
        for (var i = 0; i < components.Count; i++)
        {
            // Disabled or inactive behaviours offer nothing, while a layout element that is not a
            // Behaviour always counts.
            if (components[i] is not ILayoutElement element || components[i] is Behaviour { isActiveAndEnabled: false })
            {
                continue;
            }

            var value = Read(element, axis, kind);
            // A negative value means no opinion. A LayoutElement giving -1 here does not set the
            // override, so a text's 120 still stands.
            if (value < 0)
            {
                continue;
            }

            // The first LayoutElement replaces whatever was gathered, even with a smaller value:
            // text 120 and element 40 give 40 in either component order. Further LayoutElements
            // can only raise it.
            if (element is LayoutElement)
            {
                best = overridden ? MathF.Max(best, value) : value;
                overridden = true;
            }
            else if (!overridden)
            {
                best = MathF.Max(best, value);
            }
        }

        // Stays 0 when no component has an opinion.
        return best;
    }

    private static float Read(ILayoutElement e, int axis, Kind kind) => (axis, kind) switch
    {
        (0, Kind.Min) => e.minWidth,
        (0, Kind.Preferred) => e.preferredWidth,
        (0, _) => e.flexibleWidth,
        (_, Kind.Min) => e.minHeight,
        (_, Kind.Preferred) => e.preferredHeight,
        _ => e.flexibleHeight,
    };

    private enum Kind
    {
        Min,
        Preferred,
        Flexible,
    }
}
