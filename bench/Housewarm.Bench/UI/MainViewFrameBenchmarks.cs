using System.Numerics;
using Housewarm.Content;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Bench.UI;

/// <summary>
/// One headless UI frame of the game's main view with a popup open over it holding a 64-item scroll list:
/// the engine's step (pointer routing, the UI loop, layout, the canvas update) plus building the draw list.
/// Budget: 1 ms, and nothing allocated while nothing changes. The save records still write themselves every
/// 30 seconds of real time (some 45 KB a time): spread over a run that shows as about 25 bytes a frame, none
/// of it the UI's.
/// </summary>
public class MainViewFrameBenchmarks : UiFrameBench
{
    protected override Vector2 Pointer => new(640, 500);

    protected override GameEngine CreateEngine() => new(new ManualClock(), ContentResources.Create());

    protected override ScrollRect Open(GameEngine engine)
    {
        MainViewPreviewScene.StartGameUi(engine);
        return ListPopup(UIManager.GetInstance().GetCanvas()!);
    }

    // A shown popup with a list of 64 priced rows, as the store's lists look.
    private static ScrollRect ListPopup(Transform canvas)
    {
        var root = Ui.Element(canvas, "ListPopup").Fill();
        var popup = root.gameObject.AddComponent<UIPopup>();
        popup.canvas.sortingOrder = 2000;
        var body = Ui.Panel(root, "Body");
        body.rectTransform.sizeDelta = new Vector2(420, 520);
        popup.container = body.rectTransform;
        var list = Ui.ScrollList(body.transform, "Items", new Vector2(380, 460), out var content);
        for (var i = 0; i < 64; i++)
        {
            var row = Ui.Panel(content, $"Item{i}", small: true, shadow: false);
            row.rectTransform.sizeDelta = new Vector2(0, 56);
            row.gameObject.AddComponent<Button>();
            Ui.Icon(row.transform, "Icon", UiIcon.Comfort, 44).rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(44, 44));
            Ui.Label(row.transform, "Name", $"小沙发 {i:00}", 22, alignment: TextAnchor.MiddleLeft).rectTransform.Fill(60, 90);
            Ui.Label(row.transform, "Price", $"{i * 120}", 22, UiPalette.GoldDeep, TextAnchor.MiddleRight).rectTransform.Fill(150, 10);
        }

        popup.Show();
        return list;
    }
}
