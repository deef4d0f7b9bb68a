/*
 * Checks how a mesh bound to bones is deformed and handed on for drawing. A test moves bones on a
 * StripRig, lets Skin run directly or through an engine step, and compares vertices with positions
 * worked out by hand. The path in a frame is animator, then bones, then the skinned mesh published
 * to the MeshRenderer on the same object. Further tests cover skipped work, allocation, lost
 * bones, copies and the checks made when a SkinnedMesh is built.
 */
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Animation;

public class SkinningTests
{
    private static readonly Vector3Comparer Near = new(1e-4f);

    /// <summary>
    /// Bone1 pivots at x = 1, and x = 1.5 is shared half and half. Bent by 90°, x = 1.5 goes to
    /// (1.5, 0) by Bone0 and (1, 0.5) by Bone1, whose mean is (1.25, 0.25). Stretched twofold, it
    /// is the mean of 1.5 and 2, or 1.75. Moving the whole character changes nothing, as results
    /// are in the renderer's own space.
    /// </summary>
    public static TheoryData<string, Action<StripRig>, Vector3, Vector3, Vector3, Vector3> Poses => new()
    {
        // What moved; then where the bottoms at x = 1, 1.5 and 2 and the top at 2 end up.
        { "bind pose", _ => { }, new Vector3(1, 0, 0), new Vector3(1.5f, 0, 0), new Vector3(2, 0, 0), new Vector3(2, 0.2f, 0) },
        { "end bone bent up", r => r.Bone1.localEulerAngles = new Vector3(0, 0, 90), new Vector3(1, 0, 0), new Vector3(1.25f, 0.25f, 0), new Vector3(1, 1, 0), new Vector3(0.8f, 1, 0) },
        { "root bone lifted", r => r.Bone0.localPosition = new Vector3(0, 1, 0), new Vector3(1, 1, 0), new Vector3(1.5f, 1, 0), new Vector3(2, 1, 0), new Vector3(2, 1.2f, 0) },
        { "root bone turned", r => r.Bone0.localEulerAngles = new Vector3(0, 90, 0), new Vector3(0, 0, -1), new Vector3(0, 0, -1.5f), new Vector3(0, 0, -2), new Vector3(0, 0.2f, -2) },
        { "end bone stretched", r => r.Bone1.localScale = new Vector3(2, 1, 1), new Vector3(1, 0, 0), new Vector3(1.75f, 0, 0), new Vector3(3, 0, 0), new Vector3(3, 0.2f, 0) },
        { "whole character walked away", r => r.Root.transform.position = new Vector3(5, 0, 3), new Vector3(1, 0, 0), new Vector3(1.5f, 0, 0), new Vector3(2, 0, 0), new Vector3(2, 0.2f, 0) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Vertices_follow_their_weighted_bones_in_the_renderers_own_space(string pose, Action<StripRig> move, Vector3 at1, Vector3 at15, Vector3 at2, Vector3 top2)
    {
        using var rig = new StripRig();
        move(rig);

        rig.Renderer.Skin();

        Assert.True(Near.Equals(at1, rig.Bottom(1f)), $"{pose}: x = 1 at {rig.Bottom(1f)}");
        Assert.True(Near.Equals(at15, rig.Bottom(1.5f)), $"{pose}: x = 1.5 at {rig.Bottom(1.5f)}");
        Assert.True(Near.Equals(at2, rig.Bottom(2f)), $"{pose}: x = 2 at {rig.Bottom(2f)}");
        Assert.True(Near.Equals(top2, rig.Top(2f)), $"{pose}: top of x = 2 at {rig.Top(2f)}");
    }

    [Fact]
    public void Normals_turn_with_their_bones()
    {
        using var rig = new StripRig();
        rig.Bone0.localEulerAngles = new Vector3(0, 90, 0);
        rig.Engine.Step(1 / 60.0);

        var normals = rig.Renderer.skinnedMesh!.normals;

        // A 90° turn about Y takes -Z to -X, so these are normals that faced -Z in the bind pose.
        // They must be turned but not shifted.
        Assert.All(normals.ToArray(), n => Assert.Equal(-Vector3.UnitX, n, Near));
    }

    [Fact]
    public void Each_late_update_hands_the_skinned_mesh_to_the_renderer_on_the_object()
    {
        using var rig = new StripRig();
        var drawn = rig.Renderer.GetComponent<MeshRenderer>()!;
        Assert.Same(rig.Renderer.skinnedMesh, drawn.mesh);
        Assert.Equal(10, drawn.mesh!.vertexCount); // posed as soon as it woke
        Assert.Equal("skin", rig.Renderer.material!.name);

        rig.Bone1.localEulerAngles = new Vector3(0, 0, 90);
        rig.Engine.Step(1 / 60.0);

        // Vertex 8 is the bottom at x = 2, which swings around (1, 0, 0) to (1, 1, 0).
        Assert.Equal(new Vector3(1, 1, 0), drawn.mesh.vertices[8], Near);
        Assert.Equal(rig.Mesh.mesh.triangles.ToArray(), drawn.mesh.triangles.ToArray());
        Assert.True(drawn.CanDraw);
    }

    [Fact]
    public void The_drawn_mesh_keeps_the_sources_surface_masks_and_sub_meshes()
    {
        // Masks carry the skin and hair tints and sub-meshes the parts' materials; a body posed without them loses both.
        SurfaceMask[] masks = [.. Enumerable.Range(0, 10).Select(i => i < 4 ? SurfaceMask.Skin : SurfaceMask.Hair)];
        // One mask per vertex for ten vertices, and two sub-meshes of 12 indices each. The bend
        // below forces a new pose, so these have to survive republishing and not just the first
        // copy.
        using var rig = new StripRig(mesh => mesh.SetGeometry(mesh.vertices, mesh.triangles, mesh.normals, mesh.colors, mesh.uv, masks, [new SubMesh(0, 12), new SubMesh(12, 12)]));
        var drawn = rig.Renderer.GetComponent<MeshRenderer>()!.mesh!;

        rig.Bone1.localEulerAngles = new Vector3(0, 0, 90);
        rig.Engine.Step(1 / 60.0);

        Assert.Equal(masks, drawn.masks.ToArray());
        Assert.Equal([new SubMesh(0, 12), new SubMesh(12, 12)], Enumerable.Range(0, drawn.subMeshCount).Select(drawn.GetSubMesh));
    }

    [Fact]
    public void Skinning_is_skipped_while_nothing_moves()
    {
        using var rig = new StripRig();
        rig.Engine.Step(1 / 60.0);
        // The version is read after a first step has settled the pose, so a later change means the
        // mesh was written again.
        var version = rig.Renderer.skinnedMesh!.Version;

        rig.Engine.Step(1 / 60.0);
        Assert.Equal(version, rig.Renderer.skinnedMesh.Version);
        // Skin returns whether it did any work; with unmoved bones it reports false.
        Assert.False(rig.Renderer.Skin());

        rig.Bone1.localEulerAngles = new Vector3(0, 0, 10);
        rig.Engine.Step(1 / 60.0);
        Assert.NotEqual(version, rig.Renderer.skinnedMesh.Version);
    }

    [Fact]
    public void Publishing_each_new_pose_to_the_drawn_mesh_allocates_nothing()
    {
        using var rig = new StripRig();
        // One new pose goes through before measuring, so that work done on first use is not
        // counted.
        rig.Bone1.localEulerAngles = new Vector3(0, 0, 1);
        rig.Engine.Step(1 / 60.0);
        var mesh = rig.Renderer.skinnedMesh!;

        // The counter lives outside the lambda and keeps rising, so each step gets a fresh angle
        // even if the lambda is run again. A repeated angle would let skinning be skipped and the
        // test would measure nothing.
        var turn = 1;
        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                rig.Bone1.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, ++turn * 0.01f);
                rig.Engine.Step(1 / 60.0);
            }
        }));
        // The mesh is updated in place, so whoever holds a reference to it keeps seeing the
        // current pose.
        Assert.Same(mesh, rig.Renderer.skinnedMesh);
    }

    [Fact]
    public void Skinning_a_moving_pose_allocates_nothing()
    {
        using var rig = new StripRig();
        rig.Renderer.Skin();

        var turn = 0;
        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                rig.Bone1.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, ++turn * 0.01f);
                // The result is asserted so that a skipped pose cannot pass as one that allocates
                // nothing.
                Assert.True(rig.Renderer.Skin());
            }
        }));
    }

    [Fact]
    public void A_missing_or_destroyed_bone_leaves_its_vertices_in_the_bind_pose()
    {
        using var rig = new StripRig();
        rig.Bone0.localPosition = new Vector3(0, 1, 0);
        // The list is now shorter than the skin's bone count, so Bone1's weights have no transform
        // to follow.
        rig.Renderer.bones = [rig.Bone0];

        rig.Renderer.Skin();
        Assert.Equal(new Vector3(2, 0, 0), rig.Bottom(2f), Near);
        // Half the weight follows Bone0 up by 1 and the other half stays in the bind pose, giving
        // y = 0.5.
        Assert.Equal(new Vector3(1.5f, 0.5f, 0), rig.Bottom(1.5f), Near);

        rig.Renderer.bones = [rig.Bone0, rig.Bone1];
        // The array still holds the destroyed bone, so skinning has to treat a dead entry like a
        // missing one.
        rig.Engine.DestroyImmediate(rig.Bone1.gameObject);
        rig.Renderer.Skin();
        Assert.Equal(new Vector3(2, 0, 0), rig.Bottom(2f), Near);
    }

    [Fact]
    public void A_copied_character_bends_with_its_own_bones_into_its_own_mesh()
    {
        using var rig = new StripRig();
        var copy = rig.Engine.Instantiate(rig.Root);
        var copyRenderer = copy.GetComponentInChildren<SkinnedMeshRenderer>()!;
        var copyBone1 = copy.transform.Find("Bone0/Bone1")!;

        copyBone1.localEulerAngles = new Vector3(0, 0, 90);
        rig.Engine.Step(1 / 60.0);

        // Bone references must be remapped to the copy's hierarchy, and the mesh must be its own;
        // otherwise the two characters would overwrite each other's pose.
        Assert.Same(copyBone1, copyRenderer.bones[1]);
        Assert.NotSame(rig.Renderer.skinnedMesh, copyRenderer.skinnedMesh);
        Assert.Same(copyRenderer.skinnedMesh, copyRenderer.GetComponent<MeshRenderer>()!.mesh);
        Assert.Equal(new Vector3(1, 1, 0), copyRenderer.skinnedVertices[8], Near);
        // The original stays straight although its copy is bent by 90°.
        Assert.Equal(new Vector3(2, 0, 0), rig.Renderer.skinnedVertices[8], Near);
    }

    [Fact]
    public void An_animator_bends_the_mesh_in_the_same_frame()
    {
        using var rig = new StripRig();
        var bend = new AnimationClip("bend", length: 1f)
            .SetRotationCurve("Bone0/Bone1", QuaternionCurve.FromEuler(CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0, 0, 90))));
        var controller = new AnimatorController("strip");
        controller.AddState("BEND", bend);
        rig.Root.AddComponent<Animator>().runtimeAnimatorController = controller;

        for (var i = 0; i < 30; i++)
        {
            rig.Engine.Step(1 / 60.0);
        }

        // Half way: the end bone is at 45°.
        var h = MathF.Sqrt(0.5f);
        // The vertex lies 1 from the pivot at x = 1, so at 45° it is at (1 + 0.707, 0.707). A mesh
        // skinned before the animator ran would lag by one frame, or 3°.
        Assert.Equal(new Vector3(1 + h, h, 0), rig.Renderer.skinnedMesh!.vertices[8], Near);
    }

    /// <summary>
    /// Each row breaks one rule for two vertices and two bones; the last number is how many bone
    /// names are passed. The negative case still sums to 1, so checking the sum would not catch it,
    /// and NaN slips through plain comparisons because they are false.
    /// </summary>
    public static TheoryData<string, BoneWeight[], int> BadWeights => new()
    {
        { "too few weights", [BoneWeight.Single(0)], 2 },
        { "a bone that is not there", [BoneWeight.Single(0), BoneWeight.Single(2)], 2 },
        { "no weight at all", [BoneWeight.Single(0), new BoneWeight(0, 0f)], 2 },
        { "a negative weight", [BoneWeight.Single(0), new BoneWeight(0, 1.5f, 1, -0.5f)], 2 },
        { "a weight that is not a number", [BoneWeight.Single(0), new BoneWeight(0, float.NaN)], 2 },
        { "names for the wrong bone count", [BoneWeight.Single(0), BoneWeight.Single(1)], 1 },
    };

    [Theory]
    [MemberData(nameof(BadWeights))]
    public void Broken_skin_data_fails_where_it_is_built(string what, BoneWeight[] weights, int names)
    {
        var twoVertices = new Mesh("pair");
        twoVertices.SetGeometry([Vector3.Zero, Vector3.UnitX], []);

        // The exact type ArgumentException is required here; a subclass such as
        // ArgumentOutOfRangeException would fail the test.
        var error = Assert.Throws<ArgumentException>(() => new SkinnedMesh(twoVertices, weights, [Matrix4x4.Identity, Matrix4x4.Identity], [.. Enumerable.Repeat("bone", names)]));

        Assert.False(string.IsNullOrEmpty(error.Message), what);
    }

    [Fact]
    public void Weights_are_normalised_once_when_the_skin_is_built()
    {
        var pair = new Mesh("pair");
        pair.SetGeometry([Vector3.Zero, Vector3.UnitX], []);

        // Weights are divided by their sum: 2 and 2 become 0.5 each, and a lone 0.5 becomes 1.
        // Names may be left out, which gives an empty list.
        var skin = new SkinnedMesh(pair, [new BoneWeight(0, 2f, 1, 2f), new BoneWeight(1, 0.5f)], [Matrix4x4.Identity, Matrix4x4.Identity]);

        Assert.Equal(0.5f, skin.boneWeights[0].weight0);
        Assert.Equal(0.5f, skin.boneWeights[0].weight1);
        Assert.Equal(1f, skin.boneWeights[1].weight0);
        Assert.True(skin.boneNames.IsEmpty);
    }
}
