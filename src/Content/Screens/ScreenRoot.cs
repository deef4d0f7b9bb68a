using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens;

/// <summary>
/// The roots screen templates start from: a full-window rect with its own canvas; for views and popups also
/// the fade group and the kit's container that shows and hides them. Called once per template, on its first load.
/// </summary>
public static class ScreenRoot
{
    /// <summary>A full-window root named <paramref name="name"/> with a canvas, for screens that show and hide themselves.</summary>
    public static GameObject Canvas(string name)
    {
        var root = GameObject.Create<RectTransform>(name);
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        return root;
    }

    /// <summary>Makes the root named <paramref name="name"/> and returns its screen component, drawn on <paramref name="depth"/>.</summary>
    public static TScreen View<TScreen>(string name, UILayerDepth depth)
        where TScreen : UIViewBase, new()
    {
        var root = Canvas(name);
        root.AddComponent<CanvasGroup>();
        root.AddComponent<UIView>();
        var view = root.AddComponent<TScreen>();
        view.m_ViewDepth = depth;
        return view;
    }

    /// <summary>
    /// A popup's root: the kit's popup (a dim layer, and <paramref name="body"/> popping in) and the screen
    /// component. The body is a cream rounded panel of <paramref name="size"/>, centred and lowered by
    /// <paramref name="drop"/>; the caller fills it and sets how the popup may be closed on <paramref name="kit"/>.
    /// </summary>
    public static TScreen Popup<TScreen>(string name, Vector2 size, out UIPopup kit, out RectTransform body, float drop = 0f)
        where TScreen : UIBase, new()
    {
        var root = Canvas(name);
        root.AddComponent<CanvasGroup>();
        kit = root.AddComponent<UIPopup>();
        var screen = root.AddComponent<TScreen>();
        var panel = Ui.Panel(root.transform, "Body");
        panel.rectTransform.At(RectLayout.Center, new Vector2(0, -drop), size);
        kit.container = body = panel.rectTransform;
        return screen;
    }
}
