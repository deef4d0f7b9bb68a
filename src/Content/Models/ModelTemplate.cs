using System.Numerics;
using Housewarm.Content.Patterns;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>
/// Builds the object tree the game expects of a model: the root named after it; under it the art model
/// "Model", whose first child "Mesh" draws every still part as one mesh and carries a mesh collider of
/// it, then the store's "goodsPlane", the turning parts with their animator, "FX", "WangGe", "Shadow"
/// with its four sides and the blob shadow; and beside the art model "TargetPoints" and
/// "InteractionPoints", paired by index. Hand props are a root with just "Mesh".
/// </summary>
public static class ModelTemplate
{
    /// <summary>Makes the template of <paramref name="loaded"/>; called on the template's first load.</summary>
    public static GameObject Build(LoadedModel loaded, ModelMaterials materials)
    {
        var (model, mesh, atlas) = (loaded.Definition, loaded.Mesh, loaded.Atlas);
        var material = atlas.IsNeeded ? ModelMaterials.Create(model.Name, atlas.Paint()) : materials.Furniture;
        var cells = atlas.IsNeeded ? atlas : null;
        var root = new GameObject(model.Name);
        if (model.Kind == ModelKind.Prop)
        {
            new GameObject("Mesh", root.transform).AddComponent<MeshRenderer>().Set(mesh, material);
            return root;
        }

        var art = new GameObject("Model", root.transform).transform;
        var body = new GameObject("Mesh", art);
        body.AddComponent<MeshRenderer>().Set(mesh, material);
        body.AddComponent<MeshCollider>().sharedMesh = mesh;
        AddGoodsPlane(model, art);
        AddTurningParts(model, art, material, cells);
        if (loaded.Fx is { } fx)
        {
            new GameObject("FX", art).AddComponent<MeshRenderer>().Set(fx, material);
        }

        var onWall = model.Kind is ModelKind.Wall or ModelKind.DoorWindow;
        new GameObject("WangGe", art).AddComponent<MeshRenderer>().Set(CellFrame.Create(model.Footprint.Width, model.Footprint.Height, onWall), materials.Furniture);
        if (model.Kind == ModelKind.Ground)
        {
            ModelShadows.Add(art, model.Footprint, mesh, materials);
        }

        AddPoints(model, root.transform);
        return root;
    }

    /// <summary>Which parts are merged into "Mesh": all but the turning ones and the goods plane, which need objects of their own.</summary>
    public static Func<PartDefinition, bool> IsStill(ModelDefinition model) =>
        p => p.Name != PartDefinition.GoodsPlaneName && !model.Animated.Any(a => a.Part == p.Name);

    /// <summary>Where the points go under the root, whose pivot is the footprint's corner while the parts are centred on it.</summary>
    public static Vector3 PointShift(ModelDefinition model) => model.Kind switch
    {
        ModelKind.Ground or ModelKind.Carpet => new Vector3(model.Footprint.Width / 2f, 0f, model.Footprint.Height / 2f),
        ModelKind.Wall or ModelKind.DoorWindow => new Vector3(model.Footprint.Width / 2f, 0f, 0f),
        _ => Vector3.Zero,
    };

    // The store swaps the texture of this plane for the floor or wallpaper on sale, so it has its own material.
    private static void AddGoodsPlane(ModelDefinition model, Transform art)
    {
        if (model.Parts.FirstOrDefault(p => p.Name == PartDefinition.GoodsPlaneName) is not { } part)
        {
            return;
        }

        // Texture v runs from the far edge, so a wallpaper stood up on the sample reads the right way up.
        var builder = new MeshBuilder();
        builder.Append(PartMesh.Shape(part), PartMesh.Placement(part), Color.white, part.Surface == SurfaceMask.None ? null : part.Surface, uvRect: new AtlasRect(0f, 1f, 1f, -1f));
        var pattern = part.Texture ?? "plain";
        var material = ModelMaterials.Create($"{model.Name}_goodsPlane", Pattern.Paint(pattern, PatternColors.FromBase(part.Color), SurfaceTextures.Size));
        new GameObject(PartDefinition.GoodsPlaneName, art).AddComponent<MeshRenderer>().Set(builder.Build(PartDefinition.GoodsPlaneName), material);
    }

    private static void AddTurningParts(ModelDefinition model, Transform art, Material material, ModelAtlas? cells)
    {
        if (model.Animated.Count == 0)
        {
            return;
        }

        var turning = model.Animated.Select(a => (Spin: a, Part: model.Parts.First(p => p.Name == a.Part))).ToList();
        foreach (var (_, part) in turning)
        {
            var builder = new MeshBuilder();
            ModelMesh.Append(builder, part with { At = Vector3.Zero, Rot = Vector3.Zero }, cells);
            var obj = new GameObject(part.Name!, art);
            obj.transform.localPosition = part.At;
            obj.transform.localRotation = Euler.ToQuaternion(part.Rot);
            obj.AddComponent<MeshRenderer>().Set(builder.Build(part.Name!), material);
        }

        art.gameObject.AddComponent<Animator>().runtimeAnimatorController = PartSpin.Controller(model.Name, turning);
    }

    private static void AddPoints(ModelDefinition model, Transform root)
    {
        if (model.Points.Count == 0)
        {
            return;
        }

        var shift = PointShift(model);
        var targets = new GameObject("TargetPoints", root).transform;
        var interactions = new GameObject("InteractionPoints", root).transform;
        for (var i = 0; i < model.Points.Count; i++)
        {
            var point = model.Points[i];
            Place(new GameObject($"TargetPoint_{i}", targets), point.Target + shift, point.TargetYaw);
            Place(new GameObject($"InteractionPoint_{i}", interactions), point.Interact + shift, point.InteractYaw);
        }
    }

    private static void Place(GameObject point, Vector3 position, float yaw)
    {
        point.transform.localPosition = position;
        point.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
    }
}
