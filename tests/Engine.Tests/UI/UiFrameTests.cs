/*
 * Checks the per-frame cost and draw order of a realistic screen. The constructor builds the HUD,
 * list and popup on one canvas and runs 40 warm-up frames, so that the popup has settled and
 * first-use work is done before a test measures anything. Each measured frame is a Step followed
 * by BuildDrawList, because both the update and the drawing must stay free of allocations. The
 * last test inspects the batches of one such draw list.
 */
using System.Numerics;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>A HUD, a 64-item list and an open popup, built with the themed builders, stepped frame by frame.</summary>
public sealed class UiFrameTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly ScrollRect _list;
    private readonly UIPopup _popup;

    public UiFrameTests()
    {
        var canvas = Ui.Canvas(_rig.Engine, "Hud");
        var top = Ui.Element(canvas.transform, "TopBar").TopStrip(90);
        foreach (var (name, icon, x) in new[] { ("Money", UiIcon.Money, -24f), ("Diamond", UiIcon.Diamond, -240f) })
        {
            var pill = Ui.Panel(top, name, small: true);
            pill.rectTransform.At(RectLayout.TopRight, new Vector2(x, -20), new Vector2(200, 52));
            Ui.Icon(pill.transform, "Icon", icon, 50);
            Ui.Label(pill.transform, "Count", "12.58万", 26);
            Ui.IconButton(pill.transform, "AddBtn", UiIcon.Plus, 36, null, ButtonStyle.Confirm);
        }

        // The six buttons take consecutive icons starting at Task, and stand 100 apart from y 250
        // down to −250.
        for (var i = 0; i < 6; i++)
        {
            Ui.IconButton(canvas.transform, $"Feature{i}", UiIcon.Task + i, 80, "任务").rectTransform.anchoredPosition = new Vector2(-560, 250 - (i * 100));
        }

        _list = Ui.ScrollList(canvas.transform, "Items", new Vector2(330, 430), out var content);
        // Each row is given a height but no position, so stacking them is left to the content that
        // ScrollList hands back.
        for (var i = 0; i < 64; i++)
        {
            var row = Ui.Panel(content, $"Item{i}", small: true, shadow: false);
            row.rectTransform.sizeDelta = new Vector2(0, 56);
            row.gameObject.AddComponent<Button>();
            Ui.Icon(row.transform, "Icon", UiIcon.Comfort, 44).rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(44, 44));
            Ui.Label(row.transform, "Name", $"小沙发 {i:00}", 22, alignment: TextAnchor.MiddleLeft).rectTransform.Fill(60, 90);
            Ui.Label(row.transform, "Price", $"{i * 120}", 22, UiPalette.GoldDeep, TextAnchor.MiddleRight).rectTransform.Fill(150, 10);
        }

        // The popup is created after the HUD and the list under the same canvas, which is what
        // puts it on top of them in the draw order.
        var popupRoot = Ui.Element(canvas.transform, "Popup").Fill();
        _popup = popupRoot.gameObject.AddComponent<UIPopup>();
        var body = Ui.Panel(popupRoot, "Body");
        body.rectTransform.sizeDelta = new Vector2(480, 360);
        _popup.container = body.rectTransform;
        Ui.Label(body.transform, "Message", "恭喜获得 <color=#E69E22><b>500</b></color> 金币！", 26);
        Ui.Button(body.transform, "ClaimBtn", "领取", ButtonStyle.Confirm, new Vector2(200, 60));
        _popup.Show();
        _rig.Script.MoveTo(new Vector2(900, 400));
        // Steps and draw lists are run together, as in the tests, so that both have done their
        // first-time work.
        for (var i = 0; i < 40; i++)
        {
            _rig.Step();
            _rig.Ui.BuildDrawList();
        }
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The 100 frames change nothing on the screen, so a single allocation in updating or drawing
    /// makes the total differ from 0.
    /// </summary>
    [Fact]
    public void An_idle_frame_with_a_hud_a_long_list_and_a_popup_allocates_nothing()
    {
        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                _rig.Step();
                _rig.Ui.BuildDrawList();
            }
        }));
    }

    [Fact]
    public void Scrolling_the_list_allocates_nothing_once_every_row_has_been_seen()
    {
        // This pass goes from 0 to 1 in 59 equal moves. The rows alone are 64 × 56 = 3584 tall, so
        // a move is roughly 53 units against a 430 view, and no row is skipped. Work done when a
        // row first appears is therefore out of the way before measuring.
        for (var i = 0; i < 60; i++)
        {
            _list.verticalNormalizedPosition = i / 59f;
            _rig.Step();
            _rig.Ui.BuildDrawList();
        }

        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // The sine keeps the position between 0 and 1, and 100 steps of 0.1 take it close
                // to both ends, so rows keep entering and leaving the view.
                _list.verticalNormalizedPosition = 0.5f + (0.5f * MathF.Sin(i * 0.1f));
                _rig.Step();
                _rig.Ui.BuildDrawList();
            }
        }));
    }

    [Fact]
    public void Rows_scrolled_out_of_the_list_are_not_drawn_and_the_popup_is_drawn_last()
    {
        var list = _rig.Ui.BuildDrawList();
        var clipped = list.Batches.Where(b => b.Clipped).ToList();
        Assert.NotEmpty(clipped);

        // 64 rows of four graphics would be far more than the handful a 430-unit view shows.
        var rowTriangles = clipped.Sum(b => b.Count) / 3;
        Assert.InRange(rowTriangles, 100, 64 * 40);
        // The list's graphics are clipped and the popup's are not, so an unclipped last batch
        // shows that the list does not end up over the popup.
        var last = list.Batches[^1];
        Assert.False(last.Clipped);
        Assert.True(list.Batches.Count < 40, $"{list.Batches.Count} batches");
        var theme = UiTheme.Default.Panel.texture;
        Assert.Contains(list.Batches, b => b.Texture == theme);
        Assert.Contains(list.Batches, b => b.Texture is { } t && t != theme);
    }
}
