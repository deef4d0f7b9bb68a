namespace Housewarm.Engine.Rendering;

/// <summary>
/// The static geometry under one root (a room: floor, walls, placed furniture, their blob shadows) merged
/// into one renderer per look and layer, so a furnished house stays within the draw budget. The source
/// renderers are switched off while merged. Nothing follows later changes by itself: whoever moves,
/// adds, removes or re-colours a piece calls <see cref="Rebuild"/> (or <see cref="Release"/> before
/// editing it, as the placement ghost needs its own material live).
/// </summary>
public sealed class StaticBatch
{
    private readonly string _name;
    private readonly Scene _scene;
    private readonly Func<IEnumerable<MeshRenderer>> _gather;
    private readonly List<MeshRenderer> _sources = [];
    private readonly List<MeshRenderer> _merged = [];

    private StaticBatch(string name, Scene scene, Func<IEnumerable<MeshRenderer>> gather)
    {
        _name = name;
        _scene = scene;
        _gather = gather;
    }

    /// <summary>The merged renderers, each on an object at the scene's root with no rotation or scale.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => _merged;

    /// <summary>How many renderers were merged away.</summary>
    public int SourceCount => _sources.Count;

    /// <summary>Merges everything drawable under <paramref name="root"/> now; called when a room is built or loaded.</summary>
    public static StaticBatch Build(Transform root)
    {
        if (root.gameObject.scene is not { } scene)
        {
            throw new InvalidOperationException($"'{root.name}' is not in a scene; only scene objects can be merged.");
        }

        return Of(root.name, scene, () => root.gameObject.GetComponentsInChildren<MeshRenderer>());
    }

    /// <summary>
    /// Merges the renderers <paramref name="gather"/> yields now (and again at each <see cref="Rebuild"/>), for static
    /// geometry that shares no root, such as the pieces placed in one room; the merged objects are named after
    /// <paramref name="name"/> and made in <paramref name="scene"/>.
    /// </summary>
    public static StaticBatch Of(string name, Scene scene, Func<IEnumerable<MeshRenderer>> gather)
    {
        var batch = new StaticBatch(name, scene, gather);
        batch.Rebuild();
        return batch;
    }

    /// <summary>Undoes the merge and merges again from what is under the root now.</summary>
    public void Rebuild()
    {
        Release();
        var groups = new List<(int Layer, Material Look, List<CombineInstance> Parts, int Vertices)>();
        foreach (var renderer in _gather())
        {
            if (!renderer.CanDraw || _merged.Contains(renderer))
            {
                continue;
            }

            var mesh = renderer.mesh!;
            var matrix = renderer.transform.localToWorldMatrix;
            for (var s = 0; s < mesh.subMeshCount; s++)
            {
                if (renderer.GetSharedMaterial(s) is { } material)
                {
                    AddPart(groups, renderer.gameObject.layer, material, new CombineInstance(mesh, matrix, material, s));
                }
            }

            _sources.Add(renderer);
        }

        foreach (var (layer, look, parts, _) in groups)
        {
            var merged = MeshCombiner.Combine(parts, mergeSubMeshes: true, name: $"{_name} {look.name}");
            var holder = new GameObject($"{_name} (merged {look.name})", _scene) { layer = layer };
            _merged.Add(holder.AddComponent<MeshRenderer>().Set(merged.mesh, look));
        }

        foreach (var source in _sources)
        {
            source.enabled = false;
        }
    }

    /// <summary>Destroys the merged renderers and switches the sources back on; called before editing the root's pieces.</summary>
    public void Release()
    {
        foreach (var renderer in _merged)
        {
            if (renderer.IsAlive)
            {
                renderer.Engine?.DestroyImmediate(renderer.gameObject);
            }
        }

        foreach (var source in _sources)
        {
            if (source.IsAlive)
            {
                source.enabled = true;
            }
        }

        _merged.Clear();
        _sources.Clear();
    }

    // Parts join the group of their layer and look; a group that would outgrow one mesh starts another.
    private static void AddPart(List<(int Layer, Material Look, List<CombineInstance> Parts, int Vertices)> groups, int layer, Material material, CombineInstance part)
    {
        var count = MeshCombiner.VertexCountOf(part);
        for (var g = groups.Count - 1; g >= 0; g--)
        {
            var group = groups[g];
            if (group.Layer == layer && MeshCombiner.SameLook(group.Look, material))
            {
                if (group.Vertices + count <= Mesh.MaxVertices)
                {
                    group.Parts.Add(part);
                    groups[g] = group with { Vertices = group.Vertices + count };
                    return;
                }

                break;
            }
        }

        groups.Add((layer, material, [part], count));
    }
}
