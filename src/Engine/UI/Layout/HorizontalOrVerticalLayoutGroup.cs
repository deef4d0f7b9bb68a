/*
 * Stacks children along a main axis and fits each one separately across the other, with one
 * implementation serving rows and columns. CalcAlongAxis combines the children's sizes into totals
 * stored in the base class, and SetChildrenAlongAxis reads those totals back to divide the actual
 * rectangle, so the input step must run first for the same axis. Both take child sizes from
 * GetChildSizes, which keeps measuring and placing in agreement. The two sealed classes only
 * choose the main axis.
 */
namespace Housewarm.Engine.UI;

/// <summary>
/// Lays children out in a row or a column with <see cref="spacing"/> between them. With child size control
/// on an axis, children get sizes between their min and preferred size, plus a share of any space left by
/// their flexible size; forcing expansion gives every child at least a flexible share of 1.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }

    public bool childForceExpandWidth { get; set; } = true;

    public bool childForceExpandHeight { get; set; } = true;

    public bool childControlWidth { get; set; } = true;

    public bool childControlHeight { get; set; } = true;

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        var totalMin = combinedPadding;
        var totalPreferred = combinedPadding;
        var totalFlexible = 0f;
        // True on the cross axis: a column (isVertical) measured along axis 0, or a row along axis
        // 1.
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var (min, preferred, flexible) = GetChildSizes(children[i], axis);
            if (alongOtherAxis)
            {
                // Across the stack the largest child decides, so maxima are taken instead of sums.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }

        if (!alongOtherAxis && children.Count > 0)
        {
            // The loop added a spacing after every child; the last one has no neighbour.
            totalMin -= spacing;
            totalPreferred -= spacing;
        }

        // Preferred is never reported below min, which the interpolation in SetChildrenAlongAxis
        // relies on.
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = rectTransform.rect.size[axis];
        var control = axis == 0 ? childControlWidth : childControlHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        if (alongOtherAxis)
        {
            var inner = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                var (min, preferred, flexible) = GetChildSizes(child, axis);
                // A flexible child fills the inner length, others stop at preferred: with 200
                // inside and 80 preferred, the result is 80. The inner MathF.Max keeps the upper
                // bound from falling below min, which would make Math.Clamp throw.
                var required = Math.Clamp(inner, min, MathF.Max(min, flexible > 0 ? size : preferred));
                var start = GetStartOffset(axis, required);
                if (control)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    // The child keeps its length and is aligned inside its slot: 50 long in a slot
                    // of 200, centred, it moves by 75.
                    SetChildAlongAxis(child, axis, start + ((required - child.sizeDelta[axis]) * alignment));
                }
            }

            return;
        }

        var pos = axis == 0 ? padding.left : padding.top;
        var flexibleMultiplier = 0f;
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            if (GetTotalFlexibleSize(axis) == 0)
            {
                // With no flexible child the whole block is shifted by the alignment. Padding is
                // subtracted because GetStartOffset adds it again.
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            }
            else
            {
                // Space per unit of flexible size: a surplus of 60 over flexible sizes 1 and 2
                // gives 20 and 40 extra.
                flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
            }
        }

        var minMaxLerp = 0f;
        // Equal totals would divide by zero below.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
        {
            // Between the totals, children grow from min to preferred in step: totals 100 and 300
            // in a size of 200 give 0.5, so a child of 40 to 120 gets 80. Below the total min it
            // stays 0, and children overflow rather than shrink further.
            minMaxLerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0f, 1f);
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var (min, preferred, flexible) = GetChildSizes(child, axis);
            var childSize = float.Lerp(min, preferred, minMaxLerp) + (flexible * flexibleMultiplier);
            if (control)
            {
                SetChildAlongAxis(child, axis, pos, childSize);
            }
            else
            {
                SetChildAlongAxis(child, axis, pos + ((childSize - child.sizeDelta[axis]) * alignment));
            }

            // Advances by the slot, not the child's own length, so uncontrolled children still
            // spread out when expansion is forced.
            pos += childSize + spacing;
        }
    }

    private (float Min, float Preferred, float Flexible) GetChildSizes(RectTransform child, int axis)
    {
        var control = axis == 0 ? childControlWidth : childControlHeight;
        var expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float min, preferred, flexible;
        if (!control)
        {
            // An uncontrolled child's current size serves as both min and preferred, so it is
            // never squeezed.
            min = preferred = child.sizeDelta[axis];
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }

        if (expand)
        {
            // Applies to uncontrolled children too, where it widens the slot and leaves the
            // child's size alone. It also lifts a negative "no opinion" value to 1.
            flexible = MathF.Max(flexible, 1f);
        }

        return (min, preferred, flexible);
    }
}

/// <summary>Lays children out left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override void CalculateLayoutInput(int axis) => CalcAlongAxis(axis, false);

    protected override void SetLayout(int axis) => SetChildrenAlongAxis(axis, false);
}

/// <summary>Lays children out top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override void CalculateLayoutInput(int axis) => CalcAlongAxis(axis, true);

    protected override void SetLayout(int axis) => SetChildrenAlongAxis(axis, true);
}
