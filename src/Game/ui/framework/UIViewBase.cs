using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>A full-screen view: a <see cref="UIBase"/> over the view kit's <see cref="UIView"/> on the same object.</summary>
public abstract class UIViewBase : UIKitScreenBase<UIView>
{
    /// <summary>The kit's view is named after the screen.</summary>
    protected override void OnKitFound(UIView kit) => kit.viewName = gameObject.name;
}
