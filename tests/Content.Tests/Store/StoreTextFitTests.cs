using System.Numerics;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Tests.Store;

/// <summary>
/// The store's labels in the longest language of the table: every one is drawn whole, on its line, inside its box,
/// and the box inside the window, at the window sizes players use.
/// </summary>
[Collection("Game")]
public sealed class StoreTextFitTests : IDisposable
{
    private readonly StoreScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1920, 1080 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_refresh_countdown_and_its_caption_fit_inside_the_window(int width, int height)
    {
        Resize(width, height);
        _world.Save.LeftRefreshStoreTime = 299; // "4m59s", the widest countdown
        var view = _world.View;
        view.UpdateRefreshBtn();
        _world.Step(0.1);

        var pill = view.txtLeftTime!.transform.parent!;
        Assert.All(pill.gameObject.GetComponentsInChildren<Text>(), text => AssertDrawnWhole(text, width, height));
    }

    // Each collection's name is checked with its first piece, and every piece's name on its own.
    [Theory]
    [InlineData(1280, 720, UIConst.PopupGoodsDetail)]
    [InlineData(1920, 1080, UIConst.PopupGoodsDetail)]
    [InlineData(1280, 720, UIConst.PopupBuyGoodsResult)]
    [InlineData(1024, 768, UIConst.PopupBuyGoodsResult)]
    public void Every_collection_and_goods_name_fits_in_the_goods_popups(int width, int height, string popupName)
    {
        Resize(width, height);
        var firsts = PlacementKindConfig.PlacementKindConfigsDic.Values.Select(k => PlacementKindConfig.PlacementIdsInKindDic[k.id][0]).ToHashSet();
        foreach (var item in PlacedObjConfig.PlacedObjConfigsDic.Values)
        {
            _world.Ui.ShowUI(popupName, item);
            _world.Step(0.05);
            var popup = _world.Ui.GetView<GoodsInfoPopup>(popupName)!;
            AssertDrawnWhole(popup.txtGoodsName!, width, height);
            if (firsts.Contains(item.id))
            {
                AssertDrawnWhole(popup.txtKindName!, width, height);
            }
        }
    }

    // Every character of the text is laid out on one line no wider than its box, and the box is in the window.
    private static void AssertDrawnWhole(Text text, int width, int height)
    {
        var layout = text.UpdateLayoutNow();
        Assert.NotNull(layout);
        var shown = new string([.. layout.Chars.Where(c => c.Visible).Select(c => (char)c.Codepoint)]);
        Assert.True(shown == text.text.Replace(" ", "", StringComparison.Ordinal), $"\"{text.text}\" is drawn as \"{shown}\"");
        Assert.Single(layout.Lines);
        var box = text.rectTransform.rect.width * layout.Scale;
        Assert.True(layout.ContentWidth <= box + 0.5f, $"\"{text.text}\" is {layout.ContentWidth:0} px wide in a {box:0} px box");

        Span<Vector3> corners = stackalloc Vector3[4];
        text.rectTransform.GetWorldCorners(corners);
        foreach (var corner in corners)
        {
            var p = RectTransformUtility.WorldToScreenPoint(text.rectTransform, corner);
            Assert.True(p.X >= -0.5f && p.X <= width + 0.5f && p.Y >= -0.5f && p.Y <= height + 0.5f, $"\"{text.text}\" reaches {p} outside {width}x{height}");
        }
    }

    private void Resize(int width, int height)
    {
        var input = (ScriptedInputSource)InputSystem.For(_world.Engine).Source!;
        input.WindowWidth = width;
        input.WindowHeight = height;
        _world.Step(0.1);
    }
}
