using System.Globalization;
using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Content.Models;

/// <summary>
/// Where a model's parts and points may lie, by kind: on its footprint for floor pieces, on its wall
/// cells for wall pieces, in the wall opening for doors and windows. A part that spills over would
/// overlap the next piece or poke through the wall, so it is a problem of the file.
/// </summary>
public static class ModelSpace
{
    /// <summary>How far a part may reach past its space (soft cushions and handles overhang a little).</summary>
    public const float Tolerance = 0.05f;

    /// <summary>The box the parts of <paramref name="model"/> must stay in, or null when its kind sets none.</summary>
    public static Bounds? Allowed(ModelDefinition model)
    {
        var (w, h) = model.Footprint;
        return model.Kind switch
        {
            ModelKind.Ground or ModelKind.Carpet => Bounds.FromMinMax(new Vector3(-w / 2f, 0f, -h / 2f), new Vector3(w / 2f, 3f, h / 2f)),
            ModelKind.Wall => Bounds.FromMinMax(new Vector3(-w / 2f, 0f, 0f), new Vector3(w / 2f, h, 1f)),
            ModelKind.DoorWindow => Bounds.FromMinMax(new Vector3(-w / 2f, 0f, -0.2f), new Vector3(w / 2f, h, 0.2f)),
            ModelKind.Prop => Bounds.FromMinMax(new Vector3(-0.8f), new Vector3(0.8f, 1.2f, 0.8f)),
            _ => null,
        };
    }

    /// <summary>Every part (and fx part) reaching outside the allowed space, and every point off the floor or too far from the piece.</summary>
    public static List<ModelProblem> Check(string file, ModelDefinition model)
    {
        var problems = new List<ModelProblem>();
        if (Allowed(model) is { } allowed)
        {
            CheckParts(file, "parts", model.Parts, allowed, problems);
            CheckParts(file, "fx", model.Fx, Bounds.FromMinMax(allowed.min, allowed.max + new Vector3(0f, 1.5f, 0f)), problems);
        }

        if (model.Kind == ModelKind.Prop && (model.Fx.Count > 0 || model.Animated.Count > 0 || model.Points.Count > 0))
        {
            problems.Add(new ModelProblem(file, "", "a hand prop has parts only: no fx, animated or points"));
        }

        var (w, h) = model.Footprint;
        var reach = Bounds.FromMinMax(new Vector3((-w / 2f) - 1f, 0f, (-h / 2f) - 1f), new Vector3((w / 2f) + 1f, 3f, (h / 2f) + 1f));
        for (var i = 0; i < model.Points.Count; i++)
        {
            var point = model.Points[i];
            if (MathF.Abs(point.Target.Y) > 0.01f)
            {
                problems.Add(new ModelProblem(file, $"points[{i}].target", $"is at y = {F(point.Target.Y)}; a character walks to a point on the floor (y = 0)"));
            }

            if (!reach.Contains(point.Target with { Y = 0f }))
            {
                problems.Add(new ModelProblem(file, $"points[{i}].target", $"is at {V(point.Target)}, more than one cell away from the footprint"));
            }

            if (!reach.Contains(point.Interact))
            {
                problems.Add(new ModelProblem(file, $"points[{i}].interact", $"is at {V(point.Interact)}, away from the piece (within one cell of its footprint, 0 to 3 m up)"));
            }
        }

        return problems;
    }

    private static void CheckParts(string file, string field, IReadOnlyList<PartDefinition> parts, Bounds allowed, List<ModelProblem> problems)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            Bounds bounds;
            try
            {
                bounds = PartMesh.Shape(parts[i]).bounds.Transform(PartMesh.Placement(parts[i]));
            }
            catch (ArgumentException)
            {
                continue; // reported by the mesh merge, with the reason
            }

            var (min, max) = (allowed.min - new Vector3(Tolerance), allowed.max + new Vector3(Tolerance));
            if (bounds.min.X < min.X || bounds.min.Y < min.Y || bounds.min.Z < min.Z || bounds.max.X > max.X || bounds.max.Y > max.Y || bounds.max.Z > max.Z)
            {
                problems.Add(new ModelProblem(file, $"{field}[{i}]", $"reaches from {V(bounds.min)} to {V(bounds.max)}, outside the space its kind allows, {V(allowed.min)} to {V(allowed.max)}"));
            }
        }
    }

    private static string F(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static string V(Vector3 v) => $"({F(v.X)}, {F(v.Y)}, {F(v.Z)})";
}
