using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.UI;

namespace Housewarm.Content.UiDemo;

/// <summary>
/// A screen that shows the whole UI toolkit in the game's theme: a HUD, feature buttons, a panel of controls
/// (buttons, tabs, a slider, a progress bar, text fields with Chinese text, rich text), a list of 64 items,
/// every icon, and a popup. Opened with <c>--scene uidemo</c>; it is how the toolkit's look is judged.
/// </summary>
public static class UiDemoScene
{
    public const string Name = "UiDemo";

    /// <summary>Registers the demo at <paramref name="buildIndex"/>; with <paramref name="openPopup"/> its popup opens at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, bool openPopup = false) =>
        engine.SceneManager.Register(buildIndex, Name, scene => Build(scene, openPopup));

    /// <summary>Builds the demo's objects; the scene manager calls it when the scene activates.</summary>
    public static void Build(Scene scene, bool openPopup)
    {
        var engine = scene.Engine;
        EnsureFont(engine);
        var camera = new GameObject("Main Camera", scene).AddComponent<Camera>();
        camera.backgroundColor = Color.FromHex("#F6E2C8");

        var canvas = Ui.Canvas(engine, "DemoCanvas");
        Backdrop(canvas.transform);
        UiDemoHud.Build(canvas.transform);
        var popup = UiDemoPopup.Build(canvas.transform);
        var panel = UiDemoPanel.Build(canvas.transform, popup);
        UiDemoList.Build(panel);
        UiDemoIcons.Build(canvas.transform);
        popup.transform.SetAsLastSibling();
        UiSystem.For(engine).Prewarm([UiDemoPanel.RichLine, "界面组件每日奖励恭喜获得金币和钻石领取确定取消购买已售罄打开弹窗音乐家具墙纸地板音量"], 20, 22, 24, 26, 28, 30);
        if (openPopup)
        {
            popup.Show();
        }
    }

    // The shipped font, also when the app was started without a resource folder of its own.
    private static void EnsureFont(GameEngine engine)
    {
        if (!engine.Resources.List("Fonts").Contains(UiSystem.DefaultFontPath))
        {
            engine.Resources.AddProvider(new FileResourceProvider(Path.Combine(AppContext.BaseDirectory, "Resources")));
        }
    }

    // Soft wallpaper: a warm wash with a few large pale circles, so the screen never looks empty.
    private static void Backdrop(Transform canvas)
    {
        var wash = Ui.Block(canvas, "Backdrop", Color.FromHex("#F8E6CF"));
        wash.rectTransform.Fill();
        wash.raycastTarget = false;
        (Vector2 Anchor, Vector2 Offset, float Size, string Color)[] spots =
        [
            (RectLayout.TopLeft, new Vector2(-80, 120), 420, "#FCEFDC"),
            (RectLayout.BottomRight, new Vector2(120, -140), 520, "#FDF1E1"),
            (RectLayout.MiddleRight, new Vector2(60, 160), 260, "#F9E0C9"),
            (RectLayout.BottomLeft, new Vector2(-60, -40), 300, "#FBE9D6"),
        ];
        foreach (var (anchor, offset, size, color) in spots)
        {
            var spot = Ui.Element(wash.transform, "Spot").gameObject.AddComponent<Image>();
            spot.sprite = UiTheme.Default.Circle;
            spot.color = Color.FromHex(color);
            spot.raycastTarget = false;
            spot.rectTransform.anchorMin = spot.rectTransform.anchorMax = anchor;
            spot.rectTransform.sizeDelta = new Vector2(size, size);
            spot.rectTransform.anchoredPosition = offset;
        }
    }
}
