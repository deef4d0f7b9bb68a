using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>Merges parts into one mesh: each shape placed, tinted (or mapped onto its atlas cell) and marked when it glows.</summary>
public static class ModelMesh
{
    /// <summary>
    /// One mesh of the <paramref name="parts"/> that <paramref name="include"/> takes (all by default), named
    /// <paramref name="name"/>. Every part's shape is made, taken or not, so a part that gets an object of its
    /// own is checked too. Throws <see cref="ModelFileException"/> naming the part (as "<paramref name="field"/>[i]")
    /// whose sizes make no shape.
    /// </summary>
    public static Mesh Merge(string file, string field, string name, IReadOnlyList<PartDefinition> parts, ModelAtlas? atlas, Func<PartDefinition, bool>? include = null)
    {
        var builder = new MeshBuilder();
        var problems = new List<ModelProblem>();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            try
            {
                if (include is null || include(part))
                {
                    Append(builder, part, atlas);
                }
                else
                {
                    _ = PartMesh.Shape(part);
                }
            }
            catch (ArgumentException ex)
            {
                problems.Add(new ModelProblem(file, $"{field}[{i}]", $"makes no {part.Shape}: {ex.Message}"));
            }
        }

        if (builder.VertexCount > Mesh.MaxVertices)
        {
            problems.Add(new ModelProblem(file, field, $"has {builder.VertexCount} vertices, more than one mesh holds ({Mesh.MaxVertices}); lower the segments"));
        }

        return problems.Count == 0 ? builder.Build(name) : throw new ModelFileException(problems);
    }

    /// <summary>Adds one part; textured parts stay white so the atlas cell gives their colour.</summary>
    public static void Append(MeshBuilder builder, PartDefinition part, ModelAtlas? atlas)
    {
        var textured = part.Texture is not null && atlas is not null;
        var mask = part.Surface == SurfaceMask.None ? (SurfaceMask?)null : part.Surface;
        builder.Append(PartMesh.Shape(part), PartMesh.Placement(part), textured ? Color.white : part.Color, mask, uvRect: atlas?.CellOf(part));
    }
}
