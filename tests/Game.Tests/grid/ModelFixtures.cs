/*
 * Builds model templates for placed pieces from a ModelLayout, whose switches leave out single
 * parts so that tests can try incomplete models. Register builds the tree once and makes it
 * available under PlacedObj.ModelFolder plus the layout's name. Shadow, ShownShadows and
 * ArtRenderer then read parts back from a PlacedObj. They go partly by child position, so the
 * order in which Build adds children matters.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

/// <summary>How a fixture model's art mesh carries its collider.</summary>
public enum ColliderSetup
{
    /// <summary>
    /// The collider uses the same box as the renderer.
    /// </summary>
    Full,
    /// <summary>
    /// The art mesh has no collider component at all.
    /// </summary>
    Missing,
    /// <summary>
    /// The collider component exists, but its sharedMesh is null.
    /// </summary>
    WithoutMesh,
}

/// <summary>
/// A piece's model template laid out as the content loader makes it: root → "Model" → "Mesh" (renderer and
/// collider), with optional "FX", "WangGe", "Shadow" ×4 and an animator under the model, and
/// "TargetPoints"/"InteractionPoints" under the root. Points are given in the root's space.
/// </summary>
internal sealed record ModelLayout(string Name)
{
    public ColliderSetup Collider { get; init; } = ColliderSetup.Full;

    /// <summary>
    /// When false, "Model" stays but has no "Mesh", so its first child is another part and
    /// ArtRenderer cannot be used.
    /// </summary>
    public bool HasArtMesh { get; init; } = true;

    /// <summary>
    /// When false, everything under "Model" is left out whatever the other switches say; only the
    /// point groups can remain.
    /// </summary>
    public bool HasArt { get; init; } = true;

    public bool Fx { get; init; } = true;

    public bool Shadow { get; init; } = true;

    public bool BottomFrame { get; init; } = true;

    public bool Animated { get; init; }

    public Vector3[] Targets { get; init; } = [];

    /// <summary>
    /// Null leaves out the "InteractionPoints" object, while 0 creates it without children. The
    /// count is independent of the number of targets, so the two can be made to disagree.
    /// </summary>
    public int? InteractionCount { get; init; }

    public bool GoodsPlane { get; init; }
}

internal static class ModelFixtures
{
    public const string SpinState = "SPIN";

    /// <summary>
    /// All templates share this one instance, so changing it directly would show in every model
    /// that uses it.
    /// </summary>
    public static readonly Material SharedLook = new("FixtureFurniture", Color.white);

    /// <summary>Builds the template and registers it as "Prefabs/PlacedObj/&lt;name&gt;".</summary>
    public static GameObject Register(ModelLayout layout)
    {
        var template = Build(layout);
        // The lambda returns the template already built, so each lookup gets the same instance
        // that Register returns, and changes made to it by a test are seen by later lookups.
        GameContext.Resources.Register(PlacedObj.ModelFolder + layout.Name, () => template);
        return template;
    }

    public static GameObject Build(ModelLayout layout)
    {
        var root = new GameObject(layout.Name);
        if (layout.HasArt)
        {
            // This must be the root's first child, because Shadow and ArtRenderer reach it with
            // GetChild(0).
            var art = new GameObject("Model", root.transform);
            if (layout.HasArtMesh)
            {
                // The mesh is added before the other parts so that it is the first child of
                // "Model", where ArtRenderer looks.
                AddArtMesh(art, layout);
            }

            if (layout.Fx)
            {
                _ = new GameObject(PlacedObj.FxName, art.transform);
            }

            if (layout.BottomFrame)
            {
                _ = new GameObject(PlacedObj.BottomFrameName, art.transform);
            }

            if (layout.Shadow)
            {
                var shadow = new GameObject(PlacedObj.ShadowName, art.transform);
                // The order here is the order in which ShownShadows lists the names.
                foreach (var side in new[] { "Front", "Back", "Left", "Right" })
                {
                    _ = new GameObject(side, shadow.transform);
                }
            }

            if (layout.Animated)
            {
                AddAnimator(art);
            }

            if (layout.GoodsPlane)
            {
                var plane = new GameObject("goodsPlane", art.transform);
                plane.AddComponent<MeshRenderer>().Set(Primitives.Plane(1, 1), SharedLook);
            }
        }

        // An empty array creates no "TargetPoints" object, so a model without the group differs
        // from one with an empty group.
        if (layout.Targets.Length > 0)
        {
            var targets = new GameObject(PlacedObj.TargetPointsName, root.transform);
            for (var i = 0; i < layout.Targets.Length; i++)
            {
                // The group stays at the root's origin without rotation, so a local position here
                // equals a position in the root's space.
                new GameObject($"Target{i}", targets.transform).transform.localPosition = layout.Targets[i];
            }
        }

        if (layout.InteractionCount is { } count)
        {
            var interactions = new GameObject(PlacedObj.InteractionPointsName, root.transform);
            for (var i = 0; i < count; i++)
            {
                _ = new GameObject($"Interact{i}", interactions.transform);
            }
        }

        return root;
    }

    /// <summary>
    /// Needs a model built with both HasArt and Shadow on; otherwise the lookup fails.
    /// </summary>
    public static GameObject Shadow(PlacedObj obj) => obj.transform.GetChild(0).Find(PlacedObj.ShadowName)!.gameObject;

    /// <summary>The names of the shadow sides shown, in child order.</summary>
    public static string[] ShownShadows(PlacedObj obj) =>
        [.. Shadow(obj).transform.Children.Where(c => c.gameObject.activeSelf).Select(c => c.gameObject.name)];

    public static MeshRenderer ArtRenderer(PlacedObj obj) => obj.transform.GetChild(0).GetChild(0).GetComponent<MeshRenderer>()!;

    private static void AddArtMesh(GameObject art, ModelLayout layout)
    {
        var mesh = new GameObject("Mesh", art.transform);
        var box = Primitives.Box(new Vector3(1, 1, 1));
        mesh.AddComponent<MeshRenderer>().Set(box, SharedLook);
        if (layout.Collider != ColliderSetup.Missing)
        {
            mesh.AddComponent<MeshCollider>().sharedMesh = layout.Collider == ColliderSetup.Full ? box : null;
        }
    }

    // A spinning part: the state's first pose puts "Mesh" at y 0, half way through at y 1.
    private static void AddAnimator(GameObject art)
    {
        // The curve's path "Mesh" names the child that AddArtMesh creates under the same object
        // that carries the animator, so the two names must change together.
        var clip = new AnimationClip("spin", isLooping: true)
            .SetPositionCurve("Mesh", Vector3Curve.Linear((0f, Vector3.Zero), (1f, Vector3.UnitY * 2)));
        var controller = new AnimatorController("PieceController");
        controller.defaultState = controller.AddState(SpinState, clip);
        art.AddComponent<Animator>().runtimeAnimatorController = controller;
    }
}
