using System.Numerics;
using Housewarm.Content.Showcase;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Store.StorePalette;

namespace Housewarm.Content.Store;

/// <summary>
/// The two models the shelves put up besides goods: the sold-out box (a taped carton with a ribbon, nothing a tap
/// can open) and the backdrop panel that stands behind a wall fitting so it does not hang in the air.
/// </summary>
internal static class StoreModels
{
    /// <summary>The closed carton standing on an empty shelf.</summary>
    public static GameObject SoldOut(Material look)
    {
        var b = new PieceBuilder();
        b.Block(new Vector3(0.9f, 0.62f, 0.7f), Vector3.Zero, P.Cardboard, 0.03f);
        b.Block(new Vector3(0.94f, 0.05f, 0.74f), new Vector3(0f, 0.6f, 0f), P.CardboardDark, 0.015f);
        b.Add(Primitives.Box(new Vector3(0.16f, 0.012f, 0.76f)), new Vector3(0f, 0.652f, 0f), Color.FromHex("#E9CFA4"));
        b.Add(Primitives.Box(new Vector3(0.08f, 0.64f, 0.012f)), new Vector3(0.2f, 0.32f, -0.356f), P.Ribbon);
        b.Add(Primitives.Box(new Vector3(0.92f, 0.08f, 0.012f)), new Vector3(0f, 0.36f, -0.356f), P.Ribbon);
        b.Add(Primitives.Torus(0.07f, 0.025f, segments: 10, sides: 6), new Vector3(0.12f, 0.66f, -0.2f), P.Ribbon, new Vector3(0f, 0f, 60f));
        b.Add(Primitives.Torus(0.07f, 0.025f, segments: 10, sides: 6), new Vector3(0.28f, 0.66f, -0.2f), P.Ribbon, new Vector3(0f, 0f, -60f));
        var root = new GameObject(Game.framework.Config.GoodsSoldOutName);
        var model = new GameObject("Model", root.transform);
        model.AddComponent<MeshRenderer>().Set(b.Build("Goods_soldout"), look);
        return root;
    }

    /// <summary>A papered wall panel three cells high, its face at z = 0 towards the goods in front of it.</summary>
    public static GameObject Backdrop(Material look)
    {
        const float width = 3.1f;
        const float height = Game.framework.Config.WallHeight;
        var b = new PieceBuilder();
        b.Block(new Vector3(width, height, 0.1f), new Vector3(0f, 0f, 0.05f), ShowcasePalette.Mint, 0.03f);
        for (var x = -width / 2f + 0.3f; x < width / 2f; x += 0.6f)
        {
            b.Add(Primitives.Box(new Vector3(0.2f, height - 0.5f, 0.01f)), new Vector3(x, (height / 2f) + 0.15f, -0.006f), ShowcasePalette.MintDeep.WithAlpha(1f));
        }

        b.Block(new Vector3(width + 0.08f, 0.14f, 0.14f), new Vector3(0f, 0f, 0.05f), P.AwningLight, 0.02f);
        b.Block(new Vector3(width + 0.08f, 0.1f, 0.14f), new Vector3(0f, height - 0.1f, 0.05f), P.Trim, 0.02f);
        var root = new GameObject("Backdrop");
        root.AddComponent<MeshRenderer>().Set(b.Build("StoreBackdrop"), look);
        return root;
    }
}
