/*
 * Builds popup templates by name and checks the shape they share: a canvas, a UIPopup whose
 * container is the Body child, and a UIBase at popup depth. The theory's rows give what differs,
 * namely whether an overlay click or going back closes the popup and how far the body sits from
 * the centre. The constructor hands the engine's resources to GameContext before a template is
 * built, and Dispose resets the singletons after the engine is gone.
 */
using System.Numerics;
using Housewarm.Content.Screens;
using Housewarm.Engine;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;

namespace Housewarm.Content.Tests.Screens;

/// <summary>The popups built on the shared root: a canvas, the kit's popup popping in their body, their screen, and each family's own ways of closing.</summary>
[Collection("Game")]
public sealed class PopupRootTests : IDisposable
{
    private readonly GameEngine _engine;

    public PopupRootTests()
    {
        GameSingletons.ResetForTests();
        _engine = new GameEngine(new ManualClock(), ContentResources.Create());
        GameContext.Resources = _engine.Resources;
    }

    public void Dispose()
    {
        _engine.Dispose();
        GameSingletons.ResetForTests();
    }

    [Theory]
    [InlineData(UIConst.Task, true, true, -10f)]
    [InlineData(UIConst.PopupMap, true, true, -10f)]
    [InlineData(UIConst.PopupGoodsDetail, true, true, 0f)]
    [InlineData(UIConst.SelectRole, true, true, 0f)]
    [InlineData(UIConst.BuyCar, false, true, 0f)]
    [InlineData(UIConst.CreateRole, false, false, 0f)]
    [InlineData(UIConst.Change, false, false, 0f)]
    public void A_popup_pops_its_centred_body_and_closes_as_its_family_does(string name, bool byOverlay, bool byBack, float bodyY)
    {
        // Single throws for a missing name as well as for a doubled one.
        var root = ScreenTemplates.All.Single(t => t.Name == name).Build();

        Assert.NotNull(root.GetComponent<Canvas>());
        Assert.NotNull(root.GetComponent<UIBase>());
        var kit = root.GetComponent<UIPopup>()!;
        var body = (RectTransform)root.transform.Find("Body")!;
        // It must be the same instance, because the kit works on whatever its container refers to.
        Assert.Same(body, kit.container);
        Assert.Equal(new Vector2(0.5f, 0.5f), body.anchorMin);
        Assert.Equal(new Vector2(0.5f, 0.5f), body.pivot);
        Assert.Equal(new Vector2(0f, bodyY), body.anchoredPosition);
        Assert.Equal((byOverlay, byBack), (kit.closeOnOverlayClick, kit.closeOnBack));
        Assert.Equal(UILayerDepth.POPUP, root.GetComponent<UIBase>()!.ViewDepth);
    }
}
