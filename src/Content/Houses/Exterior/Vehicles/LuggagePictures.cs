using System.Numerics;
using Housewarm.Content.Icons;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior.Vehicles;

/// <summary>
/// The little pictures the van's unloading effect throws out: a taped box, a suitcase and a holdall, drawn
/// from meshes in the same colours as the luggage set down beside the van, so the flying pieces and the pile
/// read as the same things.
/// </summary>
public static class LuggagePictures
{
    public const int Size = 64;

    public static readonly Color Cardboard = Color.FromHex("#D9B48A");
    public static readonly Color Tape = Color.FromHex("#F1E2C6");

    /// <summary>Each picture with its name; drawn once, when the van's template is first built.</summary>
    public static IReadOnlyList<(string Name, Texture2D Texture)> Draw() =>
    [
        ("Box", Picture("Box", Box())),
        ("Suitcase", Picture("Suitcase", Suitcase())),
        ("Holdall", Picture("Holdall", Holdall())),
    ];

    private static Texture2D Picture(string name, Mesh mesh)
    {
        var texture = new Texture2D($"Luggage/{name}", Size, Size);
        texture.SetPixels(MeshRasterizer.Render([new IconItem(mesh, Matrix4x4.Identity, null)], Size, IconCamera.ThreeQuarter, margin: 0.06f));
        return texture;
    }

    private static Mesh Box()
    {
        var kit = new MeshKit();
        var size = new Vector3(0.6f, 0.45f, 0.6f);
        kit.Block(size, Vector3.Zero, Cardboard, 0.03f);
        kit.Block(new Vector3(size.X + 0.01f, 0.02f, 0.12f), new Vector3(0f, size.Y, 0f), Tape, 0.005f);
        kit.Block(new Vector3(0.12f, size.Y * 0.6f, 0.02f), new Vector3(0f, size.Y * 0.4f, -(size.Z / 2f) - 0.005f), Tape, 0.005f);
        return kit.Build("Luggage box");
    }

    private static Mesh Suitcase()
    {
        var kit = new MeshKit();
        var body = new Vector3(0.5f, 0.62f, 0.22f);
        kit.Block(body, Vector3.Zero, P.Coral, 0.07f);
        for (var side = -1; side <= 1; side += 2)
        {
            // Two straps round the case, and the handle's feet.
            kit.Block(new Vector3(0.05f, body.Y + 0.01f, body.Z + 0.02f), new Vector3(side * 0.13f, -0.005f, 0f), P.CoralDeep, 0.01f);
            kit.Block(new Vector3(0.04f, 0.07f, 0.05f), new Vector3(side * 0.08f, body.Y, 0f), P.Charcoal, 0.01f);
        }

        kit.Block(new Vector3(0.2f, 0.04f, 0.05f), new Vector3(0f, body.Y + 0.06f, 0f), P.Charcoal, 0.015f);
        return kit.Build("Luggage suitcase");
    }

    private static Mesh Holdall()
    {
        var kit = new MeshKit();
        kit.Ball(0.3f, new Vector3(0f, 0.2f, 0f), P.Mint, new Vector3(1.2f, 0.7f, 0.75f), 10, 6);
        kit.Ball(0.12f, new Vector3(-0.36f, 0.2f, 0f), P.MintDeep, new Vector3(0.3f, 1f, 1f), 8, 5);
        kit.Ball(0.12f, new Vector3(0.36f, 0.2f, 0f), P.MintDeep, new Vector3(0.3f, 1f, 1f), 8, 5);
        kit.Add(Primitives.Box(new Vector3(0.04f, 0.2f, 0.04f)), new Vector3(-0.1f, 0.46f, 0f), P.Charcoal, new Vector3(0f, 0f, -20f));
        kit.Add(Primitives.Box(new Vector3(0.04f, 0.2f, 0.04f)), new Vector3(0.1f, 0.46f, 0f), P.Charcoal, new Vector3(0f, 0f, 20f));
        kit.Block(new Vector3(0.24f, 0.04f, 0.04f), new Vector3(0f, 0.54f, 0f), P.Charcoal, 0.015f);
        return kit.Build("Luggage holdall");
    }
}
