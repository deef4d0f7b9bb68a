/*
 * Builds the goods positions of the shop, one branch of objects for each entry of L.Positions().
 * Build creates a position object at the top of each stand, hangs the stand, the placement anchor,
 * the tips and the price card under it, and records these in a GoodsPosItem, through which other
 * code reaches them later. Card makes its icons and text through Icon and Label, which hand back
 * inactive objects, so a new card shows neither price nor currency until something switches them
 * on. The coin and gem meshes for the cards are made once in Build and shared by all positions.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using P = Housewarm.Content.Store.StorePalette;
using L = Housewarm.Content.Store.StoreLayout;

namespace Housewarm.Content.Store;

/// <summary>
/// The twelve shelf positions: each a podium (or, in the back row, a diamond pedestal) with the goods anchor on
/// its top and a price card on an easel in front: the coin or gem, the price and the "coming soon" line.
/// </summary>
internal static class StoreShelves
{
    /// <summary>How far the price card leans back, so it faces the camera above the shop.</summary>
    public const float CardTilt = 40f;

    /// <summary>
    /// Returns the root above all positions. Children are named from GoodsPos0 upwards in the order
    /// L.Positions() yields them, so reordering that sequence renames the positions and changes
    /// their skirt colours too.
    /// </summary>
    public static Transform Build(Transform parent, Material look, GameObject backdrop)
    {
        var root = new GameObject("GoodsPos", parent);
        var coin = StoreDisplays.Coin();
        var gem = StoreDisplays.Gem(0.15f);
        var index = 0;
        foreach (var (top, row) in L.Positions())
        {
            // The last entry of L.Rows is the diamond row; this flag picks both the pedestal and
            // the lavender card.
            var diamond = row == L.Rows.Length - 1;
            var position = new GameObject($"GoodsPos{index}", root.transform);
            position.transform.localPosition = top;
            var stand = new GameObject("Stand", position.transform);
            // The position object sits at the stand's top, so the stand drops by the same height
            // to reach the floor: a top at 0.8 gives a local y of -0.8.
            stand.transform.localPosition = new Vector3(0f, -top.Y, 0f);
            stand.AddComponent<MeshRenderer>().Set(diamond ? StoreDisplays.Pedestal(top.Y) : StoreDisplays.Podium(top.Y, P.Skirts[index % P.Skirts.Length]), look);

            var item = position.AddComponent<GoodsPosItem>();
            item.placementPos = new GameObject("PlacementPos", position.transform).transform;
            item.backdropTemplate = backdrop;
            item.doubleTips = Tips(position.transform, look);
            Card(item, position.transform, top, diamond, look, coin, gem);
            index++;
        }

        return root.transform;
    }

    private static void Card(GoodsPosItem item, Transform position, Vector3 top, bool diamond, Material look, Mesh coin, Mesh gem)
    {
        var easel = new GameObject("Easel", position);
        // Back down to floor level, then 0.45 in front of the podium's front edge, the front being
        // negative z. Pedestals use the podium's depth here as well.
        easel.transform.localPosition = new Vector3(0f, -top.Y, -(L.PodiumSize.Y / 2f) - 0.45f);
        easel.AddComponent<MeshRenderer>().Set(Easel(), look);
        var card = new GameObject("PriceCard", easel.transform);
        card.transform.localPosition = new Vector3(0f, 0.48f, 0f);
        card.transform.localEulerAngles = new Vector3(CardTilt, 0f, 0f);
        card.AddComponent<MeshRenderer>().Set(StoreDisplays.PriceCard(diamond ? P.Lavender : Showcase.ShowcasePalette.Mint), look);

        item.cashObj = Icon(card.transform, "Cash", coin, look);
        item.diamondObj = Icon(card.transform, "Diamond", gem, look);
        // Cancels the card's tilt so the gem stands upright, while the coin keeps the card's lean.
        item.diamondObj.transform.localEulerAngles = new Vector3(-CardTilt, 0f, 0f);
        item.txtPrice = Label(card.transform, "TxtPrice", new Vector3(0.14f, -0.01f, -0.035f), 0.27f, P.Ink);
        item.txtComingSoon = Label(card.transform, "TxtComingSoon", new Vector3(0f, -0.01f, -0.035f), 0.2f, P.Ink.WithAlpha(0.7f));
        // Read once while building, so TextManager.instance must be ready before Build runs.
        item.txtComingSoon.text = TextManager.instance.GetText(StoreTexts.ComingSoon);
        item.txtComingSoon.gameObject.SetActive(false);
    }

    private static GameObject Icon(Transform card, string name, Mesh mesh, Material look)
    {
        var icon = new GameObject(name, card);
        // Slightly further out from the card's face than the labels, which sit at -0.035.
        icon.transform.localPosition = new Vector3(-0.5f, 0f, -0.05f);
        icon.AddComponent<MeshRenderer>().Set(mesh, look);
        icon.SetActive(false);
        return icon;
    }

    private static WorldLabel Label(Transform card, string name, Vector3 at, float height, Color color)
    {
        var obj = new GameObject(name, card);
        obj.transform.localPosition = at;
        var text = obj.AddComponent<WorldLabel>();
        text.lineHeight = height;
        text.color = color;
        obj.SetActive(false);
        return text;
    }

    // The "double" star some goods could wear; this store never shows it.
    private static GameObject Tips(Transform position, Material look)
    {
        var tips = new GameObject("DoubleTips", position);
        tips.transform.localPosition = new Vector3(1.2f, 0.6f, -1f);
        tips.AddComponent<MeshRenderer>().Set(StoreDisplays.Gem(0.12f), look);
        tips.SetActive(false);
        return tips;
    }

    private static Mesh Easel()
    {
        var b = new Showcase.PieceBuilder();
        foreach (var side in new[] { -0.55f, 0.55f })
        {
            // The legs lean by half the card's angle, -20 degrees for a tilt of 40, so they follow
            // any change to CardTilt.
            b.Add(Primitives.Cylinder(0.03f, 0.5f, segments: 6), new Vector3(side, 0.25f, 0.12f), P.Trim, new Vector3(-CardTilt / 2f, 0f, 0f));
        }

        return b.Build("Easel");
    }
}
