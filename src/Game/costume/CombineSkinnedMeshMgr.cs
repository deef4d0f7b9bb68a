using System.Runtime.CompilerServices;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Game.costume;

/// <summary>
/// Merges a role's skinned parts (head, top, bottom, shoes) into one skinned mesh on its skeleton, so
/// the body draws in one call: with atlas merging, one material and one 512² texture holding every
/// part's texture. Each skeleton keeps one atlas texture for life and repacks into it on every costume
/// change, so dressing up many times never piles up textures.
/// </summary>
public sealed class CombineSkinnedMeshMgr : SingletonBase<CombineSkinnedMeshMgr>
{
    public const int COMBINE_TEXTURE_MAX = 512;
    public const string DefaultShaderName = "HOUSEWARM/NPC";

    private readonly ConditionalWeakTable<GameObject, Texture2D> _atlases = [];

    /// <summary>
    /// Puts one skinned renderer made of <paramref name="skinnedMeshes"/> on <paramref name="skeleton"/>
    /// (replacing the one there), its bones the skeleton's bones of the parts' bone names. Called by
    /// every assembly of a role. Returns the new renderer.
    /// </summary>
    public SkinnedMeshRenderer CombineSkinnedMeshes(GameObject skeleton, IReadOnlyList<SkinnedMeshRenderer> skinnedMeshes, bool combine)
    {
        var transforms = skeleton.GetComponentsInChildren<Transform>(includeInactive: true);
        var materials = new List<Material?>();
        var meshes = new List<SkinnedMesh>();
        var bones = new List<Transform?>();
        foreach (var part in skinnedMeshes)
        {
            if (part.sharedMesh is not { } mesh)
            {
                continue;
            }

            var drawn = part.GetComponent<MeshRenderer>()?.sharedMaterials ?? [];
            for (var k = 0; k < mesh.mesh.subMeshCount; k++)
            {
                materials.Add(k < drawn.Length ? drawn[k] : null);
            }

            meshes.Add(mesh);
            foreach (var boneName in mesh.boneNames)
            {
                var bone = transforms.Find(t => t.name == boneName);
                if (bone is null)
                {
                    Log.Warning($"Skeleton '{skeleton.name}' has no bone '{boneName}' for part '{mesh.mesh.name}'; its vertices stay in the bind pose.");
                }

                bones.Add(bone);
            }
        }

        Material material;
        IReadOnlyList<AtlasRect>? rects = null;
        if (combine)
        {
            material = new Material(Shader.Find(DefaultShaderName) ?? Shader.Character, skeleton.name + " body");
            var packed = AtlasPacker.Pack([.. materials.Select(TextureOf)], COMBINE_TEXTURE_MAX, padding: 0, shrinkToFit: true, name: skeleton.name + " atlas");
            material.mainTexture = Keep(skeleton, packed.texture);
            rects = packed.rects;
        }
        else
        {
            material = materials.FirstOrDefault() ?? new Material(Shader.Character);
        }

        RemoveBody(skeleton);
        var merged = SkinnedMeshMerge.Merge(meshes, oneRun: combine, rects, skeleton.name + " body");
        var meshRenderer = skeleton.AddComponent<MeshRenderer>();
        if (combine)
        {
            meshRenderer.sharedMaterial = material;
        }
        else
        {
            meshRenderer.sharedMaterials = [.. materials];
        }

        var renderer = skeleton.AddComponent<SkinnedMeshRenderer>();
        renderer.sharedMesh = merged;
        renderer.bones = [.. bones];
        if (skeleton.GetComponent<SkinnedMaskKeeper>() is null)
        {
            skeleton.AddComponent<SkinnedMaskKeeper>();
        }

        return renderer;
    }

    public override void Reset() => _atlases.Clear();

    protected override void Init()
    {
    }

    // The main texture of a part's material; a part without one shows plain white rather than failing the whole body.
    private static Texture2D TextureOf(Material? material)
    {
        if (material?.GetTexture(CostumeShaderIds.MainTex) is Texture2D texture)
        {
            return texture;
        }

        Log.Warning($"Material '{material?.name}' of a body part has no main texture; the part is drawn white.");
        return WhiteTexture.Value;
    }

    private static readonly Lazy<Texture2D> WhiteTexture = new(() =>
    {
        var white = new Texture2D("White", 4, 4);
        white.SetPixels(Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray());
        return white;
    });

    // The skeleton's own atlas takes the new pixels (the GPU copy is updated in place); the packed one is dropped.
    private Texture2D Keep(GameObject skeleton, Texture2D packed)
    {
        if (_atlases.TryGetValue(skeleton, out var atlas) && atlas.width == packed.width && atlas.height == packed.height)
        {
            atlas.SetPixels(packed.Pixels);
            return atlas;
        }

        _atlases.AddOrUpdate(skeleton, packed);
        return packed;
    }

    private static void RemoveBody(GameObject skeleton)
    {
        var engine = skeleton.Engine;
        foreach (var old in skeleton.GetComponents<SkinnedMeshRenderer>())
        {
            Destroy(engine, old);
        }

        foreach (var old in skeleton.GetComponents<MeshRenderer>())
        {
            Destroy(engine, old);
        }
    }

    private static void Destroy(GameEngine? engine, Component component)
    {
        if (engine is not null)
        {
            engine.DestroyImmediate(component);
        }
    }
}
