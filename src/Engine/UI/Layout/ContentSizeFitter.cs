namespace Housewarm.Engine.UI;

/// <summary>
/// Sizes its own rectangle to its content along either axis: to the min or the preferred size that its
/// layout elements (a group, a text) report. A scroll view's content uses it to grow with its items.
/// </summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode horizontalFit { get; set; }

    public FitMode verticalFit { get; set; }

    bool ILayoutController.IsFitter => true;

    void ILayoutController.CalculateLayoutInput(int axis)
    {
    }

    void ILayoutController.SetLayout(int axis)
    {
        var fit = axis == 0 ? horizontalFit : verticalFit;
        if (fit == FitMode.Unconstrained)
        {
            return;
        }

        var rt = (RectTransform)transform;
        var size = fit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        if (MathF.Abs(rt.rect.size[axis] - size) > 0.001f)
        {
            rt.SetSizeWithCurrentAnchors((RectAxis)axis, size);
        }
    }

    protected override void OnEnable() => UiSystem.For(Engine!).AddLayout(this);

    protected override void OnDisable()
    {
        if (Engine is { } engine)
        {
            UiSystem.For(engine).RemoveLayout(this);
        }
    }
}
