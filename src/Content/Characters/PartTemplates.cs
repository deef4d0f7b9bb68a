using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Characters;

/// <summary>
/// Wraps built part meshes as templates the costume code loads by path: a skinned part carries a
/// skinned renderer with one material per sub-mesh, each with its main texture; a head-bone part carries
/// a mesh renderer with the material every head part shares.
/// </summary>
public static class PartTemplates
{
    private static readonly Lazy<Material> HeadPartsMaterial = new(() => new Material(Shader.Character, "Face parts"));

    /// <summary>A skinned part named <paramref name="name"/> drawn with <paramref name="texture"/>.</summary>
    public static GameObject Skinned(string name, SkinnedMesh mesh, Texture2D texture)
    {
        var obj = new GameObject(name);
        obj.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Character, name) { mainTexture = texture };
        obj.AddComponent<SkinnedMeshRenderer>().sharedMesh = mesh;
        return obj;
    }

    /// <summary>A part that hangs rigidly on the head (face, eyes, hair, glasses), modelled around the head's centre.</summary>
    public static GameObject Rigid(string name, Mesh mesh)
    {
        var obj = new GameObject(name);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = HeadPartsMaterial.Value;
        return obj;
    }
}
