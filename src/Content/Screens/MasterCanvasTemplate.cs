using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens;

/// <summary>
/// The master canvas every screen lives under: a root canvas that scales with the window from the game's
/// reference resolution and survives scene loads, with the "UICamera" that sees the UI.
/// </summary>
public static class MasterCanvasTemplate
{
    public const string Name = "Canvas/MasterCanvas";

    /// <summary>Builds the template; the resource manager calls it on the first load.</summary>
    public static GameObject Build()
    {
        var root = GameObject.Create<RectTransform>("MasterCanvas");
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.referenceResolution = Ui.ReferenceResolution;
        scaler.matchWidthOrHeight = 0.5f;
        root.AddComponent<Canvas>();
        root.AddComponent<MasterCanvas>();

        var camera = new GameObject(UIManager.UICameraName, root.transform);
        camera.AddComponent<OverlayCamera>();
        return root;
    }
}
