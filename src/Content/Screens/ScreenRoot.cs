using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens;

/// <summary>The root every full-screen view template starts from: a full-window canvas with its fade group and the kit's view.</summary>
public static class ScreenRoot
{
    /// <summary>Makes the root named <paramref name="name"/> and returns its screen component, drawn on <paramref name="depth"/>.</summary>
    public static TScreen View<TScreen>(string name, UILayerDepth depth)
        where TScreen : UIViewBase, new()
    {
        var root = GameObject.Create<RectTransform>(name);
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<UIView>();
        var view = root.AddComponent<TScreen>();
        view.m_ViewDepth = depth;
        return view;
    }
}
