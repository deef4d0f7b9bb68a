using System.Numerics;
using Housewarm.Content.Characters;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Content.Icons;

/// <summary>
/// What a costume part's icon shows, in its bind pose: clothes and shoes on their own (the pair of shoes
/// together), head parts on a faint head so a fringe or a pair of glasses reads in place. Roles face +Z,
/// so the cameras stand in front of them, a little to one side; shoes are seen half from the side.
/// </summary>
public static class CostumePictures
{
    /// <summary>How strongly the head behind a head part shows.</summary>
    public const float FaintHead = 0.3f;

    /// <summary>The colours masked skin, hair and eyes take in every costume icon.</summary>
    public static readonly IconTints Tints = new(CharacterPalette.Skin, CharacterPalette.Cocoa, CharacterPalette.Black);

    /// <summary>The meshes of <paramref name="part"/>'s icon; <paramref name="head"/> is the role's head template, shown behind head parts.</summary>
    public static List<IconItem> Of(RoleCostumeType type, GameObject part, GameObject head)
    {
        List<IconItem> items = [.. Meshes(part, Matrix4x4.Identity, 1f)];
        if (IsHeadPart(type))
        {
            // Head parts are modelled around the head's centre; the head mesh stands where it does on the skeleton.
            // Hair is framed with the whole head; eyes, features and glasses are small, so they fill the picture on
            // their own. An empty part ("no glasses") shows the bare head.
            var bare = items.All(i => i.Mesh.vertexCount == 0);
            items.AddRange(Meshes(head, Matrix4x4.CreateTranslation(-HeadModel.Centre), FaintHead).Select(i => i with { Framed = bare || type == RoleCostumeType.Hair }));
        }

        return items;
    }

    /// <summary>The view a part of <paramref name="type"/> is drawn from: shoes from the side and above, so both show their length.</summary>
    public static IconCamera CameraFor(RoleCostumeType type) => type switch
    {
        RoleCostumeType.Shoes => new(130f, 24f),
        _ when IsHeadPart(type) => new(165f, 8f),
        _ => new(160f, 12f),
    };

    private static bool IsHeadPart(RoleCostumeType type) => type is RoleCostumeType.Hair or RoleCostumeType.Glass or RoleCostumeType.Bq or RoleCostumeType.Face;

    private static IEnumerable<IconItem> Meshes(GameObject part, Matrix4x4 placement, float opacity)
    {
        var renderer = part.GetComponent<MeshRenderer>();
        var texture = renderer?.sharedMaterial?.mainTexture as Texture2D;
        if (part.GetComponent<SkinnedMeshRenderer>()?.sharedMesh is { } skinned)
        {
            yield return new IconItem(skinned.mesh, placement, texture, opacity, Tints);
        }
        else if (renderer?.mesh is { } mesh)
        {
            yield return new IconItem(mesh, placement, texture, opacity, Tints);
        }
    }
}
