/*
 * Builds the models that the costume tests dress and hands them to the engine by path. Register
 * stores one factory per path in a world's resources, and Dress then creates a ChangeCostumeMgr
 * that loads from those paths, so Register has to run first on the same world. Skinned parts name
 * their bone as text, which must match a node that Skeleton creates.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Game.costume;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.costume;

/// <summary>
/// The smallest dressable world: a skeleton with the three bone paths the costume code looks up, skinned
/// parts of known sizes (each a fan of vertices on one bone, with its own small texture), one-quad head
/// parts and a book prop. Sizes differ per part so sums and offsets show which part went where.
/// </summary>
internal static class CostumeModelFixture
{
    /// <summary>
    /// Skeleton creates only the nodes on the three looked-up paths, so a bone named here must lie
    /// on one of them or a skinned part would have nothing to follow.
    /// </summary>
    public const string HeadBone = "Bip001 Head";
    public const string LeftHandBone = "Bip001 L Hand";
    public const string FootBone = "Bip001 Pelvis";

    /// <summary>Vertices per skinned part path.</summary>
    public static readonly IReadOnlyDictionary<string, int> Sizes = new Dictionary<string, int>
    {
        [ChangeCostumeMgr.HeadPathName] = 5,
        [ChangeCostumeMgr.TopPathName + "TOP_1"] = 6,
        [ChangeCostumeMgr.TopPathName + "TOP_2"] = 9,
        [ChangeCostumeMgr.BottomPathName + "BOTTOM_1"] = 4,
        [ChangeCostumeMgr.ShoesPathName + "SHOES_1"] = 7,
        [ChangeCostumeMgr.ShoesPathName + "SHOES_2"] = 8,
    };

    /// <summary>
    /// HAIR_23 must be here because the costume code falls back to it when a hair model is missing.
    /// </summary>
    public static readonly string[] HeadParts = ["FACE/FACE_1", "BQ/BQ_1", "HAIR/HAIR_1", "HAIR/HAIR_23", "GLASS/GLASS_1", "FACE/FACE_2"];

    /// <summary>Registers everything; <paramref name="withFaceBone"/> false leaves FACE out of the skeleton.</summary>
    public static void Register(GameWorld world, bool withFaceBone = true)
    {
        var resources = world.Engine.Resources;
        resources.Register(ChangeCostumeMgr.SkeletonPathName, () => Skeleton(withFaceBone));
        foreach (var (path, size) in Sizes)
        {
            // BOTTOM_1 contains neither SHOES nor TOP, so it lands on the head bone together with
            // the head.
            var bone = path.Contains("SHOES", StringComparison.Ordinal) ? FootBone : path.Contains("TOP", StringComparison.Ordinal) ? LeftHandBone : HeadBone;
            resources.Register(path, () => Skinned(path, size, bone));
        }

        foreach (var part in HeadParts)
        {
            resources.Register("Prefabs/Character/" + part, () => Rigid(part));
        }

        resources.Register(ChangeCostumeMgr.PropPathName + "Book", () => new GameObject("Book"));
    }

    /// <summary>
    /// The defaults are all registered, so a test names only the part it cares about. The last
    /// three arguments are the skin, hair and eye colours.
    /// </summary>
    public static ChangeCostumeMgr Dress(string top = "TOP_1", string shoes = "SHOES_1", string hair = "HAIR_1") =>
        new(top, "BOTTOM_1", shoes, "FACE_1", "BQ_1", hair, "GLASS_1", "EFC9BB", "F8C454", "394251");

    private static GameObject Skeleton(bool withFaceBone)
    {
        var root = new GameObject("RoleSkeleton");
        foreach (var path in new[] { ChangeCostumeMgr.FaceParentPath, ChangeCostumeMgr.LeftHandPath, ChangeCostumeMgr.RightHandPath })
        {
            var parent = root.transform;
            foreach (var name in path.Split('/'))
            {
                if (name == "FACE" && !withFaceBone)
                {
                    // Stops at FACE and leaves out whatever would follow it, while the nodes above
                    // it and both hand paths are still built.
                    break;
                }

                // Reuses a child that an earlier path already made, so paths with a common start
                // share one branch instead of growing duplicates.
                parent = parent.Find(name) ?? new GameObject(name, parent).transform;
            }
        }

        return root;
    }

    private static GameObject Skinned(string path, int size, string bone)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < size; i++)
        {
            var a = i * MathF.Tau / size;
            // Spreads the vertices around a circle: with size 4, i = 1 gives a quarter turn, the
            // point (0, 0.1, 0.1) and U = 0.25. V stays at 0.5, which the atlas test relies on.
            builder.AddVertex(new Vector3(MathF.Cos(a), 1f, MathF.Sin(a)) * 0.1f, Vector3.UnitY, Color.white, new Vector2(i / (float)size, 0.5f));
        }

        // Fans out from vertex 0 and gives size - 2 triangles: size 5 yields (0,1,2), (0,2,3) and
        // (0,3,4).
        for (var i = 1; i + 1 < size; i++)
        {
            builder.AddTriangle(0, i, i + 1);
        }

        var mesh = builder.Build(path);
        // Every vertex hangs on bone index 0, the only entry in the bone list, so the part moves
        // rigidly with that one bone.
        var skinned = new SkinnedMesh(mesh, Enumerable.Repeat(BoneWeight.Single(0), size).ToArray(), [Matrix4x4.Identity], [bone]);
        // Takes the last path segment as the object name.
        var obj = new GameObject(path.Split('/')[^1]);
        obj.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Character, path) { mainTexture = new Texture2D(path, 16, 16) };
        obj.AddComponent<SkinnedMeshRenderer>().sharedMesh = skinned;
        return obj;
    }

    private static GameObject Rigid(string part)
    {
        var obj = new GameObject(part.Split('/')[^1]);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.mesh = Primitives.Plane(0.1f, 0.1f);
        // Each head part starts with its own material, so finding one shared by all of them proves
        // that the costume code replaced it.
        renderer.sharedMaterial = new Material(Shader.Character, "face parts");
        return obj;
    }
}
