namespace Housewarm.Engine.UI;

/// <summary>
/// Something with a natural size that layout groups and size fitters ask for: texts, images, groups
/// themselves, and <see cref="LayoutElement"/> overrides. A negative value means "no opinion".
/// </summary>
public interface ILayoutElement
{
    float minWidth { get; }

    float preferredWidth { get; }

    float flexibleWidth { get; }

    float minHeight { get; }

    float preferredHeight { get; }

    float flexibleHeight { get; }
}

/// <summary>A component that sizes or places rectangles during the layout pass (groups and fitters).</summary>
internal interface ILayoutController
{
    /// <summary>Work out what this controller needs along an axis from its children; called bottom up.</summary>
    void CalculateLayoutInput(int axis);

    /// <summary>Place or size along an axis; called top down, after the inputs.</summary>
    void SetLayout(int axis);

    /// <summary>Fitters run before groups on the same object, so the group lays out in the fitted size.</summary>
    bool IsFitter { get; }
}

/// <summary>Padding inside a layout group's rectangle, in UI units.</summary>
public record struct RectOffset(float left, float right, float top, float bottom)
{
    public readonly float horizontal => left + right;

    public readonly float vertical => top + bottom;
}
