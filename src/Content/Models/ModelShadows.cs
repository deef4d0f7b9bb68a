using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>
/// The faked shadows of a floor piece: "Shadow" with one contact quad per side of the footprint (Front
/// −Z, Back +Z, Left −X, Right +X, in that order, the game shows those against a wall) and a soft blob.
/// </summary>
public static class ModelShadows
{
    /// <summary>The sides in the order the game indexes "Shadow"'s children.</summary>
    public static readonly string[] Sides = ["Front", "Back", "Left", "Right"];

    // A quad sits this far inside the footprint's edge, just in front of the wall it darkens.
    private const float WallGap = 0.006f;

    /// <summary>Adds "Shadow" and "BlobShadow" under <paramref name="art"/> for a piece of <paramref name="footprint"/> cells whose mesh is <paramref name="mesh"/>.</summary>
    public static void Add(Transform art, (int Width, int Height) footprint, Mesh mesh, ModelMaterials materials)
    {
        var (w, h) = (footprint.Width, footprint.Height);
        var tall = MathF.Max(0.1f, mesh.bounds.max.Y);
        var shadow = new GameObject("Shadow", art);
        // The quad faces −Z; each is turned to face into the footprint from its side.
        (Vector3 At, float Yaw, float Width)[] sides =
        [
            (new Vector3(0f, 0f, (-h / 2f) + WallGap), 180f, w),
            (new Vector3(0f, 0f, (h / 2f) - WallGap), 0f, w),
            (new Vector3((-w / 2f) + WallGap, 0f, 0f), -90f, h),
            (new Vector3((w / 2f) - WallGap, 0f, 0f), 90f, h),
        ];
        for (var i = 0; i < sides.Length; i++)
        {
            var side = new GameObject(Sides[i], shadow.transform);
            side.transform.localPosition = sides[i].At;
            side.transform.localEulerAngles = new Vector3(0f, sides[i].Yaw, 0f);
            side.AddComponent<MeshRenderer>().Set(ContactShadow.Create(sides[i].Width, tall, 0.25f), materials.ContactShadow);
        }

        var size = new Vector2(mesh.bounds.size.X, mesh.bounds.size.Z) + new Vector2(0.15f);
        var blob = new GameObject("BlobShadow", art);
        blob.transform.localPosition = new Vector3(mesh.bounds.center.X, 0.012f, mesh.bounds.center.Z);
        blob.transform.localScale = new Vector3(size.X / 2f, 1f, size.Y / 2f);
        blob.AddComponent<MeshRenderer>().Set(BlobShadow.Create(1f, core: 0.35f), materials.BlobShadow);
    }
}
